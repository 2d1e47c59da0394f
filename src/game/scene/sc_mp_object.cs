namespace Crownmarch.Game.Scene;

/// <summary>A marker of the local map: it hovers high above its target.</summary>
public sealed class sc_mp_object : Behaviour
{
    public SceneObject? target;
    public bool set_position;
    public bool set_rotation;
    public float angle;
    public float height = 100;

    protected override void OnFrame()
    {
        if (!target.Exists()) return;
        if (set_position) Owner.Position = target.Position with { Y = height };
        if (set_rotation) Owner.Rotation = Rotations.FromYaw(target.Yaw + angle);
    }
}

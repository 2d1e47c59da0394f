namespace Crownmarch.Game.Scene.Battle;

/// <summary>An arrow that points the player toward an enemy who is far away.</summary>
public sealed class sc_exit_arrow : Behaviour
{
    const float FarAway = 20;

    public SceneObject? target;
    public MeshView? mesh;

    protected override void OnFrame()
    {
        bool far = target.Exists() && Owner.DistanceTo(target) > FarAway;
        mesh?.Enabled = far;
        if (far) Owner.Face(target!.Position);
    }
}

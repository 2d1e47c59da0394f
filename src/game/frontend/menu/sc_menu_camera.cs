namespace Crownmarch.Game.Frontend;

/// <summary>Rides on for ever through a landscape that repeats itself.</summary>
public sealed class sc_menu_camera : Behaviour
{
    /// <summary>The metres after which the landscape repeats.</summary>
    public const float Lap = 200;

    public float speed = 5;

    protected override void OnFrame()
    {
        var z = Owner.Position.Z + speed * FrameTime;
        Owner.Position = Owner.Position with { Z = z >= Lap ? z - Lap : z };
    }
}

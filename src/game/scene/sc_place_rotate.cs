namespace Crownmarch.Game.Scene;

/// <summary>Spins a prop about the vertical.</summary>
public sealed class sc_place_rotate : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float speed = 5;

    protected override void OnFrame() => Owner.Yaw += speed * FrameTime;
}

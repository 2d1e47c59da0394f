namespace Crownmarch.Game.Frontend;

/// <summary>Draws scenery past the eye, and carries what has passed round to the front again.</summary>
public sealed class sc_menu_location : Behaviour
{
    /// <summary>The metres after which the ground repeats.</summary>
    public const float Stretch = 50;

    const float Behind = -Stretch;
    static readonly Vector3 Ahead = new(0, 0, 150);

    public float speed = 10;
    public SceneObject[] block = [];
    public SceneObject? ground;

    // Anything at or past the mark counts: a slow frame could step right over the one metre of it.
    protected override void OnFrame()
    {
        Owner.Position -= Vector3.UnitZ * speed * FrameTime;
        if (ground?.Position.Z <= Behind) ground.Position += Vector3.UnitZ * Stretch;
        foreach (var piece in block)
        {
            if (piece.Position.Z <= Behind) piece.Position = Ahead;
        }
    }
}

namespace Crownmarch.Game.Frontend;

/// <summary>Draws scenery past the eye, and carries what has passed round to the front again.</summary>
public sealed class sc_menu_location : Behaviour
{
    const float Behind = -50;
    static readonly Vector3 Ahead = new(0, 0, 150);

    public float speed = 10;
    public SceneObject[] block = [];
    public SceneObject? ground;

    // Anything at or past the mark counts: a slow frame could step right over the one metre of it.
    protected override void OnFrame()
    {
        Owner.Position -= Vector3.UnitZ * speed * FrameTime;
        if (ground?.Position.Z <= Behind) ground.Position -= Vector3.UnitZ * Behind;
        foreach (var piece in block)
        {
            if (piece.Position.Z <= Behind) piece.Position = Ahead;
        }
    }
}

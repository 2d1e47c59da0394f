namespace Crownmarch.Platform.Graphics;

/// <summary>
/// The mesh views of one object at the top of the scene and everything below it: a soldier with his gear, a horse, a house. A
/// pass asks one ball around all of them whether it sees any, before it looks at each.
/// </summary>
sealed class Figure
{
    /// <summary>The ball is widened by this share and this many metres, so that rounding never leaves out a part at its rim.</summary>
    const float Leeway = 1e-4f, LeewayMetres = 1e-3f;

    /// <summary>Room for a dressed soldier's parts at once, so that the list lies beside the figure in memory.</summary>
    const int UsualParts = 24;

    MeshView[] parts = new MeshView[UsualParts];

    /// <summary>Set as the figure is taken into use: a figure left empty waits for the next, as arrows come and go all through a battle.</summary>
    public SceneObject Root { get; set; } = null!;

    /// <summary>Its place in the graphics world's list, so that it can leave without a search.</summary>
    public int Slot = -1;

    public ReadOnlySpan<MeshView> Parts => parts.AsSpan(0, Count);

    public int Count { get; private set; }

    /// <summary>A ball that holds every part however the figure is posed: the reach of each part is summed along its bones.</summary>
    public Ball Ball
    {
        get
        {
            var scale = Vector3.Abs(Root.LocalScale);
            float radius = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) * Root.Extent;
            return new Ball(Root.Position, radius * (1 + Leeway) + LeewayMetres);
        }
    }

    public void Add(MeshView part)
    {
        if (Count == parts.Length) Array.Resize(ref parts, Count * 2);
        parts[part.Slot = Count++] = part;
    }

    public void Remove(MeshView part)
    {
        var last = parts[--Count];
        parts[last.Slot = part.Slot] = last;
        parts[Count] = null!;
        part.Slot = -1;
    }
}

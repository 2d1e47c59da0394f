namespace Crownmarch.Platform.Graphics;

/// <summary>How the steps along the edges of triangles are hidden, from the cheapest way to the best.</summary>
public enum EdgeSmoothing
{
    None,

    /// <summary>By a filter over the finished picture.</summary>
    Filtered,

    Multisampled,
}

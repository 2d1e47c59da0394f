namespace Crownmarch.Platform.Graphics;

/// <summary>How the steps along the edges of triangles are hidden.</summary>
public enum EdgeSmoothing
{
    None,

    /// <summary>The cheapest way the device has: a filter over the finished picture, or multisampling on a graphics card.</summary>
    Filtered,

    Multisampled,
}

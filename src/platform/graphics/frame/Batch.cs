namespace Crownmarch.Platform.Graphics;

/// <summary>All the copies of one mesh in one material: a run of its list's instances, drawn at once.</summary>
public struct Batch
{
    public Mesh Mesh;
    public Material Material;
    public bool Mirrored;
    public int First, Count;

    /// <summary>Whether any lamp reaches any of the copies.</summary>
    public bool Lamplit;

    /// <summary>How far the far side of the nearest copy is. By this measure the ground lies behind what stands on it.</summary>
    public float Depth;
}

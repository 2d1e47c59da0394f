namespace Crownmarch.Platform;

/// <summary>The size of the window in pixels.</summary>
public sealed class Screen
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public Vector2 Size => new(Width, Height);
    public Rect Area => new(0, 0, Width, Height);
}

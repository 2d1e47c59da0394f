namespace Crownmarch.Game.State;

/// <summary>The layers that sort objects for casts, collisions and cameras.</summary>
public static class Layers
{
    /// <summary>Ground, buildings and everything else that has no reason to be apart.</summary>
    public const int World = 0;

    /// <summary>Stops bodies but neither casts nor the camera: the unseen bounds of a field.</summary>
    public const int Bounds = 2;

    public const int People = 8;
    public const int Animals = 9;
    public const int Shields = 10;
    public const int Debris = 11;

    /// <summary>Seen by the windows' preview camera only.</summary>
    public const int Preview = 12;

    /// <summary>The crowns of trees: the camera keeps out of them, and everything else passes through.</summary>
    public const int Foliage = 13;

    /// <summary>The player's own body, which his aim and his camera look through.</summary>
    public const int Player = 14;

    /// <summary>Where a swordsman puts his own shield while he strikes past it.</summary>
    public const int IgnoreRays = Bounds;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << layer;
        return mask;
    }
}

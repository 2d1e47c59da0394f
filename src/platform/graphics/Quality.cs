using static Crownmarch.Platform.Graphics.EdgeSmoothing;

namespace Crownmarch.Platform.Graphics;

/// <summary>What a quality level buys.</summary>
/// <param name="Resolution">The share of the screen's width and height at which the world is drawn.</param>
/// <param name="EdgesWhenSlow">What <paramref name="Edges"/> gives way to in a scene that the device cannot keep up with.</param>
/// <param name="DetailReach">Stretches the distances of detail levels and of scattered things.</param>
/// <param name="Lamps">How many point lights shine at once.</param>
public sealed record Quality(float Resolution, EdgeSmoothing Edges, EdgeSmoothing EdgesWhenSlow, float DetailReach, int ShadowMapSize, int Lamps)
{
    public const int DefaultLevel = 1;

    /// <summary>From the cheapest to the finest.</summary>
    public static IReadOnlyList<Quality> Levels { get; } =
    [
        new(Resolution: 0.75f, None, None, DetailReach: 0.6f, ShadowMapSize: 1024, Lamps: 2),
        new(Resolution: 1, Multisampled, Filtered, DetailReach: 1, ShadowMapSize: 2048, Lamps: 4),
        new(Resolution: 1, Multisampled, Multisampled, DetailReach: 1.5f, ShadowMapSize: 2048, Lamps: 6),
        new(Resolution: 1, Multisampled, Multisampled, DetailReach: 2.2f, ShadowMapSize: 4096, Lamps: Lighting.MaxLamps),
        new(Resolution: 1, Multisampled, Multisampled, DetailReach: 4, ShadowMapSize: 4096, Lamps: Lighting.MaxLamps),
    ];
}

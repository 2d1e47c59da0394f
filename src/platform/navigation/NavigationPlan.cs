namespace Crownmarch.Platform.Navigation;

/// <summary>Where a navigation mesh is baked, and for whom.</summary>
/// <param name="Bounds">Floors outside it, also below or above it, are left out.</param>
public sealed record NavigationPlan(Bounds Bounds)
{
    /// <summary>The grain of the mesh. A gap one cell wider than twice the clearance is found, at any angle.</summary>
    public float CellSize { get; init; } = 0.5f;

    /// <summary>How far the middle of every walkable cell keeps from walls, measured round, and from drops.</summary>
    public float Clearance { get; init; } = 0.5f;

    public float Headroom { get; init; } = 1.8f;
    public float StepHeight { get; init; } = 0.25f;

    /// <summary>In degrees.</summary>
    public float SteepestSlope { get; init; } = 42;

    /// <summary>The layers whose colliders count. Triggers and the colliders of bodies never do.</summary>
    public int Layers { get; init; } = PhysicsWorld.AllLayers;

    /// <summary>Rules out floors that the colliders alone would allow, such as a river bed. It must always give the same answers.</summary>
    public Func<Vector3, bool>? Passable { get; init; }
}

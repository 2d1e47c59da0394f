namespace Crownmarch.Platform.Physics;

/// <summary>A place where a moving shape touches an obstacle or nearly does.</summary>
/// <param name="Point">On the obstacle's surface.</param>
/// <param name="Normal">From the obstacle toward the moving shape.</param>
/// <param name="Gap">Negative where the two overlap.</param>
readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Gap)
{
    /// <summary>The same place with the two parts exchanged.</summary>
    public ContactPoint Reversed => new(Point + Normal * Gap, -Normal, Gap);
}

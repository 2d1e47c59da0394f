namespace Crownmarch.Content.Art.People.Motion;

/// <summary>One leg of a <see cref="Posture"/>.</summary>
/// <param name="Place">The point of the sole under the ankle.</param>
/// <param name="Knee">A pull on the knee, which otherwise points where hips and toes do.</param>
public record struct Foot(Vector3 Place, Vector3 Angles, Vector3 Knee = default);

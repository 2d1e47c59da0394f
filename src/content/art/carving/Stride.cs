namespace Crownmarch.Content.Art.Carving;

/// <summary>The path of one foot through a lap of a gait. On the ground it moves back exactly as fast as the body moves on.</summary>
/// <param name="Length">The ground that the body covers in one lap.</param>
/// <param name="Duty">The share of the lap that a foot is down.</param>
/// <param name="Lift">How high it is raised in between.</param>
public readonly record struct Stride(float Length, float Duty, float Lift)
{
    /// <summary>Where the foot is at a phase, which is 0 as it comes down.</summary>
    /// <returns>How far ahead of its place at rest, how high, and how far through its swing it is (0 while it is down).</returns>
    public (float Ahead, float Up, float Swing) At(float phase)
    {
        phase = Maths.Wrap(phase, 1);
        float sweep = Length * Duty;
        if (phase < Duty) return (sweep * (0.5f - phase / Duty), 0, 0);

        // It leaves and meets the ground still moving backward, which rounds the ends of the swing.
        float swing = (phase - Duty) / (1 - Duty);
        float carry = sweep * 0.9f * swing * (1 - swing) * (2 * swing - 1);
        return (sweep * (Maths.Ease(0, 1, swing) - 0.5f) + carry, Lift * float.SinPi(MathF.Pow(swing, 0.7f)), swing);
    }
}

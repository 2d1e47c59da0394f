namespace Crownmarch.Platform;

/// <summary>Seeded random numbers, the same on every system. Each draw's name says which ends it includes.</summary>
public sealed class RandomSource(int seed)
{
    ulong state = (ulong)seed * 0xD1342543DE82EF95 + 1;

    /// <summary>An integer in [0, limit).</summary>
    public int Below(int limit) => Exclusive(0, limit);

    /// <summary>An integer in [from, limit); <paramref name="from"/> when that range is empty.</summary>
    public int Exclusive(int from, int limit) => limit <= from ? from : (int)(from + (long)(Next() % (ulong)((long)limit - from)));

    /// <summary>An integer in [from, to].</summary>
    public int Inclusive(int from, int to) => Exclusive(from, to + 1);

    /// <summary>A real number in [from, to].</summary>
    public float Real(float from, float to) => from + (to - from) * ((Next() >> 40) / 16777215f);

    /// <summary>A real number in [-extent, extent].</summary>
    public float Spread(float extent) => Real(-extent, extent);

    public bool Chance(float probability) => (Next() >> 40) / 16777216f < probability;

    public bool OneIn(int cases) => Below(cases) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>A point in the ball of radius 1.</summary>
    public Vector3 InBall()
    {
        while (true)
        {
            var point = new Vector3(Spread(1), Spread(1), Spread(1));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    /// <summary>A point in the level disc of radius 1.</summary>
    public Vector3 InDisc() => Rotations.FromYaw(Real(0, 360)).Turn(Vector3.UnitZ) * MathF.Sqrt(Real(0, 1));

    ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}

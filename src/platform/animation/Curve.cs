namespace Crownmarch.Platform.Animation;

/// <summary>A smooth line through keyed values that never overshoots them, so a held key really holds.</summary>
public sealed class Curve
{
    readonly (float Time, Vector3 Value)[] keys;

    /// <param name="keys">At least one, in order of time.</param>
    public Curve(params (float Time, Vector3 Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    public Vector3 At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        // The first key after the time; a plain walk, since a clip is baked by asking every curve at every frame.
        var next = 1;
        while (keys[next].Time <= time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var eased = PlainMaths.Mix(from.Value, to.Value, t * t * (3 - 2 * t));
        return eased + (Slope(next - 1) * (1 - t) - Slope(next) * t) * (t * (1 - t) * span);
    }

    Vector3 Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1) return Vector3.Zero;

        var (before, after) = (Rise(key - 1), Rise(key));
        return new(Gentler(before.X, after.X), Gentler(before.Y, after.Y), Gentler(before.Z, after.Z));
    }

    Vector3 Rise(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);

    /// <summary>The harmonic mean of two slopes, and flat where the line turns back.</summary>
    static float Gentler(float a, float b) => a * b <= 0 ? 0 : 2 * a * b / (a + b);
}

namespace Crownmarch.Platform.Audio;

/// <summary>A mono clip. Its length is known at once; its samples are made when a device first plays it.</summary>
public sealed class Sound
{
    public const int SampleRate = 32000;

    readonly Lazy<float[]> samples;
    int requested;

    /// <param name="make">Gives <paramref name="seconds"/> of samples in [-1, 1] at <see cref="SampleRate"/>.</param>
    public Sound(string name, float seconds, Func<float[]> make)
    {
        Name = name;
        Seconds = seconds;
        samples = new Lazy<float[]>(make);
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>Up to this distance it is heard at full volume; beyond, it fades.</summary>
    public float Reach { get; init; } = 4;

    public float[] Samples => samples.Value;

    /// <summary>The samples if they are made; otherwise null, and they are made in the background.</summary>
    internal float[]? SamplesIfReady()
    {
        if (samples.IsValueCreated) return samples.Value;
        if (Interlocked.Exchange(ref requested, 1) == 0) Task.Run(() => samples.Value);
        return null;
    }

    public override string ToString() => Name;
}

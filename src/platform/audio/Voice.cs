namespace Crownmarch.Platform.Audio;

/// <summary>One sound being played. The mixer reuses its voices.</summary>
sealed class Voice
{
    public Sound? Sound;
    public SoundSource? Source;

    /// <summary>Where it sounds from; null when it is heard alike everywhere.</summary>
    public Vector3? Position;

    public float Volume;
    public bool Loop;

    /// <summary>It is being faded out, which takes one buffer and avoids a click.</summary>
    public bool Stopping;

    /// <summary>Seconds since it began, by the game's frames.</summary>
    public float Age;

    /// <summary>The next sample for the device.</summary>
    public int Cursor;

    /// <summary>Left and right gain: wanted now, and reached by the last buffer.</summary>
    public Vector2 Gain, MixedGain;

    public float Loudness => Gain.X + Gain.Y;

    /// <summary>Adds its next samples to an interleaved stereo buffer.</summary>
    public void MixInto(Span<float> stereo)
    {
        if (Sound?.SamplesIfReady() is not { Length: > 0 } samples) return;

        var target = Stopping ? Vector2.Zero : Gain;
        var step = (target - MixedGain) / (stereo.Length / 2);
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (Cursor == samples.Length)
            {
                if (!Loop) break;
                Cursor = 0;
            }

            float sample = samples[Cursor++];
            MixedGain += step;
            stereo[i] += sample * MixedGain.X;
            stereo[i + 1] += sample * MixedGain.Y;
        }

        MixedGain = target;
    }
}

namespace Crownmarch.Content.Audio;

/// <summary>
/// The synthesiser: a stretch of silence that sounds are laid on. Times are in seconds. A curve is a function of the
/// progress through its sound, from 0 to 1. On a looping track, what runs past the end comes in again at the start.
/// </summary>
sealed class Track(float seconds, int seed, bool loops = false)
{
    const float Rate = Sound.SampleRate;

    // Pitch and loudness curves are read once in so many samples.
    const int ControlInterval = 16;

    static readonly float[] EchoSeconds = [0.0311f, 0.0383f, 0.0457f, 0.0533f, 0.0719f];

    readonly float[] samples = new float[(int)(seconds * Rate)];

    public float Seconds => seconds;
    public RandomSource Random { get; } = new(seed);

    /// <summary>A curve that rises quickly and dies away.</summary>
    public static float Burst(float progress) => Math.Min(progress * 40, 1) * MathF.Pow(1 - progress, 3);

    /// <summary>A curve that rises and falls evenly.</summary>
    public static float Swell(float progress) => MathF.Pow(MathF.Sin(progress * MathF.PI), 2);

    /// <summary>A curve that holds, with a soft start and end.</summary>
    public static float Held(float progress) => Maths.Ease(0, 0.12f, progress) * Maths.Ease(1, 0.7f, progress);

    /// <summary>A value, a little off: no two variants of a sound are alike.</summary>
    public float Near(float value, float share = 0.1f) => value * (1 + Random.Spread(share));

    /// <summary>Something struck: partials at the given multiples of a pitch, the higher ones fainter and shorter.</summary>
    public void Strike(float at, float hertz, float ring, float gain, params ReadOnlySpan<float> partials)
    {
        for (int i = 0; i < partials.Length; i++)
        {
            float pitch = hertz * Near(partials[i], 0.02f);
            Tone(at, ring / (1 + 0.35f * i), gain / (1 + 0.7f * i), _ => pitch, static t => Math.Min(t * 200, 1) * MathF.Exp(-6 * t) * (1 - t), 1);
        }
    }

    /// <summary>A dull blow whose pitch drops.</summary>
    public void Thud(float at, float hertz, float length, float gain) => Tone(at, length, gain, t => hertz * (0.55f + MathF.Exp(-9 * t)), Burst, 1, 0.25f);

    /// <summary>A pitched sound with the given strength for each harmonic.</summary>
    public void Tone(float at, float length, float gain, Func<float, float> pitch, Func<float, float> loudness, params ReadOnlySpan<float> harmonics)
    {
        float phase = 0;
        foreach (var span in Spans(at, length, gain, loudness))
        {
            float step = pitch(span.Progress) / Rate;
            for (int i = 0; i < ControlInterval; i++)
            {
                phase = (phase + step) % 1;
                var (sine, cosine) = MathF.SinCos(phase * MathF.Tau);
                float sample = 0, previous = 0;
                foreach (float strength in harmonics)
                {
                    sample += strength * sine;
                    (sine, previous) = (2 * cosine * sine - previous, sine);
                }

                Lay(span, i, sample);
            }
        }
    }

    /// <summary>Noise in a band that may move: swishes, wind, scrapes and splashes.</summary>
    public void Hiss(float at, float length, float gain, Func<float, float> pitch, Func<float, float> loudness, float sharpness = 1)
    {
        Resonator first = default, second = default;
        foreach (var span in Spans(at, length, gain, loudness))
        {
            float hertz = pitch(span.Progress);
            first.Tune(hertz, sharpness);
            second.Tune(hertz, sharpness);
            // A low or narrow band holds less of the noise, so it is made up for.
            float boost = MathF.Sqrt(4000 * sharpness / hertz);
            for (int i = 0; i < ControlInterval; i++) Lay(span, i, second.Pass(first.Pass(Random.Spread(boost))));
        }
    }

    /// <summary>A short burst of noise around one pitch.</summary>
    public void Puff(float at, float length, float gain, float hertz) => Hiss(at, length, gain, _ => hertz, Burst, 0.7f);

    /// <summary>A voice that glides from one vowel to another.</summary>
    /// <param name="roughness">From 0, sung, to 1, growled.</param>
    public void Cry(float at, float length, float gain, Func<float, float> pitch, Vector3 from, Vector3 to, float roughness)
    {
        Resonator first = default, second = default, third = default;
        float phase = 0, waver = 1, softened = 0;
        foreach (var span in Spans(at, length, gain, static t => Maths.Ease(0, 0.1f, t) * Maths.Ease(1, 0.35f, t)))
        {
            var vowel = Maths.Blend(from, to, span.Progress);
            first.Tune(vowel.X, 5);
            second.Tune(vowel.Y, 7);
            third.Tune(vowel.Z, 9);
            float step = pitch(span.Progress) / Rate;
            for (int i = 0; i < ControlInterval; i++)
            {
                phase += step * waver;
                if (phase >= 1) (phase, waver) = (phase - 1, Near(1, 0.01f + 0.14f * roughness));
                float breath = Random.Spread(0.2f + roughness * 0.6f + span.Progress * 0.5f);
                softened += (1 - 2 * phase + breath - softened) * 0.4f;
                Lay(span, i, first.Pass(softened) + 0.7f * second.Pass(softened) + 0.3f * third.Pass(softened) + 0.06f * softened);
            }
        }
    }

    /// <summary>A plucked string: a burst of noise that runs round a loop one period long, and mellows each time.</summary>
    public void Pluck(float at, float hertz, float length, float gain, float brightness = 0.35f)
    {
        float period = Rate / hertz - 0.5f; // averaging two samples adds the other half
        var loop = new float[(int)(period - 0.1f)];
        float remainder = period - loop.Length, fineTuning = (1 - remainder) / (1 + remainder);
        float smoothed = 0, previous = 0, fineIn = 0, fineOut = 0;
        for (int i = 0; i < loop.Length; i++)
            loop[i] = (smoothed += (Random.Spread(1) - smoothed) * brightness) + 0.5f * MathF.Sin(MathF.Tau * i / loop.Length);
        float offset = loop.Average();
        for (int i = 0; i < loop.Length; i++) loop[i] -= offset;

        int cursor = 0;
        foreach (var span in Spans(at, length, gain, t => Math.Min(t * length * 300, 1) * MathF.Exp(-2.5f * t) * Maths.Ease(1, 0.8f, t)))
        {
            for (int i = 0; i < ControlInterval; i++)
            {
                float sample = loop[cursor], mellow = (sample + previous) / 2;
                (previous, fineOut, fineIn) = (sample, fineTuning * (mellow - fineOut) + fineIn, mellow);
                loop[cursor] = fineOut;
                cursor = (cursor + 1) % loop.Length;
                Lay(span, i, sample);
            }
        }
    }

    /// <summary>Puts everything so far in a hall whose echo takes about so many seconds to die.</summary>
    public void Reverberate(float echoSeconds, float share)
    {
        float[] dry = [.. samples];
        foreach (float delay in EchoSeconds)
        {
            var line = new float[(int)(delay * Rate)];
            float feedback = MathF.Pow(0.001f, delay / echoSeconds), muffled = 0;
            for (int i = 0, cursor = 0; i < samples.Length; i++, cursor = (cursor + 1) % line.Length)
            {
                muffled += (line[cursor] - muffled) * 0.45f;
                line[cursor] = dry[i] + muffled * feedback;
                samples[i] += muffled * share / EchoSeconds.Length;
            }
        }
    }

    /// <summary>The samples, scaled so that the loudest has the given strength.</summary>
    public float[] Finish(float peak)
    {
        int fade = loops ? 0 : Math.Min(samples.Length / 8, (int)Rate);
        for (int i = 0; i < fade; i++) samples[^(i + 1)] *= i / (float)fade;
        float scale = peak / Math.Max(Math.Max(samples.Max(), -samples.Min()), 1e-6f);
        for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
        return samples;
    }

    static IEnumerable<ControlSpan> Spans(float at, float length, float gain, Func<float, float> loudness)
    {
        int count = Math.Max(1, (int)(length * Rate / ControlInterval));
        float level = 0;
        for (int i = 0; i < count; i++)
        {
            float progress = (i + 1f) / count, next = gain * loudness(progress);
            yield return new ControlSpan((int)(at * Rate) + i * ControlInterval, progress, level, (next - level) / ControlInterval);
            level = next;
        }
    }

    void Lay(in ControlSpan span, int offset, float sample)
    {
        int index = loops ? (span.First + offset) % samples.Length : span.First + offset;
        if (index < samples.Length) samples[index] += sample * (span.Level + span.Slope * offset);
    }

    readonly record struct ControlSpan(int First, float Progress, float Level, float Slope);
}

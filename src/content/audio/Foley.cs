/*
 * Layers the basic noises of a Track into recognisable ones, which the sound banks then combine.
 * Each method writes into the track it is given, from the time at, in seconds, and larger noises
 * such as Splinter call smaller ones such as Knock. Pitches mostly pass through Near, so that
 * repeated calls differ slightly. Random draws come from the track, so adding or reordering them
 * changes what follows in the same sound.
 */
namespace Crownmarch.Content.Audio;

/// <summary>The small noises that the game's sounds are put together from.</summary>
static class Foley
{
    public static void Clang(this Track track, float at, float hertz, float ring, float gain = 1)
    {
        // The ratios are not whole numbers, so the partials do not merge into one musical note but
        // ring like metal: 820 Hz also sounds near 1238 and 1911.
        track.Strike(at, track.Near(hertz, 0.15f), ring, gain, 1, 1.51f, 2.33f, 3.07f, 4.21f);
        track.Puff(at, 0.03f, gain, 3200);
    }

    public static void Knock(this Track track, float at, float hertz, float gain = 1)
    {
        // Low knocks ring longer: 85 Hz gives 0.08 + 25 / 85, about 0.37 s, and 900 Hz about 0.11
        // s. The pitch must be above zero.
        track.Strike(at, track.Near(hertz, 0.15f), 0.08f + 25 / hertz, gain, 1, 1.83f, 2.71f, 4.4f);
        track.Puff(at, 0.035f, gain * 0.8f, hertz * 5);
    }

    public static void Slap(this Track track, float at, float gain = 1)
    {
        track.Thud(at, track.Near(130), 0.2f, gain);
        track.Puff(at, 0.11f, gain * 0.9f, track.Near(750, 0.2f));
    }

    public static void Swish(this Track track, float at, float length, float hertz, float gain = 1)
    {
        // Drawn once, outside the curve, so that the pitch glides instead of jumping. It climbs
        // from 45% to the full value halfway and sinks back.
        float top = track.Near(hertz, 0.15f);
        track.Hiss(at, length, gain, t => top * (0.45f + 0.55f * MathF.Sin(t * MathF.PI)), Track.Swell, 1.6f);
    }

    public static void Creak(this Track track, float at, float length, float gain = 1)
    {
        // A voice far below speech, rising from about 38 to 84 Hz, so that its single pulses are
        // heard as creaking.
        float pitch = track.Near(38, 0.2f);
        track.Cry(at, length, gain, t => pitch * (1 + 1.2f * t), new Vector3(380, 900, 1700), new Vector3(520, 1150, 1900), 0.35f);
    }

    /// <summary>Timber that bursts, and its pieces falling.</summary>
    public static void Splinter(this Track track, float at, float length, float hertz)
    {
        track.Knock(at, hertz, 1.2f);
        track.Puff(at, 0.25f, 1, 1900);
        // The pieces knock at 1.2 to 4 times the pitch of the break, as smaller wood sounds
        // higher.
        track.Scatter(at, length, (time, gain) => track.Knock(time, hertz * track.Random.Real(1.2f, 4), gain));
    }

    /// <summary>Stone that breaks, and its rubble settling.</summary>
    public static void Crumble(this Track track, float at, float length)
    {
        track.Thud(at, track.Near(70), 0.6f, 1.6f);
        track.Hiss(at, length, 0.9f, static t => 260 - 170 * t, Track.Burst, 0.6f);
        track.Scatter(at, length, (time, gain) => track.Puff(time, 0.09f, gain, track.Random.Real(350, 1700)));
    }

    public static void Hoof(this Track track, float at, float gain)
    {
        track.Thud(at, track.Near(115), 0.1f, gain);
        track.Knock(at, 430, gain * 0.35f);
    }

    public static void Twang(this Track track, float at, float hertz)
    {
        track.Pluck(at, track.Near(hertz), 0.22f, 1, 0.25f);
        track.Knock(at, hertz * 2, 0.4f);
        track.Swish(at + 0.02f, 0.25f, 2200, 0.3f);
    }

    /// <summary>
    /// Time is progress from 0 to 1, so t * length gives seconds. The note starts 6% flat and is
    /// within 1% after a tenth of a second, with a slight vibrato. It uses no Near, which keeps
    /// notes played together in tune.
    /// </summary>
    public static void Horn(this Track track, float at, float hertz, float length, float gain = 1) => track.Tone(
        at, length, gain, t => hertz * (1 - 0.06f * MathF.Exp(-22 * t * length) + 0.003f * MathF.Sin(t * length * 33)), Track.Held,
        1, 0.8f, 0.55f, 0.35f, 0.2f, 0.1f, 0.05f);

    /// <summary>A run of chirps, as one bird sings it.</summary>
    public static void Birdsong(this Track track, float at, float gain)
    {
        var random = track.Random;
        float pitch = random.Real(2100, 3600), slide = random.Spread(0.3f), pace = random.Real(0.09f, 0.2f), drift = random.Real(0.95f, 1.03f);
        for (int chirp = 0, count = random.Inclusive(2, 7); chirp < count; chirp++)
        {
            // The drift builds up over the song: at 0.95 the seventh chirp is centred on 0.95^6,
            // about 74% of the first pitch.
            float start = track.Near(pitch * MathF.Pow(drift, chirp), 0.04f);
            track.Tone(at + chirp * pace, pace * 0.7f, gain, t => start * (1 + slide * t + 0.03f * MathF.Sin(t * 25)), Track.Swell, 1);
        }
    }

    /// <summary>Overlapping gusts that fill a looping track evenly.</summary>
    public static void Wind(this Track track, float hertz, float gain, float gustiness = 0.4f)
    {
        const float gustSeconds = 4;
        // A new gust each second, each four seconds long, keeps four sounding at once. The last
        // ones run beyond the end, so the track has to loop.
        for (float at = 0; at < track.Seconds; at += gustSeconds / 4)
        {
            float pitch = track.Near(hertz, gustiness);
            track.Hiss(at, gustSeconds, track.Near(gain, gustiness), t => pitch * (1 + gustiness * Track.Swell(t)), Track.Swell, 0.6f);
        }
    }

    // Many small noises, thinning out and fading.
    static void Scatter(this Track track, float at, float length, Action<float, float> noise)
    {
        // A length of 0.3 gives 10 noises and 3.2 gives 50.
        for (int i = 0; i < 5 + length * 14; i++)
        {
            // Squaring crowds the noises towards the start: progress runs from 0.01 to about 0.9,
            // and the middle draw of 0.525 gives only 0.28.
            float progress = MathF.Pow(track.Random.Real(0.1f, 0.95f), 2);
            noise(at + progress * length, 0.55f * (1 - progress));
        }
    }
}

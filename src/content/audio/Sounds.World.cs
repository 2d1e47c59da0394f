/*
 * Covers the background loops, thunder, woodcutting and the signals of the interface. The loops
 * lay many short noises at random times over a bed of Wind, and they must be made with loops on,
 * since gusts and songs may run past the end. The other recipes place a few events in a fixed
 * order, and those with an echo add it last.
 */
namespace Crownmarch.Content.Audio;

// Weather, work and the interface.
public static partial class Sounds
{
    public static Sound Day { get; } = One("day", 24, 0.13f, static track =>
    {
        track.Wind(380, 0.22f);
        for (int song = 0; song < 15; song++) track.Birdsong(track.Random.Real(0, track.Seconds), track.Random.Real(0.12f, 0.6f));
    }, loops: true);

    public static Sound Night { get; } = One("night", 16, 0.08f, static track =>
    {
        track.Wind(240, 0.3f);
        foreach (var (pitch, chirps, gain) in new[] { (3900f, 27, 0.3f), (4350f, 19, 0.16f), (3500f, 11, 0.12f) })
        {
            for (int chirp = 0; chirp < chirps; chirp++)
            {
                // Chirps are spread evenly and delayed by up to a fifth of their interval. With 27
                // in 16 s the interval is 0.59 s, and the last is over by 15.7 s, before the seam.
                float at = (chirp + track.Random.Real(0, 0.2f)) * track.Seconds / chirps;
                // The remainder restarts the swell four times, so that one tone is heard as four
                // quick pulses. The pitch is not varied, so each of the three singers keeps its
                // own note.
                track.Tone(at, 0.15f, gain, _ => pitch, static t => Track.Swell(t * 4 % 1), 1);
            }
        }

        foreach (float at in new[] { 6, 6.7f }) track.Tone(at, 0.45f, 0.3f, static t => 390 - 40 * t, Track.Swell, 1, 0.1f);
    }, loops: true);

    /// <summary>A hearth, for interiors.</summary>
    public static Sound Hearth { get; } = One("hearth", 12, 0.1f, static track =>
    {
        track.Wind(130, 0.3f, 0.2f);
        // Cubing the draw makes most crackles faint and a few loud: 0.3 gives 0.03, 0.65 gives
        // 0.27 and 1 stays 1.
        for (int i = 0; i < 90; i++) track.Puff(track.Random.Real(0, track.Seconds), 0.02f, MathF.Pow(track.Random.Real(0.3f, 1), 3), track.Near(2200, 0.5f));
    }, loops: true);

    public static Sound Rain { get; } = One("rain", 8, 0.75f, static track =>
    {
        track.Wind(2600, 0.3f, 0.1f);
        track.Wind(600, 0.2f, 0.2f);
        // About 60 drops a second, dense enough to blur into a patter over the two winds.
        for (int drop = 0; drop < 500; drop++) track.Puff(track.Random.Real(0, track.Seconds), 0.02f, track.Random.Real(0.1f, 0.6f), track.Near(2600, 0.6f));
    }, loops: true);

    public static Sound[] Thunder { get; } = Bank("thunder", 5, 0.8f, static track =>
    {
        track.Hiss(0, 0.9f, 0.6f, static t => 900 - 750 * t, Track.Burst, 0.5f);
        for (int roll = 0; roll < 9; roll++)
        {
            // Rolls start by 2.8 s and last 2.2 s, so the latest ends exactly with the track at 5
            // s. Later rolls are weaker, down to a fifth of full strength.
            float at = track.Random.Real(0, 2.8f), pitch = track.Near(85, 0.4f);
            track.Hiss(at, 2.2f, 1 - at / 3.5f, _ => pitch, Track.Burst, 0.6f);
        }
    }, reach: 500);

    public static Sound[] Chop { get; } = Bank("chop", 0.6f, 0.6f, static track =>
    {
        track.Knock(0, 260, 1.2f);
        track.Puff(0, 0.09f, 0.7f, 2100);
        track.Reverberate(0.6f, 0.4f);
    });

    /// <summary>
    /// The stages overlap to make one fall: the trunk creaks until 0.9 s, the crown rushes from 0.5
    /// to 1.5 s, and the timber breaks at 1.2 s.
    /// </summary>
    public static Sound[] TreeFall { get; } = Bank("tree falls", 2.6f, 0.65f, static track =>
    {
        track.Creak(0, 0.9f, 1.2f);
        track.Swish(0.5f, 1, 2400, 0.4f);
        track.Splinter(1.2f, 1.1f, 110);
    });

    public static Sound Click { get; } = One("click", 0.12f, 0.22f, static track => track.Knock(0, 560));

    public static Sound Coins { get; } = One("coins", 0.6f, 0.24f, static track =>
    {
        // Later coins are softer, from 1 down to 0.5 for the one at 0.25 s; a time beyond 0.5
        // would turn the gain negative.
        foreach (float at in new[] { 0, 0.06f, 0.1f, 0.19f, 0.25f }) track.Strike(at, track.Near(2500, 0.2f), 0.3f, 1 - at * 2, 1, 1.47f, 2.3f);
    });

    /// <summary>The call that goes with an order or the start of a battle.</summary>
    public static Sound Horn { get; } = One("horn", 2.6f, 0.36f, static track =>
    {
        track.Horn(0, 147, 0.5f);
        // A fifth above the first note, entering 0.08 s before that ends. It stops at 1.82 s,
        // which leaves room for the echo.
        track.Horn(0.42f, 220, 1.4f);
        track.Reverberate(1.6f, 0.7f);
    }, reach: 500);

    /// <summary>For a victory or a new level.</summary>
    public static Sound Fanfare { get; } = One("fanfare", 2.6f, 0.34f, static track =>
    {
        // Three rising notes overlap by 0.02 s each, then 440 and 294 Hz sound together until 1.8
        // s.
        foreach (var (at, pitch, length) in new[] { (0, 220, 0.22f), (0.2f, 294, 0.22f), (0.4f, 370, 0.22f), (0.6f, 440, 1.2f), (0.6f, 294, 1.2f) })
            track.Horn(at, pitch, length);
        track.Reverberate(1.6f, 0.7f);
    });
}

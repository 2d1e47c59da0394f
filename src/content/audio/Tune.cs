namespace Crownmarch.Content.Audio;

/// <summary>
/// A piece of two strains for pipe, lute, drone and drum. A strain is written bar by bar, "chord: melody", one sign to a pulse:
/// 1 to 7 are the steps of the mode, a to g the same an octave up, t to z an octave down; "-" holds a note and "." rests.
/// </summary>
/// <param name="Mode">The semitones of the seven steps above the key note.</param>
/// <param name="Picking">The chord notes that the lute plays in each bar: 0 root, 1 third, 2 fifth, 3 octave.</param>
/// <param name="Drumming">The drum in each bar: "D" in the middle of the skin, "t" at its rim.</param>
sealed record Tune(string Name, float KeyNote, int[] Mode, float PulseSeconds, string Picking, string Drumming, string First, string Second)
{
    const float RingOutSeconds = 4;

    [Flags]
    enum Players { Lute = 1, Pipe = 2, Drone = 4, Drum = 8, All = Lute | Pipe | Drone | Drum }

    public float Seconds => Arrangement.Sum(verse => Bars(verse.Strain).Length) * BarSeconds + RingOutSeconds;

    float BarSeconds => Picking.Length * PulseSeconds;

    // The band builds up, thins out in the middle, and closes on the first strain.
    (string Strain, Players Melody)[] Arrangement =>
    [
        (First, Players.Lute),
        (First, Players.Pipe | Players.Drone),
        (Second, Players.Pipe | Players.Drone | Players.Drum),
        (Second, Players.Lute | Players.Drum),
        (First, Players.All),
    ];

    public void Perform(Track track)
    {
        float at = 0.1f;
        foreach (var (strain, players) in Arrangement)
        {
            string[] bars = Bars(strain);
            PlayMelody(track, at, string.Concat(bars.Select(MelodyOf)), players);
            if (players.HasFlag(Players.Drone)) PlayDrone(track, at, bars.Length * BarSeconds);
            foreach (string bar in bars)
            {
                Accompany(track, at, chord: bar[0] - '1', players.HasFlag(Players.Drum));
                at += BarSeconds;
            }
        }

        foreach (int step in new[] { -14, -10, -7, -3, 0 }) track.Pluck(at += 0.035f, Pitch(step), RingOutSeconds - 1, 0.3f);
        track.Reverberate(2, 0.75f);
    }

    static string[] Bars(string strain) => strain.Split('|', StringSplitOptions.TrimEntries);

    string MelodyOf(string bar) => bar.Length - 2 == Picking.Length
        ? bar[2..]
        : throw new FormatException($"The bar \"{bar}\" of \"{Name}\" does not have {Picking.Length} pulses.");

    void PlayMelody(Track track, float start, string melody, Players players)
    {
        for (int pulse = 0; pulse < melody.Length; pulse++)
        {
            char sign = melody[pulse];
            if (sign is '-' or '.') continue;
            float pitch = Pitch(sign >= 't' ? sign - 't' - 7 : sign >= 'a' ? sign - 'a' + 7 : sign - '1');
            float length = (1 + melody.Skip(pulse + 1).TakeWhile(next => next == '-').Count()) * PulseSeconds;
            float at = start + pulse * PulseSeconds + track.Random.Real(0, 0.012f), stress = track.Near(pulse % Picking.Length == 0 ? 1 : 0.85f);
            if (players.HasFlag(Players.Lute)) track.Pluck(at, pitch, length + 0.9f, 0.55f * stress, 0.45f);
            if (players.HasFlag(Players.Pipe)) Blow(track, at, pitch * 2, length + 0.04f, 0.15f * stress);
        }
    }

    static void Blow(Track track, float at, float pitch, float length, float gain)
    {
        float Breath(float t) => Maths.Ease(0, 0.04f, t * length) * Maths.Ease(0, 0.09f, (1 - t) * length) * (1 - 0.25f * t);
        float Vibrato(float t) => pitch * (1 + 0.005f * Maths.Ease(0.15f, 0.5f, t * length) * MathF.Sin(t * length * 32));
        track.Tone(at, length, gain, Vibrato, Breath, 1, 0.16f, 0.12f, 0.03f);
        track.Hiss(at, length, gain * 0.12f, _ => pitch * 2, Breath, 3);
    }

    void PlayDrone(Track track, float at, float length)
    {
        foreach (var (pitch, gain) in new[] { (KeyNote / 4, 0.035f), (KeyNote * 3 / 8, 0.02f) })
            track.Tone(at, length + 1, gain, _ => pitch, static t => Maths.Ease(0, 0.08f, t) * Maths.Ease(1, 0.92f, t), 1, 0.7f, 0.45f, 0.25f, 0.12f);
    }

    void Accompany(Track track, float start, int chord, bool withDrum)
    {
        int root = chord - (chord >= 3 ? 14 : 7);
        for (int pulse = 0; pulse < Picking.Length; pulse++)
        {
            float at = start + pulse * PulseSeconds;
            if (Picking[pulse] != '.')
            {
                int above = Picking[pulse] == '3' ? 7 : (Picking[pulse] - '0') * 2;
                track.Pluck(at + track.Random.Real(0, 0.01f), Pitch(root + above), 1.5f, track.Near(pulse == 0 ? 0.32f : 0.2f), 0.22f);
            }

            if (!withDrum || Drumming[pulse] == '.') continue;
            if (Drumming[pulse] == 'D') track.Thud(at, 88, 0.4f, track.Near(0.3f));
            track.Puff(at, 0.08f, track.Near(0.1f), Drumming[pulse] == 'D' ? 400 : 1100);
        }
    }

    float Pitch(int step)
    {
        int octave = (int)MathF.Floor(step / 7f);
        return KeyNote * MathF.Pow(2, octave + Mode[step - octave * 7] / 12f);
    }
}

/*
 * Gives people, horses and game their voices and footsteps. Human cries come from three shared
 * recipes that take a pitch and a throat size, while Calls serves the wild animals with single
 * sounds instead of banks. Voices are made by Cry, which glides from one vowel to another along a
 * pitch curve, with a last number for roughness. Steps and strides are built from impacts instead.
 */
namespace Crownmarch.Content.Audio;

// People and animals: their voices and their feet.
public static partial class Sounds
{
    /// <summary>
    /// Base pitches in hertz, which each cry raises by its own factor: a man's shout centres on 145
    /// * 1.25, about 181, and a woman's on about 363.
    /// </summary>
    const float ManPitch = 145, WomanPitch = 290;

    // A smaller throat resonates higher.
    const float WomanThroat = 1.17f;

    public static Sound[] ManAttack { get; } = Shouts("man", ManPitch, 1);
    public static Sound[] WomanAttack { get; } = Shouts("woman", WomanPitch, WomanThroat);
    public static Sound[] ManDamage { get; } = Groans("man", ManPitch, 1);
    public static Sound[] WomanDamage { get; } = Groans("woman", WomanPitch, WomanThroat);
    public static Sound[] ManDeath { get; } = LastCries("man", ManPitch, 1);
    public static Sound[] WomanDeath { get; } = LastCries("woman", WomanPitch, WomanThroat);

    /// <summary>
    /// The surface noise is the only difference between grounds; Steps adds the same soft thud to
    /// each.
    /// </summary>
    public static Sound[] StepDefault { get; } = Steps("earth", static track => track.Puff(0.01f, 0.14f, 0.5f, track.Near(1300, 0.25f)));
    public static Sound[] StepMetal { get; } = Steps("metal", static track => track.Clang(0, 640, 0.2f, 0.3f));
    public static Sound[] StepWood { get; } = Steps("wood", static track => track.Knock(0, 170, 0.7f));
    public static Sound[] StepWater { get; } = Steps("water", static track => track.Hiss(0, 0.24f, 1.2f, static t => 900 + 1800 * t, Track.Burst));

    /// <summary>One stride, by gait: walk, trot, gallop.</summary>
    public static Sound[][] HorseWalk { get; } =
    [
        Strides("walk", 0.8f, 0.2f, 0, 0.19f, 0.4f, 0.59f),
        Strides("trot", 0.6f, 0.28f, 0, 0.03f, 0.28f, 0.31f),
        Strides("gallop", 0.42f, 0.36f, 0, 0.085f, 0.17f, 0.21f),
    ];

    /// <summary>
    /// Four snorts and one neigh share the array, so an even draw gives a neigh one time in five.
    /// The sine in the snort's loudness makes it flutter about 32 times a second.
    /// </summary>
    public static Sound[] HorseIdle { get; } =
    [
        .. Bank("horse snorts", 0.6f, 0.18f, static track =>
            track.Hiss(0, 0.55f, 1, static t => 850 - 400 * t, static t => Track.Burst(t) * (0.6f + 0.4f * MathF.Sin(t * 110)))),
        One("horse neighs", 1.2f, 0.24f, static track => Neigh(track, 0.2f)),
    ];

    public static Sound[] HorseDeath { get; } = Bank("horse falls", 1.5f, 0.45f, static track =>
    {
        Neigh(track, 0.5f);
        // The body lands at 0.8 s, while the neigh of 1.1 s is still dying away.
        track.Slap(0.8f, 0.7f);
    });

    // An animal's idle, busy and attack sounds are loops, mostly silence.
    public static Sound DeerIdle { get; } = Calls("deer calls", 7, 0.16f, 1, 0.5f, 380, Vowel.Eh, 0.25f);
    public static Sound DeerDeath { get; } = Calls("deer falls", 2.5f, 0.35f, 1, 0.8f, 470, Vowel.Eh, 0.45f);
    public static Sound BoarIdle { get; } = Calls("boar grunts", 4, 0.22f, 3, 0.17f, 68, Vowel.Oh, 0.9f);
    public static Sound BoarAttack { get; } = Calls("boar charges", 1.3f, 0.35f, 2, 0.3f, 190, Vowel.Eh, 0.9f);
    public static Sound BoarDeath { get; } = Calls("boar falls", 2.5f, 0.35f, 1, 0.8f, 620, Vowel.Ee, 0.6f);
    /// <summary>
    /// Roughness 0 keeps the howl a pure tone, where the snarl below uses 1. The howl takes 2.4 of
    /// the 12 seconds.
    /// </summary>
    public static Sound WolfIdle { get; } = Calls("wolf howls", 12, 0.16f, 1, 2.4f, 400, Vowel.Oo, 0);
    public static Sound WolfAttack { get; } = Calls("wolf snarls", 1.4f, 0.35f, 2, 0.5f, 82, Vowel.Ah, 1);
    public static Sound WolfDeath { get; } = Calls("wolf falls", 2.5f, 0.3f, 2, 0.25f, 760, Vowel.Oo, 0.15f);

    public static Sound Grazing { get; } = One("grazing", 3, 0.08f, static track =>
    {
        // The interval is drawn anew for each bite and multiplied by its number, so the first
        // falls exactly at 0 and later ones stray further. The last comes at about 1.4 s, and the
        // rest of the 3 s is a pause before the loop.
        for (int bite = 0; bite < 5; bite++) track.Puff(bite * track.Near(0.35f), 0.16f, track.Near(1, 0.4f), track.Near(1700, 0.3f));
    }, Reach.Near, loops: true);

    static Sound[] Shouts(string who, float pitch, float throat) => Bank($"{who} shouts", 0.45f, 0.34f, track =>
    {
        float top = track.Near(pitch * 1.25f, 0.15f);
        track.Puff(0, 0.1f, 0.12f, 1300);
        // The pitch goes from 85% of top to about 107% in the middle and ends near 80%. The
        // opening vowel varies, but each shout ends on the same one.
        track.Cry(0.03f, track.Near(0.33f, 0.2f), 1, t => top * (0.85f + 0.3f * MathF.Sin(t * 2.8f) - 0.15f * t),
            track.Random.Pick([Vowel.Ah, Vowel.Eh, Vowel.Uh]) * throat, Vowel.Ah * throat, 0.45f);
    });

    static Sound[] Groans(string who, float pitch, float throat) => Bank($"{who} is hurt", 0.35f, 0.3f, track =>
    {
        float top = track.Near(pitch * 1.15f, 0.15f);
        // Falls steadily to 65% of its starting pitch, without the rise that marks a shout.
        track.Cry(0, track.Near(0.26f, 0.2f), 1, t => top * (1 - 0.35f * t), track.Random.Pick([Vowel.Uh, Vowel.Oh]) * throat, Vowel.Oo * throat, 0.55f);
    });

    static Sound[] LastCries(string who, float pitch, float throat) => Bank($"{who} falls", 1.2f, 0.38f, track =>
    {
        float top = track.Near(pitch * 1.45f, 0.15f);
        // Wavers while sinking to about 39% of the starting pitch. The cry lasts about 0.75 s, so
        // the slap at 0.8 s follows as the body hits the ground.
        track.Cry(0, track.Near(0.75f, 0.2f), 1, t => top * (1 + 0.12f * MathF.Sin(t * 5) - 0.5f * t), Vowel.Ah * throat, Vowel.Oh * throat, 0.5f);
        track.Slap(0.8f, 0.3f);
    });

    /// <summary>
    /// The combined delegate runs the surface first and the thud second.
    /// </summary>
    static Sound[] Steps(string ground, Action<Track> surface) =>
        Bank($"step on {ground}", 0.25f, 0.13f, surface + (static track => track.Thud(0, track.Near(95), 0.1f, 0.7f)), Reach.Near);

    /// <summary>
    /// Footfalls are seconds from the start of the stride and must lie within its length. Their
    /// spacing makes the gait: four spread beats for a walk, two close pairs for a trot.
    /// </summary>
    static Sound[] Strides(string gait, float seconds, float peak, params float[] footfalls) => Bank($"horse {gait}", seconds, peak, track =>
    {
        foreach (float at in footfalls) track.Hoof(track.Near(at, 0.04f), track.Near(1, 0.3f));
    });

    static void Neigh(Track track, float roughness)
    {
        float top = track.Near(820);
        // The pitch drops from about 820 to 344 Hz. The tremble of some ten beats a second is
        // eased in over the first 0.3 of the cry, so that it opens on a steady note.
        track.Cry(0, 1.1f, 1, t => top * (1 - 0.58f * t) * (1 + 0.13f * Maths.Ease(0, 0.3f, t) * MathF.Sin(t * 72)), Vowel.Eh * 1.3f, Vowel.Uh, roughness);
    }

    static Sound Calls(string name, float seconds, float peak, int count, float length, float pitch, Vector3 vowel, float roughness) =>
        One(name, seconds, peak, track =>
        {
            for (int call = 0; call < count; call++)
            {
                float top = track.Near(pitch);
                // Calls start 1.35 lengths apart, which leaves a gap of about a third of a call.
                // The boar's three grunts of 0.17 s begin at 0, 0.23 and 0.46 s and are over by
                // 0.63 s of a 4 s track. The vowel moves only halfway to its target, so the animal
                // keeps its character.
                track.Cry(call * length * 1.35f, length, 1, t => top * (0.8f + 0.3f * MathF.Sin(t * 3)), vowel, Maths.Blend(vowel, Vowel.Oh, 0.5f), roughness);
            }
        });
}

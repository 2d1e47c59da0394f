/*
 * Defines the sounds of blows, shots and siege engines as banks, composed from the small noises in
 * Foley. Each recipe writes its layers into one track, and the peak given to the bank is applied
 * when the track is finished. All variants of a bank share one recipe and differ only through the
 * random source, which is seeded from the variant's name, so renaming a bank changes how it
 * sounds. ByMaterial crosses what is struck with what strikes.
 */
namespace Crownmarch.Content.Audio;

// Weapons and machines. Banks "by material" are indexed by what strikes: blade, blunt weapon, stone, teeth, arrow.
public static partial class Sounds
{
    /// <summary>A blow that lands on a body, by material.</summary>
    public static Sound[][] Damage { get; } = ByMaterial("damage", 0.35f, 0.6f, static track => track.Slap(0));

    /// <summary>A blow parried with a weapon, by material.</summary>
    public static Sound[][] WeaponHit { get; } = ByMaterial("parry", 0.7f, 0.45f, static track => track.Clang(0, 820, 0.7f));

    /// <summary>A blow caught on a shield, by material.</summary>
    public static Sound[][] ShieldDamage { get; } = ByMaterial("shield", 0.35f, 0.55f, static track => track.Knock(0, 190, 1.3f));

    /// <summary>
    /// Reuses the blade's bank, index 0, and builds nothing of its own.
    /// </summary>
    public static Sound[] HitShield => ShieldDamage[0];
    public static Sound[] DestroyShield { get; } = Bank("shield breaks", 0.9f, 0.65f, static track => track.Splinter(0, 0.7f, 210));
    public static Sound[] Swing { get; } = Bank("swing", 0.3f, 0.22f, static track => track.Swish(0, 0.28f, 950), Reach.Near);

    /// <summary>
    /// The scrape climbs from 1900 to 3600 Hz, and the faint ring enters at 0.2 s, before the
    /// scrape ends at 0.26 s, so the two join without a gap. The ring's 0.3 s then fills the track
    /// to its end at 0.5 s.
    /// </summary>
    public static Sound[] WeaponSelect { get; } = Bank("weapon drawn", 0.5f, 0.16f, static track =>
    {
        track.Hiss(0, 0.26f, 0.6f, static t => 1900 + 1700 * t, Track.Swell, 3);
        track.Clang(0.2f, 1500, 0.3f, 0.25f);
    }, Reach.Near);

    /// <summary>The string being drawn.</summary>
    public static Sound[] ReleaseBow { get; } = Bank("bow drawn", 0.5f, 0.14f, static track => track.Creak(0, 0.48f), Reach.Near);

    public static Sound[] ShotBow { get; } = Bank("bow loosed", 0.35f, 0.36f, static track => track.Twang(0, 135));

    public static Sound[] ArrowHitTarget { get; } = Bank("arrow in wood", 0.4f, 0.45f, static track =>
    {
        track.Knock(0, 330);
        track.Pluck(0.01f, track.Near(62), 0.35f, 0.3f);
    });

    public static Sound[] ArrowHitGround { get; } = Bank("arrow in earth", 0.2f, 0.26f, static track =>
    {
        track.Thud(0, track.Near(190), 0.1f, 0.8f);
        track.Puff(0, 0.12f, 0.6f, track.Near(1400));
    }, Reach.Near);

    /// <summary>
    /// The knock and the low string come together as the arm is released, the rush of air follows
    /// at once, and the creak from 0.35 to 0.95 s lets the frame settle within the 1.1 s.
    /// </summary>
    public static Sound[] CatapultShoot { get; } = Bank("catapult", 1.1f, 0.6f, static track =>
    {
        track.Knock(0, 95, 1.3f);
        track.Pluck(0, track.Near(48), 0.6f, 0.7f);
        track.Swish(0.03f, 0.7f, 520, 0.7f);
        track.Creak(0.35f, 0.6f, 0.5f);
    }, Reach.Siege / 2);

    /// <summary>
    /// The same noise as the bow, but at 80 Hz instead of 135 for a heavier string, and carrying 15
    /// m instead of 6.
    /// </summary>
    public static Sound[] TowerShoot { get; } = Bank("tower shoots", 0.5f, 0.45f, static track => track.Twang(0, 80), Reach.Siege / 2);
    public static Sound[] StoneImpact { get; } = Bank("stone lands", 1.3f, 0.75f, static track => track.Crumble(0, 1.1f), Reach.Siege);
    public static Sound[] TowerFall { get; } = Bank("tower falls", 3.4f, 0.8f, static track => track.Crumble(0, 3.2f), Reach.Siege);
    public static Sound[] MachineBreak { get; } = Bank("machine breaks", 1.7f, 0.7f, static track => track.Splinter(0, 1.5f, 120), Reach.Siege / 2);

    public static Sound[] RamHit { get; } = Bank("ram strikes", 1.2f, 0.6f, static track =>
    {
        track.Thud(0, track.Near(65), 0.6f, 1.4f);
        track.Knock(0, 85, 1.2f);
        track.Clang(0.02f, 310, 0.5f, 0.15f);
        // Kept last, so that the echo takes in all the layers above.
        track.Reverberate(1, 0.6f);
    }, Reach.Siege / 2);

    /// <summary>
    /// The rubble starts half a second after the timber, so the burst is heard first, and both end
    /// well before 2.6 s.
    /// </summary>
    public static Sound[] GateBreak { get; } = Bank("gate bursts", 2.6f, 0.85f, static track =>
    {
        track.Splinter(0, 2, 85);
        track.Crumble(0.5f, 1.6f);
        track.Creak(0.15f, 0.7f);
    }, Reach.Siege);

    /// <summary>
    /// The order of the list is the index that callers use, so a new material belongs at the end.
    /// </summary>
    static Sound[][] ByMaterial(string name, float seconds, float peak, Action<Track> struck)
    {
        return
        [
            Layered("blade", static track => track.Hiss(0, 0.16f, 0.55f, static t => 3400 - 1700 * t, Track.Burst, 1.5f)),
            Layered("blunt", static track => track.Thud(0, track.Near(95), 0.25f, 1)),
            Layered("stone", static track => track.Crumble(0, 0.3f)),
            Layered("teeth", static track => track.Knock(0.03f, 900, 0.5f)),
            Layered("arrow", static track => track.Knock(0, 520, 0.7f)),
        ];

        // Adding the delegates makes one that runs both on the same track, first the struck thing,
        // then the striker. The order matters, since both draw from the track's random source.
        Sound[] Layered(string material, Action<Track> striker) => Bank($"{name} by {material}", seconds, peak, struck + striker);
    }
}

/*
 * Builds the attack clips from key postures and pairs each with the number that FighterRepertoire
 * matches against its kick and attack parameters. The weapon methods derive four keys from a
 * stance; Strike (on foot) or Swing (on horseback) passes them through Phases, which sets them at
 * shared moments, and Carry.Bake turns the result into a clip with cues. The bow has a timeline of
 * its own and goes to Carry.Bake directly. Moments are fractions of a clip, so the same ones serve
 * clips of different lengths.
 */
using Crownmarch.Game.Scene.Figures;

namespace Crownmarch.Content.Art.People.Motion;

/// <summary>Every attack, under the number by which the weapon tables ask for it.</summary>
public static class Attacks
{
    /// <summary>
    /// These share one range with the numbers given to Strike below, so a new attack needs a number
    /// not yet taken. Zero is ruled out, because FighterRepertoire reads 0 as no attack. It also
    /// compares with BowShot to decide which clip follows the aim.
    /// </summary>
    public const int MountedSwing = 1, MountedThrust = 2, BowShot = 3;

    // Moments of every blow. The earlier fighter design looks for its hit between 0.55 and 0.7.
    public const float WoundUp = 0.33f, Coming = 0.48f, Blow = 0.57f, FollowedThrough = 0.7f, Over = 0.96f;

    // Moments of the bow shot.
    public const float ArrowTaken = 0.16f, Nocked = 0.28f, Drawn = 0.48f, Loosed = 0.56f;

    // Where a blow comes from, which the one who is hit reels away from.
    const int FromRight = 0, FromLeft = 1, Straight = 2;

    /// <summary>Fighters strike from a pace further off than their weapons reach, and step in with the blow.</summary>
    static readonly Footwork Lunge = new(Distance: 0.74f, From: 0.14f, To: 0.72f);

    /// <summary>
    /// Positive x is the fighter's right, so these suit the right arm; poses of the left arm write
    /// out their own with a negative x.
    /// </summary>
    static readonly Vector3 ElbowOut = new(1, -0.3f, -0.2f), ElbowDown = new(0.6f, -1, -0.1f), ElbowBack = new(0.5f, 0.1f, -1);

    /// <summary>
    /// The spreads run each iterator to its end, so a call bakes the whole set anew.
    /// FighterRepertoire calls it while building its shared repertoire, not per fighter.
    /// </summary>
    public static IEnumerable<(int Number, Clip Clip)> All() => [.. OneHanded(), .. Spear(), .. TwoHanded(), .. Fists(), .. Mounted(), Bow()];

    /// <summary>
    /// Each key starts from the ready stance, not from the key before it, so one can be altered
    /// without shifting the rest. In blow 10 the trunk turns from 48 to -44 degrees while the hand
    /// crosses from x 0.4 to -0.16.
    /// </summary>
    static IEnumerable<(int, Clip)> OneHanded()
    {
        var (carry, ready) = (Carry.SwordAndShield, Carry.SwordAndShield.Ready);
        yield return Strike(10, carry, ready, 0.76f, FromRight,
            ready.Trunk(48, -4).Wield(new(0.4f, 1.66f, -0.12f), new(0.15f, 0.55f, -0.8f), ElbowOut),
            ready.Trunk(12, 6, 0.06f).Wield(new(0.4f, 1.6f, 0.33f), new(0.55f, 0.8f, 0.15f), ElbowOut),
            ready.Trunk(-26, 13, 0.1f).Wield(new(0.1f, 1.36f, 0.64f), new(0.05f, 0.22f, 1), ElbowDown),
            ready.Trunk(-44, 17, 0.08f).Wield(new(-0.16f, 1.08f, 0.46f), new(-0.75f, -0.4f, 0.5f), ElbowDown));
        // The backhand unwinds the other way, from -48 to 30 degrees. Its first key pulls the
        // elbow forward (z 1), as the arm lies across the chest there.
        yield return Strike(11, carry, ready, 0.76f, FromLeft,
            ready.Trunk(-48, 3).Wield(new(-0.2f, 1.56f, 0.24f), new(-0.5f, 0.45f, -0.75f), new(0.3f, -0.4f, 1)),
            ready.Trunk(-26, 8, 0.06f).Wield(new(-0.06f, 1.5f, 0.52f), new(-0.9f, 0.3f, 0.25f), ElbowOut),
            ready.Trunk(-8, 11, 0.1f).Wield(new(0.2f, 1.4f, 0.62f), new(-0.25f, 0.1f, 1), ElbowOut),
            ready.Trunk(30, 9, 0.07f).Wield(new(0.62f, 1.26f, 0.26f), new(0.8f, -0.05f, 0.55f), ElbowDown));
        // The overhead blow gets its force from the lean, -9 to 24 degrees, as the hand drops from
        // 1.86 to 1.02.
        yield return Strike(12, carry, ready, 0.8f, Straight,
            ready.Trunk(28, -9).Wield(new(0.26f, 1.86f, -0.06f), new(-0.12f, 0.15f, -1), new(0.8f, 0, 0.6f)),
            ready.Trunk(4, 3, 0.04f).Wield(new(0.22f, 1.86f, 0.33f), new(0, 1, -0.05f), new(0.8f, -0.4f, 0.4f)),
            ready.Trunk(-22, 16, 0.11f).Wield(new(0.1f, 1.42f, 0.66f), new(-0.03f, 0.35f, 1), ElbowDown),
            ready.Trunk(-26, 24, 0.11f).Wield(new(0.06f, 1.02f, 0.46f), new(-0.1f, -0.4f, 0.9f), ElbowDown));
    }

    static IEnumerable<(int, Clip)> Spear()
    {
        var (carry, ready) = (Carry.SpearAndShield, Carry.SpearAndShield.Ready);
        // The dip is the y of the aim, so a positive one lifts the point: the low thrust (20)
        // slants slightly up, the high one (21) slightly down.
        foreach (var (number, height, dip) in new[] { (20, 1.12f, 0.1f), (21, 1.44f, -0.04f) })
        {
            var aim = new Vector3(-0.07f, dip, 1);
            // One aim serves all four keys, so the shaft slides along its line instead of
            // swinging. The factor 0.7 draws the two heights together at the blow: 1.12 becomes
            // 1.234 and 1.44 becomes 1.458.
            yield return Strike(number, carry, ready, 0.8f, Straight,
                ready.Trunk(52, -3).Wield(new(0.34f, height, -0.26f), aim, ElbowBack),
                ready.Trunk(25, 5, 0.06f).Wield(new(0.3f, height + 0.02f, 0.05f), aim, ElbowBack),
                ready.Trunk(-26, 14, 0.11f).Wield(new(0.15f, height * 0.7f + 0.45f, 0.6f), aim, ElbowDown),
                ready.Trunk(-22, 13, 0.09f).Wield(new(0.17f, height * 0.7f + 0.43f, 0.54f), aim, ElbowDown));
        }
    }

    /// <summary>
    /// Only the right hand is placed here; Carry.Bake puts the left on the weapon through Gripped.
    /// </summary>
    static IEnumerable<(int, Clip)> TwoHanded()
    {
        var (carry, ready) = (Carry.TwoHanded, Carry.TwoHanded.Ready);
        yield return Strike(30, carry, ready, 0.92f, FromRight,
            ready.Trunk(55, -5).Wield(new(0.32f, 1.62f, 0.02f), new(0.25f, 0.55f, -0.8f), ElbowDown),
            ready.Trunk(22, 5, 0.07f).Wield(new(0.28f, 1.58f, 0.38f), new(0.55f, 0.8f, 0.15f), ElbowDown),
            ready.Trunk(-12, 15, 0.12f).Wield(new(0.02f, 1.32f, 0.6f), new(0.03f, 0.2f, 1), ElbowDown),
            ready.Trunk(-48, 19, 0.11f).Wield(new(-0.28f, 1.08f, 0.38f), new(-0.8f, -0.35f, 0.45f), ElbowDown));
        yield return Strike(31, carry, ready, 0.92f, FromLeft,
            ready.Trunk(-55, 2).Wield(new(-0.3f, 1.46f, 0.12f), new(-0.5f, 0.4f, -0.75f), new(0.3f, -1, 0.6f)),
            ready.Trunk(-28, 8, 0.07f).Wield(new(-0.24f, 1.4f, 0.44f), new(-0.92f, 0.25f, 0.3f), ElbowDown),
            ready.Trunk(4, 12, 0.12f).Wield(new(0.02f, 1.34f, 0.6f), new(-0.12f, 0.1f, 1), ElbowDown),
            ready.Trunk(50, 9, 0.09f).Wield(new(0.4f, 1.26f, 0.3f), new(0.92f, 0.05f, 0.3f), ElbowDown));
        yield return Strike(32, carry, ready, 0.98f, Straight,
            ready.Trunk(12, -12).Wield(new(0.07f, 1.93f, -0.02f), new(0.1f, 0.15f, -1), new(0.8f, 0, 0.7f)),
            ready.Trunk(6, 2, 0.04f).Wield(new(0.05f, 1.9f, 0.32f), new(0, 1, -0.05f), new(0.8f, -0.4f, 0.4f)),
            ready.Trunk(-4, 19, 0.13f).Wield(new(0.02f, 1.38f, 0.64f), new(0, 0.3f, 1), ElbowDown),
            ready.Trunk(-6, 29, 0.15f).Wield(new(0.02f, 1, 0.48f), new(0, -0.35f, 0.95f), ElbowDown));
    }

    static IEnumerable<(int, Clip)> Fists()
    {
        // Carry.Empty.Ready has the arms at ease and the feet unbraced, so the punches start from
        // and return to a boxing stance instead.
        var ready = Carry.Boxing(Carry.Braced);
        Vector3 right = new(-0.8f, 0.6f, 0), left = new(0.8f, 0.6f, 0);
        yield return Strike(40, Carry.Empty, ready, 0.68f, FromRight,
            ready.Trunk(42, 2, 0.03f).Wield(new(0.28f, 1.38f, -0.02f), ready.Right.Aim, ElbowBack),
            ready.Trunk(10, 8, 0.07f).Wield(new(0.22f, 1.46f, 0.3f), right, ElbowDown),
            ready.Trunk(-36, 14, 0.09f).Wield(new(0.02f, 1.56f, 0.78f), right, ElbowOut),
            ready.Trunk(-30, 12, 0.07f).Wield(new(0, 1.5f, 0.62f), right, ElbowOut));
        // The left hand strikes, hence Hold in place of Wield; the right stays where the boxing
        // stance put it.
        yield return Strike(41, Carry.Empty, ready, 0.68f, FromLeft,
            ready.Trunk(-22, 5, 0.05f).Hold(new(-0.32f, 1.36f, 0.1f), ready.Left.Aim),
            ready.Trunk(5, 9, 0.08f).Hold(new(-0.32f, 1.48f, 0.42f), left, new(-1, -0.3f, 0)),
            ready.Trunk(42, 13, 0.09f).Hold(new(0, 1.56f, 0.76f), left, new(-1, -0.2f, 0)),
            ready.Trunk(46, 11, 0.07f).Hold(new(0.12f, 1.5f, 0.56f), left, new(-1, -0.3f, 0)));
    }

    static IEnumerable<(int, Clip)> Mounted()
    {
        // The rider's legs and seat come from Astride, and the keys change only trunk and weapon
        // hand.
        var seated = Gaits.Astride(Carry.SwordAndShield);
        // A negative roll tips the rider to his right. With the lean of 22 degrees it lets the
        // hand sink from 1.8 to 0.9, low beside the horse.
        yield return Swing(MountedSwing, seated,
            seated.Trunk(42, -5, roll: -4).Wield(new(0.42f, 1.8f, -0.12f), new(0.1f, 0.45f, -0.9f), ElbowOut),
            seated.Trunk(20, 10, roll: -12).Wield(new(0.5f, 1.62f, 0.36f), new(0.35f, 0.85f, 0.35f), ElbowOut),
            seated.Trunk(0, 22, roll: -20).Wield(new(0.56f, 1.08f, 0.52f), new(0.3f, -0.25f, 0.9f), ElbowDown),
            seated.Trunk(24, 18, roll: -20).Wield(new(0.62f, 0.9f, 0.05f), new(0.3f, -0.95f, -0.05f), ElbowBack));

        seated = Gaits.Astride(Carry.SpearAndShield);
        var aim = new Vector3(0.08f, -0.2f, 1);
        yield return Swing(MountedThrust, seated,
            seated.Trunk(48, -4).Wield(new(0.4f, 1.3f, -0.28f), aim, ElbowBack),
            seated.Trunk(22, 8).Wield(new(0.38f, 1.28f, 0.08f), aim, ElbowBack),
            seated.Trunk(-18, 22, roll: -8).Wield(new(0.34f, 1.2f, 0.62f), aim, ElbowDown),
            seated.Trunk(-12, 18, roll: -6).Wield(new(0.35f, 1.2f, 0.52f), aim, ElbowDown));
    }

    static (int, Clip) Bow()
    {
        Vector3 upright = new(0.12f, 1, 0), arrow = new(-0.1f, 0.5f, 1), leftElbow = new(-1, -0.6f, 0), rightElbow = new(0.7f, 0.35f, -1);
        var ready = Carry.Bow.Ready;
        // Used at both Drawn and Loosed, so the full draw is held from 0.48 to 0.56, about 0.14 of
        // the 1.7 seconds.
        var drawn = ready.Trunk(72, sink: 0.02f).Hold(new(0.07f, 1.56f, 0.77f), upright, leftElbow).Wield(new(0.1f, 1.58f, 0.1f), arrow, rightElbow);
        // The hand is behind the shoulder at 0.14, just before the cue at ArrowTaken shows the
        // arrow. After Loosed the right hand jumps back from z 0.1 to -0.08 within 0.05, while the
        // bow arm stays put.
        var movement = Posture.Through(
            (0, ready),
            (ArrowTaken - 0.02f, ready.Trunk(28).Hold(new(-0.1f, 1.26f, 0.44f), upright, leftElbow)
                .Wield(new(0.2f, 1.7f, -0.16f), new(-0.3f, -0.9f, -0.2f), new(1, 0.2f, 0.5f))),
            (Nocked, ready.Trunk(48).Hold(new(0.04f, 1.48f, 0.6f), upright, leftElbow).Wield(new(0.07f, 1.5f, 0.42f), arrow, ElbowOut)),
            (Drawn, drawn),
            (Loosed, drawn),
            (Loosed + 0.05f, drawn.Wield(new(0.2f, 1.6f, -0.08f), arrow)),
            (0.76f, drawn.Trunk(60).Hold(new(0, 1.46f, 0.68f), upright).Wield(new(0.3f, 1.42f, -0.04f), arrow)),
            (1, ready));
        // The default footwork has no distance, so the archer keeps his feet where they are. The
        // cues use the same constants as the keys, which keeps events and postures together when a
        // moment is moved.
        return (BowShot, Carry.Bow.Bake(FighterParameters.AttackState(BowShot), 1.7f, loops: false, movement, default,
            new(ArrowTaken, FighterEvents.ActivateArrow), new(Nocked, FighterEvents.BowReleaseSound), new(Loosed, FighterEvents.Shoot),
            new(Over, FighterEvents.KickFalse)));
    }

    /// <summary>
    /// The cue for the hit falls at the very moment of the third key: in a clip of 0.76 seconds,
    /// 0.57 is about 0.43 seconds in. The lunge must fit in the clip too: Footwork lands the rear
    /// foot at 0.72 + 0.3 * 0.58 = 0.894, before the end.
    /// </summary>
    static (int, Clip) Strike(int number, Carry carry, Posture ready, float seconds, int variant, params Posture[] keys) =>
        (number, carry.Bake(FighterParameters.AttackState(number), seconds, loops: false, Phases(ready, keys), Lunge,
            new(0.12f, FighterEvents.DefenceEnemy), new(Blow, FighterEvents.HitEnemy, variant), new(Over, FighterEvents.KickFalse)));

    /// <summary>
    /// Serves sword and spear alike, since Bake looks at the carry only to see whether it is
    /// two-handed. There is no lunge, as the horse does the travelling. The two horse cues, at 0.38
    /// and 0.84, enclose the blow at 0.57.
    /// </summary>
    static (int, Clip) Swing(int number, Posture seated, params Posture[] keys) =>
        (number, Carry.Sword.Bake(FighterParameters.AttackState(number), 0.82f, loops: false, Phases(seated, keys), default,
            new(0.12f, FighterEvents.DefenceEnemy), new(0.38f, FighterEvents.HitHorse), new(0.84f, FighterEvents.HitHorseFalse),
            new(Over, FighterEvents.KickFalse)));

    /// <summary>
    /// Needs four keys: fewer would throw, and more would be ignored. Ready stands at both 0 and 1,
    /// so a blow ends in the stance it began from.
    /// </summary>
    static Func<float, Posture> Phases(Posture ready, Posture[] keys) =>
        Posture.Through((0, ready), (WoundUp, keys[0]), (Coming, keys[1]), (Blow, keys[2]), (FollowedThrough, keys[3]), (1, ready));
}

/*
 * Picks postures by what is held, and bakes movements into clips for the other motion classes.
 * Kind and Shield decide the stance at ease and on guard, while Name only goes into the names of
 * clips and acts. The order of All is shared with IndexOf and with the clip arrays that
 * FighterRepertoire makes from it, whose weights are filled by that index. Movements pass through
 * Bake, which settles the left hand before the feet.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.People.Motion;

/// <summary>What a person has in his hands, and how he stands with it, at ease and on guard.</summary>
public sealed record Carry(string Name, int Kind, bool Shield)
{
    public static readonly Carry Empty = new("bare", WeaponKind.Fists, false), Sword = new("sword", WeaponKind.OneHanded, false);
    public static readonly Carry SwordAndShield = new("sword_shield", WeaponKind.OneHanded, true), SpearAndShield = new("spear_shield", WeaponKind.Spear, true);
    public static readonly Carry TwoHanded = new("two_handed", WeaponKind.TwoHanded, false), Bow = new("bow", WeaponKind.Bow, false);

    /// <summary>
    /// The order must agree with IndexOf: a spear with a shield gives 3, the fourth entry here.
    /// Static fields are set in the order they are written, so the named carries have to stand
    /// above this one or it would hold nulls.
    /// </summary>
    public static readonly Carry[] All =
        [Sword, SwordAndShield, new("spear", WeaponKind.Spear, false), SpearAndShield, TwoHanded, Bow, Empty, new("shield", WeaponKind.Fists, true)];

    /// <summary>The place in <see cref="All"/> for a kind of weapon.</summary>
    public static int IndexOf(int kind, bool shield) => kind switch
    {
        WeaponKind.OneHanded => shield ? 1 : 0,
        WeaponKind.Spear => shield ? 3 : 2,
        WeaponKind.TwoHanded => 4,
        WeaponKind.Bow => 5,
        _ => shield ? 7 : 6,
    };

    /// <summary>
    /// The bow sits in the left hand, so with it the left is taken and the right is free. Gaits
    /// swings a free arm more widely than a laden one, and gives a rider's free left hand the
    /// reins.
    /// </summary>
    public bool LeftIsFree => !Shield && Kind is not (WeaponKind.TwoHanded or WeaponKind.Bow);
    public bool RightIsFree => Kind is WeaponKind.Fists or WeaponKind.Bow;

    /// <summary>Left foot forward and knees a little bent: where every blow starts and ends.</summary>
    public static Posture Braced { get; } = Posture.Easy with
    {
        Hips = new(0, -0.04f, 0),
        HipAngles = new(0, 14, 0),
        ChestAngles = new(3, 8, 0),
        LeftFoot = new(new(-0.14f, 0, 0.14f), new(0, -4, 0)),
        RightFoot = new(new(0.16f, 0, -0.14f), new(0, 32, 0)),
    };

    public Posture Ready
    {
        get
        {
            var posture = Kind switch
            {
                WeaponKind.OneHanded => Braced.Wield(new(0.35f, 1.02f, 0.17f), new(0.26f, 0.7f, 0.68f)),
                WeaponKind.Spear => Braced.Wield(new(0.31f, 1.1f, 0.22f), new(0.03f, 1, 0.2f)),
                WeaponKind.TwoHanded => Braced.Wield(new(0.13f, 1.17f, 0.28f), new(0.38f, 0.88f, 0.28f), new(0.8f, -1, -0.4f)),
                WeaponKind.Bow => Braced.Hold(new(-0.29f, 0.98f, 0.22f), new(0.12f, 0.8f, 0.55f)),
                _ => Posture.Easy,
            };
            // A shield claims the left hand, so the two-handed grip is considered only without
            // one.
            return Shield ? posture.Hold(new(-0.14f, 1.12f, 0.35f), new(0.05f, 1, 0), new(-0.9f, -1, -0.1f)) : Gripped(posture);
        }
    }

    public Posture Guard
    {
        get
        {
            // Behind a shield he turns further to his right, 24 degrees instead of 6, which brings
            // the shield arm forward.
            var crouch = Braced.Trunk(yaw: Shield ? 24 : 6, lean: 9, sink: 0.05f);
            // The last case bars the way with the weapon held across the body. For a two-handed
            // weapon the left hand set there is then moved onto the grip by Gripped.
            var posture = (Kind, Shield) switch
            {
                (WeaponKind.Spear, true) => crouch.Wield(new(0.31f, 1.02f, 0.06f), new(-0.06f, 0.24f, 1), new(0.1f, -0.6f, -1)),
                (WeaponKind.OneHanded, true) => crouch.Wield(new(0.36f, 1.16f, 0.2f), new(0.15f, 0.85f, 0.5f), new(0.1f, -1, -0.6f)),
                (WeaponKind.Fists or WeaponKind.Bow, _) => Boxing(crouch),
                _ => crouch.Wield(new(0.2f, 1.42f, 0.38f), new(-0.85f, 0.5f, 0.1f), new(1, -0.8f, 0)).Hold(new(-0.2f, 1.2f, 0.28f), new(0.4f, 1, 0)),
            };
            // Has to follow the switch, since it replaces whatever left hand was chosen: fists
            // with a shield keep only the right from Boxing.
            return Shield ? BehindShield(posture) : Gripped(posture);
        }
    }

    /// <summary>
    /// Sets the arms alone, so the caller's trunk and feet remain.
    /// </summary>
    public static Posture Boxing(Posture posture) => posture
        .Hold(new(-0.1f, 1.46f, 0.36f), new(0.5f, 0.6f, -0.6f), new(-0.4f, -1, 0))
        .Wield(new(0.13f, 1.44f, 0.25f), new(-0.5f, 0.5f, -0.7f), new(0.4f, -1, 0));

    public static Posture BehindShield(Posture posture) => posture.Hold(new(0.12f, 1.37f, 0.4f), new(0, 1, -0.1f), new(-1, -0.25f, 0.5f));

    /// <summary>Keeps the left hand on a two-handed weapon wherever the right has gone.</summary>
    public Posture Gripped(Posture posture) => Kind == WeaponKind.TwoHanded ? posture.BothHands() : posture;

    /// <summary>Bakes a movement made with this in hand.</summary>
    public Clip Bake(string name, float seconds, bool loops, Func<float, Posture> movement, Footwork footwork = default, params Cue[] cues) =>
        new(name, HumanRig.Skeleton, seconds, loops, (time, pose) =>
        {
            // Step and TravelAt must get the same time. Step takes the body's travel off each
            // foot, so a planted foot stays still on the ground; after a lunge of 0.74 both feet
            // have caught up and the offset is zero again.
            footwork.Step(Gripped(movement(time)), time).ApplyTo(pose);
            pose.Travel = footwork.TravelAt(time);
        }, cues);
}

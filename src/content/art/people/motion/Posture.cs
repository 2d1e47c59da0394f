using System.Runtime.InteropServices;
using Crownmarch.Content.Art.Carving;

namespace Crownmarch.Content.Art.People.Motion;

/// <summary>
/// A person's pose as a mime would give it: where the hands and feet are and which way hips and chest look. The joints
/// between follow from that, so feet stay planted and hands stay on their grips. Angles are pitch, yaw and roll in the
/// model's frame. Hands are placed as if he stood upright, and go along when his chest sinks or leans.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Posture(
    Vector3 Hips, Vector3 HipAngles, Vector3 ChestAngles, Vector3 HeadAngles,
    Hand Left, Hand Right, Foot LeftFoot, Foot RightFoot)
{
    /// <summary>How far below the right hand the left one holds a two-handed weapon.</summary>
    const float GripSpacing = 0.13f;

    /// <summary>Standing easy, with empty hands.</summary>
    public static readonly Posture Easy = new(
        new(0, -0.012f, 0), default, default, default,
        new Hand(new(-0.285f, 0.85f, 0.05f), new(0.25f, 0.15f, 1), new(-0.35f, -0.2f, -1)),
        new Hand(new(0.285f, 0.85f, 0.05f), new(-0.25f, 0.15f, 1), new(0.35f, -0.2f, -1)),
        new Foot(new(-0.125f, 0, 0.02f), new(0, -10, 0)),
        new Foot(new(0.125f, 0, -0.02f), new(0, 12, 0)));

    /// <summary>The smooth movement through keyed postures, as a function of time.</summary>
    public static Func<float, Posture> Through(params (float Time, Posture Posture)[] keys)
    {
        var curves = new Curve[Channels(ref keys[0].Posture).Length];
        for (int i = 0; i < curves.Length; i++) curves[i] = new Curve(Array.ConvertAll(keys, key => (key.Time, Channels(ref key.Posture)[i])));
        return time =>
        {
            var posture = default(Posture);
            for (int i = 0; i < curves.Length; i++) Channels(ref posture)[i] = curves[i].At(time);
            return posture;
        };
    }

    /// <summary>Twists and leans the trunk, the hips following part of the way and the free hand going round with it.</summary>
    public readonly Posture Trunk(float yaw, float lean = 0, float sink = 0, float roll = 0) => this with
    {
        Hips = Hips - Vector3.UnitY * sink,
        HipAngles = new Vector3(lean * 0.3f, 10 + yaw * 0.4f, 0),
        ChestAngles = new Vector3(lean, yaw, roll),
        HeadAngles = new Vector3(lean * 0.3f, yaw * 0.12f, roll * 0.4f),
        Left = Left.Turned((yaw - ChestAngles.Y) * 0.75f),
    };

    /// <summary>Puts the right hand at a place, with what it holds pointing one way.</summary>
    public readonly Posture Wield(Vector3 grip, Vector3 aim, Vector3? elbow = null) =>
        this with { Right = new Hand(grip, aim.Unit(), elbow ?? Right.Elbow) };

    /// <summary>The same for the left hand.</summary>
    public readonly Posture Hold(Vector3 grip, Vector3 aim, Vector3? elbow = null) =>
        this with { Left = new Hand(grip, aim.Unit(), elbow ?? Left.Elbow) };

    /// <summary>Brings the left hand to the weapon in the right.</summary>
    public readonly Posture BothHands() => Hold(Right.Grip - Right.Aim.Unit() * GripSpacing, Right.Aim, new(-0.8f, -1, -0.1f));

    public readonly void ApplyTo(Pose pose)
    {
        pose.RootPosition += Hips;
        pose.Rotations[0] = LeanThenTwist(HipAngles);

        // The waist takes all of the lean and half of the twist.
        var chest = LeanThenTwist(ChestAngles);
        pose.SetModelRotation(HumanRig.Spine, chest * Rotations.FromYaw((HipAngles.Y - ChestAngles.Y) / 2));
        pose.SetModelRotation(HumanRig.Thorax, chest);
        pose.SetModelRotation(HumanRig.Head, LeanThenTwist(HeadAngles));

        var chestShift = pose.ModelPosition(HumanRig.Thorax) - Vector3.UnitY * HumanRig.ChestHeight;
        PlaceArm(pose, HumanRig.LeftShoulder, Left, chestShift);
        PlaceArm(pose, HumanRig.RightShoulder, Right, chestShift);
        PlaceLeg(pose, HumanRig.LeftThigh, LeftFoot);
        PlaceLeg(pose, HumanRig.RightThigh, RightFoot);
    }

    static Span<Vector3> Channels(ref Posture posture) => MemoryMarshal.Cast<Posture, Vector3>(new Span<Posture>(ref posture));

    static Quaternion LeanThenTwist(Vector3 angles) => Rotations.FromEuler(angles with { Y = 0 }) * Rotations.FromYaw(angles.Y);

    static void PlaceArm(Pose pose, int shoulder, Hand hand, Vector3 chestShift)
    {
        Vector3 grip = hand.Grip + chestShift, aim = hand.Aim.Unit();
        Vector3 collar = pose.ModelPosition(shoulder), joint = pose.ModelPosition(shoulder + 1);

        // The shoulder follows a hand that reaches out or up, but is not dragged down by one that hangs.
        var pull = grip - joint;
        pose.Turn(shoulder, Rotations.Between(joint - collar, joint - collar + pull with { Y = MathF.Max(0, pull.Y) } * 0.1f));

        // The knuckles carry on the forearm's line as far as the grip allows, which leads every cut with the edge.
        Vector3 forearm = pull.Unit(), knuckles = default;
        for (int pass = 0; pass < 3; pass++)
        {
            knuckles = Limbs.Across(forearm - Vector3.UnitY * (0.45f * MathF.Abs(Vector3.Dot(forearm, aim))), aim);
            forearm = Limbs.Reach(pose, shoulder + 1, HumanRig.Forearm, grip - knuckles * HumanRig.Palm, hand.Elbow, jointInFront: false);
        }

        pose.SetModelRotation(shoulder + 2, Limbs.Hanging(forearm, aim - knuckles * Vector3.Dot(forearm, aim)));
        pose.SetModelRotation(shoulder + 3, Limbs.Hanging(knuckles, aim));
    }

    static void PlaceLeg(Pose pose, int thigh, Foot foot)
    {
        const float BallOfFoot = 0.14f, Heel = 0.06f;

        // A foot that tips stands on its ball or its heel, which raises the ankle.
        float tip = Maths.Sin(foot.Angles.X);
        var ankle = foot.Place + Vector3.UnitY * (HumanRig.AnkleHeight + MathF.Max(tip * BallOfFoot, -tip * Heel));
        var knee = pose.Rotations[0].Turn(Vector3.UnitZ) + Rotations.FromYaw(foot.Angles.Y).Turn(Vector3.UnitZ) * 0.9f;
        Limbs.Reach(pose, thigh, HumanRig.Calf, ankle, knee + foot.Knee, jointInFront: true);
        pose.SetModelRotation(thigh + 2, Rotations.FromEuler(foot.Angles));
    }
}

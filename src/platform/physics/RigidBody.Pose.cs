namespace Crownmarch.Platform.Physics;

// Frames fall between steps, so the object is shown part of the way from the last step's pose to this one's.
// Whatever game code does to the object meanwhile is done to both poses.
public sealed partial class RigidBody
{
    /// <summary>An object moved farther than this was put somewhere, not nudged.</summary>
    const float LongestNudge = 1;

    Vector3 position, lastPosition, shownPosition;
    Quaternion rotation, lastRotation, shownRotation;

    internal void FollowObject()
    {
        var nudge = Owner.Position - shownPosition;
        if (Kinematic || nudge.LengthSquared() > LongestNudge * LongestNudge)
        {
            StartFromObject();
            return;
        }

        (position, lastPosition, shownPosition) = (position + nudge, lastPosition + nudge, Owner.Position);
        if (FixedRotation || Owner.Rotation != shownRotation) rotation = lastRotation = shownRotation = Owner.Rotation;
    }

    /// <summary>Puts the object between the last step (0) and the present one (1).</summary>
    internal void Show(float progress)
    {
        if (Kinematic) return;
        var place = position + (lastPosition - position) * (1 - progress);
        if (place != shownPosition) Owner.Position = place;
        if (rotation != lastRotation || rotation != shownRotation) Owner.Rotation = PlainMaths.Mix(lastRotation, rotation, progress);
        (shownPosition, shownRotation) = (Owner.Position, Owner.Rotation);
    }

    void StartFromObject()
    {
        position = lastPosition = shownPosition = Owner.Position;
        rotation = lastRotation = shownRotation = Owner.Rotation;
    }
}

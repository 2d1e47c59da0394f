namespace Crownmarch.Content.Art.People.Motion;

/// <summary>One pace forward (or back, for a negative distance) between two moments of a clip. Each foot stays planted until its turn.</summary>
public readonly record struct Footwork(float Distance, float From, float To)
{
    const float Lift = 0.08f;

    public Vector3 TravelAt(float time) => Vector3.UnitZ * (Distance * Maths.Ease(From, To, time));

    public Posture Step(Posture posture, float time)
    {
        if (Distance == 0) return posture;

        // The left foot stands in front, so it leads an advance and follows a retreat.
        float span = To - From;
        float leading = Maths.Ease(From - 0.1f * span, To - 0.3f * span, time), following = Maths.Ease(From + 0.34f * span, To + 0.3f * span, time);
        var (left, right) = Distance > 0 ? (leading, following) : (following, leading);
        return posture with { LeftFoot = Stepped(posture.LeftFoot, left, time), RightFoot = Stepped(posture.RightFoot, right, time) };
    }

    Foot Stepped(Foot foot, float progress, float time)
    {
        var offset = new Vector3(0, Lift * float.SinPi(progress), Distance * progress) - TravelAt(time);
        float heelRise = 45 * Maths.Progress(-0.08f, -0.35f, offset.Z);
        return foot with { Place = foot.Place + offset, Angles = foot.Angles + Vector3.UnitX * heelRise };
    }
}

namespace Crownmarch.Content.Art.People.Motion;

/// <summary>One arm of a <see cref="Posture"/>.</summary>
/// <param name="Grip">The middle of the fist.</param>
/// <param name="Aim">The way that the thumb, and so a weapon, points.</param>
/// <param name="Elbow">The way that the elbow sticks out.</param>
public record struct Hand(Vector3 Grip, Vector3 Aim, Vector3 Elbow)
{
    public readonly Hand Moved(Vector3 offset) => this with { Grip = Grip + offset };

    public readonly Hand Turned(float yaw)
    {
        var turn = Rotations.FromYaw(yaw);
        return new Hand(turn.Turn(Grip), turn.Turn(Aim), turn.Turn(Elbow));
    }
}

namespace Crownmarch.Tests.Platform.Physics;

/// <summary>Walks toward a goal with the weak push and the changing friction of the game's fighters, but without their lift.</summary>
sealed class Walker(RigidBody body, Collider capsule) : Behaviour
{
    public const float Speed = 3.5f;

    public RigidBody Body => body;
    public Vector3 Position => Owner.Position;
    public Vector3? Goal { get; set; }

    protected override void OnFrame()
    {
        var wanted = Goal is { } goal ? (goal - Position).Flat().Unit() * Speed : Vector3.Zero;
        body.Accelerate((wanted - body.Velocity).Flat() * FrameTime * 100);
        capsule.Friction = Goal is null ? 1.5f : 0.01f;
        if (Goal is not null) Owner.Yaw = Rotations.YawOf(wanted);
    }
}

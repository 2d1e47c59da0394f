using Crownmarch.Game.Scene.People;

namespace Crownmarch.Game.Frontend.Tools;

/// <summary>The aiming bench: each click shoots along z, at the pitch that its settings give for a distance.</summary>
public sealed class sc_test : Behaviour, IDrawsGizmos
{
    const float TickSpacing = 10;

    /// <summary>The projectile, which needs a rigid body.</summary>
    public required Template target;

    /// <summary>It is stretched to the distance.</summary>
    public required SceneObject cube;

    public float distance = 50;
    public float force = 5000;

    /// <summary>Degrees of pitch for each metre.</summary>
    public float force_index = 5000;

    /// <summary>The divisor of the squared distance in the pitch.</summary>
    public float sqr_index = 5000;

    /// <summary>How much the bench's own height lowers the pitch. The first also flattens <see cref="CalcArrow"/>.</summary>
    public float delta = 5, delta2 = 5;

    public float Pitch => distance * force_index + distance * distance / sqr_index - Owner.Position.Y * delta / MathF.Sqrt(distance) * delta2;

    /// <summary>The point to aim at to hit another, or the Euler angles toward it.</summary>
    public Vector3 CalcArrow(Vector3 from, Vector3 to, bool angle)
    {
        var aim = to + Vector3.UnitY * Archery.Lift(from, to, delta);
        return angle ? Rotations.EulerAlong(aim - from) : aim;
    }

    public void AddGizmos(GizmoLines lines)
    {
        lines.Line(Vector3.Zero, Vector3.UnitZ * distance, Colour.White);
        for (int tick = 0; tick <= MathF.Ceiling(distance / TickSpacing); tick++)
            lines.Line(new Vector3(0, 1, tick * TickSpacing), new Vector3(0, -1, tick * TickSpacing), Colour.Red);
    }

    protected override void OnFrame()
    {
        cube.LocalScale = new Vector3(1, 1, distance);
        if (!Input.WasPressed(Key.MouseLeft) || Gui.Covers(Input.MouseGuiPoint)) return;

        Owner.Euler = new Vector3(-Pitch, 0, 0);
        Scene.Spawn(target, Owner.Position, Owner.Rotation).Require<RigidBody>().PushLocal(Vector3.UnitZ * force);
    }
}

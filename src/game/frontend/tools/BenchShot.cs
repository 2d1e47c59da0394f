/*
 * Records its position every frame until it touches the world layer, then freezes there and hands
 * the point to the callback. The recorded points are joined into the drawn path.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Game.Frontend.Tools;

/// <summary>The aiming bench's projectile. It leaves its path as a gizmo, and stays where it lands.</summary>
public sealed class BenchShot(Action<Vector3> landed) : Behaviour, IDrawsGizmos
{
    const float Lifetime = 40;
    const float MarkRadius = 0.6f;

    readonly List<Vector3> path = [];

    public void AddGizmos(GizmoLines lines)
    {
        for (int i = 1; i < path.Count; i++) lines.Line(path[i - 1], path[i], Colour.Yellow);
        if (!Enabled) lines.Sphere(Owner.Position, MarkRadius, Colour.Yellow);
    }

    protected override void OnCreate()
    {
        path.Add(Owner.Position);
        Owner.DestroyAfter(Lifetime);
    }

    protected override void OnFrame()
    {
        // Without movement there is no direction to face, so the last rotation stays.
        if (path[^1] != Owner.Position) Owner.Rotation = Rotations.Along(Owner.Position - path[^1]);
        path.Add(Owner.Position);
    }

    protected override void OnContact(Contact contact)
    {
        // Being enabled means still in flight: later contacts end here, so the landing is reported
        // once.
        if (!Enabled || contact.Other.Owner.Layer != Layers.World) return;
        Enabled = false;
        Owner.Require<RigidBody>().Kinematic = true;
        Owner.Require<Collider>().Destroy();
        path.Add(Owner.Position = contact.Point);
        landed(contact.Point);
    }
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>Lines of sight.</summary>
public static class Sight
{
    /// <summary>Whether the first thing between an eye and a point at some height on a target is that target.</summary>
    /// <param name="layers">What can be in the way. Unless they are given, all but shields: a man looks over his own.</param>
    public static bool Sees(this PhysicsWorld physics, Vector3 eye, SceneObject target, float height, int? layers = null) =>
        physics.CastLine(eye, target.Position + Vector3.UnitY * height, out var hit, layers ?? physics.CastLayers & ~Layers.Mask(Layers.Shields))
        && hit.Root == target;

    /// <summary>The nearest of some people who counts, and whom a watcher can see within a radius.</summary>
    /// <param name="byHead">It is their heads that he has to see, not their chests.</param>
    public static IPerson? NearestInSight(
        this PhysicsWorld physics, SceneObject watcher, Vector3 eye, List<SceneObject> people, float radius, Func<IPerson, bool> counts,
        bool byHead = false)
    {
        IPerson? nearest = null;
        foreach (var body in people)
        {
            float away = watcher.DistanceTo(body);
            if (body == watcher || away >= radius || body.Get<IPerson>() is not { IsAlive: true } person || !counts(person)) continue;
            float height = byHead ? person.head.Position.Y - body.Position.Y : Archery.ChestHeight;
            if (physics.Sees(eye, body, height)) (nearest, radius) = (person, away);
        }

        return nearest;
    }
}

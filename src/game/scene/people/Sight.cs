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
}

namespace Crownmarch.Game.Scene.People;

/// <summary>Lines of sight.</summary>
public static class Sight
{
    /// <summary>Whether the first thing between an eye and a point at some height on a target is that target.</summary>
    public static bool Sees(this PhysicsWorld physics, Vector3 eye, SceneObject target, float height, int? layers = null) =>
        physics.CastLine(eye, target.Position + Vector3.UnitY * height, out var hit, layers) && hit.Root == target;
}

namespace Crownmarch.Game.Scene.Markers;

/// <summary>Shows a developer where an empty object is, as a wire sphere.</summary>
public abstract class PointMarker(float radius, Colour colour) : Component, IDrawsGizmos
{
    public float radius = radius;

    public void AddGizmos(GizmoLines lines) => lines.Sphere(Owner.Position, radius, colour);
}

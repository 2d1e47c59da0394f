namespace Crownmarch.Game.Worldmap;

/// <summary>The place of a town or castle on the map. Its model stands here too, so that it stays in view while the map is paused.</summary>
public sealed class BuildingPoint : Component, IDrawsGizmos
{
    /// <summary>How far from the centre an arriving army halts.</summary>
    public float radius = 1;

    public void AddGizmos(GizmoLines lines) => lines.Sphere(Owner.Position, radius, Colour.Yellow);
}

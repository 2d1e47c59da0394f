using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

/// <summary>An area of the map that idle lords wander to.</summary>
public sealed class sc_global_place : MapBehaviour, IDrawsGizmos
{
    /// <summary>Half its extent along x and z.</summary>
    public Vector2 size;

    protected override void OnStart() => After(0.001f, RecPar);

    public void AddGizmos(GizmoLines lines)
    {
        Vector3 centre = Owner.Position, corner = new(size.X, 0, size.Y), other = corner with { X = -size.X };
        lines.Line(centre + corner, centre + other, Colour.Blue);
        lines.Line(centre + other, centre - corner, Colour.Blue);
        lines.Line(centre - corner, centre - other, Colour.Blue);
        lines.Line(centre - other, centre + corner, Colour.Blue);
    }

    void RecPar() => script_game.target.Add(new ClassTarget { index = script_game.target.Count, _position = Owner.Position, size = size });
}

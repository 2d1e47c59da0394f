using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Siege;

/// <summary>The parts of a castle in a scene that take a style.</summary>
/// <param name="Roofs">By roof variant, all inactive at first; variant 0 is empty.</param>
/// <param name="Grounds">The colliders, the yard's buildings and the flags.</param>
public sealed record CastleObjects(MeshView Stonework, MeshView[] Roofs, SceneObject Grounds)
{
    /// <summary>Dyes the flags and the hangings on the walls.</summary>
    public void Fly(Colour colour)
    {
        foreach (var cloth in Grounds.Family().Where(part => part == Grounds || part.Name == Fittings.FlagName)) cloth.Require<MeshView>().Tint = colour;
    }

    /// <summary>Gives the castle a style, in a scene that has no behaviour to do so.</summary>
    public void Wear(CastleStyle style)
    {
        Stonework.Material = style.Stone;
        Roofs[style.RoofVariant].Material = style.Roof;
        Roofs[style.RoofVariant].Owner.Active = true;
    }
}

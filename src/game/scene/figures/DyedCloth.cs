using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Figures;

/// <summary>Marks a mesh whose tinted facets take the wearer's clan colour.</summary>
public sealed class DyedCloth(MeshView view) : Component, ILiveried
{
    /// <summary>Clan colours are light enough to read as text on dark wood; a dye is deeper.</summary>
    public static Colour DyeOf(Colour clan) => Colour.Blend(clan, clan * clan, 0.45f) * 0.92f;

    public void Wear(Livery livery) => view.Tint = DyeOf(livery.colour);
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Figures;

/// <summary>Marks a mesh whose tinted facets take the wearer's clan colour.</summary>
public sealed class DyedCloth(MeshView view) : Component, ILiveried
{
    static readonly Colour Wool = Colour.Hex(0x5A5048);

    /// <summary>Clan colours are light enough to read as text on dark wood; a dye is deeper, and the wool shows through it.</summary>
    public static Colour DyeOf(Colour clan) => Colour.Blend(Colour.Blend(clan, clan * clan, 0.5f) * 0.9f, Wool, 0.14f);

    public void Wear(Livery livery) => view.Tint = DyeOf(livery.colour);
}

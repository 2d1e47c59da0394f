using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Figures;

/// <summary>The place on a surcoat or shield where the wearer's emblem goes.</summary>
public sealed class EmblemBadge(MeshView view) : Component, ILiveried
{
    const float PaleField = 0.68f;

    static readonly Colour Light = Colour.Hex(0xF4EBD2), Dark = Colour.Hex(0x2E2622);

    /// <summary>The colour that stands out on a clan's field.</summary>
    public static Colour ColourOn(Colour clan) => clan.Brightness > PaleField ? Dark : Light;

    public void Wear(Livery livery)
    {
        view.Mesh = Engine.Resources.Find<Mesh>("emblem/" + livery.emblem);
        view.Tint = ColourOn(livery.colour);
    }
}

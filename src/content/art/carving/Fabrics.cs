using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Carving;

/// <summary>Puts fabrics on models.</summary>
public static class Fabrics
{
    const float Grain = 0.035f;

    public static Model In(this Model model, Fabric fabric) =>
        model.Paint(fabric.Colour, fabric.Weave == Weave.Fur ? 4 * Grain : Grain).Tinted(fabric.Dyed ? 1 : 0).Shiny(fabric.Shine);

    /// <summary>Gives another fabric to the facets whose centre and normal pass a test.</summary>
    public static Model Patch(this Model model, Fabric fabric, Func<Vector3, Vector3, bool> where)
    {
        var patch = model.Copy().Cut((centre, normal) => !where(centre, normal)).In(fabric);
        return model.Cut(where).Add(patch);
    }
}

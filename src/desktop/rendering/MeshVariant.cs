/*
 * Names the combinations of shader switches that a batch or a material calls for. Two draws with
 * the same needs give equal values.
 */
namespace Crownmarch.Desktop.Rendering;

/// <summary>One variant of mesh.glsl. Each does only the work that its batches need, which software rendering repays.</summary>
readonly record struct MeshVariant(Shading Shading, Blend Blend, bool Textured, bool Shadowed = false, bool Lamplit = false, bool DepthOnly = false)
{
    public static MeshVariant ForPicture(in Batch batch, CameraPass pass)
    {
        var material = batch.Material;
        bool solid = material.Shading is Shading.Lit or Shading.Foliage or Shading.Cloth;
        return new(material.Shading, material.Blend, material.Texture is not null, solid && pass.SunProjection.HasValue, solid && batch.Lamplit);
    }

    /// <summary>
    /// Depth needs a picture only where its holes shape the shadow: a textured Cutout material is
    /// Textured here, a textured one of another blend is not. Shadowed and Lamplit stay false.
    /// </summary>
    public static MeshVariant ForShadow(Material material) =>
        new(material.Shading, material.Blend, material.Blend == Blend.Cutout && material.Texture is not null, DepthOnly: true);

    public IEnumerable<string> Switches()
    {
        yield return Shading.ToString();
        yield return Blend.ToString();
        if (Textured) yield return "TEXTURED";
        if (Shadowed) yield return "SHADOWED";
        if (Lamplit) yield return "LAMPLIT";
        if (DepthOnly) yield return "DEPTH_ONLY";
    }
}

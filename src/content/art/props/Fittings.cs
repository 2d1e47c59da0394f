using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Props;

/// <summary>The parts of a place that move or shine.</summary>
public static class Fittings
{
    /// <summary>The name of every flag's object; its view's tint is the flag's colour.</summary>
    public const string FlagName = "flag";

    static readonly Material Cloth = new() { Shading = Shading.Cloth, TwoSided = true };

    static readonly Mesh Swallowtail = Shape
        .Sheet(6, 2, (u, v) => new Vector3(u * (v == 0.5f ? 2.2f : 2.9f), -0.7f + (v - 0.5f) * (1.3f - u * 0.4f), 0))
        .Paint((centre, _) => Colour.White.Lit(centre.Y > -0.7f ? 1 : 0.8f)).ToMesh();

    public static readonly Template ChimneySmoke = new("smoke", root => root.Add(new ParticleEmitter
    {
        Rate = 1.2f,
        Lifetime = 6,
        Velocity = new Vector3(0.45f, 0.9f, 0.15f),
        Spread = 0.12f,
        StartSize = 0.7f,
        EndSize = 3,
        StartColour = new Colour(0.85f, 0.85f, 0.85f, 0.45f),
        EndColour = new Colour(0.9f, 0.9f, 0.9f, 0),
    }));

    /// <summary>A flag that hangs from its spot, at the top of a pole.</summary>
    public static Template Flag(Colour colour) =>
        new(FlagName, root => root.Add(new MeshView { Mesh = Swallowtail, Material = Cloth, Tint = colour, AlwaysInRange = true }));

    /// <summary>Flames about that many metres wide.</summary>
    public static Template Flames(float size) => new("flames", root => root.Add(new ParticleEmitter
    {
        Material = ParticleEmitter.Flame,
        Rate = 16,
        Lifetime = 0.6f,
        Area = new Vector3(0.3f, 0, 0.3f) * size,
        Velocity = Vector3.UnitY * (0.25f + size * 1.2f),
        Spread = 0.2f * size,
        StartSize = size * 1.3f,
        EndSize = size * 0.3f,
        StartColour = Palette.Flame,
        EndColour = new Colour(0.9f, 0.2f, 0.05f, 0),
    }));

    public static Template Firelight(float range, float intensity = 1) =>
        new(
            "firelight",
            root => root.Add(new Light { Kind = LightKind.Point, Colour = Colour.Hex(0xFFD2A0), Range = range, Intensity = intensity }));
}

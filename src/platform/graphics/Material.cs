namespace Crownmarch.Platform.Graphics;

/// <summary>
/// How a mesh's surface is drawn. A material that scenes share must stay as it is: whoever changes
/// one while the game runs makes his own, or takes a <see cref="Copy"/>.
/// </summary>
public sealed class Material
{
    /// <summary>The colour property that multiplies everything; the same as <see cref="Colour"/>.</summary>
    public const string MainColour = "_Color";

    /// <summary>A second colour property that multiplies everything.</summary>
    public const string TintColour = "_TintColor";

    /// <summary>The colour property whose brightness says how wet a lit surface is: darker, and glossy.</summary>
    public const string GlossColour = "_SpecColor";

    Dictionary<string, Colour> colours = [];
    Dictionary<string, float> numbers = [];
    Dictionary<string, Texture?> textures = [];

    /// <summary>Lit and opaque, in the mesh's own colours.</summary>
    public static Material Default { get; } = new();

    public Shading Shading { get; init; }

    public Blend Blend { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Drawn as if it were so many metres nearer, so that the ground does not swallow a marker lying on it.</summary>
    public float DepthBias { get; init; }

    /// <summary>Multiplies the vertex colours. It repeats.</summary>
    public Texture? Texture { get; set; }

    public Colour Colour
    {
        get => ColourOf(MainColour, Colour.White);
        set => Set(MainColour, value);
    }

    public bool SeeThrough => Blend is Blend.Alpha or Blend.Additive;

    internal bool CastsShadow => !SeeThrough && Shading is not (Shading.Water or Shading.Unlit);

    public Colour ColourOf(string property, Colour fallback = default) => colours.GetValueOrDefault(property, fallback);

    public float NumberOf(string property) => numbers.GetValueOrDefault(property);

    public Texture? TextureOf(string property) => textures.GetValueOrDefault(property);

    public void Set(string property, Colour value) => colours[property] = value;

    public void Set(string property, float value) => numbers[property] = value;

    public void Set(string property, Texture? value) => textures[property] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.colours, copy.numbers, copy.textures) = (new(colours), new(numbers), new(textures));
        return copy;
    }
}

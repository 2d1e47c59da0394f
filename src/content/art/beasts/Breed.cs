using Crownmarch.Content.Art.Carving;

namespace Crownmarch.Content.Art.Beasts;

/// <summary>The build and coat of a four-legged creature, in metres and degrees. Left unsaid, it is a horse.</summary>
public sealed record Breed(Fabric Coat, Fabric Mane)
{
    /// <summary>To the top of the back.</summary>
    public float Height { get; init; } = 1.42f;

    /// <summary>From the hind legs to the forelegs.</summary>
    public float Length { get; init; } = 1.05f;

    /// <summary>Half the barrel's width and half its depth.</summary>
    public (float Width, float Depth) Girth { get; init; } = (0.27f, 0.32f);

    /// <summary>The radius of a shin.</summary>
    public float Shin { get; init; } = 0.04f;

    /// <summary>The rise is the neck's angle over the level; the sag bows its middle down and forward.</summary>
    public (float Length, float Rise, float Sag) Neck { get; init; } = (0.72f, 50, -0.04f);

    /// <summary>The droop is the face's angle under the level; the muzzle is its thickness as a share of the skull's.</summary>
    public (float Length, float Width, float Droop, float Muzzle) Head { get; init; } = (0.56f, 0.092f, 42, 0.62f);

    public float Ears { get; init; } = 0.13f;
    public (float Length, float Thickness, float Droop) Tail { get; init; } = (0.8f, 0.085f, 72);

    /// <summary>How far the mane stands off the neck.</summary>
    public float Crest { get; init; } = 0.1f;

    public Fabric? Socks { get; init; }
    public Fabric? Belly { get; init; }
    public Fabric? Muzzle { get; init; }
    public bool Blaze { get; init; }
    public bool Hooves { get; init; } = true;
    public float Hump { get; init; }
    public bool Antlers { get; init; }
    public bool Tusks { get; init; }
    public Tack Tack { get; init; }

    public float BarrelHeight => Height - Girth.Depth;

    /// <summary>The height of the joints that the legs swing from.</summary>
    public float LegHeight => Height - 1.2f * Girth.Depth;

    public float SeatHeight => Height + Hump + 0.04f;
}

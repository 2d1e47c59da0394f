using Crownmarch.Content.Art.Carving;

namespace Crownmarch.Content.Art.People;

/// <summary>What a costume is made of, from collar to knee.</summary>
public sealed record Garb(Fabric Torso, Fabric Sleeves, Fabric Forearms, Fabric Hose)
{
    /// <summary>The coat below the belt; without one the hose show.</summary>
    public Fabric? Skirt { get; init; }

    /// <summary>Metres from the hip; the knee is at 0.43.</summary>
    public float SkirtLength { get; init; } = 0.27f;

    /// <summary>A border, or an undercoat that shows, at the foot of the skirt.</summary>
    public Fabric? Hem { get; init; }

    public Fabric Belt { get; init; } = Fabric.DarkLeather;

    /// <summary>A short cape round the shoulders.</summary>
    public Fabric? Mantle { get; init; }

    public Fabric? Collar { get; init; }

    /// <summary>A panel down the front and the back.</summary>
    public Fabric? Tabard { get; init; }

    /// <summary>A panel down the front alone, to the skirt's edge.</summary>
    public Fabric? Apron { get; init; }

    /// <summary>A strap from the right shoulder to the left hip.</summary>
    public Fabric? Sash { get; init; }

    public Fabric? ShoulderPlates { get; init; }
    public Fabric? ElbowCups { get; init; }
    public Fabric? Studs { get; init; }
    public Fabric? Buttons { get; init; }
    public Fabric? Cuffs { get; init; }
    public bool Purse { get; init; }
    public bool Emblem { get; init; }
    public bool Woman { get; init; }

    /// <summary>How far it stands off the body, in metres.</summary>
    public float Bulk { get; init; }
}

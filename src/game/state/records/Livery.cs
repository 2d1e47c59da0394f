namespace Crownmarch.Game.State;

/// <summary>The colour and emblem that a clan's people wear on surcoat and shield. An empty emblem is a plain field.</summary>
public sealed record Livery(Colour colour, string emblem)
{
    /// <summary>Undyed cloth, for those who serve nobody.</summary>
    public static readonly Livery Plain = new(new Colour(0.62f, 0.55f, 0.43f), "");
}

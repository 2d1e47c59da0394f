namespace Crownmarch.Game.Worldmap;

/// <summary>One row of the weekly report: its kind, which picks its text and icon, and what it brought or cost.</summary>
public sealed record ClassProfit(int type, int money)
{
    public const int Wages = 0;
    public const int GarrisonWages = 1;
    public const int CastleIncome = 2;
    public const int TownIncome = 3;
    public const int Debt = 4;

    // Pure red is too dark to read on oak.
    static readonly Colour Loss = new(1, 0.36f, 0.3f);

    /// <summary>How a gain or a loss of money is written.</summary>
    public static (string Text, Colour Colour) Show(int amount) => amount > 0 ? ($"+{amount}", Colour.Yellow) : ($"{amount}", Loss);
}

namespace Crownmarch.Tests.Playthrough.Balance;

/// <summary>A measurement that takes minutes. It runs only when CROWNMARCH_BALANCE says how many seeds to try.</summary>
public sealed class LongRunAttribute : TheoryAttribute
{
    public LongRunAttribute() => Skip = Seeds is null ? "Set CROWNMARCH_BALANCE to a number of seeds." : null;

    public static int? Seeds => int.TryParse(Environment.GetEnvironmentVariable("CROWNMARCH_BALANCE"), out int seeds) ? seeds : null;
}

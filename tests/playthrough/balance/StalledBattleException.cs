namespace Crownmarch.Tests.Playthrough.Balance;

/// <summary>A round in the field that nobody has won in a long time: a fault of the game, which leaves the driven player no way out.</summary>
public sealed class StalledBattleException(string standoff) : Exception($"A round stalled. {standoff}");

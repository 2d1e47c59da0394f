using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A gate or a tower that a king can buy.</summary>
/// <param name="type">The gate's level, or the tower's kind.</param>
public sealed record ClassOS(Phrase name, Texture texture, int price, int type);

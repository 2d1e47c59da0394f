namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A price list of gates or of towers.</summary>
public sealed record ClassOSList(params ClassOS[] element);

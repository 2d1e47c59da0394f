namespace Crownmarch.Game.Scene.Battle;

/// <summary>The resources of one landscape round a castle.</summary>
public sealed record ClassLSCastle(string trees_name, string material_name);

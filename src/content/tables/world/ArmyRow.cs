namespace Crownmarch.Content.Tables.World;

/// <summary>One row of armies.json: a lord or a band of outlaws. Of the lords who share a home, the last is its owner.</summary>
/// <param name="Home">The name of a row of towns.json. A band without one roves the roads from hideout to hideout.</param>
/// <param name="Troops">The lower and upper limit of his army. A campaign halves both.</param>
/// <param name="Horses">His troop mix.</param>
/// <param name="Template">Which of its clan's troop templates a band uses.</param>
public sealed record ArmyRow(string Name, int Clan, int[] Troops, string? Home = null, int Horses = 0, int Template = 0, bool King = false);

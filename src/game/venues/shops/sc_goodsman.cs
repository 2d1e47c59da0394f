/*
 * Pairs a Grocer keeper with the item list that win_goodsman offers.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>The grocer.</summary>
public sealed class sc_goodsman() : Shopkeeper(KeeperType.Grocer, Team.Enemy, Team.Bystander)
{
    public required List<int> objects;
}

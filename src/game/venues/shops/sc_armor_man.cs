using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>The armourer or the weaponsmith.</summary>
public sealed class sc_armor_man() : Shopkeeper(KeeperType.Smith, Team.Player, Team.Player)
{
    /// <summary>His stock, one list to a kind of goods.</summary>
    public required ClassListInt[] objects;
}

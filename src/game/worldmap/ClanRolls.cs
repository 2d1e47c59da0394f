using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

/// <summary>A clan keeps one list of its armies and one of its towns.</summary>
public static class ClanRolls
{
    /// <summary>The list in which an entity belongs.</summary>
    public static List<int> RollOf(this ClassClan clan, ClassGlobalMapUnit record) =>
        record.type == MapUnitType.Town ? clan.building : clan.global_unit;
}

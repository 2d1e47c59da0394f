using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

/// <summary>The values of a lord's <c>horses</c>, and the soldiers that each kind of entity raises.</summary>
public static class TroopMix
{
    public const int Infantry = 0;
    public const int Mixed = 1;
    public const int Horsemen = 2;

    /// <summary>The unit types of a clan that an army or a garrison is made of.</summary>
    public static int[] TypesFor(ClassGlobalMapUnit record, ClassClan clan)
    {
        if (clan.type.Length > 0) return clan.type[record.type_clan].unit;
        if (record.type == MapUnitType.Town) return clan.archers;

        return record.horses switch
        {
            Infantry => clan.infantryman,
            Mixed => [.. Enumerable.Range(0, clan.units.Length)],
            Horsemen => clan.horses,
            _ => [],
        };
    }
}

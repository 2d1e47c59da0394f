/*
 * Builds the map units that a campaign starts with from the rows of towns.json and armies.json,
 * which are read once. Units makes new records at each call and translates their names last, from
 * the English form. The order of the list carries meaning, because an army's home is worked out as
 * a place in it.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;

namespace Crownmarch.Content.Tables.World;

/// <summary>Who and what is on the map when a campaign begins.</summary>
public static class WorldTable
{
    /// <summary>
    /// Marks a missing home or owner; 0 would not do for a home, as that is the player's place in
    /// the list.
    /// </summary>
    const int Nobody = -1;
    const int ArmySize = 3;
    const int HideoutGuards = 12;

    public static IReadOnlyList<TownRow> Towns { get; } = Table.Read<TownRow[]>("towns.json");
    public static IReadOnlyList<ArmyRow> Armies { get; } = Table.Read<ArmyRow[]>("armies.json");

    /// <summary>Fresh records: the player's army, then the towns, then the armies, whose start is looked up in their homes.</summary>
    public static List<ClassGlobalMapUnit> Units(int language = 0)
    {
        // With the player at 0, the town at position p in Towns lands at p + 1.
        List<ClassGlobalMapUnit> units = [Player(), .. Towns.Select(Town), .. Armies.Select(Army)];
        foreach (var unit in units) unit.name = TextTable.Name(unit.name, language);
        return units;
    }

    /// <summary>The position of a town in <see cref="Towns"/>, which is also its building point.</summary>
    public static int PointOf(string town) => Towns.Index().Single(row => row.Item.Name == town).Index;

    static ClassGlobalMapUnit Player()
    {
        var commander = new ClassGlobalTypeUnit { clan = ClanId.Player, lord = true };
        return new() { king = 1, home = Nobody, owner = Nobody, scale = ArmySize, icon = (int)ArmyIcon.Rider, commander = commander, unit = [commander] };
    }

    static ClassGlobalMapUnit Town(TownRow row, int point) => new()
    {
        name = row.Name,
        type = MapUnitType.Town,
        clan = row.Clan,
        point = point,
        home = Nobody,
        owner = Nobody,
        type_castle = row.Style,
        min_units = row.Troops?[0] ?? 0,
        max_units = row.Troops?[1] ?? 0,
        profit = row.Profit,
        gate = row.Gate,
        tower = [.. row.Towers ?? new int[ClassGlobalMapUnit.TowerPlaces]],
        attack = row.Kind != TownKind.Hideout,
        unit = row.Kind == TownKind.Hideout ? [new ClassGlobalTypeUnit { clan = row.Clan, count = HideoutGuards }] : [],
    };

    /// <summary>
    /// The 1 added to the town's position skips the player. A home that matches no town, or two,
    /// makes Single throw.
    /// </summary>
    static ClassGlobalMapUnit Army(ArmyRow row) => new()
    {
        name = row.Name,
        clan = row.Clan,
        home = row.Home is null ? Nobody : 1 + PointOf(row.Home),
        owner = Nobody,
        king = row.King ? 1 : 0,
        horses = row.Horses,
        type_clan = row.Template,
        min_units = row.Troops[0],
        max_units = row.Troops[1],
        scale = ArmySize,
        icon = (int)IconOf(row),
    };

    /// <summary>
    /// Clan is tested first, so bandits on foot still get the bandit figure.
    /// </summary>
    static ArmyIcon IconOf(ArmyRow row) =>
        row.Clan == ClanId.Bandits ? ArmyIcon.Bandit : row.Horses == TroopMix.Infantry ? ArmyIcon.Footman : ArmyIcon.Rider;
}

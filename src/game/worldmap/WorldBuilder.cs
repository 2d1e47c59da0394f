using Crownmarch.Game.Scene.Markers;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

/// <summary>Turns the campaign's records into a living map: raises or restores everyone's soldiers and gives each entity its object.</summary>
public sealed class WorldBuilder
{
    const int ExperiencePerLevel = 100;
    const float StartSpread = 10;
    const float HighestGround = 200;

    /// <summary>The places of the towns. A record's <c>point</c> is a position in this array.</summary>
    public required sc_point_radius[] building_points;

    /// <summary>The armies' figures. A record's <c>icon</c> is a position in this array.</summary>
    public required Template[] icon;

    /// <summary>How far the land reaches from the origin along x and z.</summary>
    public required Vector2 half_size;

    public required Template global_unit_ob;
    public required Template clan_ai_ob;

    /// <summary>The clan AIs. A clan's <c>clan_ai</c> is a position in this list.</summary>
    public readonly List<sc_clan_ai> clan_ai = [];

    sc_global_game game = null!;

    sc_info Info => game.script_info;
    RandomSource Random => game.Engine.Random;

    public void Build(sc_global_game map)
    {
        game = map;
        LoadPlayer();
        LoadLords();
        LoadUnits();
        game.Engine.Scene.Build(() =>
        {
            CreateUnits();
            CreateClanAI();
        });
    }

    /// <summary>The place at an offset from a town's centre or, if that is within its walls, where one who left towards the gate would come out.</summary>
    public Vector3 OutsideWalls(ClassGlobalMapUnit town, Vector3 offset = default)
    {
        var (site, radius) = (building_points[town.point].Owner, building_points[town.point].radius);
        if (offset.Length() >= radius) return site.Position + offset;

        float aside = Vector3.Dot(offset, site.Right);
        return site.Position + site.Right * aside + site.Forward * MathF.Sqrt(radius * radius - aside * aside);
    }

    void LoadPlayer()
    {
        var preferences = game.Engine.Preferences;
        var army = Info.global_unit[ClassGlobalMapUnit.PlayersIndex];
        Info.Sheet.name = army.name = StoredName.Read(preferences, SaveKeys.PlayerName, "Player");
        Info.clan[ClanId.Player].name = StoredName.Read(preferences, SaveKeys.ClanName, "PlayerClan");
        army.friend = Info.player_home;
    }

    void LoadLords()
    {
        foreach (var army in Info.global_unit.Skip(1).Where(record => record.type == MapUnitType.Army))
        {
            if (army.horses == TroopMix.Infantry) army.horses = Random.Inclusive(TroopMix.Infantry, TroopMix.Mixed);
            (army.commander.clan, army.commander.type, army.commander.lord) = (army.clan, LordType(army), true);
        }
    }

    /// <summary>A lord is one of the two best soldiers of his kind.</summary>
    int LordType(ClassGlobalMapUnit army)
    {
        var clan = Info.clan[army.clan];
        if (clan.type.Length > 0) return clan.type[army.type_clan].unit[^1];

        int fromLast = Random.Inclusive(1, 2);
        return army.horses == TroopMix.Infantry ? clan.infantryman[^fromLast] : clan.units.Length - fromLast;
    }

    void LoadUnits()
    {
        foreach (var (index, record) in Info.global_unit.Index())
        {
            record.index = index;
            record.old_clan = record.clan;
            record.max_units /= 2;
            record.min_units /= 2;
            if (Info.HasStoredWorld) record.clan = Info.StoredClan(record);
            Info.clan[record.clan].RollOf(record).Add(index);
        }
    }

    void CreateUnits()
    {
        foreach (var record in Info.global_unit)
        {
            if (Info.HasStoredWorld) Info.RestoreUnit(record);
            else RaiseTroops(record);

            var entity = game.Engine.Scene.Spawn(global_unit_ob).Require<sc_global_unit>();
            entity.global_unit = record;
            entity.Owner.Name = record.name;
            Info.global_unit_transform.Add(entity.Owner);
            if (entity.IsTown) SetUpTown(entity);
            else SetUpArmy(entity);
        }
    }

    void RaiseTroops(ClassGlobalMapUnit record)
    {
        if (!record.IsPlayers && record.attack)
        {
            record.unit.Clear();
            if (record.type == MapUnitType.Army) record.unit.Add(record.commander);

            var types = TroopMix.TypesFor(record, Info.clan[record.clan], TroopMix.ArmOf(record));
            foreach (int type in types)
            {
                int share = record.max_units / types.Length;
                record.unit.Add(new ClassGlobalTypeUnit { clan = record.clan, type = type, count = Random.Exclusive(share / 2, share) });
            }
        }

        foreach (var stack in record.unit) stack.experience_max = ExperiencePerLevel * Info.UnitType(stack).level;
    }

    void SetUpTown(sc_global_unit town)
    {
        var point = building_points[town.global_unit.point];
        town.Owner.Add<sc_global_build>();
        town.Owner.SetPose(point.Owner.Position, point.Owner.Rotation);
        town.global_unit.scale = (int)point.radius;
        town.power_index = sc_global_unit.WallFactor;
        town.colours = point.Owner.Get<ClanColours>();
        game.buildings.Add(town);
    }

    void SetUpArmy(sc_global_unit army)
    {
        var record = army.global_unit;
        army.script_move = army.Owner.Add<sc_global_move>();
        army.script_move.CreateIcon(icon[record.icon]);
        army.colours = army.Owner.GetBelow<ClanColours>();
        army.Owner.Position = StoredPlaceOf(record) ?? StartOf(record);

        if (record.unit.Count == 0)
        {
            // If he still counted as fallen, the next load would take him for a common soldier and add a second lord.
            record.unit.Add(record.commander);
            record.lord_death = 0;
        }

        if (record.lord_death == 0) record.unit[0].lord = true;

        if (record.IsPlayers)
        {
            army.player = true;
            game.SetPlayer(army);
            return;
        }

        if (record.clan != ClanId.Bandits && Random.OneIn(3))
        {
            for (int machines = Random.Inclusive(2, 4); machines > 0; machines--)
                army.inventory.Add(Random.Inclusive(ItemId.LightCatapult, ItemId.HeavyCatapult));
        }

        army.script_bot = army.Owner.Add<sc_global_bot>();
    }

    /// <summary>None in a new world, and none for an army that a damaged save has put off the map, where it would be stranded.</summary>
    Vector3? StoredPlaceOf(ClassGlobalMapUnit army)
    {
        var place = Info.StoredPosition(army.index);
        return Info.HasStoredWorld && Vector3.LessThanOrEqualAll(Vector3.Abs(place), new Vector3(half_size.X, HighestGround, half_size.Y)) ? place : null;
    }

    Vector3 StartOf(ClassGlobalMapUnit army)
    {
        var towns = Info.clan[army.clan].building is { Count: > 0 } own ? own : Info.clan[army.friend].building;
        int town = army.home >= 0 ? army.home : towns.Count > 0 ? Random.Pick(towns) : -1;
        var offset = new Vector3(Random.Spread(StartSpread), 0, Random.Spread(StartSpread));
        return town < 0 ? offset : OutsideWalls(Info.global_unit[town], offset);
    }

    void CreateClanAI()
    {
        foreach (int clan in Info.clans)
        {
            var ai = game.Engine.Scene.Spawn(clan_ai_ob).Require<sc_clan_ai>();
            ai.clan = Info.clan[clan];
            ai.clan.clan_ai = clan_ai.Count;
            clan_ai.Add(ai);
        }
    }
}

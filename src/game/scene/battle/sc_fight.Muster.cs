/*
 * Fills the field at the start of a round. AddUnits takes the armies from the carrier, or makes up
 * test ones; either way the spawn points are chosen first, then every soldier is listed by side,
 * and CreateFightUnits shares out the places and copies the first soldiers of each side into FU.
 * Siege machines follow, since their number depends on those shares. The lists are only appended
 * to here, so a round expects them empty.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Battle;

// Choosing who fights this round, and where each side starts.
public sealed partial class sc_fight
{
    const int SoldiersPerMachine = 10;

    // The armies of the test scene.
    const int TestSide = 50, TestClan = 1, TestEnemyClan = 12, TestSwordsman = 3, TestArcher = 4, TestMounted = 4;

    public SceneObject[] spawn_unit = [], spawn_near_fight = [];

    /// <summary>Pairs of indices into <see cref="spawn_unit"/>. At a castle the besiegers' comes first.</summary>
    public ClassInt[] spawn_combination = [];

    /// <summary>Every soldier of each side.</summary>
    public readonly List<ClassFU> FU_all_0 = [], FU_all_1 = [];

    public int unit_all_scale = 50;

    /// <summary>Each side's share of <see cref="fight_scale"/>.</summary>
    public int unit_0_scale = 25, unit_1_scale = 25;

    /// <summary>Starts a round.</summary>
    public void AddUnits()
    {
        audio_horn?.Play();
        if (script_fi is not null) LoadFightUnits(script_fi);
        else LoadTestUnits(TestSide, TestSide, archer_p: false, swordsman_p: true, archer_e: true, swordsman_e: true);
    }

    /// <summary>Makes up two armies, for a battle without a carrier. The flags ending in p are for side 0 and those in e for side 1.</summary>
    public void LoadTestUnits(int count_0, int count_1, bool archer_p, bool swordsman_p, bool archer_e, bool swordsman_e,
        bool player_archer = false, bool horse_e = false, bool horse_p = false)
    {
        var (point0, point1) = ChooseSpawnPoints();

        // Types are offsets from the swordsman's 3 and the archer's 4; a mount adds 4, so a
        // mounted archer is 8. Each recruit gets a stack object of its own, which lets one be
        // marked as lord without touching the rest.
        ClassFU Recruit(int team, int clan, bool archer, bool mounted) => new()
        {
            unit = script_info.clan[clan].units[(archer ? TestArcher : TestSwordsman) + (mounted ? TestMounted : 0)],
            global_unit = new ClassGlobalTypeUnit { clan = TestClan, type = TestSwordsman, count = 10 },
            team = team,
            point = team == Team.Player ? point0 : point1,
        };

        // With both kinds wanted, the first half are archers, rounded down: 2 of 5. Without
        // swordsmen all are archers, whatever the archer flag says.
        for (int i = 0; i < count_0; i++) FU_all_0.Add(Recruit(Team.Player, TestClan, (archer_p && i < count_0 / 2) || !swordsman_p, horse_p));
        for (int i = 0; i < count_1; i++) FU_all_1.Add(Recruit(Team.Enemy, TestEnemyClan, (archer_e && i < count_1 / 2) || !swordsman_e, horse_e));
        if (count_0 > 0)
        {
            var first = FU_all_0[0];
            // The first soldier becomes the player and takes the player's own sheet, unless he is
            // to be an archer. That needs two soldiers, as half of one rounds down to no archers.
            // The copy shares its stack with the old entry, so the lord mark below reaches it.
            FU_all_0[0] = first with { player = true, unit = archer_p && player_archer && count_0 >= 2 ? first.unit : script_info.Sheet };
            first.global_unit!.lord = true;
        }

        CreateFightUnits();
    }

    void LoadFightUnits(sc_fight_info carrier)
    {
        var (point0, point1) = ChooseSpawnPoints();
        Muster(carrier.FU_0, FU_all_0, Team.Player, point0);
        Muster(carrier.FU_1, FU_all_1, Team.Enemy, point1);
        CreateFightUnits();
        AddCatapults(carrier.siege_weapon_0, unit_0_scale, Team.Player, point0);
        AddCatapults(carrier.siege_weapon_1, unit_1_scale, Team.Enemy, point1);
        CalculateUnits();
    }

    (SceneObject, SceneObject) ChooseSpawnPoints()
    {
        int[] pair = Random.Pick(spawn_combination).value;
        // At a castle this is the besiegers' side, which thereby gets the pair's first point: if
        // side 1 attacks, side 0 takes pair[1] and side 1 pair[0]. In the open the ends are drawn
        // by lot.
        int first = castle ? Team.EnemyOf(tactic_team) : Random.Below(2);
        var (point0, point1) = near_fight && !castle
            ? (spawn_near_fight[0], spawn_near_fight[1])
            : (spawn_unit[pair[first]], spawn_unit[pair[1 - first]]);

        // Level, or the soldiers would start tilted wherever one point lies higher than the other.
        float heading = Rotations.YawOf(point1.Position - point0.Position);
        (point0.Rotation, point1.Rotation) = (Rotations.FromYaw(heading), Rotations.FromYaw(heading + 180));
        return (point0, point1);
    }

    void Muster(List<ClassGlobalMapUnit> armies, List<ClassFU> soldiers, int team, SceneObject point)
    {
        foreach (var army in armies)
        {
            foreach (var stack in army.unit)
            {
                // The player is the first stack of side 0's first army. Being listed first, he is
                // also among the first to be given a place.
                bool isPlayer = team == Team.Player && army == armies[0] && stack == army.unit[0];
                var soldier = new ClassFU { unit = script_info.UnitType(stack), global_unit = stack, player = isPlayer, team = team, point = point };
                for (int i = 0; i < stack.count; i++) soldiers.Add(soldier);
            }
        }
    }

    void CreateFightUnits()
    {
        unit_all_scale = FU_all_0.Count + FU_all_1.Count;
        (unit_0_scale, unit_1_scale) = BattleSize.Split(fight_scale, FU_all_0.Count, FU_all_1.Count);
        // The two shares add up to fight_scale, so a share can exceed its army: 200 places for 50
        // against 50 are split 150 and 50. The formation must count only real soldiers, or it
        // would never be full.
        fight_sit[Team.Player].Begin(Math.Min(unit_0_scale, FU_all_0.Count));
        fight_sit[Team.Enemy].Begin(Math.Min(unit_1_scale, FU_all_1.Count));
        // Takes from the front, and stops early if the army is smaller than its share. Soldiers
        // beyond the share stay only in the full list.
        FU.AddRange(FU_all_0.Take(unit_0_scale));
        FU.AddRange(FU_all_1.Take(unit_1_scale));

        input_ob?.Active = true;
        roundIsOn = true;
    }

    void AddCatapults(List<int> machines, int places, int team, SceneObject point)
    {
        // A castle's defenders bring no machines of this kind.
        if (castle && team == tactic_team) return;
        // Whole tens of places count: a share of 25 allows two machines, one below 10 none.
        foreach (int item in machines.Take(places / SoldiersPerMachine))
            FU.Add(new ClassFU { catapult = true, catapult_index = item, team = team, point = point });
    }
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

/// <summary>A lord's mind: he attacks what he can beat, flees what he cannot, and otherwise wanders, goes home or waits.</summary>
public sealed class sc_global_bot : MapBehaviour
{
    const float SearchSeconds = 1;
    const float SearchReach = 30;
    const float FlightReach = 100;

    /// <summary>He attacks when his side has at least this share of the enemy's strength.</summary>
    const float Boldness = 0.7f;

    public float move_timer;
    public float move_timer_max = 1;
    public sc_global_unit? enemy;

    sc_global_unit script_unit = null!;
    sc_global_move script_move = null!;

    ClassGlobalMapUnit Record => script_unit.global_unit;

    protected override void OnStart()
    {
        script_unit = Owner.Require<sc_global_unit>();
        script_move = Owner.Require<sc_global_move>();

        // Each lord keeps his own beat, so that they do not all search in the same frame.
        After(SearchSeconds + Random.Real(0, SearchSeconds), Search);
    }

    protected override void OnFrame()
    {
        if (script_game.pause || enemy != null) return;

        move_timer += FrameTime;
        if (move_timer > move_timer_max) MoveTimer();
    }

    /// <summary>Rests after an order has been carried out.</summary>
    public void StopBusy() => Wait(20, 30);

    public void MoveTimer()
    {
        move_timer = 0;
        bool recovering = script_unit.hide && Record.unit_count < Record.min_units;
        if (recovering || script_move.busy) return;

        int whim = Random.Below(4);
        Wait(5, 10);
        if (whim == 1) Wander();
        else if (whim > 1 && !script_unit.hide) GoToHome();
    }

    public void GoToHome()
    {
        var towns = script_info.clan[Record.clan].building;
        if (Record.home >= 0) script_move.Go(script_game.unit[Record.home]);
        else if (towns.Count > 0) script_move.Go(script_game.unit[Random.Pick(towns)]);
        else if (script_game.buildings.Count > 0) script_move.Go(Random.Pick(script_game.buildings));
        else Wait(10, 20);
    }

    /// <summary>Flees to the nearest town that will let him in.</summary>
    public void GoToNearHome()
    {
        sc_global_unit? refuge = null;
        float nearest = FlightReach;
        foreach (var town in script_game.buildings)
        {
            float distance = script_unit.DistanceTo(town);
            if (distance < nearest && !script_game.AtWar(Record.clan, town.Clan)) (refuge, nearest) = (town, distance);
        }

        if (refuge != null) script_move.Go(refuge);
        Wait(10, 20);
    }

    public void FindEnemy()
    {
        if (script_unit.hide || script_unit.fight != null || script_game.pause || script_move.busy) return;

        enemy = null;
        if (Survey(out int friendPower, out int foePower) is not { } foe) return;

        if (foe.IsTown) foePower += foe.power;
        if (foePower * Boldness <= friendPower) script_move.Go(enemy = foe);
        else if (!foe.IsTown) GoToNearHome();
    }

    void Search()
    {
        After(SearchSeconds, Search);
        FindEnemy();

        // A lord can cross the whole field of sight between two of the entity's own checks.
        if (script_move.move && !script_game.pause) script_unit.InCamera();
    }

    /// <summary>The nearest enemy in reach, and the strength of the armies on either side.</summary>
    sc_global_unit? Survey(out int friendPower, out int foePower)
    {
        (friendPower, foePower) = (0, 0);
        sc_global_unit? foe = null;
        float nearest = SearchReach;
        foreach (var other in script_game.unit)
        {
            float distance = script_unit.DistanceTo(other);
            if (distance >= SearchReach || other.hide || !other.global_unit.attack || IsBetweenEnemies(other.fight)) continue;

            int relation = script_game.RelationOf(other.Clan, Record.clan);
            if (!other.IsTown && relation == Relation.Union) friendPower += other.power;
            if (!other.IsTown && relation == Relation.War) foePower += other.power;
            if (relation == Relation.War && distance < nearest) (foe, nearest) = (other, distance);
        }

        return foe;
    }

    bool IsBetweenEnemies(sc_global_fight? fight) =>
        fight != null && script_game.AtWar(Record.clan, fight.units_all_1[0].Clan) && script_game.AtWar(Record.clan, fight.units_all_2[0].Clan);

    void Wander()
    {
        if (script_game.GetRandomPlace() is { } place) script_move.Go(place);
        Wait(10, 20);
    }

    void Wait(float least, float most) => (move_timer, move_timer_max) = (0, Random.Real(least, most));
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

/// <summary>Now and then sends a share of a clan's lords against an enemy town. The king's own orders go through it too.</summary>
public sealed class sc_clan_ai : MapBehaviour
{
    const int UsualShare = 60;
    const int Scatter = 10;

    public ClassClan clan = null!;

    /// <summary>An order is running.</summary>
    public bool attack;

    /// <summary>The chance in a hundred that an idle lord follows an order.</summary>
    public int lords_count = UsualShare;

    /// <summary>The entity that the running order is aimed at.</summary>
    public sc_global_unit? near_enemy;

    readonly List<int> enemy_clan = [];
    float timer;
    float timer_max;
    float attack_timer;
    float attack_timer_max;

    IEnumerable<sc_global_unit> Lords => clan.global_unit.Select(index => script_game.unit[index]).Where(army => !army.player);

    protected override void OnStart() => (timer_max, attack_timer_max) = (DrawPause(), DrawOrderLength());

    protected override void OnFrame()
    {
        if (script_game.pause) return;

        timer += FrameTime;
        if (timer > timer_max) Decide();
        if (!attack) return;

        attack_timer += FrameTime;
        if (attack_timer <= attack_timer_max) return;
        AttackFalse();
        (attack_timer, attack_timer_max) = (0, DrawOrderLength());
    }

    /// <summary>
    /// Sends lords to an entity or, without one, to a position or, if that is zero, to the nearest town of an enemy.
    /// With <paramref name="releaseOnArrival"/> each is free again once he is there.
    /// </summary>
    public void Attack(Vector3 position, bool releaseOnArrival, sc_global_unit? entity)
    {
        (attack, attack_timer, near_enemy) = (true, 0, entity);
        if (entity == null && position == Vector3.Zero)
        {
            FindNearEnemy();
            if (near_enemy == null) return;
        }

        foreach (var lord in Lords) Send(lord, near_enemy?.Position ?? position, releaseOnArrival);

        if (near_enemy is { fight: null } town && town.Clan != clan.index && script_game.PlayerRules(town.Clan))
            script_game.PlayerTownAttack(clan.index, town);
    }

    /// <summary>Ends the order, which leaves the lords to attack whatever they have gathered round.</summary>
    public void AttackFalse()
    {
        attack = false;
        foreach (var lord in Lords) lord.script_move!.busy = lord.script_move.busy_to_stop = false;
    }

    /// <summary>Aims at the town of an enemy clan that is nearest to this clan's first.</summary>
    public void FindNearEnemy()
    {
        near_enemy = null;
        int enemy = FindEnemyClan();
        if (enemy < 0 || clan.building.Count == 0) return;

        var seat = script_game.unit[clan.building[0]];
        near_enemy = script_info.clan[enemy].building.Select(index => script_game.unit[index]).MinBy(seat.DistanceTo);
    }

    /// <summary>A clan at war with this one that holds a town, or -1. The last clan, the bandits, is beneath notice.</summary>
    public int FindEnemyClan()
    {
        enemy_clan.Clear();
        enemy_clan.AddRange(Enumerable.Range(0, clan.respect.Length - 1).Where(other => clan.respect[other] == Relation.War));
        if (enemy_clan.Count == 0) return -1;

        return enemy_clan.Prepend(Random.Pick(enemy_clan)).FirstOrDefault(enemy => script_game.Holdings(enemy) > 0, -1);
    }

    void Decide()
    {
        if (!attack && Random.OneIn(3))
        {
            lords_count = UsualShare;
            Attack(Vector3.Zero, releaseOnArrival: false, null);
        }

        (timer, timer_max) = (0, DrawPause());
    }

    void Send(sc_global_unit lord, Vector3 place, bool releaseOnArrival)
    {
        var move = lord.script_move!;
        bool willing = Random.Below(100) < lords_count || move.busy;
        if (!willing || lord.fight != null || lord.global_unit.unit_count <= lord.global_unit.min_units / 2) return;

        var offset = new Vector3(Random.Exclusive(-Scatter, Scatter), 0, Random.Exclusive(-Scatter, Scatter));
        move.Go(script_game.GetPosition(place + offset));
        (move.busy, move.busy_to_stop) = (true, releaseOnArrival);
    }

    int DrawPause() => Random.Inclusive(30, 59);

    int DrawOrderLength() => Random.Inclusive(30, 39);
}

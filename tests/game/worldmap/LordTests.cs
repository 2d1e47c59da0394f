/*
 * Checks how lords and clans act on the campaign map: whom a lord attacks or flees, where defeat
 * sends him, how towns change hands and how garrisons grow. A test places named units with Put,
 * then either calls one decision directly (FindEnemy, Loss, Attack) or starts battles with HitUnit
 * and lets map time run until a condition holds. Results are read from the units, the clan records
 * and the open window.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Tests.Game.Worldmap.BareMap;

namespace Crownmarch.Tests.Game.Worldmap;

/// <summary>Aldmere begins at war with Norrvik, in union with Valcorre and at peace with Qasrahn.</summary>
public sealed class LordTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so changes to clans, armies or money end
    /// with the case.
    /// </summary>
    readonly BareMap map = new();

    /// <summary>
    /// The border is 70 / 100 = 0.7; against 101 he rides for Ashbourne. Count Amaury of allied
    /// Valcorre adds 30, and 100 against 140 is 0.71, enough to attack. Emir Khalid of Qasrahn,
    /// merely at peace, adds nothing: 70 against 140 is 0.5.
    /// </summary>
    [Theory]
    [InlineData(100, null, "Jarl Sigvald")]
    [InlineData(101, null, "Ashbourne")]
    [InlineData(140, "Count Amaury", "Jarl Sigvald")]
    [InlineData(140, "Emir Khalid", "Ashbourne")]
    public void A_lord_of_70_attacks_at_seven_to_ten_counting_allies_and_otherwise_flees(int foes, string? neighbour, string goal)
    {
        var lord = map.Put("King Osric", 90, 30, levies: 70);
        map.Put("Jarl Sigvald", 90, 50, foes);
        if (neighbour != null) map.Put(neighbour, 80, 30, levies: 30);

        lord.script_bot!.FindEnemy();
        Assert.Equal(goal, lord.script_move!.target?.global_unit.name);
    }

    [Fact]
    public void A_beaten_lord_goes_home_alone_and_stays_until_his_ranks_are_filled()
    {
        var (loser, winner) = (map["Jarl Sigvald"], map.Put("King Osric", 90, 30, levies: 5000));
        winner.HitUnit(loser);
        Assert.NotNull(loser.fight);
        map.RunUntil(() => loser.fight == null);

        Assert.Contains(loser, map["Skarnes"].friend);
        Assert.True(loser.global_unit is { unit: [{ lord: true, count: 1 }], lord_death: 0 });
        Assert.True(winner.fight == null && winner.script_move!.Enabled);

        loser.script_bot!.move_timer_max = 0;
        map.Game.time_speed = 0;
        map.RunUntil(() => !loser.hide, seconds: 600);
        Assert.True(loser.global_unit.unit_count >= loser.global_unit.min_units);
    }

    [Fact]
    public void A_lord_whose_home_is_in_enemy_hands_stands_outside_it_once_and_then_seeks_shelter_elsewhere()
    {
        var (lord, home) = (map.Put("Sir Piers Audley", 90, 30), map["Kingsreach"]);
        home.NewClan(Norrvik);

        // The first loss leaves him unsheltered at the town's own scale from its centre. The same
        // call repeated must then choose a town that Aldmere still holds.
        lord.Loss(home.global_unit);
        Assert.Equal(home.global_unit.scale, lord.DistanceTo(home), tolerance: 0.1f);
        Assert.False(lord.hide);

        lord.Loss(home.global_unit);
        Assert.Equal(Aldmere, lord.script_move!.script_target_build?.Clan);
        Assert.True(lord.hide);
    }

    [Fact]
    public void A_lord_who_changes_sides_drops_his_old_clans_order()
    {
        var (lord, council) = (map["King Osric"], map.Game.world.clan_ai[map.Info.clan[Aldmere].clan_ai]);
        council.lords_count = 100;
        council.Attack(map.At(90, 30), releaseOnArrival: false, null);
        // Without this check the last assertion would also pass for a lord whom the order had
        // never reached.
        Assert.True(lord.script_move!.busy);

        lord.NewClan(Norrvik);

        Assert.False(lord.script_move.busy);
    }

    [Fact]
    public void A_beaten_army_with_nowhere_to_go_stays_where_it_is()
    {
        map.Info.clan.ForEach(clan => clan.respect[ClanId.Player] = Relation.Union);
        var place = map.Player.Position;
        map.Player.Loss(map["Footpads"].global_unit);
        Assert.Equal(place, map.Player.Position);
    }

    [Fact]
    public void A_stormed_town_passes_to_the_winner_with_a_fresh_garrison_and_its_lord_follows_when_his_own_battle_ends()
    {
        var (town, owner) = (Muster(map["Ashbourne"], 1), map.Put("Earl Godwin Hale", 60, 60, levies: 300));
        owner.HitUnit(map.Put("Footpads", 60, 60, levies: 100));
        map.Put("Jarl Sigvald", 90, -10, levies: 1000).HitUnit(town);

        map.RunUntil(() => town.Clan == Norrvik);
        Assert.Contains(town.global_unit.index, map.Info.clan[Norrvik].building);
        // The new garrison is one stack of the town's former clan, not the victor's, and starts
        // below the minimum: for min_units of 30, that is 10 to 29 men.
        Assert.True(town.global_unit.unit is [{ clan: Aldmere }]);
        Assert.InRange(town.global_unit.unit_count, town.global_unit.min_units / 3, town.global_unit.min_units - 1);
        // His fight with the Footpads is still going on, and he keeps his old clan until it ends.
        Assert.Equal(Aldmere, owner.Clan);

        map.RunUntil(() => owner.fight == null);
        Assert.Equal(Norrvik, owner.Clan);
    }

    [Fact]
    public void Guests_defend_a_town_and_a_latecomer_joins_against_whomever_he_reaches()
    {
        var (town, guest, attacker) = (map["Ashbourne"], map["Earl Godwin Hale"], map["Jarl Sigvald"]);
        guest.HitUnit(town);
        attacker.HitUnit(town);
        map["King Osric"].HitUnit(attacker);
        map["Jarl Eyvind"].HitUnit(town);

        // units1 holds those who fight the town and units2 its defenders, in order of joining.
        // Hale only entered a friendly town, yet the later attack draws him in; Osric joins the
        // town by striking its attacker.
        Assert.Equal([attacker, map["Jarl Eyvind"]], town.fight!.units1);
        Assert.Equal([town, guest, map["King Osric"]], town.fight.units2);
    }

    [Fact]
    public void A_clan_sends_its_fit_lords_at_the_nearest_enemy_town_warns_its_king_and_releases_them_in_time()
    {
        map.Player.NewClan(Aldmere);
        var clan = map.Info.clan[Norrvik];
        var ai = map.Game.world.clan_ai[clan.clan_ai];
        var weakling = Muster(map["Jarl Sigvald"], map["Jarl Sigvald"].global_unit.min_units / 2);
        var lords = clan.global_unit.ConvertAll(index => map.Game.unit[index]);
        // Peace with the others leaves Aldmere as Norrvik's one enemy among the clans numbered
        // below Bandits.
        for (int other = 0; other < ClanId.Bandits; other++)
            if (other != Aldmere && other != Norrvik) clan.respect[other] = Relation.Peace;

        ai.lords_count = 100;
        ai.Attack(Vector3.Zero, releaseOnArrival: false, null);
        Assert.Equal((MapWindow.Mail, 1, map["Stanmoor"]), (map.Windows.Current, map.Windows.mail_index, map.Windows.mail.unit));
        Assert.Equal([weakling], lords.Where(lord => !lord.script_move!.busy));

        map.Windows.CloseAll();
        ai.Enabled = true;
        map.Run(40);
        Assert.DoesNotContain(lords, lord => lord.script_move!.busy);
        Assert.True(map["Jarl Eyvind"].DistanceTo(map["Stanmoor"]) < 15);
    }

    [Theory]
    [InlineData(RecruitPolicy.Free, 0, true)]
    [InlineData(RecruitPolicy.Paid, 0, false)]
    [InlineData(RecruitPolicy.Paid, 5000, true)]
    [InlineData(RecruitPolicy.None, 5000, false)]
    public void A_kings_garrison_grows_by_his_policy_and_his_purse(int policy, int money, bool grows)
    {
        map.Player.NewClan(Aldmere);
        var town = Muster(map["Ashbourne"], 1);
        (town.global_unit.recruit, map.Info.money) = (policy, money);
        map.Run(20);

        // A town's power is its soldiers' levels times WallFactor, and the garrison began with one
        // level. With a factor of 3, power 12 means 12 / 3 - 1 = 3 levels raised, which under the
        // paid policy cost 30.
        int levelsRaised = town.power / sc_global_unit.WallFactor - 1;
        Assert.Equal(grows, levelsRaised > 0);
        Assert.Equal(policy == RecruitPolicy.Paid ? money - 10 * levelsRaised : money, map.Info.money);
    }
}

/*
 * Tests battles from the sharing of places to the stored outcome, and how bots, riders, squads,
 * gates and machines behave in them. Yard supplies a small scene: Battle musters two sides there,
 * Men lists the living of a team, Kill fells a man, and Driver moves time on. A test sets up
 * positions or orders, lets frames or seconds pass, and reads the bots' fields or positions. What
 * the director or a marker does on its own needs that time, so a Step or Run often has to stand
 * between a change and its check. Alone and AddGate make settings that more than one test shares.
 */
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;
using Crownmarch.Tests.Support;
using static Crownmarch.Content.Scenes.Local.SampleBattle;
using static Crownmarch.Tests.Game.Scene.Yard;

namespace Crownmarch.Tests.Game.Scene;

public class BattleTests
{
    const int Levy = 0, Archer = 2, Swordsman = 3, Squire = 7;

    /// <summary>
    /// A fifth is the floor unless a side has fewer men: in the first row 20 * 5 / 105 is under
    /// one, so it is raised to 4. With one friend against 500 the floor of 6 gives way to 1. With
    /// 12 foes for 50 places, the 38 left over go to the first side, although it has just 10 men,
    /// and with nobody at all it gets the whole 30.
    /// </summary>
    [Theory]
    [InlineData(20, 5, 100, 4, 16)]
    [InlineData(50, 10, 12, 38, 12)]
    [InlineData(30, 60, 30, 20, 10)]
    [InlineData(30, 500, 20, 24, 6)]
    [InlineData(30, 1, 500, 1, 29)]
    [InlineData(30, 0, 0, 30, 0)]
    public void The_field_is_shared_by_numbers_with_a_fifth_at_least_to_each(int size, int friends, int foes, int side0, int side1) =>
        Assert.Equal((side0, side1), BattleSize.Split(size, friends, foes));

    [Fact]
    public void Rounds_go_on_until_a_side_is_spent_and_the_outcome_is_stored()
    {
        ClassGlobalTypeUnit friends = Stack(1, Levy, 4), foes = Stack(12, Swordsman, 12);
        // The first side is the player and four levies, five against twelve; of ten places they
        // get 2, a fifth, and the foes 8.
        var yard = Battle([friends], [foes], size: 10);
        var (fight, stored) = (yard.Fight, yard.Engine.Preferences);
        Assert.Equal("2 VS 8", yard.Player.lab_solders!.text);
        Assert.True(yard.Men(Team.Player)[0].player);

        var soldier = yard.Men(Team.Player)[1];
        Kill(yard.Men(Team.Player)[0]);
        // Naming the soldier as the killer is what brings his stack the experience checked below:
        // 8 kills at 20 times the level of the foe.
        foreach (var foe in yard.Men(Team.Enemy)) Kill(foe, soldier);
        // The end of the round is noticed in a frame, so one has to pass before SaveUnits.
        yard.Driver.Step();
        fight.SaveUnits();
        Assert.Equal([LocalWindow.FightResult], yard.Opened);
        // The round is won, but four of the twelve foes are left, so no booty is offered yet.
        Assert.Equal((true, false, 8 * 20 * yard.Local.Info.UnitType(foes).level), (fight.winner, fight.script_fi!.booty.active, friends.experience));

        yard.ActivateWindow(false, 0, 0, false, true);
        fight.Restart();
        yard.AwaitRound();
        // The player is back, and with four levies he makes five; the foes are the 12 less the 8
        // who fell.
        Assert.Equal("5 VS 4", yard.Player.lab_solders.text);
        Assert.Empty(yard.Game.death_units);

        foreach (var man in yard.Men(Team.Player).Take(2).Concat(yard.Men(Team.Enemy))) Kill(man);
        yard.Driver.Step();
        fight.SaveUnits();
        // Losses add up over the rounds: 8 and then 4 foes make 12.
        Assert.Equal((2, 12, true), (fight.unit_loss.unit_0.Count, fight.unit_loss.unit_1.Count, fight.script_fi.booty.active));
        // Own stack 0 keeps its one man and stack 1 three of its four levies. The default of -1
        // tells a stored 0 from a missing key.
        Assert.Equal((1, 3, 0), (stored.Int(SaveKeys.StackCount(0, 0)), stored.Int(SaveKeys.StackCount(0, 1)), stored.Int(SaveKeys.UnitStacks(1), -1)));
        Assert.Equal((false, 0), (stored.Has(SaveKeys.StartLoss(0)), stored.Int(SaveKeys.StartLoss(1), -1)));
    }

    [Fact]
    public void Nobody_starts_inside_the_players_horse()
    {
        (Vector3, Vector3) muster = (new(60, 0, 0), new(90, 0, 0));
        // Where men start depends on the seed, so twenty of them are tried.
        for (int seed = 1; seed <= 20; seed++)
        {
            var yard = new Yard(new LaunchSettings { Seed = seed }, engine =>
            {
                engine.Preferences.Set(SaveKeys.FightScale, 30);
                Carrier(engine, [Stack(ClanId.Player, 0, 1), Stack(1, Levy, 12)], [Stack(12, Levy, 12)]);
            }, (engine, local) => BattleDirector.AddTo(engine.Scene, local, [muster], muster, false));
            yard.Driver.RunUntil(() => yard.Fight.FU.Count > 0, what: "the round to be called");
            // The check runs in every frame while men are still being called, before they have
            // time to walk clear of a bad start.
            while (yard.Fight.FU.Count > 0)
            {
                yard.Driver.Step();
                if (yard.Game.player?.Require<sc_man_new>().script_horse is not { } horse) continue;

                var box = horse.Owner.Child("collider")!.Require<BoxCollider>();
                var half = box.Size * box.Owner.WorldScale / 2;
                foreach (var man in yard.Game.Members(Team.Player).Concat(yard.Game.Members(Team.Enemy)).Where(man => man != yard.Game.player))
                {
                    // In the horse's own axes the box lies square, whichever way the horse faces;
                    // height is left out.
                    var local = horse.Owner.Rotation.TurnBack(man.Position - horse.Owner.Position);
                    Assert.False(MathF.Abs(local.X) < half.X && MathF.Abs(local.Z) < half.Z, $"with seed {seed} a man stands at {local} in the horse");
                }
            }
            // Without a mounted player every frame would have been skipped and nothing tested.
            Assert.True(yard.Game.player!.Require<sc_man_new>().horse);
        }
    }

    [Fact]
    public void A_lone_enemy_must_be_fought_and_when_all_fall_at_once_the_battle_is_lost()
    {
        var yard = Battle([], [Stack(12, Levy, 1)]);
        Assert.Empty(yard.Opened);

        // All fall between two frames, so the director finds both sides empty at the same time.
        foreach (var man in yard.Men(Team.Player).Concat(yard.Men(Team.Enemy))) Kill(man);
        yard.Driver.Step();
        Assert.Equal((LocalWindow.FightResult, false), (yard.Opened.Single(), yard.Fight.winner));
    }

    [Fact]
    public void The_result_waits_for_an_open_window()
    {
        var yard = Battle([], [Stack(12, Levy, 1)]);

        yard.Player.OpenLevel();
        Kill(yard.Men(Team.Enemy)[0]);
        // Several frames pass with the enemy dead, and the level window still has to be the only
        // one opened.
        yard.Driver.Step(5);
        Assert.Equal([LocalWindow.LevelUp], yard.Opened);

        yard.ActivateWindow(false, 0, 0, false, true);
        yard.Driver.Step();
        Assert.Equal([LocalWindow.LevelUp, LocalWindow.FightResult], yard.Opened);
    }

    [Fact]
    public void A_carrier_without_armies_ends_at_once()
    {
        // The own side is cleared by hand on top of the empty lists, so that nobody is left to
        // call.
        var yard = new Yard(before: engine => Carrier(engine, [], []).FU_1.Clear(),
            after: (engine, local) => BattleDirector.AddTo(engine.Scene, local, [(Vector3.Zero, Vector3.UnitX)], default));

        yard.Driver.Run(1.1f);
        yard.Fight.SaveUnits();

        Assert.Equal([LocalWindow.FightResult], yard.Opened);
        Assert.False(yard.Engine.Preferences.Has(SaveKeys.StartLoss(0)));
    }

    [Fact]
    public void Bots_find_each_other_round_a_wall_in_a_bout_between_any_teams()
    {
        var yard = new Yard();
        yard.Engine.Scene.Add("wall", new Vector3(0, 0, 12)).Add(new BoxCollider { Size = new Vector3(3, 8, 1) });
        var unit = Man("arming_sword");
        unit.health = 150;
        SceneObject Bot(float z, int team) => yard.Game.CreateUnit(unit, 0, 0, Vector3.UnitZ * z, default, isPlayer: false, team);
        SceneObject one = Bot(7.5f, Team.Enemy), other = Bot(16.5f, Team.Third);

        // Nobody is named as an opponent yet, so for eight seconds the bots have to stay where
        // they are, 9 apart with the wall between them from 11.5 to 12.5.
        yard.Driver.Run(8);
        Assert.Equal(7.5f, one.Position.Z, 0.01f);

        // Out of each other's sight, they would stand for ever within the ten metres that they stop short of their goal, or
        // push at the wall for ever once they went on to it.
        one.Require<sc_bot_new>().opponents = other.Require<sc_bot_new>().opponents = [one, other];
        yard.Driver.RunUntil(() => yard.Game.death_units.Count == 1, 90, "one to fall");
    }

    [Fact]
    public void A_man_with_a_wall_at_his_back_fights_an_enemy_who_is_too_close_to_back_away_from()
    {
        var yard = new Yard();
        // The wall's near face is at -0.4, close behind the man at 0, and the foe stands at 0.9.
        yard.Engine.Scene.Add("wall", new Vector3(0, 0, -0.9f)).Add(new BoxCollider { Size = new Vector3(6, 8, 1) });
        var foe = yard.Dummy(Man("arming_sword"), z: 0.9f);
        var man = yard.Game.CreateUnit(Man("arming_sword"), 0, 0, Vector3.Zero, default, isPlayer: false, Team.Player);
        man.Require<sc_bot_new>().opponents = [man, foe.Owner];

        yard.Driver.RunUntil(() => foe.health < foe.unit.health, 15, "a blow");
        // Staying near 0 shows that he neither got through the wall nor passed his foe.
        Assert.InRange(man.Position.Z, -0.5f, 0.5f);
    }

    [Fact]
    public void A_rider_wheels_and_passes_again_instead_of_circling_his_man()
    {
        var yard = Battle([Stack(1, Squire, 1)], [Stack(12, Levy, 1)]);
        Kill(yard.Men(Team.Player)[0]);
        // Men leaves out the dead, so index 0 is now the squire.
        var (rider, foe) = (yard.Men(Team.Player)[0], yard.Men(Team.Enemy)[0]);
        rider.health = rider.script_horse!.health = foe.health = 100000;

        int passes = 0;
        for (float seconds = 0; seconds < 120; seconds += 0.25f)
        {
            // A pass counts when he comes inside 3 metres from outside, so circling within that
            // range adds nothing.
            bool near = rider.Owner.DistanceTo(foe.Owner) < 3;
            yard.Driver.Run(0.25f);
            if (!near && rider.Owner.DistanceTo(foe.Owner) < 3) passes++;
        }

        // Nineteen passes in 120 seconds allow a little over six seconds for each.
        Assert.True(passes >= 19, $"He passed only {passes} times.");
        Assert.True(foe.health < 100000);
    }

    /// <summary>A soldier of this type and a levy who does nothing, far off, once the player is out of the way.</summary>
    static (Yard Yard, sc_man_new Soldier, sc_man_new Foe) Alone(int type)
    {
        var yard = Battle([Stack(1, type, 1)], [Stack(12, Levy, 1)]);
        Kill(yard.Men(Team.Player)[0]);
        var (soldier, foe) = (yard.Men(Team.Player)[0], yard.Men(Team.Enemy)[0]);
        foe.Owner.Require<sc_bot_new>().Destroy();
        // The levy stays alive because the battle would end without an enemy, and stands 250 away,
        // out of the soldier's reach.
        foe.Owner.Position = soldier.Owner.Position + new Vector3(0, 0, 250);
        yard.Driver.Step();
        return (yard, soldier, foe);
    }

    [Theory]
    [InlineData(Squire)]
    [InlineData(Swordsman)]
    public void A_man_sent_ahead_stops_at_his_stopping_distance_on_foot_or_on_horseback(int type)
    {
        var (yard, man, _) = Alone(type);
        var bot = man.Owner.Require<sc_bot_new>();
        // The goal is 2.2 ahead and he may stop at 1, so standing still fails the 1.1 allowed
        // below.
        var goal = man.Owner.Position + man.Owner.Forward * 2.2f;
        (bot.other_doing, bot.target, bot.target_position, bot.stop_distance, bot.fight) = (true, true, goal, 1, true);

        yard.Driver.Run(4);

        Assert.InRange(man.Owner.Position.Flat().DistanceTo(goal.Flat()), 0, 1.1f);
        // A search that finds nobody leaves the striking flag as it was.
        Assert.True(bot.fight);
    }

    [Fact]
    public void A_soldier_sent_behind_a_wall_goes_round_it_to_his_spot_rather_than_halting_short()
    {
        var (yard, man, _) = Alone(Swordsman);
        var bot = man.Owner.Require<sc_bot_new>();
        var (start, ahead) = (man.Owner.Position, man.Owner.Forward);
        // The wall covers 2.5 to 3.5 ahead of him and stands on the ground, its centre raised by
        // half its height; the spot is 0.8 behind it.
        yard.Engine.Scene.Add("wall", start + ahead * 3, man.Owner.Euler).Add(new BoxCollider { Size = new Vector3(3, 2, 1), Centre = Vector3.UnitY });
        var spot = start + ahead * 4.3f;
        (bot.other_doing, bot.target, bot.target_position, bot.stop_distance) = (true, true, spot, 0.5f);

        // He is held up by the wall a little over two metres short of it.
        yard.Driver.Run(20);

        Assert.InRange(man.Owner.Position.Flat().DistanceTo(spot.Flat()), 0, 0.6f);
    }

    [Fact]
    public void A_rider_given_a_place_in_a_formation_rides_onto_it()
    {
        var (yard, rider, _) = Alone(Squire);
        var bot = rider.Owner.Require<sc_bot_new>();
        // The place lies straight to his side, where riding ahead does not bring him.
        var place = yard.Engine.Scene.Add("place", rider.Owner.Position + rider.Owner.Right * 1.8f, rider.Owner.Euler);
        (bot.target, bot.other_doing, bot.target_enemy, bot.stop_distance, bot.squad_target) = (true, true, null, 0.5f, place);

        float nearest = float.MaxValue;
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            yard.Driver.Step();
            // The closest approach counts rather than the last position, so he may ride over the
            // place and on.
            nearest = Math.Min(nearest, rider.Owner.Position.Flat().DistanceTo(place.Position.Flat()));
        }

        Assert.True(rider.horse);
        Assert.InRange(nearest, 0, 0.5f);
    }

    [Fact]
    public void A_horse_held_up_by_a_wall_does_not_count_as_charging()
    {
        var yard = new Yard();
        // The wall is 30 wide, so that the horse does not slip past an end of it.
        yard.Engine.Scene.Add("wall", new Vector3(0, 0, 3)).Add(new BoxCollider { Size = new Vector3(30, 8, 1) });
        var hero = yard.Hero(Man("lance", "heater_shield", "courser"));

        yard.Driver.Press(Key.MouseRight);
        yard.Driver.Hold(Key.W, 3);

        Assert.InRange(hero.Velocity.Length(), 0, 0.1f);
        // Holding the key is not enough for a charge: the speed that the horse really has must
        // count.
        Assert.False(hero.knight_spear);
    }

    [Fact]
    public void A_horse_that_falls_at_a_gallop_slides_on_with_its_shadow_under_it()
    {
        var yard = new Yard();
        var horse = yard.Hero(Man("lance", "courser")).script_horse!;
        yard.Driver.Hold(Key.W, 3);
        horse.Death();
        yard.Driver.Run(2);

        var (shadow, barrel) = (horse.Owner.Require<BlobShadow>(), horse.bone.Parent!.Position);
        // The barrel's height is used for both points, so this measures how far the body slid over
        // the ground from its owner.
        Assert.InRange(barrel.DistanceTo(horse.Owner.Position with { Y = barrel.Y }), 1, 10);
        Assert.InRange(shadow.Centre.DistanceTo(barrel with { Y = horse.Owner.Position.Y }), 0, 0.01f);
    }

    [Fact]
    public void Soldiers_hold_follow_and_form_up_as_they_are_told()
    {
        var yard = Battle([Stack(1, Swordsman, 6), Stack(1, Archer, 3)], [Stack(12, Levy, 1)]);
        var foe = yard.Men(Team.Enemy)[0].Owner;
        // Without its bot and 250 off, the foe gives the charge a direction but does not come to
        // meet it.
        foe.Require<sc_bot_new>().Destroy();
        foe.Position = new Vector3(75, 0, 250);
        yard.Driver.Run(1.1f);
        var hero = yard.Game.player!;
        // The player heads the list; then come the six swordsmen and the three archers, which the
        // ranges below rely on.
        SceneObject[] army = [.. yard.Game.Members(Team.Player).Skip(1)];
        var start = army.ToDictionary(soldier => soldier, soldier => soldier.Position);

        yard.Driver.Press(Key.Digit1);
        yard.Driver.Run(8);
        Assert.All(army, soldier => Assert.InRange(soldier.Position.DistanceTo(start[soldier]), 0, 0.5f));

        yard.Driver.Audits = true;
        yard.Driver.Press(Key.Tab);
        // The clicks depend on their order: a group is chosen first and what follows applies to
        // that group, so the melee charge while the archers line up and hold.
        foreach (string choice in new[] { "Melee", "Charge", "Archers", "Line", "Hold", "Close" }) yard.Driver.Click(choice);
        yard.Driver.Run(12);
        Assert.All(army[..6], soldier => Assert.True(soldier.Position.Z > 15));
        Assert.All(army[6..], archer => Assert.InRange((archer.Position - archer.Require<sc_bot_new>().squad_target!.Position).Flat().Length(), 0, 0.6f));

        yard.Driver.Press(Key.Digit3);
        yard.Driver.Run(20);
        // Digit3 reaches both groups and overrides the charge and the line.
        Assert.All(army, soldier => Assert.InRange(soldier.DistanceTo(hero), 0, 5));
    }

    [Fact]
    public void In_loose_order_advance_jumps_the_marker_ten_metres_along_its_heading_and_sends_the_soldiers_ten_on()
    {
        var yard = Battle([Stack(1, Swordsman, 4)], [Stack(12, Levy, 1)]);
        yard.Driver.Run(1.1f);
        var marker = yard.Player.squad!;
        (marker.Owner.Position, marker.Owner.Rotation) = (new Vector3(10, 0, 20), Rotations.FromYaw(90));

        marker.SquadCommand(SquadOrder.Advance);

        // At a yaw of 90 forward is +X, so the marker goes from (10, 0, 20) to (20, 0, 20).
        Assert.InRange(marker.Owner.Position.DistanceTo(new Vector3(20, 0, 20)), 0, 0.01f);
        Assert.Equal(marker.Owner, marker.target);
        // Five in the team's list scatter them by whole metres in [-1, 1).
        Assert.All(yard.Men(Team.Player).Skip(1), man =>
        {
            var bot = man.Owner.Require<sc_bot_new>();
            Assert.True(bot is { target: true, other_doing: true, stop_distance: 0.5f });
            // Ten further on is (30, 0, 20); an offset of -1 or 0 leaves X at 29 or 30 and Z at 19
            // or 20.
            Assert.InRange(bot.target_position.X, 29, 30.01f);
            Assert.InRange(bot.target_position.Z, 19, 20.01f);
        });
    }

    [Fact]
    public void A_marker_that_loses_its_target_sends_its_loose_soldiers_to_attack_again()
    {
        var yard = Battle([Stack(1, Swordsman, 3)], [Stack(12, Levy, 2)]);
        foreach (var foe in yard.Men(Team.Enemy)) foe.Owner.Require<sc_bot_new>().Destroy();
        var soldiers = yard.Men(Team.Player).Skip(1).Select(man => man.Owner.Require<sc_bot_new>()).ToArray();
        // These values differ from those of an attack order, so the check for one can pass only
        // after the bots have been written to again.
        void HoldThemBack()
        {
            foreach (var bot in soldiers) (bot.other_doing, bot.target, bot.stop_distance) = (true, false, 0.5f);
        }

        void AssertSentToAttack() =>
            Assert.All(soldiers, bot => Assert.True(bot is { other_doing: false, stop_distance: 10, target_enemy: null, squad_target: null }));

        // Until the player tells it something, a marker gives its first attack order to nobody but itself.
        HoldThemBack();
        var marker = SquadMenu.AddMarker(yard.Engine.Scene, Team.Player, SquadGroup.All);
        marker.activate = true;
        yard.Driver.Run(2.2f);
        Assert.Equal((SquadOrder.Attack, true), (marker.command, marker.start_command));
        Assert.All(soldiers, bot => Assert.True(bot.other_doing));

        marker.SquadCommand(SquadOrder.Attack);
        AssertSentToAttack();
        HoldThemBack();
        // The target is felled and its object removed, which leaves the marker to pick the second
        // levy.
        var fallen = marker.target!;
        Kill(fallen.Require<IPerson>());
        fallen.Destroy();
        yard.Driver.Run(3.2f);
        Assert.Contains(marker.target, yard.Game.Members(Team.Enemy));
        AssertSentToAttack();
    }

    [Fact]
    public void The_melee_marker_walks_from_the_start_and_the_first_Advance_goes_on_from_where_it_stands()
    {
        var game = new GameDriver(SceneNames.FieldBattle, new LaunchSettings { Seed = 3 });
        game.Run(9);
        var marker = game.Engine.Scene.All<sc_squad>().Single(squad => squad.solders == SquadGroup.Melee);
        Assert.True(marker.Owner.Position.Flat().Length() > 5, $"the melee marker is still at {marker.Owner.Position}");

        game.Press(Key.Tab);
        game.Click("Melee");
        // Both are noted before Advance, as the order moves the marker at once.
        var (stood, heading) = (marker.Owner.Position, marker.Owner.Forward);
        game.Click("Advance");

        Assert.InRange(marker.Owner.Position.DistanceTo(stood + heading * 10), 0, 0.5f);
        var ahead = marker.Owner.Position + marker.Owner.Forward * 10;
        // Whole division: 15 in the team scatter by up to 3, so a target may be 3.5 off along
        // either axis.
        int spread = marker.script_game.Members(Team.Player).Count / 5;
        var melee = game.Engine.Scene.All<sc_bot_new>().Where(bot => bot.script_man.team == Team.Player && !bot.script_man.weapon_current!.IsBow).ToArray();
        Assert.NotEmpty(melee);
        Assert.All(melee, bot =>
        {
            Assert.True(bot is { other_doing: true, target: true });
            Assert.InRange(MathF.Abs(bot.target_position.X - ahead.X), 0, spread + 0.5f);
            Assert.InRange(MathF.Abs(bot.target_position.Z - ahead.Z), 0, spread + 0.5f);
        });
    }

    [Fact]
    public void Loose_order_chosen_before_the_enemy_comes_holds_until_he_comes_and_then_attacks()
    {
        var yard = new Yard();
        var soldiers = Enumerable.Range(0, 3).Select(file =>
            yard.Game.CreateUnit(Man("club"), 0, 0, new Vector3(2 * file, 0, 0), Vector3.Zero, isPlayer: false, Team.Player).Require<sc_bot_new>()).ToArray();
        var marker = SquadMenu.AddMarker(yard.Engine.Scene, Team.Player, SquadGroup.All);
        marker.activate = true;
        yard.Driver.Step(2);

        marker.Squad(SquadForm.Loose);
        yard.Driver.Run(5);
        // With other_doing set and no target, a bot neither attacks nor has anywhere to go.
        Assert.All(soldiers, bot => Assert.True(bot is { other_doing: true, target: false }));

        // The first attack waited for someone to attack, and reaches the soldiers whom the player put in loose order.
        yard.Dummy(Man("club"), z: 60);
        yard.Driver.Run(2.1f);
        Assert.Equal((SquadOrder.Attack, true), (marker.command, marker.start_command));
        Assert.All(soldiers, bot => Assert.True(bot is { other_doing: false, stop_distance: 10, squad_target: null }));
    }

    [Fact]
    public void A_new_round_starts_in_loose_order_and_its_soldiers_take_commands()
    {
        var yard = Battle([Stack(1, Swordsman, 3)], [Stack(12, Levy, 1)]);
        yard.Driver.Press(Key.Tab);
        foreach (string choice in new[] { "Line", "Close" }) yard.Driver.Click(choice);

        // The round is restarted while both sides still stand and the line is still ordered.
        yard.Fight.Restart();
        yard.AwaitRound();
        yard.Driver.Run(1.1f);
        yard.Driver.Press(Key.Digit1);
        yard.Driver.Press(Key.Tab);
        yard.Driver.WaitFor("Line", 1);

        // Digit1 sets other_doing for the player's men, and the enemy's have to stay without it.
        Assert.All(yard.Engine.Scene.All<sc_bot_new>(), bot => Assert.Equal(bot.script_man.team == Team.Player, bot.other_doing));
        Assert.False(yard.Player.squad_menu!.but_squad[SquadForm.Line].pressed);
    }

    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.Escape)]
    public void The_orders_close_on_their_own_key_or_on_Esc_and_open_nothing_else(Key key)
    {
        var yard = Battle([Stack(1, Swordsman, 1)], [Stack(12, Levy, 1)]);
        yard.Driver.Press(Key.Tab);
        Assert.True(yard.Player.squad_menu!.Owner.Active);

        yard.Driver.Press(key);
        // Two frames give another window time to answer the same key press, if one would.
        yard.Driver.Step(2);
        Assert.Equal((false, true), (yard.Player.squad_menu.Owner.Active, yard.Game.input.Active));
        Assert.Empty(yard.Opened);
    }

    [Theory]
    [InlineData(Key.Digit1, true)]
    [InlineData(Key.Digit2, false)]
    public void Only_soldiers_who_were_sent_against_the_walls_break_loose_after_the_breach(Key order, bool stillObey)
    {
        var yard = Battle([Stack(1, Swordsman, 2)], [Stack(12, Swordsman, 1)], castle: _ => { });
        // With the one defender 250 away, no fight disturbs the orders.
        yard.Men(Team.Enemy)[0].Owner.Position = new Vector3(250, 0, 0);
        yard.Driver.Run(1.1f);
        yard.Driver.Press(order);

        // The breach is declared by hand, as this test adds no gate.
        yard.Fight.can_attack = true;
        yard.Driver.Run(36);

        Assert.All(yard.Men(Team.Player).Skip(1), man => Assert.Equal(stillObey, man.Owner.Require<sc_bot_new>().can_command));
    }

    [Fact]
    public void Soldiers_for_whom_a_formation_has_no_place_stay_in_loose_order()
    {
        var yard = Battle([Stack(1, Levy, 5)], [Stack(12, Levy, 1)]);
        var marker = yard.Player.squad!;
        marker.type[SquadForm.Line] = new ClassTransform(marker.type[SquadForm.Line]._transform[..4]);

        marker.Squad(SquadForm.Line);

        // The player heads the list, so the four places reach just the first three of the five
        // levies.
        Assert.Equal([true, true, true, false, false], yard.Men(Team.Player).Skip(1).Select(man => man.Owner.Require<sc_bot_new>().squad_target is not null));
    }

    [Fact]
    public void At_a_castle_both_sides_keep_their_posts_until_the_gate_falls()
    {
        Vector3 wall = new(150, 0, 40), camp = new(60, 0, 15);
        sc_gate gate = null!;
        var yard = Battle([Stack(1, Swordsman, 1)], [Stack(12, Swordsman, 2)], castle: fight =>
        {
            var posts = fight.Owner.AddChild("defence_points");
            // There is one post of each kind: the first defender goes to the wall, the second
            // finds none and stays put, and the besieger waits in the camp.
            posts.AddChild("point_sworder").AddChild("post", wall);
            posts.AddChild("point_attack").AddChild("post", camp);
            // The posts have to be in place before this call, which takes them up for the fight.
            fight.LoadCastleOpt();
            fight.script_gate = gate = AddGate(fight);
        });
        var (besieger, defenders) = (yard.Men(Team.Player)[1].Owner, yard.Men(Team.Enemy));
        var unposted = defenders[1].Owner.Position;

        yard.Driver.Run(16);
        Assert.False(yard.Men(Team.Player)[0].horse);
        Assert.InRange(besieger.Position.DistanceTo(camp), 0, 1.2f);
        // A yaw of 90 faces +X, towards the wall and the gate.
        Assert.Equal(90, besieger.Yaw, 6f);
        Assert.InRange(defenders[0].Owner.Position.DistanceTo(wall), 0, 0.2f);
        Assert.InRange(defenders[1].Owner.Position.DistanceTo(unposted), 0, 0.5f);

        // The gate bears 3000 in all: after 2999 it still stands, and the last point opens the
        // way.
        gate.Damage(2999, Vector3.UnitX);
        Assert.False(yard.Fight.can_attack);
        gate.Damage(1, Vector3.UnitX);
        yard.Driver.Run(12);
        Assert.False(gate.Exists());
        Assert.True(besieger.Position.DistanceTo(camp) > 10);
    }

    [Fact]
    public void Archers_burn_a_machine_that_plain_arrows_cannot_hurt()
    {
        var yard = Battle([], [Stack(12, Archer, 1)]);
        // The mounted player is taken far off, which leaves the machine as the archer's nearer
        // target.
        yard.Men(Team.Player)[0].script_horse!.Owner.Position = new Vector3(-200, 0, 0);
        var root = yard.Engine.Scene.Add("catapult", yard.Men(Team.Enemy)[0].Owner.Position + Vector3.UnitZ * 20);
        root.Add(new BoxCollider { Size = new Vector3(4, 6, 4) });
        var debris = new Template("debris", wreck => wreck.AddChild("beam", Vector3.One).Add(new RigidBody { Mass = 50 }));
        var machine = root.Add(new sc_siege { health = 100, death_ob = debris });

        // The arrow starts 5 in front of the machine, and a yaw of 180 turns it straight back at
        // it.
        yard.Game.AttackTowerArrow(ArrowKind.Plain, root.Position + new Vector3(0, 1, 5), new Vector3(0, 180, 0), 500, 100);
        yard.Driver.Run(0.5f);
        Assert.Equal(100, machine.health);

        yard.Driver.RunUntil(() => !machine.Exists(), 20, "the machine to burn");
        yard.Driver.Run(0.5f);
        Assert.Empty(yard.Game.Machines(Team.Player));
        // The beam starts (1, 1, 1) from the wreck's origin, about 1.73 away, so more than 2 shows
        // that it was thrown.
        Assert.True(yard.Engine.Scene.Find("beam")!.Position.DistanceTo(root.Position) > 2);
    }

    [Fact]
    public void The_gate_shows_its_bar_in_a_pause_until_it_breaks()
    {
        var yard = Battle([], [Stack(12, Levy, 1)]);
        var gate = AddGate(yard.Fight);
        var eye = yard.Engine.Graphics.MainCamera!.Owner;
        // The gate has to be in view for its bar to be drawn: 8 ahead of the camera and 2 lower.
        gate.Owner.Position = eye.Position + eye.Forward * 8 - Vector3.UnitY * 2;
        // Counts the bars in the last frame drawn, so a Step has to come before every call.
        int Bars() => yard.Engine.Gui.DrawList.Quads.ToArray().Count(quad => quad.Texture == Marks.HealthBar[1] && quad.Colour == WorldGauge.Blue);

        yard.Game.Pause(true, 0, weather: false, camera: true);
        yard.Driver.Step();
        Assert.Equal(1, Bars());

        gate.health = 0;
        yard.Driver.Step();
        Assert.Equal(0, Bars());
    }

    static sc_gate AddGate(sc_fight fight)
    {
        var scene = fight.Engine.Scene;
        scene.Require<sc_fight_info>(ObjectNames.FightInfo).gate = 2;
        var root = scene.Add(ObjectNames.Gate, new Vector3(100, 0, 0));
        // Each call makes a new leaf with a hinge about the upright axis, so the two halves can
        // swing separately.
        SceneObject Leaf() => root.AddChild("leaf").Add(new RigidBody { Hinge = new Hinge(Vector3.UnitY) }).Owner;

        return root.Add(new sc_gate
        {
            gate = root.AddChild("standing"),
            gate_destoy = root.AddChild("broken"),
            gate_0 = Leaf(),
            gate_1 = Leaf(),
            stop_ob = root.AddChild("bar"),
            textures = Marks.HealthBar,
            script_game = scene.Require<sc_game>(ObjectNames.Game),
            script_fight = fight,
        });
    }
}

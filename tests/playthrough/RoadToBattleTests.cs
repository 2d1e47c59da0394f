/*
 * Plays field battles against one band from the meeting on the map to the return. Each test sets
 * the band's strength through RideIntoBattle, stages some deaths with Yard.Kill, then calls
 * FightToTheEnd and Leave in that order. Field, Fight and LocalWindows look their object up at
 * every read and serve only while the battle scene is loaded, so whatever the map is compared with
 * must be copied out before Leave. The tests stand in an abstract class and run once for each
 * nested class, with the mouse and by touch.
 */
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Game.Scene;
using Crownmarch.Tests.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Playthrough;

/// <summary>From the map into a field battle against bandits, and back.</summary>
public abstract class RoadToBattleTests(bool touch) : CampaignStory(new LaunchSettings { Touch = touch })
{
    const string Bandits = "Highwaymen";
    const int Realm = 1, Recruit = 0, Veteran = 5;

    sc_game Field => game.Find<sc_game>();
    sc_fight Fight => game.Find<sc_fight>();
    windows LocalWindows => game.Find<windows>();
    /// <summary>Far from every town and lord, so that only the band and the player meet there.</summary>
    static readonly Vector3 OpenCountry = new(-60, 5, 20);

    Fighter Hero => Field.player!.Require<Fighter>();
    // Copies the members into an array, so killing one of them does not disturb a caller who is
    // picking from the result.
    Fighter[] Men(int team) => [.. Field.Members(team).Select(body => body.Require<Fighter>())];

    [Fact]
    public void A_battle_won_in_rounds_brings_its_losses_its_level_and_its_booty_back_to_the_map()
    {
        // With 14 hired men and 9 foes against a field of 10, not everyone fits in at once, so the
        // battle has to take more than one round, which the check on rounds - 1 relies on.
        const int Hired = 14, Foes = 9;
        Enlist(Realm, Veteran, Hired);
        var band = RideIntoBattle(Foes, size: 10);
        Use("Orders", Key.Tab);
        game.Click("Charge");
        Use("Close", Key.Tab);
        Assert.Equal(SquadOrder.Attack, Field.script_player.squad!.command);

        // At 99 experience the one kill credited to the hero is enough for a new level. The window
        // then offers 18 points, and raising power once leaves the 17 that the saved score must
        // show at the end.
        game.Find<sc_info>().experience = 99;
        Yard.Kill(Men(Team.Enemy)[0], Hero);
        // One man is killed by hand so that the player's side has a loss to carry back, however
        // well the rest of the fight goes.
        Yard.Kill(Men(Team.Player)[1]);
        game.WaitFor("18-score", 1);
        game.ClickNamed("Raise power");
        var power = Hero.power;
        game.Click("Back");

        var rounds = FightToTheEnd();
        var lost = Fight.unit_loss.unit_0.Count(stack => !stack.lord);
        // Stack 1 is the hired men, behind the lord in stack 0. These figures are read here
        // because Fight goes with the battle scene when Leave loads the map.
        var (earned, fame) = (Fight.script_fi!.FU_0[0].unit[1].experience, Fight.script_fi.info.fame);
        Assert.All([rounds - 1, lost, earned, fame], figure => Assert.True(figure > 0));
        game.Shows("VICTORY", $"enemy loss ({Foes})", $"({lost})");
        Leave();

        game.WaitFor("Booty", 1);
        // Booty is 10 for each foe, so 9 foes bring 90 and the purse must end at 15090.
        game.Shows($"+{10 * Foes}");
        game.Click("Take all");
        game.Click("Back");
        QuitAndContinue();
        AssertOnTheMap();
        var veterans = Player.global_unit.unit.Single(stack => stack.type == Veteran);
        // The count is checked both in the restored band and under its saved key: with 3 men lost,
        // both must say 11.
        Assert.Equal((Hired - lost, Hired - lost), (veterans.count, game.Preferences.Int(SaveKeys.StackCount(0, 1))));
        Assert.Equal((earned, fame), (veterans.experience, Info.fame));
        Assert.Equal((2, power, 17, 15000 + 10 * Foes), (Info.Sheet.level, Info.Sheet.power, game.Preferences.Int(SaveKeys.Score), Info.money));
        Assert.False(game.Preferences.Has(SaveKeys.StartLoss(band)));
        Assert.True(Map.unit[band].DistanceTo(Player) > 20, "the beaten band has gone home");
    }

    [Fact]
    public void Fallen_he_watches_his_men_lose_and_comes_back_alone_with_nothing_to_a_town_away_from_the_band()
    {
        const int Foes = 20;
        Enlist(Realm, Recruit, 2);
        (Player.Owner.Position, Entity(Bandits).Owner.Position) = (OpenCountry, OpenCountry + new Vector3(1, 0, 1));
        // A size of 30 has room for all 20 foes and the player's three, so nobody waits for a
        // later round and one round must settle it.
        var band = RideIntoBattle(Foes, size: 30, close: false);

        Yard.Kill(Hero);
        game.WaitFor("You have fallen", 6);
        var camera = Field.script_player.script_camera;
        // The old target is kept because the switch must reach another member of the team; finding
        // the camera on some member would also pass if nothing had happened.
        var watched = camera.target;
        if (touch) game.Click(Field.script_player.but_spec_next);
        else game.Press(Key.D);
        Assert.Contains(camera.target, Field.Members(Team.Player).Where(friend => friend != watched));

        Assert.Equal(1, FightToTheEnd());
        // The loss of 3 is the hero and his two recruits.
        game.Shows("LOSE", "your loss (3)", "Player(1)");
        var slain = Fight.unit_loss.unit_1.Count;
        Leave();

        game.DoesNotShow("Booty");
        Assert.Equal((1, 15000, 0), (Player.global_unit.unit_count, Info.money, Info.fame));
        // The survivors keep their losses on the map: if the recruits slew 2 of the 20, the band
        // must come home 18 strong.
        Assert.Equal(Foes - slain, Map.unit[band].global_unit.unit_count);

        // Beaten, he is sent off to a town as a beaten lord is, and the band does not fall on him again.
        game.Run(3);
        AssertOnTheMap();
        Assert.False(game.Preferences.Has(SaveKeys.StartLoss(Player.global_unit.index)));
        Assert.True(Map.unit[band].DistanceTo(Player) > 20, "the band is left behind");
        Assert.True(Map.buildings.Min(Player.DistanceTo) < 20, "he stands at a town");
    }

    [Fact]
    public void A_chief_who_falls_while_his_band_lives_returns_and_is_not_replaced_by_one_of_his_men()
    {
        // The chief's type is noted before the battle, so that a follower made lord in his place
        // would show up as a different type.
        var chief = Entity(Bandits).global_unit.commander.type;
        var index = RideIntoBattle(foes: 6, size: 10);
        Yard.Kill(Men(Team.Enemy).Single(man => man.fight_unit.global_unit!.lord));
        Yard.Kill(Hero);
        FightToTheEnd();
        Leave();

        // Of 6 foes only the chief fell, so he must be back in front as a single lord with all 5
        // followers behind him.
        Assert.Equal([(true, chief, 1), (false, 1, 5)], Map.unit[index].global_unit.unit.Select(stack => (stack.lord, stack.type, stack.count)));
    }

    /// <returns>The band's index.</returns>
    int RideIntoBattle(int foes, int size, bool close = true)
    {
        var band = Entity(Bandits);
        // The first stack, which holds the chief, is kept and counts as one of the foes, so 6 foes
        // means the chief and 5 men.
        band.global_unit.unit = [band.global_unit.unit[0], new ClassGlobalTypeUnit { clan = ClanId.Bandits, type = 1, count = foes - 1 }];
        band.ColculateSolders();
        Meet(Bandits);
        game.Click("Fight");
        var settings = Window<gwn_fight_set>();
        game.Slide(settings.sla_fight_scale, size);
        if (close) game.Click(settings.tumb_nearfight);
        game.Click("Fight");

        game.WaitForScene(SceneNames.FieldBattle);
        // The scene being loaded is not enough: the player's man must exist and Fight.FU must be
        // empty before the fighters can be counted.
        game.RunUntil(() => Field.script_player.script_man is not null && Fight.FU.Count == 0, 10, "the round to begin");
        Assert.Equal(Math.Min(size, Fight.unit_start_count_0 + foes), Field.units.Count);
        // The map is loaded anew after the battle, so callers find the band again by its index and
        // not by this object.
        return band.global_unit.index;
    }

    /// <summary>Presses a button of the HUD: by touch itself, and with a captured mouse by its key.</summary>
    void Use(string caption, Key key)
    {
        if (touch) game.Click(caption);
        else game.Press(key);
    }

    /// <returns>The number of rounds.</returns>
    int FightToTheEnd()
    {
        for (var round = 1; ; round++)
        {
            game.RunUntil(() => LocalWindows.Current == LocalWindow.FightResult, 180, "the result");
            game.Run(0.05f);
            // At the end of every round, those standing and those lost must add up to the starting
            // strength. A fallen chief counts among the enemy's losses, while the player's lord is
            // left out of his side's.
            Assert.Equal(Fight.unit_start_count_1, Fight.unit_count_1 + Fight.unit_loss.unit_1.Count);
            Assert.Equal(Fight.unit_start_count_0, Fight.unit_count_0 + Fight.unit_loss.unit_0.Count(stack => !stack.lord));
            if (!game.IsShowing("Next fight")) return round;

            // The first click leads to the list of those still standing, and only the second
            // starts the next round.
            game.Click("Next fight");
            game.Shows("Still standing", Bandits);
            game.Click("Next fight");
        }
    }

    void Leave()
    {
        game.Click("Exit");
        game.WaitForScene(SceneNames.Map);
    }

    public sealed class WithTheMouse() : RoadToBattleTests(touch: false);

    public sealed class ByTouch() : RoadToBattleTests(touch: true);
}

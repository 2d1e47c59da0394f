/*
 * Plays whole bouts in the training yard, the underground and the arena, by talking, clicking
 * through the windows and fighting. JoinTraining, Challenge and Bet walk through the dialogue up
 * to the start of a bout or a wager, and FightTheBout then fights for the player until a side is
 * gone. In the player's own bouts he stands in Ring.unit1 and his opponents in Ring.unit2. A bout
 * is over for him only when player_fight drops, some time after the last blow, so tests wait for
 * that before they check weapons, money and place.
 */
using Crownmarch.Content.Art.Places;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;

namespace Crownmarch.Tests.Game.Venues;

public class BoutTests : TownStory
{
    /// <summary>
    /// Looked up at each use, so the result belongs to the scene that is running at that moment.
    /// </summary>
    BoutController Ring => game.Find<BoutController>();
    sc_underground Duels => game.Find<sc_underground>();
    IEnumerable<int> Weapons => Hero.weapon.Select(held => held.index);

    [Fact]
    public void Trainees_fight_their_bouts_out_and_the_archers_hit_their_marks()
    {
        StartIn(SceneNames.Training);
        var first = Ring.unit[0];
        var marks = game.Find<sc_training>().targets;
        // An arrow that has hit shows as a running mesh named "stuck". It counts only within a
        // distance of 1 from a target, so one lodged elsewhere does not pass.
        game.RunUntil(() => game.Engine.Scene.All<MeshView>().Any(view =>
            view.IsRunning && view.Owner.Name == "stuck" && marks.Any(mark => mark.DistanceTo(view.Owner) < 1)), 30);
        // The first fighter leaving the ring is the sign that another bout has begun, again with
        // three on each side.
        game.RunUntil(() => !Ring.unit.Contains(first), 180, "the second bout");
        Assert.Equal((3, 3), (Ring.unit1.Count, Ring.unit2.Count));
    }

    [Fact]
    public void The_player_wins_a_training_bout_and_gets_his_own_arms_back()
    {
        StartIn(SceneNames.Training);
        JoinTraining("big cudgel", "1-level");
        Assert.Equal([Item("training_big_cudgel")], Weapons);
        game.Press(Key.I);
        // The inventory key must not open anything or pause the game during a bout.
        Assert.False(Game.pause);

        FightTheBout();
        Assert.Empty(Ring.unit2);
        game.Shows("VICTORY");
        // Set by hand so that the healing can be measured: leaving the bout gives back a fifth of
        // full health, so with a maximum of 100 he would have 60.
        Hero.health = 40;
        game.RunUntil(() => !Ring.player_fight, 6);

        Assert.Equal([ItemId.Fists, ItemId.TrainingSword, ItemId.TrainingBow], Weapons);
        Assert.Equal(40 + Hero.health_max / 5, Hero.health);
        Assert.True(Info.experience > 0 || Hero.level > 1);
        AssertStandsAt(Spots.AfterBout);
    }

    [Fact]
    public void Fallen_in_training_he_is_raised_with_the_level_he_gained_and_fights_again()
    {
        StartIn(SceneNames.Training);
        // Enough experience for one level. The window this brings up has to be closed before he
        // can talk to anyone.
        Player.AddExperience(Info.experience_max);
        game.Step(2);
        game.Click("Back");

        JoinTraining("spear", "10-level");
        Assert.Equal(10, Ring.unit2[0].Require<Fighter>().level);
        Hero.Death();
        // His side goes on without him, and he is raised only when the bout is decided.
        game.RunUntil(() => !Ring.player_fight, 180, "the bout to be fought out without him");
        AwaitControl();
        AssertStandsAt(Spots.AfterBout);
        // The level gained before the fall must survive his being raised.
        Assert.Equal(2, Hero.level);

        JoinTraining("sword", "1-level");
        Assert.Equal([ItemId.TrainingSword], Weapons);
        FightTheBout();
        game.RunUntil(() => !Ring.player_fight, 6);
        // He went in with the training sword alone, so three weapons show that his own were
        // returned.
        Assert.Equal(3, Hero.weapon.Count);
    }

    [Fact]
    public void Underground_he_wins_a_prize_but_none_for_a_bout_that_he_loses()
    {
        StartIn(SceneNames.Underground);
        Challenge("Gutter Rat");
        // The prize is the worth of the opponent's armour and weapon plus 50, read before the
        // fight while he still stands in the list.
        int prize = Info.CalculateArmor(Duels.Fighters[0], weapon: true) + 50;
        // Turning the wheel must not swap the weapon he was given, and the door stays open to no
        // one's closing until the bout ends.
        game.Wheel(Vector2.One, 1);
        Assert.Equal((Item("short_sword"), false), (Hero.weapon_current!.index, Duels.door.can_closed));

        FightTheBout();
        game.RunUntil(() => !Ring.player_fight, 6);
        game.Step(2);
        // The purse began at 500, so the prize is paid exactly once.
        Assert.Equal((500 + prize, false, true), (Player.money, Hero.damage, Duels.door.can_closed));
        AssertStandsAt(Spots.AfterBout);

        Challenge("King of the Cellar");
        game.RunUntil(() => !Ring.player_fight, 90, "his defeat");
        AwaitControl();
        Assert.Equal((500 + prize, false), (Player.money, Hero.damage));
        AssertStandsAt(Spots.AfterBout);
    }

    [Theory]
    [InlineData(true, 600)]
    [InlineData(false, 400)]
    public void A_bet_pays_double_or_nothing(bool favouriteWins, int purse)
    {
        StartIn(SceneNames.Underground);
        Bet(side: 1, "100");
        var (rival, favourite) = (Ring.unit1[0].Require<Fighter>(), Ring.unit2[0].Require<Fighter>());
        // The stake leaves the purse at once, 500 - 100 = 400. A win pays 200 and makes 600, a
        // loss leaves the 400.
        Assert.Equal((400, true, false), (Player.money, favourite.bet, rival.bet));

        // The bout is really fought, but it is fixed.
        (favouriteWins ? favourite : rival).health = 100_000;
        game.Shows($"{favourite.unit.name} - bet: 100");
        game.RunUntil(() => Duels.bet == 0, 120, "the bout");
        game.Shows(favouriteWins ? "VICTORY" : "LOSE");
        game.Run(6);
        Assert.Null(Ring.Won);
        Assert.Equal(purse, Player.money);
    }

    [Fact]
    public void A_bet_whose_bout_is_cut_short_is_handed_back()
    {
        StartIn(SceneNames.Underground);
        Bet(side: 0, "200");
        Bet(side: 1, "25");
        // The second bet replaces the first: the 200 comes back and only the 25 is out, hence 475.
        Assert.Equal(475, Player.money);

        Challenge("Tipsy Tam");
        // Challenging someone ends the bout that was bet on, so the 25 is returned as well and no
        // bet remains.
        Assert.Equal((500, 0), (Player.money, Duels.bet));
    }

    [Fact]
    public void In_the_arena_he_may_choose_bows_and_they_are_shot()
    {
        StartIn(SceneNames.Arena);
        Talk();
        game.Click("Fight");
        // The choice may already be set to bows, and then there is nothing to click.
        if (!Duels.bow) game.Click("With bows");

        // Other bouts come and go while he thinks it over.
        game.Run(12);
        game.Click("Fight");
        Assert.True(Hero.weapon_current!.IsBow && Ring.unit2[0].Require<Fighter>().weapon_current!.IsBow);
        game.RunUntil(() => Hero.health < Hero.health_max, 30, "an arrow");
    }

    [Fact]
    public void Fighters_are_paired_with_their_near_equals()
    {
        StartIn(SceneNames.Underground);
        var ranks = Duels.Fighters.ToList();
        var gaps = Enumerable.Range(0, 300).Select(_ => Duels.DrawPair()).Select(pair => ranks.IndexOf(pair[1]) - ranks.IndexOf(pair[0]));
        // Opponents stand one or two ranks apart, in either order, and are never the same fighter.
        // With 300 draws each of the four gaps is all but certain to turn up.
        Assert.Equal([-2, -1, 1, 2], gaps.Distinct().Order());
    }

    void JoinTraining(string weapon, string level)
    {
        Talk("Fight");
        game.Click(weapon);
        game.Click(level);
        game.Click(game.Find<win_training>().button_ok);
    }

    void Challenge(string opponent)
    {
        Talk();
        game.Click("Fight");
        game.Click(opponent);
        // The first Fight opens the list of opponents, this one accepts the opponent picked from
        // it.
        game.Click("Fight");
    }

    void Bet(int side, string stake)
    {
        Talk();
        game.Click("Bet");
        // The fighter is picked by the name the window itself lists for that side, because the
        // pair in the ring is not known beforehand.
        game.Click(game.Find<win_fight_units>().units[side].name);
        game.Click("Bet");
        game.Click(stake);
        game.Shows($"bet: {stake}");
        game.Click(game.Find<win_bet>().button_ok);
    }

    /// <summary>
    /// The target is the nearest opponent at each moment. It is null once his own side is empty,
    /// and also when no opponent is left, since MinBy gives null for an empty list of objects.
    /// </summary>
    void FightTheBout() => Fight(() => Ring.unit1.Count == 0 ? null : Ring.unit2.MinBy(Hero.Owner.DistanceTo), seconds: 180);
}

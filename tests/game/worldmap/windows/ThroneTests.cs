/*
 * Covers the way to a throne and the business of a king: winning fame and the lords' support, the
 * crown, abdication, war, peace and orders to the lords. BecomeVassal and HoldCourt set up the two
 * roles, and they differ in the king flag, which only the first clears. AskForSupport and Treat
 * carry out the repeated clicks, and the tests then compare the answers with Info and Map.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Game.Worldmap.Windows;

public class ThroneTests : CampaignStory
{
    const int Aldmere = 1, Castamar = 12;

    void BecomeVassal(int fame, int respect, int throne = 0)
    {
        // The player starts as king of his own clan, so without this he would enter Aldmere as its
        // king.
        Player.global_unit.king = 0;
        Player.NewClan(Aldmere);
        (Info.fame, Info.respect, Info.throne) = (fame, respect, throne);
    }

    /// <summary>As king of Aldmere.</summary>
    void HoldCourt(string business)
    {
        // The king flag is left as it is, which makes the player king of Aldmere. A test may call
        // this again for each new piece of business.
        Player.NewClan(Aldmere);
        game.Click("Throne");
        game.Click(business);
    }

    void AskForSupport(string lord)
    {
        Meet(lord);
        game.Click("I'm going to be king");
        game.Click("Support my desire");
    }

    /// <summary>
    /// The story is told twice in one talk but brings 10 fame only once. The gain is not drawn
    /// while the talk is open and appears on the map afterwards.
    /// </summary>
    [Fact]
    public void A_lord_is_impressed_by_the_players_story_only_once()
    {
        Meet("Don Sancho");
        game.Shows("Don Sancho", "Hello. Can I help you?");
        game.Click("Tell us about yourself");
        game.Shows("Nice to meet you");
        Assert.DoesNotContain(game.Engine.Gui.DrawList.Texts, text => text.Text.Span.StartsWith("Fame"));

        game.Click("Back");
        game.Click("Tell us about yourself");
        game.Shows("You told me about yourself");
        game.Click("Farewell");

        AssertOnTheMap();
        game.Shows("Fame + 10");
        Assert.Equal(10, Info.fame);
        Assert.False(Windows.body_screen!.Owner.Active);
    }

    /// <summary>
    /// Each case fails on one point alone: being king, fame one short of 300, or respect one short
    /// of 100.
    /// </summary>
    [Theory]
    [InlineData(1, 300, 100, "You're the king.")]
    [InlineData(0, 299, 100, "You do not have great fame.")]
    [InlineData(0, 300, 99, "You have no respect among the lords.")]
    public void A_lord_hears_no_claim_from_a_king_or_a_nobody(int king, int fame, int respect, string answer)
    {
        BecomeVassal(fame, respect);
        // Set after BecomeVassal, which clears it.
        Player.global_unit.king = king;

        AskForSupport("Don Sancho");

        game.Shows(answer);
        Assert.Equal(0, Info.throne);
    }

    [Fact]
    public void Each_lord_makes_up_his_mind_once()
    {
        BecomeVassal(fame: 300, respect: 100);
        var answers = new List<bool>();
        // Lords of two clans are asked, so that there are enough of them for both answers to
        // occur.
        foreach (var lord in Map.unit.Where(entity => entity is { IsTown: false, player: false, Clan: Aldmere or Castamar }))
        {
            AskForSupport(lord.global_unit.name);
            answers.Add(game.IsShowing("I support you."));
            game.Click("Farewell");

            AskForSupport(lord.global_unit.name);
            // The second request must agree with the first: a supporter says he has already given
            // his word, and a refuser calls the player an impostor.
            game.Shows(answers[^1] ? "I've already supported." : "You're an impostor");
            game.Click("Farewell");
        }

        Assert.Equal(2, answers.Distinct().Count());
        // Each supporter adds 20 once; had the second request counted too, the sum would be
        // higher.
        Assert.Equal(20 * answers.Count(supports => supports), Info.throne);
    }

    [Fact]
    public void Nobody_can_attack_his_own_clan()
    {
        BecomeVassal(0, 0);
        Meet("Sir Piers Audley");

        // One button serves both purposes, and with a lord of one's own clan it opens the squad.
        game.Click("Attack / Squad");

        game.Shows("Squad");
        game.DoesNotShow("Auto fight");
    }

    [Fact]
    public void The_crown_takes_fame_respect_and_the_lords_support()
    {
        BecomeVassal(fame: 299, respect: 99);
        // The claim needed grows with the clan, by 10 for each entry in its list of units.
        var needed = 10 * Info.clan[Aldmere].global_unit.Count;
        // Opens the throne, looks for the text and goes back without agreeing, so it also serves
        // for the final question.
        void Refused(string why)
        {
            game.Click("Throne");
            Assert.Contains(why, game.Texts);
            game.Click("Back");
        }

        // The conditions are met one at a time, each from one below its limit, so each message is
        // seen alone. Fame of 300, respect of 100 and a claim of exactly the needed size are
        // enough.
        Refused("Need fame more than 300.");
        Info.fame++;
        Refused("Need respect more than 100.");
        (Info.respect, Info.throne) = (100, needed - 1);
        Refused($"Need right to the throne more than {needed}");
        Info.throne++;
        Refused("You supported a lot of lords. Do you want to be king?");
        Assert.Equal(0, Player.global_unit.king);

        game.Click("Throne");
        game.Click("Yes");
        game.Shows("You become king of this clan.");
        Assert.Equal(1, Player.global_unit.king);
    }

    /// <summary>
    /// Up to 10,000 the purse is left alone. One coin more and about two thirds go: of 10,001 the
    /// king keeps 3334 and loses 6667.
    /// </summary>
    [Theory]
    [InlineData(10_000, 10_000)]
    [InlineData(10_001, 3334)]
    public void A_rich_king_abdicates_at_a_price(int before, int after)
    {
        Info.money = before;
        HoldCourt("To give up the throne");

        game.Click("Yes");

        Assert.Equal((0, after), (Player.global_unit.king, Info.money));
    }

    /// <summary>
    /// The same words name the business at court and the button that confirms the clan, so they are
    /// clicked twice.
    /// </summary>
    void Treat(bool war, string clan)
    {
        HoldCourt(war ? "Declare a war" : "Make peace");
        game.Click(clan);
        game.Click(war ? "Declare a war" : "Make peace");
    }

    /// <summary>
    /// War takes 50 of the 60 respect. With five towns peace is free and respect stays at 10. With
    /// six, 9000 is too little and the war goes on; 20,000 pays 10,000 and 900,000 pays 100,000,
    /// and a peace that is paid for brings 30 respect back, making 40.
    /// </summary>
    [Theory]
    [InlineData(5, 9000, 9000, Relation.Peace, 10)]
    [InlineData(6, 9000, 9000, Relation.War, 10)]
    [InlineData(6, 20_000, 10_000, Relation.Peace, 40)]
    [InlineData(6, 900_000, 800_000, Relation.Peace, 40)]
    public void War_costs_respect_and_peace_with_a_strong_clan_costs_money(int towns, int money, int moneyLeft, int relation, int respect)
    {
        // Castamar has five towns to begin with, and this gives it the sixth that sets a price on
        // peace.
        if (towns > 5) Entity("Belrive").NewClan(Castamar);
        (Info.money, Info.respect) = (money, 60);
        Treat(war: true, "Castamar");
        game.Click("Yes");
        game.Shows("declares war");
        game.Click("Back");

        Treat(war: false, "Castamar");
        Assert.Equal(towns > 5, game.IsShowing("You will have to pay. Make peace?"));
        game.Click("Yes");

        game.Shows(relation == Relation.Peace ? "makes peace with" : "No money.");
        Assert.Equal((moneyLeft, relation, respect), (Info.money, Map.RelationOf(Aldmere, Castamar), Info.respect));
    }

    [Fact]
    public void A_king_sends_his_lords_to_attack_to_defend_and_to_him_and_lets_them_go()
    {
        // The list is made once, so the same lords are checked after each order.
        var lords = Map.unit.FindAll(entity => entity is { IsTown: false, Clan: Aldmere });
        // Checks that each lord is under way, whether he is freed on arrival, and that his goal
        // lies within 20 of the given place on the ground.
        void AllMakeFor(sc_global_unit goal, bool freeOnArrival) => Assert.All(lords.Select(lord => lord.script_move!), move =>
            Assert.Equal((true, freeOnArrival, true), (move.busy, move.busy_to_stop, (move.target_position - goal.Position).Flat().Length() < 20)));

        HoldCourt("Army");
        game.Slide(Window<gwn_army>().slider_count, 100);
        game.Shows("Norrvik (5)");
        game.DoesNotShow("Wolf's Den");
        game.Click("Hrimgard");
        game.Click("Attack castle");
        AllMakeFor(Entity("Hrimgard"), freeOnArrival: false);

        HoldCourt("Army");
        game.Click("Meet here");
        AllMakeFor(Player, freeOnArrival: false);

        HoldCourt("Army");
        game.Click("Defend");
        game.Click("Stanmoor");
        game.Click("Defend castle");
        // Defence goes through the clan's own planning, which must now have Stanmoor as its goal.
        // Only some lords need to be sent, and those are freed on arrival.
        Assert.Same(Entity("Stanmoor"), Map.world.clan_ai[Info.clan[Aldmere].clan_ai].near_enemy);
        Assert.Contains(lords, lord => lord.script_move!.busy_to_stop);

        HoldCourt("Army");
        game.Shows("Your castles");
        game.ClickNamed("Release");
        Assert.DoesNotContain(lords, lord => lord.script_move!.busy);
    }

    [Fact]
    public void A_king_is_told_who_is_marching_on_his_town()
    {
        // Called directly, so the warning is tested without waiting for an enemy to march.
        Map.PlayerTownAttack(Castamar, Entity("Wychford"));
        game.Step();

        game.Shows("Castamar It is going to attack your castle Wychford");
        game.Click("Back");
        AssertOnTheMap();
    }
}

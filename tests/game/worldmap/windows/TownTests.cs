/*
 * Follows the player's dealings with towns: riding in and waiting there, swearing and breaking an
 * oath, taking a town and building its defences, and being caught in a siege. Clicks carry out the
 * player's part, while ownership, wars and positions are often set directly on Map and Info to
 * reach the situation quickly. Swear goes through the oath's windows for three of the oaths'
 * outcomes: declined, sworn and broken.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Game.Worldmap.Windows;

public class TownTests : CampaignStory
{
    const int Aldmere = 1, Castamar = 12;

    /// <summary>
    /// The answer "Back" declines the oath, and the last click then leaves the town. From a town of
    /// the player's own clan, "Yes" breaks the oath he has.
    /// </summary>
    void Swear(string town, string answer)
    {
        Meet(town);
        game.Click("Oath");
        game.Click(answer);
        game.Click("Back");
    }

    [Fact]
    public void The_player_rides_to_a_town_waits_there_and_rides_on()
    {
        var town = Map.buildings.MinBy(Player.DistanceTo)!;
        Player.Owner.Position = Map.GetPosition(town.Position + new Vector3(0, 0, 30));
        // Gives the camera time to catch up with the moved player before the town's place on the
        // screen is worked out.
        game.Run(1);
        var onScreen = game.Engine.Graphics.MainCamera!.ToScreen(town.Position);

        // ToScreen counts Y from the bottom and a click counts it from the top, so on a screen 768
        // high a Y of 500 is clicked at 268.
        game.ClickAt(new Vector2(onScreen.X, game.Engine.Screen.Height - onScreen.Y));
        game.Click("Go");
        game.WaitFor("Tavern", seconds: 10);
        game.Click("Wait");
        Assert.Contains(Player, town.friend);

        // A click on open ground brings the waiting player out of the town.
        game.ClickAt(new Vector2(1000, 500));
        Assert.False(Player.hide);
    }

    [Fact]
    public void An_oath_binds_to_one_clan_and_breaking_it_means_war()
    {
        // A claim and one lord's answer are planted so that their removal can be seen: declining
        // the oath keeps the claim, and swearing clears both.
        Info.throne = 40;
        game.Preferences.Set(SaveKeys.LordThrone(60), 1);
        Swear("Wychford", "Back");
        Assert.Equal((ClanId.Player, 1, 40), (Player.Clan, Player.global_unit.king, Info.throne));

        Swear("Wychford", "Yes");
        QuitAndContinue();
        Assert.Equal((Aldmere, 0, 0, false), (Player.Clan, Player.global_unit.king, Info.throne, game.Preferences.Has(SaveKeys.LordThrone(60))));

        Meet("Miravela");
        game.Click("Oath");
        game.Shows("First refuse the oath of your clan.");
        game.Click("Back");
        game.Click("Back");

        // Breaking the oath makes the player king of his own clan again, at war with the one he
        // left.
        Swear("Kingsreach", "Yes");
        game.Shows("Aldmere", "declares war");
        Assert.Equal((ClanId.Player, 1, true), (Player.Clan, Player.global_unit.king, Map.AtWar(Aldmere, ClanId.Player)));
    }

    [Fact]
    public void An_oath_against_ones_own_clan_starts_no_war()
    {
        Entity("Wychford").NewClan(ClanId.Player);
        // Puts the player in his own clan without the crown, so that the oath he breaks is to
        // himself and a war would be against his own side.
        Player.global_unit.king = 0;

        Swear("Wychford", "Yes");

        AssertOnTheMap();
        Assert.Equal((1, Relation.Union), (Player.global_unit.king, Map.RelationOf(0, 0)));
    }

    [Fact]
    public void A_king_takes_a_town_sets_its_policy_and_builds_its_defences()
    {
        Enlist(Aldmere, type: 10, count: 600);
        Meet("Wychford");
        game.Click("Fight / Squad");
        game.Click("Auto fight");
        FightItOut();
        game.Shows("You captured the city Wychford");
        // English comes last, because the clicks that follow look for English texts.
        foreach (var (language, captured) in new[] { (2, "你攻占了Wychford"), (3, "町を占領しました：Wychford"), (0, "You captured the city Wychford") })
        {
            Map.language.language = language;
            game.Step();
            game.Shows(captured);
        }
        game.Click("Paid recruit");
        Assert.Equal([false, true, false], Window<gwn_town_loss>().tumb_recruit.Select(box => box.pressed));
        game.Click("Back");
        game.Shows("Take all");
        while (Windows.Current != MapWindow.None) game.Click("Back");

        // The 5000 step is already there and costs nothing. The gate takes 10,000 and the tower
        // 24,000, which leaves 1000, too little for the 6000 asked next.
        Info.money = 35_000;
        Meet("Wychford");
        game.Click("Control");
        game.ClickNamed("Gate");
        Buy("5000");
        game.Shows("It is already purchased.");
        Buy("10000");
        game.ClickNamed("Tower 3");
        Buy("24000");
        game.ClickNamed("Tower 1");
        Buy("6000");
        game.Shows("No money.");
        game.Click("Back");
        game.Click("Back");

        QuitAndContinue();
        var town = Entity("Wychford").global_unit;
        Assert.Equal((ClanId.Player, RecruitPolicy.Paid, 3, 1000), (town.clan, town.recruit, town.gate, Info.money));
        // The entry at index 3 is the tower that was bought, and the 0 at index 1 shows that the
        // refused one was not built.
        Assert.Equal([1, 0, 2, 4], town.tower);

        void Buy(string price)
        {
            game.Click(price);
            game.Click("Buy");
        }
    }

    [Theory]
    [InlineData("Defend", MapWindow.Fight)]
    [InlineData("Back", MapWindow.None)]
    public void A_siege_turns_the_player_out_of_his_shelter_to_defend_it_or_not(string choice, int next)
    {
        // Castamar must be at war with the town's clan and with the player for the siege to
        // concern him.
        Map.DeclareWarSingle(Castamar, Aldmere);
        Map.DeclareWarSingle(Castamar, ClanId.Player);
        var (town, besieger) = (Meet("Wychford"), Entity("King Ramiro"));
        game.Click("Wait");
        // Both stand on the town itself, so the attack needs no march first.
        Player.Owner.Position = besieger.Owner.Position = town.Position;

        besieger.HitUnit(town);
        game.Step();
        game.Shows("Castle where you are in the siege.");
        game.Click(choice);

        // The player comes out of hiding whichever he chooses; the choice decides only whether the
        // fight window opens.
        Assert.Equal((next, false), (Windows.Current, Player.hide));
        if (next == MapWindow.Fight) Assert.Equal((Level.Siege, Team.Player, true), (Windows.level, Map.script_fight.team, Windows.unit_0.Contains(town)));
    }
}

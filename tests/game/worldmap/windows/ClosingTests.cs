/*
 * Checks that progress survives when the program is closed at an awkward moment. A test acts
 * through the real windows, notes the values that matter, closes and restarts on the same stored
 * preferences, and compares. The last test covers the opposite case, where nothing should have
 * been stored.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Game.Worldmap.Windows;

/// <summary>The player closes the program's window in the middle of something.</summary>
public class ClosingTests : CampaignStory
{
    /// <summary>
    /// Unlike QuitAndContinue, this gives a pending save no time to happen first; whatever is to
    /// survive must be stored by the quit itself.
    /// </summary>
    void CloseAndComeBack()
    {
        game.Engine.Quit();
        game.Step();
        game = game.Restart(SceneNames.Map);
        game.Run(0.1f);
    }

    [Fact]
    public void What_was_bought_stays_bought()
    {
        Meet("Wychford");
        foreach (var button in new[] { "Market", "Armor", "helmets", "Buy" }) game.Click(button);
        var (helmet, money) = (Info.inventory.Single(), Info.money);

        CloseAndComeBack();

        // Single fails both when the helmet is lost and when it comes back twice.
        Assert.Equal((helmet, money), (Info.inventory.Single(), Info.money));
    }

    [Fact]
    public void A_victory_keeps_its_booty_its_fame_and_its_war()
    {
        Info.difficulty = 0;
        Enlist(clan: 1, type: 10, count: 400);
        var foe = Meet("Don Sancho");
        // Read before the battle, because the booty is 10 coins and one object for each of these
        // foes.
        var (fallen, money) = (foe.global_unit.unit_count, Info.money);
        game.Click("Attack / Squad");
        game.Click("Auto fight");
        FightItOut();

        CloseAndComeBack();

        AssertOnTheMap();
        // Nobody pressed Take all before the program closed, yet the whole booty has to be there
        // on the return.
        Assert.Equal((money + 10 * fallen, fallen), (Info.money, Info.inventory.Count));
        Assert.True(Info.fame > 0 && Map.AtWar(ClanId.Player, foe.Clan));
    }

    [Fact]
    public void A_skill_point_is_spent_once()
    {
        Open(MapWindow.LevelUp);
        var (power, points) = (Info.Sheet.power, Window<gwn_level>().score);
        game.Click(Window<gwn_level>().skills.button_plus[1]);

        CloseAndComeBack();

        Assert.Equal((power + 1, points - 1), (Info.Sheet.power, game.Preferences.Int(SaveKeys.Score)));
    }

    [Fact]
    public void A_campaign_that_was_never_begun_is_not_stored()
    {
        // Replaces the story begun by the base constructor with one that still waits at the
        // new-game window.
        game = FirstStart();
        CloseAndComeBack();
        Assert.Equal(MapWindow.NewGame, Windows.Current);
    }
}

/*
 * Checks that names fit their places: the widest lord's name in two languages, and stored names
 * far beyond the length allowed. Both tests write to the preferences after a save and then call
 * QuitAndContinue, since only a newly built scene picks the values up.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Game.Worldmap.Windows;

/// <summary>Names are chosen as a scene is built, so the screen audit sees them in one language only.</summary>
public class LongNameTests : CampaignStory
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_longest_lords_name_fits_his_talk_and_his_army(int language)
    {
        Info.Save();
        game.Preferences.Set(SaveKeys.Language, language);
        QuitAndContinue();
        // Picked by drawn width, as the name with the most letters need not be the widest.
        string name = Info.global_unit.Where(unit => unit.type == MapUnitType.Army).Select(unit => unit.name).MaxBy(name => Typeface.Shared.Width(name))!;

        Meet(name);
        game.Shows(name);
        game.Click(Map.language.gwn_dialog[11]);
        game.Shows(name);
        game.Click(Map.language.global_menu[2]);
        game.Shows(name);
    }

    [Fact]
    public void A_stored_name_longer_than_its_box_comes_back_cut_to_the_box()
    {
        Info.Save();
        // Both names come back with 20 characters; for the clan that is the 4 of "Clan" and 16
        // more.
        game.Preferences.Set(SaveKeys.PlayerName, new string('W', 10_000_000));
        game.Preferences.Set(SaveKeys.ClanName, "Clan" + new string('x', 50));
        QuitAndContinue();

        Assert.Equal((new string('W', 20), "Clan" + new string('x', 16)), (Player.global_unit.name, Info.clan[ClanId.Player].name));
        Assert.Equal(Player.global_unit.name, Info.Sheet.name);
    }
}

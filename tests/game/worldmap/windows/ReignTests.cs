/*
 * Plays one long reign as a single scenario: coronation, the capture of a castle, its garrison and
 * gate, orders to the lords, a war and a peace that is paid for. Each stage needs the one before
 * it, since only a king gets the court's business and only a captured castle can be fortified. At
 * the end the state is saved, reloaded and compared through Reign.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Game.Worldmap.Windows;

/// <summary>A reign played by clicks, from a stored campaign.</summary>
public sealed class ReignTests : CampaignStory
{
    /// <summary>
    /// Given is both the number of clicks on "To give" and the stack expected in the garrison, as
    /// each click hands over one soldier.
    /// </summary>
    const int Aldmere = 1, Castamar = 12, Knight = 10, Given = 3;

    [Fact]
    public void A_vassal_is_crowned_takes_a_castle_garrisons_and_fortifies_it_sends_his_lords_and_makes_war_and_a_bought_peace()
    {
        // A vassal of Aldmere with the standing for its throne, a great army and a full purse; Castamar holds six towns.
        Player.global_unit.king = 0;
        // NewClan comes after the king flag is cleared, so the player joins Aldmere as a vassal
        // and not as its king.
        Player.NewClan(Aldmere);
        (Info.fame, Info.respect, Info.throne, Info.money) = (400, 150, 10 * Info.clan[Aldmere].global_unit.Count, 100_000);
        Enlist(Aldmere, Knight, count: 600);
        // The sixth town matters later: a clan with more than five asks for money before it makes
        // peace.
        Entity("Belrive").NewClan(Castamar);
        // Saving and reloading here makes the whole reign run on state read from the store.
        Info.Save();
        QuitAndContinue();

        game.Click("Throne");
        game.Click("Yes");
        game.Shows("You become king of this clan.");
        game.Click("Back");

        Meet("Hrimgard");
        game.Click("Auto fight");
        FightItOut();
        game.Shows("You captured the city Hrimgard");
        game.Click("Paid recruit");
        game.Click("Back");
        while (Windows.Current != MapWindow.None) game.Click("Back");

        // The castle is now the player's, so its menu offers Squad and Control instead of a fight.
        var castle = Entity("Hrimgard");
        Meet("Hrimgard");
        game.Click("Squad");
        game.Click("Knight");
        for (var i = 0; i < Given; i++) game.Click("To give");
        game.Click("Back");
        game.Click("Control");
        game.ClickNamed("Gate");
        game.Click("30000");
        game.Click("Buy");
        game.Click("Back");
        game.Click("Back");
        Assert.Equal(MapWindow.None, Windows.Current);

        game.Click("Throne");
        game.Click("Army");
        game.Click("Isenvik");
        game.Click("Attack castle");
        var target = Entity("Isenvik").Position;
        // One lord on his way is enough. His goal may lie up to 20 from the castle, measured on
        // the ground with height left out.
        Assert.Contains(Map.unit, lord => lord is { IsTown: false, Clan: Aldmere, script_move.busy: true }
            && (lord.script_move.target_position - target).Flat().Length() < 20);

        game.Click("Throne");
        game.Click("Declare a war");
        game.Click("Castamar");
        game.Click("Declare a war");
        game.Click("Yes");
        game.Shows("declares war");
        game.Click("Back");
        Assert.True(Map.AtWar(Aldmere, Castamar));

        // Only a fall in the purse is checked, since the exact price is covered in ThroneTests.
        int purse = Info.money;
        game.Click("Throne");
        game.Click("Make peace");
        game.Click("Castamar");
        game.Click("Make peace");
        game.Shows("You will have to pay. Make peace?");
        game.Click("Yes");
        game.Shows("makes peace with");
        game.Click("Back");
        Assert.True(Info.money < purse);

        // The king's windows save nothing by themselves, and the peace is kept only with its price.
        game.Click("Save");
        var reign = Reign();
        QuitAndContinue();
        Assert.Equal(reign, Reign());
        Assert.Equal((Aldmere, 1, RecruitPolicy.Paid, 5, Relation.Peace), (Player.Clan, Player.global_unit.king, castle.global_unit.recruit,
            castle.global_unit.gate, Map.RelationOf(Aldmere, Castamar)));
        // Looked up again after the reload, so the knights found are those that came out of the
        // store.
        Assert.Contains(Entity("Hrimgard").global_unit.unit, stack => stack is { clan: Aldmere, type: Knight, count: Given });
    }

    /// <summary>
    /// Puts what the reign changed into one string, so that a single comparison covers it and a
    /// failure shows both versions. The castle is fetched on each call, which makes the second call
    /// read the reloaded game.
    /// </summary>
    string Reign()
    {
        var castle = Entity("Hrimgard").global_unit;
        return $"{Info.money} {Player.Clan} {Player.global_unit.king} {Player.global_unit.unit_count} {castle.clan} {castle.recruit} {castle.gate} "
            + $"{string.Join(' ', castle.unit.Select(stack => (stack.clan, stack.type, stack.count)))} {Map.RelationOf(Aldmere, Castamar)}";
    }
}

/*
 * Checks meetings with bandits and lords played through the real windows, from the first click to
 * the booty, the war news or the way back to the map. Meet brings the player to a foe, buttons
 * lead into the automatic battle, and FightItOut presses on until it is decided. Tests then follow
 * the chain of windows and compare money, fame, bag and armies, some of them after a reload, to
 * show that nothing is paid twice or without a victory.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Game.Worldmap.Windows;

public class EncounterTests : CampaignStory
{
    const string Bandits = "Highwaymen";

    /// <summary>
    /// Ends by closing the result window, so the caller continues at the booty.
    /// </summary>
    void BeatBandits()
    {
        Enlist(clan: 1, type: 10, count: 40);
        Meet(Bandits);
        game.Click("Auto fight");
        FightItOut();
        game.Shows("You won the battle.");
        game.Click("Back");
    }

    [Fact]
    public void Beaten_bandits_pay_their_booty_once()
    {
        var foes = Entity(Bandits).global_unit.unit_count;
        Info.difficulty = 0;
        BeatBandits();
        game.Shows($"+{10 * foes}");

        var spoils = Map.script_fight.booty.objects.ToArray();
        game.ClickSlot(Window<gwn_booty>().inventory, 2);
        game.Click("Take");
        Assert.Equal([spoils[2]], Info.inventory);
        game.Click("Take all");
        // Sorted on both sides, because taking the third object first changes the order in the
        // bag.
        Assert.Equal(spoils.Order(), Info.inventory.Order());

        // With no new level waiting, the next Back does not lead to the level-up window.
        Info.add_level = false;
        game.Click("Back");
        game.Shows("Fame + ");
        QuitAndContinue();
        AssertOnTheMap();
        // The sum is the same after a restart, so the stored campaign does not pay the booty a
        // second time.
        Assert.Equal((15000 + 10 * foes, foes), (Info.money, Info.inventory.Count));
    }

    [Fact]
    public void A_full_bag_takes_what_fits_and_a_new_level_follows_the_booty()
    {
        Info.difficulty = 0;
        // Leaves exactly two free places, fewer than the bandits' booty needs.
        Info.inventory.AddRange(Enumerable.Repeat(Item("club"), Info.max_inventory - 2));
        BeatBandits();
        Info.AddLevel();

        game.Click("Take all");
        game.Shows("There is no place in the inventory.");
        game.Click("Back");
        game.Click("Back");

        Assert.Equal((MapWindow.LevelUp, Info.max_inventory), (Windows.Current, Info.inventory.Count));
    }

    /// <summary>
    /// The first row enters the automatic battle and leaves before a turn is fought; the second
    /// leaves from the battle settings.
    /// </summary>
    [Theory]
    [InlineData("Auto fight", "Back", "Back")]
    [InlineData("Fight", "Back")]
    public void Backing_out_of_a_battle_earns_nothing(params string[] clicks)
    {
        Meet(Bandits);

        foreach (var click in clicks) game.Click(click);
        game.Run(0.5f);
        Assert.Equal((15000, 0), (Info.money, Info.fame));

        // Nor is anything owed that the saved campaign would pay later.
        game.Engine.LoadLevel(Level.Map);
        game.Step(2);
        game.WaitForScene(SceneNames.Map);
        AssertOnTheMap();
        Assert.Equal((15000, 0), (Info.money, Info.fame));
    }

    [Fact]
    public void A_lost_battle_earns_nothing_but_a_war()
    {
        Meet("King Ramiro");
        game.Click("Attack / Squad");
        game.Click("Auto fight");
        FightItOut();
        game.Shows("You lost the battle.");

        game.Click("Back");

        game.Shows("Castamar", "declares war", "PlayerClan");
        // One man is left even after a defeat: the player himself.
        Assert.Equal((false, 15000, 1), (Map.script_fight.booty.active, Info.money, Player.global_unit.unit_count));
    }

    [Fact]
    public void The_losses_of_all_turns_add_up_and_the_war_is_queued_once()
    {
        Enlist(clan: 1, type: 3, count: 60);
        Meet("King Ramiro");
        game.Click("Attack / Squad");
        game.Click("Auto fight");
        var before = Player.global_unit.unit_count + Entity("King Ramiro").global_unit.unit_count;

        for (var turn = 0; turn < 3; turn++) game.Click("Fight");

        var ownLoss = 61 - Player.global_unit.unit_count;
        // A turn costs both sides 10 men together, so three turns cost 30. The player began with
        // 60 men and himself, 61; if he lost 8, the window must show 8 and 30 - 8 = 22.
        game.Shows($"your loss ({ownLoss})", $"enemy loss ({30 - ownLoss})");
        Assert.Equal(before - 30, Player.global_unit.unit_count + Entity("King Ramiro").global_unit.unit_count);
        // Three turns were fought against the same clan, but its war may stand in the queue only
        // once.
        Assert.Single(Map.script_fight.war);
    }

    [Fact]
    public void A_lord_who_fell_in_a_battle_that_the_player_breaks_up_returns_to_his_army()
    {
        var bystander = Entity("King Ramiro");
        // Puts the bystander in a fight with the same bandits, then takes away his first stack and
        // marks him as fallen. When the player beats the bandits that fight ends too, and the lord
        // must lead his army again.
        Map.CreateGlobalFight(bystander, Entity(Bandits));
        bystander.RemoveSolders(0);
        bystander.global_unit.lord_death = 1;

        BeatBandits();

        Assert.True(bystander is { fight: null, global_unit.unit: [{ lord: true }, ..] });
    }

    [Fact]
    public void The_battle_settings_are_stored_with_the_campaign_before_the_scene_changes()
    {
        Enlist(clan: 1, type: 3, count: 5);
        Meet(Bandits);
        game.Click("Fight");
        var settings = Window<gwn_fight_set>();
        Assert.Equal(30, settings.sla_fight_scale.value);
        game.Slide(settings.sla_fight_scale, 10);
        game.Click("Infighting");

        game.Audits = false;
        // Raw events replace game.Click, and only two steps follow, so the stored values are read
        // while the scene is still loading.
        game.Engine.Input.Events.MouseMove(settings.button_fight.rect.Centre);
        game.Engine.Input.Events.KeyDown(Key.MouseLeft);
        game.Step(2);

        string[] keys = [SaveKeys.FightScale, SaveKeys.NearFight, SaveKeys.LoadLevel, SaveKeys.StackCount(0, 1)];
        // The stack at index 1 is the five enlisted men, since the player himself fills index 0.
        Assert.Equal([10, 1, Level.FieldBattle, 5], keys.Select(key => game.Preferences.Int(key)));
        Assert.True(game.Engine.Scenes.IsLoading);
    }

    [Fact]
    public void A_look_at_a_squad_leaves_no_fight_to_come_back_after_a_message()
    {
        Meet(Bandits);
        game.Click("Squad");
        while (Windows.Current != MapWindow.None) game.Click("Back");

        game.Click("Throne");
        game.Click("Back");

        AssertOnTheMap();
    }

    [Fact]
    public void A_squad_asked_for_past_the_end_of_the_other_side_is_not_shown()
    {
        Meet(Bandits);
        // Valid places end at Count - 1, so Count is the first one past the end, and Squad must
        // leave the Fight window open.
        Windows.SelectList(Windows.unit_1.Count, 0);

        game.Click("Squad");

        Assert.Equal(MapWindow.Fight, Windows.Current);
    }

    [Fact]
    public void The_player_picks_one_of_two_towns_and_sets_out()
    {
        Windows.unit_0 = [Entity("Kingsreach"), Entity("Ashbourne")];
        Open(MapWindow.ManyUnits);
        game.Click("Ashbourne(");
        game.Click("Go");
        Assert.Same(Entity("Ashbourne"), Player.script_move!.target);

        // GoTo only asks; the target changes once Go is clicked.
        Map.GoTo(Entity("Wychford"));
        game.Run(0.05f);
        game.Shows("Aldmere", "Wychford(");
        game.Click("Go");
        Assert.Same(Entity("Wychford"), Player.script_move.target);
    }
}

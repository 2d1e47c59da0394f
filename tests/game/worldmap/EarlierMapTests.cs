/*
 * Drives the EarlierMap scene through its menus by clicks, drags and taps, and checks sieges, the
 * overview, the army lists and the swapping of items. Meet brings the player upon a town or lord
 * without walking, and Put carries an item from the grid to a slot of the man shown. The
 * properties search the running scene on every use, so they follow a change of scene, and a unit
 * needed for longer has to be kept in a local.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Earlier;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Worldmap;

public sealed class EarlierMapTests
{
    readonly GameDriver game = new("EarlierMap");

    sc_global_game Map => game.Find<sc_global_game>();
    sc_gui Gui => game.Find<sc_gui>();
    sc_global_unit Player => Map.script_unit;
    sc_global_unit Town => Map.buildings[0];
    /// <summary>
    /// Searched anew on each use, and the first lord not hidden may change as the world runs.
    /// </summary>
    sc_global_unit Lord => Map.unit.First(entity => entity.script_bot is not null && !entity.hide);

    [Fact]
    public void ATownIsAttackedOnlyAfterTenSecondsOfSiege_InABattleThatKnowsNothingOfIt()
    {
        Meet(Town);
        game.Click("Fight");
        // This siege is given up after six seconds. The next must count from zero, or it would be
        // over four seconds in.
        game.Run(6);
        Assert.False(Map.pause);
        game.Click("Back");

        Meet(Town);
        game.Click("Fight");
        game.Run(9.5f);
        Assert.False(Town.siege);
        // 9.5 and 0.6 make 10.1 seconds, just past the ten that a siege takes.
        game.Run(0.6f);
        Assert.True(Town.siege && Map.pause);
        Assert.Equal(1, game.Engine.Clock.Scale);

        game.Click("Fight");
        Assert.Equal(11, game.Preferences.Int(SaveKeys.LoadLevel));
        game.WaitForScene(SceneNames.TestFight);
        Assert.Null(game.Engine.Scene.Find(ObjectNames.FightInfo));
    }

    [Fact]
    public void ALordWhoFallsOnTheBesiegersEndsTheirWork_AndIsFoughtAtOnce()
    {
        Meet(Town);
        game.Click("Fight");
        game.Run(8);
        Meet(Lord);
        // 8 and 3 seconds exceed ten, so the siege would have been complete by now had the lord
        // not broken it off.
        game.Run(3);
        Assert.DoesNotContain(Map.unit, entity => entity.siege);

        // Against a lord a single click stores the level to load; there is no siege to wait out.
        game.Click("Fight");
        Assert.Equal(11, game.Preferences.Int(SaveKeys.LoadLevel));
    }

    [Fact]
    public void TheOverviewOpensOnThePlayer_AndTakesAFingersDragInSmallSteps()
    {
        game.Preferences.Set(SaveKeys.Mobile, 1);
        game.Click("Map");
        var camera = game.Find<win_global_map>().view.camera;
        Assert.Equal(Player.Position.Flat(), camera.Owner.Position.Flat());

        camera.OrthographicSize = 45;
        game.Drag(new Vector2(300, 300), new Vector2(900, 300));
        // A sideways drag of 600 pixels moves the camera only 12 along Z, at this zoom of 45.
        Assert.Equal(Player.Position.Z - 6 * 2, camera.Owner.Position.Z, 0.01f);

        game.Click("Back");
        Assert.False(Map.pause);
    }

    [Fact]
    public void TheListsNameEveryStack_AndGoSendsTheArmy()
    {
        var lord = Lord;
        (lord.Owner.Name, lord.global_unit.name) = ("Host", "Edric");
        lord.global_unit.unit = [new() { clan = 1, type = 3, count = 1 }, new() { clan = 1, type = 2, count = 2 }];
        // The stacks were replaced directly, so the totals are worked out again: 1 + 2 gives the 3
        // that the menus show.
        lord.ColculateSolders();

        Map.GoTo(lord);
        game.WaitFor("Swordsman (6Lvl)\nBowman (3Lvl) (2)", seconds: 1);
        const string Rule = "    _______________________    ";
        // This menu uses the record's name, Edric, and gives levels. A stack of one shows no
        // number, and the spaces are part of the expected text.
        Assert.Equal(
            ($"    ALL(3)          {Rule}====Edric(3)====              Swordsman (6Lvl)                           Bowman (3Lvl) (2){Rule}", 100),
            (Gui.menu_info.label.text, Gui.menu_info.label.height));

        game.Click("Go");
        Assert.Equal((false, true, lord), (Map.pause, Player.script_move!.move, Player.script_move.target));

        Gui.SetUnits([], [lord]);
        Gui.ActivateMenu(true, sc_gui.FightMenu);
        Assert.Equal("      ALL(0)          ", Gui.menu_fight.label_0.text);
        // The fight menu names the army by its scene object, Host, and leaves the levels out.
        Assert.Equal(
            ("      ALL(3)          ====Host(3)====             Swordsman                 Bowman(2)                 _______________        ", 80),
            (Gui.menu_fight.label_1.text, Gui.menu_fight.label_1.height));
    }

    [Fact]
    public void ATapOnSeveralAsksWhichIsMeant()
    {
        Map.script_windows.unit_0 = [Lord, Town];
        Map.script_windows.Open(MapWindow.ManyUnits);
        game.Step(2);
        game.Click(Town.Label);
        game.Click("Look");
        game.Click("Go");
        Assert.Same(Town, Player.script_move!.target);
    }

    [Fact]
    public void TheTapThatOpensAMenuDoesNotPressTheButtonThatAppearsUnderIt()
    {
        var (events, back) = (game.Engine.Input.Events, Gui.menu_info.button_back);
        Map.GoTo(Town);
        game.Step(2);
        // Opening the menu once and clicking it away leaves the pointer exactly where the button
        // will appear again.
        game.Click(back);

        events.KeyDown(Key.MouseLeft);
        // Opens the menu while the button is still held down. If that press reached the new
        // button, the menu would close and the button would no longer be running.
        Map.After(0, () => Map.GoTo(Town));
        game.Step(5);
        Assert.True(back.IsRunning);
    }

    [Fact]
    public void ACarriedItemIsSwappedIntoItsOwnSlotOnly()
    {
        var carried = Player.inventory;
        carried.Clear();
        carried.AddRange(((string[])["half_plate", "longbow", "bread"]).Select(ItemTable.IdOf));
        game.Click("Inventory");
        game.Click("Footman(");
        game.Shows("Level - 3", "Power - 10");
        var footman = Map.script_info.clan[1].units[1];

        Put(0, Slot.Helmet);
        Put(2, Slot.Horse);
        // Armour on the helmet slot and bread on the horse slot are both refused: nothing leaves
        // the bag, and the item stays on the pointer.
        Assert.Equal((3, ItemId.None), (carried.Count, footman.Worn(Slot.Horse)));
        Assert.True(Gui.icon.IsRunning);

        Put(0, Slot.Body);
        Put(1, Slot.Bow);
        // The plate changes places with the padded coat he wore. The bow goes into an empty slot,
        // so nothing comes back and the bread moves up: three items become two.
        Assert.Equal([ItemTable.IdOf("padded_coat"), ItemTable.IdOf("bread")], carried);
        Assert.Equal((ItemTable.IdOf("half_plate"), ItemTable.IdOf("longbow")), (footman.Worn(Slot.Body), footman.Worn(Slot.Bow)));
        Assert.False(Gui.icon.IsRunning);

        game.Click("Back");
        Assert.False(Map.pause);
    }

    /// <summary>
    /// Makes the player run into a unit, then gives the map a moment to open its menu.
    /// </summary>
    void Meet(sc_global_unit entity)
    {
        Player.HitUnit(entity);
        game.Run(0.05f);
    }

    void Put(int place, int slot)
    {
        var grid = game.Find<sc_inventory>();
        // The grid has two columns: place 2 is column 0, row 1, with its centre 0.5 slots across
        // and 1.5 down. The slot size is a fraction of the screen's width, and that width scales
        // both axes because the slots are square.
        game.ClickAt(grid.rect.Position + new Vector2(place % 2 + 0.5f, place / 2 + 0.5f) * grid.slot_size.X * game.Engine.Screen.Width);
        game.ClickAt(game.Find<sc_man_inventory>().AreaOf(slot).Centre);
    }
}

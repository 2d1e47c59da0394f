using Crownmarch.Content.Art.Town;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Game.Venues;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Playthrough;

/// <summary>
/// One campaign from the menu to a town of his own, by clicks and keys. The story reads the game to decide where to click, and
/// changes it in two places only: the bandits that he beats and the garrison that he storms are thinned, since the bandits about
/// when he arrives hang on the way that he rode, and raising an army for a full garrison takes an evening.
/// </summary>
public sealed class WholeGameTests : TownStory
{
    const int Company = 20, Defenders = 4;

    sc_global_game Map => game.Find<sc_global_game>();
    sc_info Campaign => Map.script_info;
    sc_global_unit Army => Map.script_unit;
    int OpenWindow => Map.script_windows.Current;
    MapHands Hands => new(() => game);
    IEnumerable<sc_global_unit> Towns => Map.buildings.Where(town => !Map.AtWar(Army.Clan, town.Clan)).OrderBy(Army.DistanceTo);

    [Fact]
    public void A_newcomer_raises_a_band_beats_bandits_visits_a_town_takes_a_castle_and_finds_it_all_there_next_day()
    {
        StartANewGame();
        RaiseABand();
        BuyAHelmet();
        BeatBandits();
        VisitTheArmourer();
        int castle = TakeACastle();

        string left = Summary();
        game = Hands.ExitAndContinue();
        Assert.Equal(left, Summary());
        Hands.RideTo(Map.unit[castle]);
        Assert.Equal(MapWindow.OwnTown, OpenWindow);
    }

    void StartANewGame()
    {
        game = new GameDriver { Audits = false };
        Hands.ChooseInMenu("New game");
        var form = game.Find<gwn_player_menu>();
        game.Retype(form.lab_name, "Aldric");
        game.Slide(form.slider_difficulty, 0);
        game.Click("Next");
        game.ClickNamed("Raise health");
        game.Shows("Aldric", "8-score");
        game.Click("Back");
    }

    void RaiseABand()
    {
        var visited = new List<sc_global_unit>();
        while (Army.global_unit.unit_count < Company)
        {
            visited.Add(Towns.Except(visited).First());
            Hands.CloseWindows();
            Hands.RideTo(visited[^1]);
            game.Click("Tavern");
            while (OpenWindow == MapWindow.Squad && Army.global_unit.unit_count < Company) game.Click("Recruit");
        }

        Assert.InRange(Campaign.money, 1, sc_info.StartMoney(0) - 1);
        Hands.CloseWindows();
    }

    void BuyAHelmet()
    {
        Hands.RideTo(Towns.First());
        foreach (string click in new[] { "Market", "Armor", "helmets" }) game.Click(click);
        var stock = ((ShopWindow)Map.script_windows.window[OpenWindow]!).inventory;
        int helmet = stock.objects[^1], purse = Campaign.money;
        game.ClickSlot(stock, stock.objects.Count - 1);
        game.Click("Buy");
        Assert.Equal(purse - Campaign.objects[helmet].price, Campaign.money);

        Hands.CloseWindows();
        foreach (string click in new[] { "Invent", "take", "Back" }) game.Click(click);
        Assert.Equal(helmet, Campaign.Sheet.Worn(Slot.Helmet));
    }

    void BeatBandits()
    {
        Hands.RideTo(Map.unit.Where(band => band is { Clan: ClanId.Bandits, IsTown: false, hide: false, global_unit.unit_count: < Company * 2 / 3 }).MinBy(Army.DistanceTo)!);

        // Which bands are about when he gets there hangs on the way that he rode, and a band may have grown or found friends.
        foreach (var band in Map.script_windows.unit_1)
        {
            band.global_unit.unit = [new() { clan = band.Clan, type = 0, count = Defenders }];
            band.ColculateSolders();
        }

        int purse = Campaign.money;
        WinTheBattle(SceneNames.FieldBattle);

        // The booty is drawn by chance, and may hold no goods: what matters is that all of it comes away.
        game.WaitFor("Booty", 2);
        int offered = Map.script_fight.booty.objects.Count, carried = Campaign.inventory.Count;
        game.Click("Take all");
        Hands.CloseWindows();
        Assert.True(Campaign.money > purse);
        Assert.Equal(carried + offered, Campaign.inventory.Count);
    }

    void VisitTheArmourer()
    {
        Hands.RideTo(Towns.First());
        string before = Summary();
        game.Click("Walk the streets");
        Arrive(SceneNames.Town);
        GoIn(Entrance.Armorer);
        Talk();
        Assert.Equal(LocalWindow.Armourer, Windows.Current);
        game.Click("Back");
        GoOut();
        Knock(Entrance.Town);
        game.WaitForScene(SceneNames.Map);
        Assert.Equal(before, Summary());
    }

    /// <returns>The castle's index.</returns>
    int TakeACastle()
    {
        var castle = Towns.First(town => town.friend.Count == 0 && town.fight is null);
        var garrison = castle.global_unit;
        Hands.RideTo(castle);
        garrison.unit = [new() { clan = castle.Clan, type = 0, count = Defenders }];
        castle.ColculateSolders();

        game.Click("Fight / Squad");
        WinTheBattle(SceneNames.Siege);

        game.WaitFor($"You captured the city {garrison.name}", 2);
        Hands.CloseWindows();
        Assert.Equal(ClanId.Player, Map.unit[garrison.index].Clan);
        return garrison.index;
    }

    /// <summary>Orders the charge in every round, and leaves the fighting to his men.</summary>
    void WinTheBattle(string scene)
    {
        game.Click("Fight");
        game.Click("Fight");
        game.WaitForScene(scene);
        while (true)
        {
            game.RunUntil(() => Player.script_man is not null, 10, "the round to begin");
            game.Press(Key.Digit1 + SquadOrder.Attack);
            game.RunUntil(() => Windows.Current == LocalWindow.FightResult, 400, "the result");
            game.Run(0.05f);
            if (!game.IsShowing("Next fight")) break;
            game.Click("Next fight");
            game.Click("Next fight");
        }

        game.Shows("VICTORY");
        game.Click("Exit");
        game.WaitForScene(SceneNames.Map);
    }

    string Summary() => $"{Army.global_unit.name}, fame {Campaign.fame}, {Monkey.Possessions(Map)}";
}

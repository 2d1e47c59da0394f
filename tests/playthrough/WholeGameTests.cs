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
/// changes it in one place only: the garrison that he storms is thinned, since raising an army for a full one takes an evening.
/// </summary>
public sealed class WholeGameTests : TownStory
{
    const int Company = 20, Defenders = 4;

    sc_global_game Map => game.Find<sc_global_game>();
    sc_info Campaign => Map.script_info;
    sc_global_unit Army => Map.script_unit;
    int OpenWindow => Map.script_windows.Current;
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
        game.Press(Key.Escape);
        game.Click("Exit");
        Assert.True(game.Engine.QuitRequested);

        game = game.Restart();
        ChooseInMenu("Continue game");
        Assert.Equal(left, Summary());
        RideTo(Map.unit[castle]);
        Assert.Equal(MapWindow.OwnTown, OpenWindow);
    }

    void StartANewGame()
    {
        game = new GameDriver { Audits = false };
        ChooseInMenu("New game");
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
            CloseWindows();
            RideTo(visited[^1]);
            game.Click("Tavern");
            while (OpenWindow == MapWindow.Squad && Army.global_unit.unit_count < Company) game.Click("Recruit");
        }

        Assert.InRange(Campaign.money, 1, sc_info.StartMoney(0) - 1);
        CloseWindows();
    }

    void BuyAHelmet()
    {
        RideTo(Towns.First());
        foreach (string click in new[] { "Market", "Armor", "helmets" }) game.Click(click);
        var stock = ((ShopWindow)Map.script_windows.window[OpenWindow]!).inventory;
        int helmet = stock.objects[^1], purse = Campaign.money;
        game.ClickSlot(stock, stock.objects.Count - 1);
        game.Click("Buy");
        Assert.Equal(purse - Campaign.objects[helmet].price, Campaign.money);

        CloseWindows();
        foreach (string click in new[] { "Invent", "take", "Back" }) game.Click(click);
        Assert.Equal(helmet, Campaign.Sheet.Worn(Slot.Helmet));
    }

    void BeatBandits()
    {
        RideTo(Map.unit.Where(band => band is { Clan: ClanId.Bandits, IsTown: false, hide: false, global_unit.unit_count: < Company * 2 / 3 }).MinBy(Army.DistanceTo)!);
        int purse = Campaign.money;
        WinTheBattle(SceneNames.FieldBattle);

        game.WaitFor("Booty", 2);
        game.Click("Take all");
        CloseWindows();
        Assert.True(Campaign.money > purse && Campaign.inventory.Count > 0);
    }

    void VisitTheArmourer()
    {
        RideTo(Towns.First());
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
        RideTo(castle);
        garrison.unit = [new() { clan = castle.Clan, type = 0, count = Defenders }];
        castle.ColculateSolders();

        game.Click("Fight / Squad");
        WinTheBattle(SceneNames.Siege);

        game.WaitFor($"You captured the city {garrison.name}", 2);
        CloseWindows();
        Assert.Equal(ClanId.Player, Map.unit[garrison.index].Clan);
        return garrison.index;
    }

    void ChooseInMenu(string choice)
    {
        const float SlideSeconds = 1.5f;

        game.Run(SlideSeconds);
        game.Click(choice);
        game.Run(SlideSeconds);
        game.Click("Yes");
        game.WaitForScene(SceneNames.Map);
        game.Run(0.1f);
    }

    /// <summary>Taps the ground on the way to an entity, and the entity once it is in view, until he has met it.</summary>
    void RideTo(sc_global_unit goal)
    {
        for (int taps = 0; taps < 300; taps++)
        {
            CloseWindows();
            TapToward(goal);
            if (OpenWindow is MapWindow.ManyUnits or MapWindow.UnitInfo && game.IsShowing(goal.global_unit.name))
            {
                game.Click(goal.global_unit.name);
                game.Click("Go");
            }

            if (OpenWindow is MapWindow.ManyUnits or MapWindow.UnitInfo) game.Click("Back");
            game.Run(1);
            if (OpenWindow is MapWindow.Town or MapWindow.OwnTown or MapWindow.Fight && Map.script_windows.global_unit_1 == goal) return;
        }

        Assert.Fail($"He never reached {goal.global_unit.name}.");
    }

    void TapToward(sc_global_unit goal)
    {
        List<Vector3> way = [];
        game.Engine.Navigation.FindPath(Army.Position, goal.Position, way);
        var screen = game.Engine.Screen;
        var open = screen.Area.Inset(screen.Height / 6);

        var points = way.Zip(way.Skip(1)).SelectMany(leg => Enumerable.Range(1, 20).Select(step => Vector3.Lerp(leg.First, leg.Second, step / 20f)));
        game.ClickAt(points.Where(point => Map.script_global_player.FindNearUnit(point).Count == 0).Append(goal.Position)
            .Select(game.Engine.Graphics.MainCamera!.ToScreen).Where(pixel => pixel.Z > 0)
            .Select(pixel => new Vector2(pixel.X, screen.Height - pixel.Y)).LastOrDefault(open.Contains));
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

    void CloseWindows()
    {
        for (int presses = 0; presses < 10 && OpenWindow != MapWindow.None; presses++) game.Press(Key.Escape);
        Assert.Equal(MapWindow.None, OpenWindow);
    }

    string Summary() => $"{Army.global_unit.name}, fame {Campaign.fame}, {Monkey.Possessions(Map)}";
}

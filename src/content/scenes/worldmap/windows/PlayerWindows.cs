/*
 * Builds the windows for the player's own affairs and registers each with global_windows under its
 * MapWindow number. The builders share one pattern: page helpers lay out the widgets and hand the
 * live controls back through out variables, and a behaviour object then receives those controls in
 * its fields. C# evaluates arguments from left to right, so the page has to be built before the
 * behaviour that uses its controls. Windows refer to one another by number alone, as the player
 * menu does with skills and status, so it can be added ahead of them.
 */
using Crownmarch.Content.Art.Map;
using Crownmarch.Content.Audio;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.TwinWindows;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>The windows of the player's own affairs: new game, skills, standing, bag, overview and game menu.</summary>
static class PlayerWindows
{
    /// <summary>
    /// The arguments go by position: English, Russian, Chinese, Japanese.
    /// </summary>
    static readonly Phrase YourName = new("Your name", "Ваше имя", "你的名字", "あなたの名前");
    static readonly Phrase YourClan = new("Your clan", "Ваш клан", "你的家族", "氏族の名前");
    static readonly Phrase StartingMoney = new("Starting money", "Начальный капитал", "初始金钱", "初期資金");

    public static void AddTo(global_windows windows)
    {
        NewGame(windows);
        GameMenu(windows);
        PlayerMenu(windows);
        LevelUp(windows);
        Status(windows);
        Inventory(windows);
        // The behaviour is passed as a function because the view and the Back button that it needs
        // exist only once AddOverview has built the page. Another caller can thus run the same
        // view under a behaviour of its own.
        AddOverview(windows, (view, back) => new gwn_map { view = view, marker = Icons.Here, button_ok = back });
    }

    static void NewGame(global_windows windows)
    {
        // The money's caption keeps its amount beside it; the column of fields widens as far as that takes.
        const float MoneyWidth = 110, HalfWidth = 382;
        // Built ahead of the page because its wanted width helps to set the column's. Its row has
        // three children, hence two gaps: the column stays 382 wide until the caption wants more
        // than 272 less two gaps, and from there it grows with the caption.
        var starting = Label(StartingMoney).Left().Holds(StartingMoney);
        var page = Window(860,
            Title(t => t.menu[Texts.Menu.NewGame]),
            Row(
                Column(
                    Label(YourName).Left(), Field(out var name).Named("Name"),
                    Label(YourClan).Left(), Field(out var clanName).Named("Clan name"),
                    Space(),
                    Slider(out var difficulty, 0, sc_info.MaxDifficulty, Label(out var difficultyCaption)).Named("Difficulty"),
                    Row(starting, Amount(out var money).Width(MoneyWidth), Space())).Width(Math.Max(HalfWidth, starting.Wanted.X + 2 * Gap + MoneyWidth)),
                Space(16),
                Column(Label(out var homeCaption), TextList(out var homes, windows))).Height(348),
            Footer(Button(out var next).Main()));
        // The slider has a caption label, which the behaviour gets as box_0, so its bare value is
        // not drawn.
        difficulty.draw_value = false;

        // The realms are spread into a collection of the window's own, so the shared
        // ClanTable.Realms is not handed out.
        windows.Add(MapWindow.NewGame, page, new gwn_player_menu
        {
            clan = [.. ClanTable.Realms],
            lab_name = name,
            lab_clan_name = clanName,
            slider_difficulty = difficulty,
            box_0 = difficultyCaption,
            lab_money = money,
            lab_0 = homeCaption,
            list_clan = homes,
            button_ok = next,
        });
    }

    static void GameMenu(global_windows windows) => windows.Add(MapWindow.Menu, GameMenuPage(out var menu), new gwn_menu { menu = menu });

    // Time runs behind it, so that the save which the skills window asks for as it returns here is made at once.
    static void PlayerMenu(global_windows windows) => windows.Add(MapWindow.PlayerMenu,
        MenuWindow(_ => windows.script_info.Sheet.name, [Icons.Star, Icons.Scroll], out var buttons, out var back),
        new gwn_open_window { index = 1, window = [MapWindow.LevelUp, MapWindow.Status], button = buttons, button_back = back },
        new ClassGWSit(time: 1, _camera: true));

    /// <summary>
    /// The page takes script_info once, as it is built, whereas the player menu's title looks it up
    /// again whenever its function is called.
    /// </summary>
    static void LevelUp(global_windows windows) => windows.Add(MapWindow.LevelUp,
        SkillsPage(windows.script_info, out var skills, out var back), new gwn_level { skills = skills, button_ok = back }).Sounding(Sounds.Fanfare);

    static void Status(global_windows windows) => windows.Add(MapWindow.Status,
        StatusPage(windows.script_info, [(Icons.Star, Ink.Experience), (Icons.Banner, Ink.Water), (Icons.Crown, Ink.Health)],
            out var labels, out var bars, out var back),
        new gwn_info { label = labels, bar = bars, button_back = back });

    /// <summary>
    /// The equipment gets Slot.Count places, the same count that sizes a unit's armour in
    /// ClanTable, so a new kind of slot reaches both.
    /// </summary>
    static void Inventory(global_windows windows)
    {
        windows.Add(MapWindow.Inventory,
            FigureWindow(
                TitleWithPurse(t => t.other[Texts.Other.Inventory], out var money),
                Equipment(out var slots, Slot.Count),
                ItemGrid(out var grid, columns: 7, windows),
                Card(out var card),
                Footer(FigureWindowRoom, (BackButton(out var back), Bag.Back), (Button(out var takeOff), Bag.Remove), (Button(out var take).Main(), Bag.Take))),
            new gwn_inventory
            {
                slots = slots,
                inventory = grid,
                card = card,
                lab_money = money,
                button_take = take,
                button_out = takeOff,
                button_back = back,
            },
            ClassGWSit.Figure).Sounding(Sounds.WeaponSelect[0]);
    }

    /// <summary>Adds the view of the whole land, under the window that <paramref name="runBy"/> makes for it and its Back button.</summary>
    public static void AddOverview(global_windows windows, Func<Overview, gui_button2, WindowBehaviour> runBy) => windows.Add(MapWindow.Overview,
        OverviewPage((Closest: 45, AtFirst: 300, Furthest: 440), Chart.HalfSize * 0.75f, out var view, out var back),
        runBy(view, back),
        new ClassGWSit(time: 0, _camera: false)).Hover(view, height: 420, Chart.NorthYaw);
}

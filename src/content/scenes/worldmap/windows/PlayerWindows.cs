using Crownmarch.Content.Art.Map;
using Crownmarch.Content.Audio;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>The windows of the player's own affairs: new game, skills, standing, bag, overview and game menu.</summary>
static class PlayerWindows
{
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
        Overview(windows);
    }

    static void NewGame(global_windows windows)
    {
        var page = Window(860,
            Title(t => t.menu[0]),
            Row(
                Column(
                    Label(YourName).Left(), Field(out var name).Named("Name"),
                    Label(YourClan).Left(), Field(out var clanName).Named("Clan name"),
                    Space(),
                    Slider(out var difficulty, 0, sc_info.MaxDifficulty, Label(out var difficultyCaption)).Named("Difficulty"),
                    Row(Label(StartingMoney).Left(), Amount(out var money).Width(110))),
                Space(16),
                Column(Label(out var homeCaption), TextList(out var homes, windows))).Height(348),
            Footer(Button(out var next).Main()));
        difficulty.draw_value = false;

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

    static void GameMenu(global_windows windows) => windows.Add(MapWindow.Menu,
        Window(400, Title(t => t.global_menu[0]),
            Button(out var resume).Main().OnKey(Key.Escape), Button(out var save), Button(out var mainMenu).Named("Main menu"), Button(out var exit), Space(2)),
        new gwn_menu { button = [resume, save, mainMenu, exit] });

    // Time runs behind it, so that the save which the skills window asks for as it returns here is made at once.
    static void PlayerMenu(global_windows windows) => windows.Add(MapWindow.PlayerMenu,
        MenuWindow(_ => windows.script_info.Sheet.name, [Icons.Star, Icons.Scroll], out var buttons, out var back),
        new gwn_open_window { index = 1, window = [MapWindow.LevelUp, MapWindow.Status], button = buttons, button_back = back },
        new ClassGWSit(time: 1, _camera: true));

    static void LevelUp(global_windows windows)
    {
        string[] skills = ["health", "power", "accuracy"];
        var raise = Many(out var plus, skills.Length, i => IconButton(out _, Icons.Plus).Main().Size(42, 42).Named($"Raise {skills[i]}"));

        windows.Add(MapWindow.LevelUp,
            Window(640,
                Title(_ => windows.script_info.Sheet.name),
                Row(Heading(out var level).Left(), Heading(out var score).Right().Inked(Ink.Gold)),
                Gauge(out var experience, Ink.Experience),
                Space(2),
                Well(Bars(out var bars, i => raise.ElementAtOrDefault(i) ?? Label(out _).Size(42, 42))),
                Footer(BackButton(out var back))),
            new gwn_level { label_level = level, label_score = score, bar_level = experience, bars = bars, button_plus = plus, button_ok = back })
            .Sounding(Sounds.Fanfare);
    }

    static void Status(global_windows windows)
    {
        Texture[] icons = [Icons.Star, Icons.Banner, Icons.Crown];
        Colour[] colours = [Ink.Experience, Ink.Water, Ink.Health];
        var captions = Many(out var labels, icons.Length, _ => Label(out var _).Left());
        var gauges = Many(out var bars, icons.Length, i => Gauge(out _, colours[i]));
        var rows = icons.Select((icon, i) => Row(Picture(icon).Size(48, 48), Column(captions[i], gauges[i]).Spaced(2)));

        windows.Add(MapWindow.Status,
            Window(580, Title(_ => windows.script_info.Sheet.name), Column([.. rows]).Spaced(16), Space(2), Footer(BackButton(out var back))),
            new gwn_info { label = labels, bar = bars, button_back = back });
    }

    static void Inventory(global_windows windows)
    {
        Texture[] empty = [Icons.Helmet, Icons.Armour, Icons.Boots, Icons.Shield, Icons.Sword, Icons.Bow, Icons.Horse];
        windows.Add(MapWindow.Inventory,
            FigureWindow(
                TitleWithPurse(t => t.other[14], out var money),
                Row(Many(out var slots, Slot.Count, i => EquipmentSlot(out _, empty[i]).Named($"Slot {i}"))).Spaced(16),
                ItemGrid(out var grid, columns: 7, windows),
                Card(out var card),
                Footer(BackButton(out var back), Button(out var takeOff), Button(out var take).Main())),
            new gwn_inventory
            {
                button_inventory = slots,
                inventory = grid,
                card = card,
                lab_money = money,
                button_take = take,
                button_out = takeOff,
                button_back = back,
            },
            ClassGWSit.Figure).Sounding(Sounds.WeaponSelect[0]);
    }

    static void Overview(global_windows windows)
    {
        const float Height = 420, Closest = 45, Furthest = 440, AtFirst = 300;
        var page = Hud(
            At(Corner.BottomLeft, BackButton(out var back).Width(180)),
            At(Corner.Left, Column(IconButton(out var zoomIn, Icons.ZoomIn).Named("Zoom in"), IconButton(out var zoomOut, Icons.ZoomOut).Named("Zoom out"))));
        var camera = new Camera { Orthographic = true, OrthographicSize = AtFirst, Far = 2000 };
        var reach = Chart.HalfSize * 0.75f;

        var root = windows.Add(MapWindow.Overview, page.AtDepth(Page.WindowDepth),
            new gwn_map
            {
                _camera = camera,
                marker = Icons.Here,
                size_x_max = new Vector2(reach.X, -reach.X),
                size_y_max = new Vector2(reach.Y, -reach.Y),
                distance = new Vector2(Closest, Furthest),
                button_ok = back,
                button_zoom_plus = zoomIn,
                button_zoom_minus = zoomOut,
            },
            new ClassGWSit(time: 0, _camera: false));
        root.AddChild("Overview camera", new Vector3(0, Height, 0), new Vector3(90, Chart.NorthYaw, 0)).Add(camera);
    }
}

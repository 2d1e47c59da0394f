/*
 * Builds the player's lodgings: an sc_home controller with two talk areas, and the windows that
 * belong to the room. Build registers the menu, the backpack offer, the meal counter and the chest
 * under their LocalWindow numbers, then AddSleep adds the sleeping display and the choice of
 * hours. Layout calls hand out their buttons and labels through out parameters, which are then
 * wired to the win_ behaviour of the same window.
 */
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>The player's lodgings, with bed, chest and kitchen.</summary>
public static class HomeScene
{
    const int BackpackPrice = 300;

    static readonly string[] Dishes = ["pork_ham", "fried_chicken", "smoked_fish", "cheese", "bread"];

    public static SceneDefinition Definition { get; } = VenueScene.Define(Entrance.Home, "The player's lodgings", Build);

    static void Build(VenueScene home)
    {
        var windows = home.Windows;
        // The arrays hit_area and button run in parallel, with the bedside at 0 and the kitchen at
        // 1. Initialisers run from top to bottom, so hit_area must stay above button, which reads
        // the variables that the TalkArea calls assign.
        home.RunBy(new sc_home
        {
            script_windows = windows,
            spawn_player = home.Markers(Spots.Arrival),
            spawn_man = home.Markers(Spots.Onlooker),
            spawn_work = home.Marker(Spots.Keeper),
            hit_area = [home.TalkArea(out var bedside, Icons.Moon), home.TalkArea(out var kitchen, index: 1)],
            button = [bedside, kitchen],
        });

        // The variable back is reused by the next two windows. This works because arguments are
        // evaluated from left to right: each layout assigns it before the win_ object in the same
        // call reads it.
        windows.Add(LocalWindow.Home, MenuWindow(t => t.other[Texts.Other.DoBusiness], [Icons.Moon, Icons.Chest, Icons.Bag], TextTable.Groups["home"][..3], out var buttons, out var back),
            new win_home { button = buttons, button_back = back });
        // The local price is the label that shows the sum; the sum itself is BackpackPrice, so
        // win_backpack gets both.
        windows.Add(LocalWindow.Backpack,
            DoorWindows.Offer(Icons.Bag, t => t.home[Texts.Home.BuyBackpack], t => t.other_info[Texts.OtherInfo.SixMore], out var price, out var money, out back, out var ok),
            new win_backpack { price = BackpackPrice, label2 = price, money = money, button_back = back, button_ok = ok });
        windows.Add(LocalWindow.Meal,
            Window(730, 440, TwinWindows.Counter(home.Title, windows, out money, out var grid, out var card, out back, out var order)),
            new win_bar { objects = [.. Dishes.Select(ItemTable.IdOf)], money = money, inventory = grid, card = card, button_back = back, button_buy = order });
        BagWindows.AddChest(windows);
        AddSleep(home);
    }

    static void AddSleep(VenueScene home)
    {
        // Called once and shared by both windows below, since each call adds another figure and
        // camera to the scene.
        var body = home.Sleeper();
        var needs = LocalInterface.Needs;
        var names = TextTable.Groups["health"][..needs.Length];
        var captions = Many(out var labels, needs.Length, _ => Label(out var _).Left().Width(110).Holds(names));
        var gauges = Many(out var bars, needs.Length, i => Gauge(out _, needs[i].Ink));
        // The rows follow this array, not needs: a fourth need would get a caption and a gauge but
        // no row, and with only two needs captions[2] would fail. The empty label keeps the middle
        // row aligned and matches the null at index 1 of bar_restore.
        Element[] signs = [Spinner(out var mending, Icons.Heart).Size(30, 30), Label(out _).Size(30, 30), Spinner(out var resting, Icons.Bolt).Size(30, 30)];

        // Added before the choice of hours, because win_sleep needs this behaviour as its
        // script_sleep.
        var asleep = home.Windows.Add(LocalWindow.Sleeping,
            ClearWindow(At(Corner.BottomRight, Panel(
                Title(out var clock),
                Column([.. signs.Select((sign, i) => Row(captions[i], gauges[i], sign))]),
                Footer(BackButton(out var wake).Main())).Width(440))),
            new win_sleep_time
            {
                script_weather = home.Clock,
                body = body,
                time = clock,
                bars = new NeedBars { label = labels, bar = bars },
                bar_restore = [mending, null, resting],
                button_back = wake,
            }).Require<win_sleep_time>();

        // Icons and captions both take their number from win_sleep.Hours, so they stay in step if
        // an entry is added, provided that the "sleep" texts are as many. An entry of 0 hours gets
        // the moon, and others the hourglass.
        home.Windows.Add(LocalWindow.Sleep,
            MenuWindow(t => t.home[Texts.Home.Sleep], [.. win_sleep.Hours.Select(hours => hours == 0 ? Icons.Moon : Icons.Hourglass)],
                TextTable.Groups["sleep"][..win_sleep.Hours.Count], out var buttons, out var back),
            new win_sleep { body = body, script_sleep = asleep, button = buttons, button_back = back });
    }
}

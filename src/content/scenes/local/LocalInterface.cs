using Crownmarch.Content.Audio;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Venues;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.TwinWindows;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>A local scene's window manager, with the buttons, overlays and windows that every such scene has.</summary>
public static class LocalInterface
{
    const float ClosestZoom = 20, FurthestZoom = 200, OpeningMargin = 1.3f;
    /// <summary>The bag's width in slots, the same wherever it is shown.</summary>
    internal const int BagColumns = 6;

    /// <summary>The looks of the bars of health, satiety and stamina.</summary>
    internal static (Texture Icon, Colour Ink)[] Needs => [(Icons.Heart, Ink.Health), (Icons.Food, Ink.Experience), (Icons.Bolt, Ink.Stamina)];

    /// <summary>The scene then adds its own windows with <see cref="Add"/>.</summary>
    /// <param name="bag">The player carries a bag here: its button and the strip of found items are shown, and the scene adds its window.</param>
    public static windows AddTo(LocalScene local, MapPlan plan, bool bag = false) => AddTo(local, plan, bag, battle: false);

    static windows AddTo(LocalScene local, MapPlan plan, bool bag, bool battle)
    {
        var manager = local.Game.Engine.Scene.Add("Windows")
            .Add(new windows { script_info = local.Info, language = local.Language, script_game = local.Game, script_player = local.Player });
        local.Use(manager);

        AddButtons(manager, local, bag);
        LocalOverlays.AddTo(manager, bag, battle);
        manager.Add(LocalWindow.Menu, GameMenuPage(out var menu), new win_menu { menu = menu });
        manager.Add(LocalWindow.LevelUp, SkillsPage(local.Info, out var skills, out var done), new win_level { skills = skills, button_ok = done })
            .Sounding(Sounds.Fanfare);
        manager.Add(LocalWindow.Status,
            StatusPage(local.Info, Needs, out var labels, out var bars, out var back),
            new win_health { bars = new NeedBars { label = labels, bar = bars }, button_back = back });
        AddMap(manager, plan);
        return manager;
    }

    /// <summary>The window of what the player wears and carries. The scene gives the manager the figure that it shows.</summary>
    public static void AddBag(windows manager) => manager.Add(LocalWindow.Inventory,
        FigureWindowUnderHud(
            TitleWithPurse(t => t.other[Texts.Other.Inventory], out var money),
            TwinWindows.Equipment(out var slots, Slot.Horse),
            ItemGrid(out var grid, BagColumns, manager),
            Card(out var card),
            Footer(FigureWindowRoom, (BackButton(out var back), Bag.Back), (Button(out var drop), Bag.Throw), (Button(out var takeOff), Bag.Remove),
                (Button(out var take).Main(), Bag.Take))),
        new win_inventory
        {
            slots = slots,
            inventory = grid,
            card = card,
            money = money,
            button_back = back,
            button_take = take,
            button_out = takeOff,
            button_out1 = drop,
        }).Sounding(Sounds.WeaponSelect[0]);

    /// <summary>The same, with the bag, and the two windows that end each round of a battle.</summary>
    public static windows AddBattle(LocalScene local, sc_fight fight, MapPlan plan)
    {
        var manager = AddTo(local, plan, bag: true, battle: true);
        manager.body_screen = FigurePreview.AddTo(local.Game.Engine.Scene, local.Info);
        AddBag(manager);
        manager.Add(LocalWindow.FightResult,
            Window(820, 560, Picture(out var emblem).Height(64), Title(out var verdict), Losses(out var losses), WayOn(out var exit, out var next)),
            new win_fight_loss
            {
                script_fight = fight,
                emblem = emblem,
                lab_winer = verdict,
                losses = losses,
                button_exit = exit,
                button_fight = next,
                won = new Verdict(Icons.Crown, Ink.Gold, Sounds.Fanfare),
                lost = new Verdict(Icons.Skull, Ink.Bad, Sounds.Horn),
            });
        manager.Add(LocalWindow.Survivors,
            Window(820, 560, Title(HudWords.Survivors), Sides(BattleList(out var ours), BattleList(out var theirs)), WayOn(out exit, out next)),
            new win_fight_solders { script_fight = fight, list_info_0 = ours, list_info_1 = theirs, button_exit = exit, button_fight = next });
        return manager;
    }

    /// <summary>Builds a window, gives it its number, and returns its object.</summary>
    public static SceneObject Add(this windows manager, int number, Page page, LocalWindowBehaviour behaviour)
    {
        var root = page.AddTo(manager.Owner, $"Window {number}");
        manager.Register(number, root.Add(behaviour));
        return root;
    }

    static Container WayOn(out gui_button2 exit, out gui_button2 next) => Footer(Button(out exit), Button(out next).Main());

    static void AddButtons(windows manager, LocalScene local, bool bag)
    {
        Element Opener(int slot, Texture icon, Func<sc_language, string> caption, Phrase words, Key key)
        {
            var element = HudButton(out var button, icon).Says(caption).OnKey(key).Width(84).Holds(words);
            manager.button[slot] = button;
            return element;
        }

        var menu = TextTable.Groups["global_menu"];

        // The bag comes first, at the row's free end, since bouts and the woods switch it off and it should leave no hole.
        // The row is the manager's own, not the player's, so that it stays in use while a window pauses the scene.
        manager.hud = Hud(At(Corner.TopRight, Row(
        [
            .. bag ? [Opener(windows.BagButton, Icons.Bag, t => t.global_menu[Texts.GlobalMenu.Bag], menu[Texts.GlobalMenu.Bag], Key.I)] : Array.Empty<Element>(),
            Opener(windows.LevelButton, Icons.Star, t => t[HudWords.Skills], HudWords.Skills, Key.X),
            Opener(windows.StatusButton, Icons.Heart, t => t.health[Texts.Health.Label], TextTable.Groups["health"][Texts.Health.Label], Key.H),
            Opener(windows.MapButton, Icons.Map, t => t.global_menu[Texts.GlobalMenu.Map], menu[Texts.GlobalMenu.Map], Key.M),
            Opener(windows.MenuButton, Icons.Menu, t => t.global_menu[Texts.GlobalMenu.Menu], menu[Texts.GlobalMenu.Menu], Key.Escape),
        ]).Spaced(6))).AtDepth(Page.OverWindowDepth).AddTo(manager.Owner, "window buttons");
    }

    static void AddMap(windows manager, MapPlan plan)
    {
        var venues = TextTable.Groups["entrance"][1..(plan.Markers.Count + 1)];
        var names = Many(out var captions, plan.Markers.Count, _ =>
            Label(out var _).Font(19).Size(200, 30).Holds(venues).With(name => (name.center, name.plate) = (true, Frames.Tag)));
        // It opens a little further out than the plan's span, so that the row of buttons over its top hides none of its signs.
        var page = OverviewPage((Math.Min(ClosestZoom, plan.Span), Math.Min(OpeningMargin * plan.Span, FurthestZoom), FurthestZoom), plan.Reach,
            out var view, out var back, names);
        view.camera.Background = plan.Background;
        var here = manager.script_player.script_minimap = new sc_mp_object { set_position = true };

        var root = manager.Add(LocalWindow.Map, page,
            new win_map { view = view, button_ok = back, here = here, marker = Icons.Here, dot = Marks.Dot, label_icon = [.. captions.Zip(plan.Markers)] });
        root.AddChild("here").Add(here);
        root.Hover(view, plan.Height, plan.North);
    }
}

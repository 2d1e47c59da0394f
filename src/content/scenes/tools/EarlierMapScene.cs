/*
 * Puts the campaign map together with an older set of menus, driven by sc_gui and joined to the
 * map by EarlierBindings. Build makes the world first, then the menus, which stay closed until
 * they are called for, and adds the bindings last. Buttons made here either call the bindings
 * directly or are handed to the menu component that answers them. The equipment column is a single
 * object shared by the unit menu and the inventory.
 */
using Crownmarch.Content.Audio;
using Crownmarch.Content.Scenes.Worldmap;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap.Earlier;
using Crownmarch.Game.Worldmap.Windows;
using SkiaSharp;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Tools;

/// <summary>The campaign map under its earlier interface, which speaks English only.</summary>
public static class EarlierMapScene
{
    /// <summary>In front of the panels that the unit menu is laid on.</summary>
    const int UnitMenuDepth = Page.WindowDepth - 20;

    const float FigureIndent = 0.11f;

    /// <summary>
    /// The order counts: the column receives these as its list of slots, so moving an icon changes
    /// the place it marks.
    /// </summary>
    static readonly Texture[] EmptySlots = [Icons.Helmet, Icons.Armour, Icons.Boots, Icons.Shield, Icons.Sword, Icons.Bow, Icons.Horse];
    static readonly Texture BarBack = Shaded(0xFF0E0A07, 0xFF241B13), BarFill = Shaded(0xFFE0B858, 0xFF9A7226);

    public static SceneDefinition Definition { get; } = new("EarlierMap", "The campaign map with its earlier interface", Build)
    {
        SampleData = engine =>
        {
            // Missing options are filled in before the new campaign is stored, so that a fresh set
            // of preferences is complete by then.
            GameOptions.WriteMissing(engine.Preferences);
            MapWorld.StoreNewCampaign(engine);
        },
    };

    /// <summary>
    /// The bindings object is created before the interface it drives, because the menus' buttons
    /// need something to call. Those buttons look up its properties only when pressed, by which
    /// time they are set.
    /// </summary>
    static void Build(Engine engine)
    {
        var world = MapWorld.Build(engine.Scene);
        var root = engine.Scene.Add("GUI");
        var bindings = new EarlierBindings();
        // Made ahead of the menus, since both AddUnitMenu and AddInventory must be given this same
        // object.
        var column = AddColumn(root);

        bindings.Interface = root.Add(new sc_gui
        {
            script_body_screen = FigurePreview.AddTo(engine.Scene, world.Game.script_info, FigureIndent),
            menu_unit = AddUnitMenu(root, column, bindings),
            menu_inventory = AddInventory(root, column),
            menu_fight = AddFightPreview(root),
            menu_info = AddArmyInformation(root),
            menu_siege = AddSiege(root),
            icon = Closed(root, "Icon").Add(new sc_gui_icon { size = 0.03f, depth = Page.TopDepth }),
            gui_style_0 = Style(TextAlign.TopLeft),
            gui_style_1 = Style(TextAlign.TopLeft, ink: Ink.Brass),
        });
        bindings.Chooser = AddChooser(root, bindings);
        bindings.Controls = AddControls(root, world, bindings);
        // Added only after Interface, Chooser and Controls are filled in. They start as null, and
        // the bindings use them from their first frame.
        root.Add(bindings);
        AddOverview(world);
        Music.AddTo(engine.Scene, Sounds.Music);
    }

    /// <summary>
    /// The money label is written straight into the player's own field, so the world must exist
    /// first. Units and Inventory open the same menu and differ only in whether the carried items
    /// come with it. The bindings hide this whole bar while the game is paused or the siege menu is
    /// open.
    /// </summary>
    static SceneObject AddControls(SceneObject root, MapWorld world, EarlierBindings bindings) => Hud(
        At(Corner.TopLeft, Plate(Amount(out world.Player.lab_money)).Width(170)),
        At(Corner.TopRight, Plate(300, Row(MapHud.DateAndClock(world.Game)))),
        At(Corner.Bottom, Row(
            HudButton(out _, Icons.Squad).Says("Units").Holds("Units").OnKey(Key.U).Does(() => bindings.OpenUnits(withInventory: false)),
            HudButton(out _, Icons.Bag).Says("Inventory").Holds("Inventory").OnKey(Key.I).Does(() => bindings.OpenUnits(withInventory: true)),
            HudButton(out _, Icons.Map).Says("Map").Holds("Map").OnKey(Key.M).Does(() => world.Game.script_windows.Open(MapWindow.Overview))))).AddTo(root, "Controls");

    /// <summary>
    /// The overview keeps its place among the map's numbered windows, which is how the Map button
    /// finds it; the bindings do not relay that number.
    /// </summary>
    static void AddOverview(MapWorld world) => PlayerWindows.AddOverview(world.Game.script_windows,
        (view, back) => new win_global_map { view = view, button_ok = back, script_player = world.Player });

    // Wide enough for a town's name between its rules, in the readable letters of the narrowest screen.
    static sc_gui_fight AddFightPreview(SceneObject root) => Window(1000, 600,
        Titled("Battle"),
        Row(Roster(out var own), Roster(out var other)),
        Footer(BackButton(out var back).Says("Back"), Button(out var fight, Icons.Swords).Says("Fight").Main()))
        .AddTo(root, "Fight").Add(new sc_gui_fight { label_0 = own, label_1 = other, button = [fight, back] });

    /// <summary>
    /// Neither button is given an action here: both go to sc_gui_menuinfo, along with the label
    /// that takes the army's roster.
    /// </summary>
    static sc_gui_menuinfo AddArmyInformation(SceneObject root) => Window(560, 600,
        Titled("Army"),
        Roster(out var roster),
        Footer(BackButton(out var back).Says("Back"), Button(out var go).Says("Go").Main()))
        .AddTo(root, "Information").Add(new sc_gui_menuinfo { label = roster, button_go = go, button_back = back });

    static sc_gui_buildsiege AddSiege(SceneObject root)
    {
        // The gauge starts empty, with count_1 at 0. Its Fit below doubles the size and leaves the
        // position alone, so a box 0.2 wide reaches the gauge as 0.4.
        var bar = Custom(new sc_bar { texture_0 = BarBack, texture_1 = BarFill, count_1 = 0 }).Height(22);

        // This gauge measures itself in half screens.
        bar.Fit = box => new Rect(box.Position, 2 * box.Size);
        return ClearWindow(At(Corner.Bottom, Panel(
            Titled("Building the siege"),
            bar,
            Footer(PlainButton(out var back).Says("Back").OnKey(Key.Escape))).Width(520)))
            .AddTo(root, "Siege").Add(new sc_gui_buildsiege { bar = bar.Widget, button_back = back });
    }

    /// <summary>
    /// The list is left empty because the bindings fill in its labels and reset the selection each
    /// time they open the window. They find it by searching below this object, so the sc_gui_scroll
    /// has to stay inside the window.
    /// </summary>
    static SceneObject AddChooser(SceneObject root, EarlierBindings bindings) => Window(560, 420,
        Titled("Which one?"),
        Well(Custom(new sc_gui_scroll { gui_style = Frames.Button, gui_style_text = Style(), gui_skin = ListSkin, scroll_size = 12, button_size = 46 })
            .Font(BodyFont)),
        Footer(BackButton(out _).Says("Back").Does(bindings.CloseChooser), Button(out _).Says("Look").Main().Does(bindings.Choose))).AddTo(root, "Chooser");

    // The list, the column and the two lines beside the figure place themselves; this is the oak that they lie on.
    static sc_gui_units AddUnitMenu(SceneObject root, SceneObject column, EarlierBindings bindings) =>
        ClearWindow(At(Corner.Right, Panel(Titled("Units"), Space(), Footer(BackButton(out _).Says("Back").Does(bindings.CloseUnits))).Size(520, 690)))
        .AddTo(root, "Units").Add(new sc_gui_units
        {
            inventory_man_ob = column,
            info_ob = Closed(root, "Unit information").Add(new sc_gui_info { depth = UnitMenuDepth }).Owner,
            style_0 = ListSkin with { Button = Frames.Button },
            depth = UnitMenuDepth,
        });

    /// <summary>
    /// Starts closed and is handed out as a plain object, so that either menu holding it can show
    /// it. It shares the unit menu's depth, to lie in front of the oak panel.
    /// </summary>
    static SceneObject AddColumn(SceneObject root) => Closed(root, "Equipment").Add(new sc_man_inventory
    {
        inventory = EmptySlots,
        _position = new Vector2(0.66f, 0.15f),
        size = 0.093f,
        gui_style = Frames.Slot,
        tex_select = Frames.Selection,
        depth = UnitMenuDepth,
    }).Owner;

    static sc_gui_inventory AddInventory(SceneObject root, SceneObject column)
    {
        // Two slots share the width of the list.
        var grid = new sc_inventory { scale = new Vector2(2, 8) };
        // The slot size is worked out when the view's width is known, as a fraction of the canvas:
        // a view 160 wide gives 80 to a slot, which on a canvas 1600 wide would be 0.05. The
        // single number fills both components of the vector.
        var cells = Scrolling(grid, null, view => grid.slot_size = new Vector2(view.X / grid.scale.X / Element.Canvas.X)).With(list => list.skin_0 = SlotSkin);
        // The unit menu's panel is 520 wide at the same edge, so an offset of 532 puts this one
        // beside it with a gap of 12. Change the two widths together.
        var menu = Hud(At(Corner.Right, Plate(Heading(out _).Says("Carried"), cells).Size(176, 530), x: 532)).AtDepth(UnitMenuDepth).AddTo(root, "Inventory");
        menu.Active = false;
        // The grid has an owner only once the layout holding it has been added to the scene, so
        // this must follow AddTo.
        return menu.Add(new sc_gui_inventory { inventory_ob = grid.Owner, inventory_man_ob = column });
    }

    static Container Titled(string title) => Title(Label(out _).Says(title));

    /// <summary>
    /// Hands back the label inside the well, so the caller can pass it to the component that writes
    /// the text.
    /// </summary>
    static Container Roster(out gui_label_scroll text) => Well(ScrollingText(out text).Aligned(TextAlign.Top).With(label => label.break_at_gaps = true));

    /// <summary>
    /// Components are added to the child after it is switched off, so a menu made this way does not
    /// show before something opens it.
    /// </summary>
    static SceneObject Closed(SceneObject root, string name)
    {
        var child = root.AddChild(name);
        child.Active = false;
        return child;
    }

    /// <summary>
    /// Four pixels of width are enough, as the colour changes only from top to bottom; the gradient
    /// runs the full height of 16.
    /// </summary>
    static Texture Shaded(SKColor top, SKColor bottom) => Brush.Paint(4, 16, canvas => canvas.DrawPaint(Brush.Gradient(0, 16, top, bottom)));
}

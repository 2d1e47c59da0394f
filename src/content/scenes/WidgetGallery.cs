/*
 * Lays out sample widgets with made-up or table-fed contents. Build loads the campaign tables,
 * hangs three corner groups on one HUD root and then adds the self-placing controls to the same
 * root. The layout helpers return elements and hand out the widgets inside them, which are filled
 * through those handles or by With.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using static Crownmarch.Content.Theme.Layout;
using Controls = Crownmarch.Game.Ui.Controls;

namespace Crownmarch.Content.Scenes;

/// <summary>A developer's scene with every kind of widget and every icon on one screen, for working on the theme.</summary>
public static class WidgetGallery
{
    public static SceneDefinition Definition { get; } = new("Widgets", "Every widget and icon of the theme", Build);

    static void Build(Engine engine)
    {
        // The tables come first, since Lists reads realm names, colours and a wage caption from
        // them.
        var (info, language) = CampaignTables.AddTo(engine.Scene);
        var root = Hud(
            At(Corner.TopLeft, Panel([Title(Label(out _).Says("Widgets")), .. Lists(info, language)]).Size(940, 692)),
            At(Corner.TopRight, Column(HudPieces(), IconSheet()).Width(296)),
            At(Corner.BottomRight, Row(Stick(out _), Column(ThumbButton(out _, Icons.Sword), ThumbToggle(out _, Icons.Run))).Spaced(0)))
                .AddTo(engine.Scene, "Gallery");
        AddLooseControls(root);
    }

    /// <summary>
    /// The field mixes Latin, Cyrillic and Chinese characters, so one line shows all three scripts.
    /// The gauge's caption and its count_1 are set apart from each other, so change both 70s
    /// together.
    /// </summary>
    static Element Inputs() => Column(
        Row(Button(out _).Says("Button").OnKey(Key.Escape), Button(out _, Icons.Swords).Says("Fight").Main(), IconButton(out _, Icons.Plus)),
        Row(Toggle(out _).Says("On").With(toggle => toggle.pressed = true), Toggle(out _).Says("Off"), PlainButton(out _).Says("Plain")),
        Field(out _).Says("Aldric Олег 信長"),
        CheckBox(out _).Says("Check box").With(box => box.pressed = true),
        Slider(out _, 0, 100, Label(out _).Says("Slider")),
        Gauge(out _, Ink.Health).Says("70 / 100").With(bar => bar.count_1 = 70),
        Banded(out _).Says("A banded line"),
        Row(EquipmentSlot(out _, Icons.Helmet), EquipmentSlot(out _, Icons.Boots), Spinner(out _, Icons.Heart), PlainText(out _).Says("Plain text")),
        Well(ScrollingText(out _).Says(string.Join(' ', TipTable.Build().Select(tips => tips.text[0])))));

    /// <summary>The inputs beside the lists, over a list of incomes as wide as the map's weekly report gives its long lines.</summary>
    static Element[] Lists(sc_info info, sc_language language)
    {
        var lists = Column(
            TextList(out var clans),
            BattleList(out var side),
            ItemGrid(out var grid, columns: 6).Height(150),
            OfferStrip(out var offers).Height(80));
        var incomes = IconList(out var income).Height(68);

        // Names and colours are parallel arrays: both walk ClanTable.Realms in the same order, so
        // entry i of each belongs to the same realm.
        clans.names = [.. ClanTable.Realms.Select(realm => info.clan[realm].name)];
        clans.colors = [.. ClanTable.Realms.Select(realm => info.clan[realm].color)];
        side.global_unit = [new() { name = "Bran", clan = 1, unit_count = 12, unit = [new() { clan = 1, type = 3, count = 12 }] }];
        (income.texture_icon, income.text_0, income.text_1, income.colors) = ([Icons.Tower], [language.gwn_profit[Texts.GwnProfit.GarrisonWages]], ["+500"], [Ink.Good]);
        (grid.objects, grid.not_sell_index) = (ItemTable.Stock("food").ToList(), 2);
        // The second offer leaves text_0 unset, to show one with a single caption beside one with
        // two.
        offers.element = [new() { texture = Icons.Gate, text_0 = "1", text_1 = "900" }, new() { texture = Icons.Tower, text_1 = "2500" }];
        return [Row(Inputs(), lists).Spaced(20), incomes];
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so Stat has already assigned money when the
    /// lambda that fills it is made.
    /// </summary>
    static Element HudPieces() => Row(
        Plate(Stat(Icons.Coin, out var money)).Width(190),
        HudButton(out _, Icons.Map).Says("Map").With(_ => money.text = "15000"));

    /// <summary>
    /// Reflection picks up new icons by itself. It relies on each public property of Icons being
    /// static and holding a Texture; another type would fail at the cast. With 8 columns, 20 icons
    /// would take 3 rows.
    /// </summary>
    static Element IconSheet() =>
        Plate(Grid(8, [.. typeof(Icons).GetProperties().Select(icon => Picture((Texture)icon.GetValue(null)!).Height(28))]).Spaced(5));

    /// <summary>The controls that place themselves, and that no screen of the game uses.</summary>
    static void AddLooseControls(SceneObject root)
    {
        var disc = Frames.Disc.Idle.Texture;
        // Gives a control a holder of its own, named after its type, whose position and uniform
        // scale place it. The control is returned so that another can refer to it.
        T Put<T>(T control, float x, float y, float size) where T : Widget
        {
            var holder = root.AddChild(typeof(T).Name, new Vector3(x, y, 0));
            holder.LocalScale = new Vector3(size);
            return holder.Add(control);
        }

        // Kept in a variable because the input manager below needs this very button.
        var fire = Put(new Controls.Button { image = Icons.Aim }, 0.78f, 0.56f, 0.045f);
        root.Add(new Controls.InputManager { fireButton = fire });
        Put(new Controls.Button2 { image = Icons.Shield }, 0.82f, 0.56f, 0.045f);
        Put(new Controls.Label { texture = Icons.Star, proporce = true, center = true, button = true }, 0.86f, 0.56f, 0.045f);
        Put(new Controls.Joystick { image = Icons.Plus, background = disc }, 0.905f, 0.56f, 0.05f);
        Put(new Controls.in_testjoystick { tex_joystick = Icons.Close, tex_joystick_back = disc }, 0.96f, 0.56f, 0.25f);
        Put(new sc_bar { texture_0 = Frames.Groove.Texture, texture_1 = Frames.GrooveFill.Texture, count_1 = 40 }, 0.77f, 0.62f, 0.06f);
        // This holder stays at the origin with scale 1, as the entry carries its own position and
        // size.
        Put(new sc_texture { texture = [new() { texture = Frames.Flourish, _position = new(0.82f, 0.63f), size = new(0.16f, 0.012f) }] }, 0, 0, 1);
    }
}

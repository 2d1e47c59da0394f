using Crownmarch.Content.Tables;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Theme;

/// <summary>The layouts of the windows that both the map and the local scenes have.</summary>
public static class TwinWindows
{
    static readonly Phrase OurSide = new("Your side", "Ваша сторона", "我方", "味方");
    static readonly Phrase TheirSide = new("The other side", "Противник", "对方", "相手");

    /// <summary>The icons of the armourer's and of the weaponsmith's kinds of goods.</summary>
    public static Texture[] ArmourIcons => [Icons.Armour, Icons.Helmet, Icons.Boots, Icons.Shield];

    /// <inheritdoc cref="ArmourIcons"/>
    public static Texture[] WeaponIcons => [Icons.Sword, Icons.Axe, Icons.Spear, Icons.Mace, Icons.Bow, Icons.Maul];

    /// <summary>The captions of the bag's buttons.</summary>
    public static (Phrase Back, Phrase Take, Phrase Remove, Phrase Throw) Bag => (TextTable.Groups["menu_button"][Texts.MenuButton.Back],
        TextTable.Groups["inventory"][Texts.Inventory.Take], TextTable.Groups["inventory"][Texts.Inventory.Remove], TextTable.Groups["inventory"][Texts.Inventory.Throw]);

    public static Page GameMenuPage(out GameMenu menu)
    {
        var page = Window(400, Title(t => t.global_menu[Texts.GlobalMenu.Menu]),
            Button(out var resume).Main().OnKey(Key.Escape), Button(out var save), Button(out var mainMenu).Named("Main menu"), Button(out var exit), Space(2));
        menu = new GameMenu { button = [resume, save, mainMenu, exit] };
        return page;
    }

    public static Page SkillsPage(sc_info campaign, out SkillSheet sheet, out gui_button2 back)
    {
        string[] skills = ["health", "power", "accuracy"];
        var raise = Many(out var plus, skills.Length, i => IconButton(out _, Icons.Plus).Main().Size(42, 42).Named($"Raise {skills[i]}"));
        var page = Window(640,
            Title(_ => campaign.Sheet.name),
            Row(Heading(out var level).Left(), Heading(out var score).Right().Inked(Ink.Gold)),
            Gauge(out var experience, Ink.Experience),
            Space(2),
            Well(Bars(out var bars, i => raise.ElementAtOrDefault(i) ?? Label(out _).Size(42, 42))),
            Footer(BackButton(out back)));
        sheet = new SkillSheet { label_level = level, label_score = score, bar_level = experience, bars = bars, button_plus = plus };
        return page;
    }

    /// <summary>The player's name over a few large gauges.</summary>
    public static Page StatusPage(sc_info campaign, (Texture Icon, Colour Ink)[] rows, out gui_label[] labels, out gui_bar[] bars, out gui_button2 back)
    {
        var captions = Many(out labels, rows.Length, _ => Label(out var _).Left());
        var gauges = Many(out bars, rows.Length, i => Gauge(out _, rows[i].Ink));
        var lines = rows.Select((row, i) => Row(Picture(row.Icon).Size(48, 48), Column(captions[i], gauges[i]).Spaced(2)));
        return Window(580, Title(_ => campaign.Sheet.name), Column([.. lines]).Spaced(16), Space(2), Footer(BackButton(out back)));
    }

    /// <summary>The buttons round a view from above. Once the page is built, <see cref="Hover"/> puts the view into it.</summary>
    /// <param name="zoom">The smallest half height of the view, the first, and the largest.</param>
    /// <param name="reach">How far the view may be dragged from the origin, along x and along z.</param>
    public static Page OverviewPage((float Closest, float AtFirst, float Furthest) zoom, Vector2 reach, out Overview view, out gui_button2 back,
        params Element[] marks)
    {
        var page = Hud(
        [
            .. marks,
            At(Corner.BottomLeft, BackButton(out back).Width(180)),
            At(Corner.Left, Column(IconButton(out var zoomIn, Icons.ZoomIn).Named("Zoom in"), IconButton(out var zoomOut, Icons.ZoomOut).Named("Zoom out"))),
        ]);
        view = new Overview
        {
            camera = new Camera { Orthographic = true, OrthographicSize = zoom.AtFirst, Far = 2000, LayerMask = ~Layers.Mask(Layers.Preview) },
            distance = new Vector2(zoom.Closest, zoom.Furthest),
            size_x_max = new Vector2(reach.X, -reach.X),
            size_y_max = new Vector2(reach.Y, -reach.Y),
            button_zoom_plus = zoomIn,
            button_zoom_minus = zoomOut,
        };
        return page.AtDepth(Page.WindowDepth);
    }

    /// <summary>Hangs a window's view so high over the scene, with that heading at the top of the screen.</summary>
    public static void Hover(this SceneObject window, Overview view, float height, float north) =>
        window.AddChild("Overview camera", new Vector3(0, height, 0), new Vector3(90, north, 0)).Add(view.camera).Owner.Add(view);

    /// <summary>The room between the two sides' lists.</summary>
    public const float SidesBetween = 56 + 2 * Layout.Gap;

    /// <summary>The lists of a battle's two sides, face to face.</summary>
    public static Container Sides(Element ours, Element theirs) => Row(
        Column(Heading(out _).Says(OurSide), ours).Spaced(4),
        Picture(Icons.Swords).Size(56, 56),
        Column(Heading(out _).Says(TheirSide), theirs).Spaced(4));

    /// <summary>The fallen of both sides, lined up with <see cref="Sides"/>.</summary>
    public static Container Losses(out LossLists losses)
    {
        static Container Side(out gui_label total, out gui_list list) =>
            Column(Label(out total).Inked(Ink.Bad), TextList(out list).With(fallen => fallen.texture_select = null)).Spaced(4);

        var row = Row(Side(out var ourTotal, out var ours), Space(56), Side(out var theirTotal, out var theirs));
        losses = new LossLists { lab_loss_0 = ourTotal, lab_loss_1 = theirTotal, list_0 = ours, list_1 = theirs };
        return row;
    }

    /// <summary>The contents of a shop's window.</summary>
    public static Element[] Counter(Func<sc_language, string> title, IChoiceReceiver manager,
        out gui_label money, out gui_inventory grid, out ItemCard card, out gui_button2 back, out gui_button2 buy) =>
        [TitleWithPurse(title, out money), ItemGrid(out grid, columns: 5, manager), Card(out card), Footer(BackButton(out back), Button(out buy).Main())];

    /// <summary>The first so many of the player's slots, in a row.</summary>
    public static Container Equipment(out EquipmentSlots slots, int count)
    {
        Texture[] empty = [Icons.Helmet, Icons.Armour, Icons.Boots, Icons.Shield, Icons.Sword, Icons.Bow, Icons.Horse];
        var row = Row(Many(out var buttons, count, i => EquipmentSlot(out _, empty[i]).Named($"Slot {i}"))).Spaced(16);
        slots = new EquipmentSlots { button_inventory = buttons };
        return row;
    }

    /// <summary>What a merchant offers for the chosen item, over what he has paid so far.</summary>
    public static Container SaleOffer(out Takings takings)
    {
        var column = Column(
            Well(Label(out var caption).Inked(Ink.Muted), Label(out var offer).Font(TitleFont).Inked(Ink.Gold).Height(44)),
            Label(out var earned).Font(HeadingFont).Inked(Ink.Good).Hidden());
        takings = new Takings { lab_selling_price = caption, selling_price = offer, lab_earned = earned };
        return column;
    }
}

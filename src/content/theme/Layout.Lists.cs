using Crownmarch.Content.Audio;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Content.Theme;

// A list takes all the room it is given. Its manager is whichever window manager hears of its choices.
public static partial class Layout
{
    const float RowHeight = 36, ListFont = 20, ListMargin = 6, ListInset = 0.5f;

    static readonly Vector2 BarSize = new Vector2(12) / Element.Canvas;
    internal static readonly GuiSkin ListSkin = new() { Box = Frames.Band, Button = Frames.Row, Track = Frames.Groove, Thumb = Frames.Thumb };
    internal static readonly GuiSkin SlotSkin = ListSkin with { Box = Frames.Well, Button = Frames.Slot };

    /// <summary>Lines to choose from.</summary>
    public static WidgetElement<gui_list> TextList(out gui_list list, IChoiceReceiver? manager = null, int mailbox = 0, int columns = 1) =>
        Rows(list = new() { scale = new Vector2(columns, 0), select_index = mailbox }, manager, columns);

    /// <summary>Lines of an icon, a caption and a coloured amount.</summary>
    public static WidgetElement<gui_list2> IconList(out gui_list2 list, IChoiceReceiver? manager = null, int columns = 1)
    {
        list = new()
        {
            scale = new Vector2(columns, 0),
            gui_style_text_0 = Style(TextAlign.Left, wrap: true) with { Inset = new Vector2(0.2f) },
            gui_style_text_1 = Style(TextAlign.Right, inset: 0.6f),
        };
        return Rows(list, manager, columns, height: 44);
    }

    /// <summary>Notices that float over the scene.</summary>
    public static WidgetElement<gui_list_simple> Notices(out gui_list_simple list) =>
        Rows(list = new(), null, height: 28).Left().With(notices =>
        {
            (notices.texture, notices.texture_select) = (null, null);
            (notices.font_size, notices.skin_0) = (ListFontStep(SmallFont + 1), ListSkin with { Box = Frames.Streak });
        });

    /// <summary>The stacks of one army.</summary>
    public static WidgetElement<gui_units> StackList(out gui_units list, IChoiceReceiver? manager = null, int mailbox = 0) =>
        Rows(list = new() { select_index = mailbox }, manager);

    /// <summary>The armies of one side of an encounter on the map.</summary>
    public static WidgetElement<gui_units_info> EncounterList(out gui_units_info list, IChoiceReceiver? manager = null) =>
        Rows(list = new() { texture_button = Frames.Row.Held }, manager, height: LineHeight);

    /// <summary>The armies of one side of a battle.</summary>
    public static WidgetElement<gui_units_info2> BattleList(out gui_units_info2 list) =>
        Rows(list = new() { texture_button = Frames.Row.Held }, null, height: LineHeight).With(side => side.texture_select = null);

    /// <summary>Clans and their towns.</summary>
    public static WidgetElement<gui_clan_towns> TownList(out gui_clan_towns list, IMapEntities? map = null) => Rows(list = new() { script_game = map }, null);

    /// <summary>Item slots in so many columns. The rows fill the view until the holder sets its own number.</summary>
    public static WidgetElement<gui_inventory> ItemGrid(out gui_inventory grid, int columns, IChoiceReceiver? manager = null, int mailbox = 0)
    {
        var widget = grid = new gui_inventory { index = mailbox, slot_step = 5, texture_not_sell = Icons.Lock, texture_price = Frames.PriceBand };
        var element = Scrolling(widget, manager, view =>
        {
            widget.slot_size = view.X / columns / Element.Canvas.X;
            widget.scale = new Vector2(columns, Math.Max(1, MathF.Floor((view.Y + BarSize.Y * Element.Canvas.Y) / view.X * columns)));
        });
        (widget.skin_0, widget.font_size) = (SlotSkin, ListFontStep(SmallFont + 1));
        element.Style!.Inset = new Vector2(0.35f, 0.25f);
        return element.Aligned(TextAlign.BottomRight).Inked(Ink.Gold);
    }

    /// <summary>A row of square offers, each with a mark at its top left and a price at its bottom right.</summary>
    public static WidgetElement<gui_inv_list> OfferStrip(out gui_inv_list strip)
    {
        var margin = new Vector2(0.3f, 0.2f);
        var widget = strip = new gui_inv_list
        {
            axis = EnumGuiAxis.x,
            slot_step = 0.04f,
            skin = SlotSkin with { Box = null },
            texture_select = Frames.Selection,
            shadow = true,
            shadow_size = TextShadow,
            gui_style_text_0 = Style(TextAlign.TopLeft) with { Inset = margin },
            gui_style_text_1 = Style(TextAlign.BottomRight, ink: Ink.Gold) with { Inset = margin },
        };
        var element = Custom(widget).Height(100);
        element.Fit = box =>
        {
            (widget.slot_size, widget.max_slot_size) = (box.Height / Element.Canvas.Y, box.Width / Element.Canvas.X);
            return box;
        };
        return element;
    }

    /// <summary>
    /// How wide a list of one column has to be for each of these lines, in every language, to fit it on the narrowest screen, where
    /// the lines take only this share of a row.
    /// </summary>
    public static float ListWidth(IEnumerable<Phrase> lines, float share = 1) =>
        lines.SelectMany(line => Enumerable.Range(0, Phrase.Languages).Select(line.In)).Max(line => ReadableWidth(line, ListFontStep(ListFont), ListInset))
        / share + 2 * ListMargin + BarSize.X * Element.Canvas.X;

    static WidgetElement<T> Rows<T>(T list, IChoiceReceiver? manager, int columns = 1, float height = RowHeight) where T : RowList =>
        Scrolling(list, manager, view => list.slot_size = new Vector2(view.X / columns, height) / Element.Canvas);

    internal static WidgetElement<T> Scrolling<T>(T list, IChoiceReceiver? manager, Action<Vector2> fitTo) where T : ListWidget
    {
        (list.texture, list.texture_select, list.skin_0, list.sound) = (Frames.Well, Frames.Selection, ListSkin, Sounds.Click);
        (list.shadow, list.shadow_size, list.font_size) = (true, TextShadow, ListFontStep(ListFont));
        (list.scroll_size, list.back_round_size) = (BarSize, new Vector2(ListMargin) / Element.Canvas);
        (list.script_windows, list.script_global_windows) = (manager as IListWindows, manager as IMapWindows);
        return new WidgetElement<T>(list, list.gui_style_text = Style(inset: ListInset))
        {
            Fit = box =>
            {
                var inside = box.Inset(ListMargin);
                var view = new Rect(inside.Position, inside.Size - BarSize * Element.Canvas);
                fitTo(view.Size);
                return view;
            },
        };
    }

    /// <summary>Lists count their font in steps of 6 pixels on the canvas.</summary>
    static float ListFontStep(float pixels) => (pixels + 0.5f) / 6 - 1;
}

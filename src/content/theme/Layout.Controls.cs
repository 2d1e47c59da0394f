using Crownmarch.Content.Audio;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Content.Theme;

public static partial class Layout
{
    const float ThumbWidth = 16, SliderHeight = 26, CheckBoxHeight = 34;

    static readonly Colour HeldIcon = new(0.8f, 0.8f, 0.8f);
    static readonly GuiSkin SliderSkin = new() { Track = Frames.Groove, TrackFill = Frames.GrooveFill, Thumb = Frames.Thumb };

    /// <summary>A button. Its icon stands left of the caption if the button is wide, and over it if not.</summary>
    public static WidgetElement<gui_button2> Button(out gui_button2 button, Texture? icon = null) => Pressable(button = new(), icon);

    /// <summary>The button that leaves a window, which Esc presses too.</summary>
    public static WidgetElement<gui_button2> BackButton(out gui_button2 button) => Button(out button).OnKey(Key.Escape);

    /// <summary>So many buttons, one under another.</summary>
    public static Container Buttons(out gui_button2[] buttons, int count) => Column(Many(out buttons, count, _ => Button(out var _)));

    /// <summary>A square button that shows only its icon, whatever its holder writes on it.</summary>
    public static WidgetElement<gui_button2> IconButton(out gui_button2 button, Texture icon) =>
        Button(out button, icon).With(plain => plain.gui_style_text = null).Width(ControlHeight);

    /// <summary>A button of the HUD: an icon over a small caption.</summary>
    public static WidgetElement<gui_button2> HudButton(out gui_button2 button, Texture icon) =>
        Button(out button, icon).With(small => small.gui_style_text = Style(inset: 0.25f)).Small().Size(96, 68);

    /// <summary>A silent button for the holders that keep the older <see cref="gui_button"/>.</summary>
    public static WidgetElement<gui_button> PlainButton(out gui_button button) => Pressable(button = new(), null);

    /// <summary>A button that is red while it is switched on. It makes no sound.</summary>
    public static WidgetElement<gui_button_active> Toggle(out gui_button_active toggle, Texture? icon = null) =>
        Pressable(toggle = new() { look_pressed = Frames.MainButton }, icon).With(lit => lit.pressedColor = Colour.White);

    /// <summary>A row of toggles, of which the holder keeps one switched on.</summary>
    public static Container Tabs(out gui_button_active[] tabs, int count) => Tabs(out tabs, count, []);

    /// <summary>The same, each tab wide enough for any of these captions.</summary>
    public static Container Tabs(out gui_button_active[] tabs, int count, Phrase[] captions) =>
        Row(Many(out tabs, count, _ => captions.Length == 0 ? Toggle(out var _).Height(42) : Toggle(out var _).Height(42).Holds(captions))).Spaced(6);

    /// <summary>A caption with a box to tick at its right.</summary>
    public static WidgetElement<gui_tumbler> CheckBox(out gui_tumbler box)
    {
        box = new()
        {
            texture_box = Frames.Slot.Idle,
            texture_true = Icons.Check,
            look = Frames.Slot,
            sound = Sounds.Click,
            gui_style_text = Style(TextAlign.Left),
        };
        return Captioned(box, box.gui_style_text, CheckBoxHeight);
    }

    /// <summary>The same, wide enough for each of these captions beside its box.</summary>
    public static WidgetElement<gui_tumbler> CheckBox(out gui_tumbler box, params Phrase[] captions) =>
        CheckBox(out box).Holds(captions, SquareWidth(CheckBoxHeight));

    /// <summary>A slider under a line that has its name at the left and its value at the right.</summary>
    public static Container Slider(out gui_slider slider, int min, int max, WidgetElement<gui_label>? name = null)
    {
        var widget = slider = new gui_slider
        {
            min = min,
            max = max,
            skin = SliderSkin,
            font_position = -Vector2.UnitY,
            gui_style_text = Style(TextAlign.Right, ink: Ink.Gold),
        };
        var track = Captioned(widget, widget.gui_style_text, SliderHeight);
        track.Fit = box =>
        {
            widget.thumb_size = new Vector2(ThumbWidth / (gui_slider.ThumbShare * box.Width), 0.92f);
            return box;
        };
        return Column(name is null ? Space(SliderHeight).Width(0) : Row(name.Left().Height(SliderHeight).Share(2), Space()), track).Spaced(0);
    }

    /// <summary>A square slot for something worn, which shows a faint icon while it is empty.</summary>
    public static WidgetElement<gui_inventory_button> EquipmentSlot(out gui_inventory_button slot, Texture emptyIcon)
    {
        slot = new()
        {
            texture_empty = emptyIcon,
            texture_backround = Frames.Slot.Idle,
            texture_select = Frames.Selection,
            look = Frames.Slot,
            normalColor = new Colour(0.45f, 0.42f, 0.38f),
            sound = Sounds.Click,
            gui_style_text = Style(TextAlign.Bottom),
            center = true,
            proporce = true,
        };
        return Captioned(slot, slot.gui_style_text, 0).Small().Size(72, 72);
    }

    /// <summary>A round, silent button for a thumb.</summary>
    public static WidgetElement<gui_button2> ThumbButton(out gui_button2 button, Texture icon, float size = 96) => Round(Button(out button, icon), size);

    /// <summary>A round switch for a thumb, red while it is on.</summary>
    public static WidgetElement<gui_button_active> ThumbToggle(out gui_button_active toggle, Texture icon, float size = 72) =>
        Round(Toggle(out toggle, icon), size).With(round => round.look_pressed = Frames.LitDisc);

    /// <summary>The movement stick.</summary>
    public static WidgetElement<in_joystick> Stick(out in_joystick stick)
    {
        // The stick counts in a unit of its own: a tenth of the screen's width and height together.
        const float Side = 200, Unit = 200;

        stick = new()
        {
            tex_joystick = Frames.Disc.Idle.Texture,
            tex_joystick_back = Frames.Ring,
            size_diff = 0.45f,
            radius_min = 0.35f * Side / Unit,
            radius_max = 0.75f * Side / Unit,
            pressedColor = Colour.White,
            normalColor = HeldIcon,
            center = true,
            proporce = true,
        };
        var element = Custom(stick).Size(Side, Side);
        element.Fit = box => Rect.Around(box.Centre, box.Size * ScaleUnit / Unit);
        return element;
    }

    static WidgetElement<T> Pressable<T>(T button, Texture? icon) where T : ButtonWidget
    {
        // Whether a press plays the sound is the widget's own rule: the older plain button and the switches are silent.
        (button.look, button.texture, button.pressedColor, button.sound) = (Frames.Button, icon, HeldIcon, Sounds.Click);
        return Captioned(button, button.gui_style_text = Style(inset: 0.45f), ControlHeight);
    }

    static WidgetElement<T> Round<T>(WidgetElement<T> button, float size) where T : ButtonWidget =>
        button.With(round => (round.look, round.center, round.proporce, round.gui_style_text) = (Frames.Disc, true, true, null)).Silent().Size(size, size);
}

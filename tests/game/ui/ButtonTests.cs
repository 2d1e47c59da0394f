/*
 * Drives single widgets and small layouts with raw input events and checks what they report, draw
 * and play. Put places a widget and runs one frame, so that its rectangle exists before a test
 * aims at it. Tests queue finger, mouse or key events, and Presses then runs frames and counts the
 * reported presses. Where typing, clicking by position or dragging is needed, a GameDriver runs
 * the layout instead. Unless a test sets the screen size, coordinates are those of a screen 1280
 * by 720.
 */
using Crownmarch.Content.Audio;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Ui;
using Crownmarch.Tests.Support;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Tests.Game.Ui;

public sealed class ButtonTests
{
    readonly Engine engine = new();

    InputEvents Events => engine.Input.Events;

    /// <summary>
    /// Position and size are fractions of the screen unless the widget says otherwise. The step
    /// lays the widget out; without it the rectangle would not be ready for the caller.
    /// </summary>
    T Put<T>(T widget, float x, float y, float width, float height) where T : Widget
    {
        var owner = engine.Scene.Add("Widget", new Vector3(x, y, 0));
        owner.LocalScale = new Vector3(width, height, 1);
        owner.Add(widget);
        engine.Step();
        return widget;
    }

    /// <summary>Runs some frames, and counts those in which each button reports a new press.</summary>
    int[] Presses(params ButtonWidget[] buttons)
    {
        var counts = new int[buttons.Length];
        for (var frame = 0; frame < 4; frame++)
        {
            // Events queued before the call are handled in the first of these frames. The other
            // three would raise the count above 1 if one press were reported again.
            engine.Step();
            for (var i = 0; i < buttons.Length; i++) counts[i] += buttons[i].down_pressed ? 1 : 0;
        }

        return counts;
    }

    /// <summary>
    /// Press and release are queued with no frame between them, so a widget has to notice a tap
    /// that begins and ends within one frame.
    /// </summary>
    void Tap(Key key)
    {
        Events.KeyDown(key);
        Events.KeyUp(key);
    }

    [Theory]
    [InlineData(false, 400, 200)]
    [InlineData(true, 450, 100)]
    public void A_widget_is_laid_out_in_screen_fractions_or_scale_units(bool proporce, float x, float width)
    {
        (engine.Screen.Width, engine.Screen.Height) = (1000, 500);
        // On 1000 by 500 the width is 0.2 * 1000 = 200, and centred on 500 it starts at 400. With
        // proporce the width is measured by the height, 0.2 * 500 = 100, and starts at 450. The
        // height is 0.1 * 500 = 50 in both cases, from 225.
        var label = Put(new gui_label { center = true, proporce = proporce, font_size = 2, text = "a" }, 0.5f, 0.5f, 0.2f, 0.1f);

        Assert.Equal(new Rect(x, 225, width, 50), label.rect);
        Assert.Equal(15, label.gui_style.Size);
    }

    [Fact]
    public void A_held_button_is_down_once_clicks_once_and_ignores_a_second_finger()
    {
        var button = Put(new gui_button2 { sound = Sounds.Click }, 0, 0, 0.5f, 0.5f);
        var clicks = 0;
        engine.Audio.Started += _ => clicks++;

        // The button covers 0 to 640 across. Its right edge is already outside, while the corner
        // at zero, touched next, is inside.
        Events.FingerDown(1, new Vector2(640, 10));
        Assert.Equal([0], Presses(button));
        Events.FingerDown(2, Vector2.Zero);
        Assert.Equal([1], Presses(button));
        // This finger lands on the button too, but the button is already held, so there is no new
        // press and no second click sound.
        Events.FingerDown(3, new Vector2(20, 20));
        Assert.Equal([0], Presses(button));
        Assert.Equal((true, 1), (button.pressed, clicks));
    }

    [Fact]
    public void Buttons_boxes_and_slots_click_while_plain_buttons_and_switches_are_silent()
    {
        var hud = Hud(At(Corner.Top, Column(
            Button(out var button), PlainButton(out var plain), Toggle(out var toggle), Tabs(out var tabs, 2), CheckBox(out var box),
            EquipmentSlot(out var slot, Icons.Bag)).Width(400)));
        var game = new GameDriver(started => hud.AddTo(started.Scene, "HUD"));
        var clicks = 0;
        game.Engine.Audio.Started += _ => clicks++;

        int ClicksOf(Widget widget)
        {
            // Reset for each widget, so the result counts only the sounds of this one click.
            clicks = 0;
            game.ClickAt(widget.rect.Centre);
            return clicks;
        }

        Assert.Equal([1, 0, 0, 0, 1, 1], new Widget[] { button, plain, toggle, tabs[1], box, slot }.Select(ClicksOf));
    }

    [Fact]
    public void The_press_that_hid_a_button_is_gone_when_it_is_shown_again()
    {
        var button = Put(new gui_button2(), 0, 0, 1, 1);
        Events.FingerDown(1, Vector2.One);
        engine.Step();

        button.Owner.Active = false;
        engine.Step();
        // A hidden button keeps its last state through the frame. Setting Active clears it at
        // once, as no frame runs before the next check; otherwise the button would act on the old
        // press when shown.
        Assert.True(button.down_pressed);
        button.Owner.Active = true;
        Assert.False(button.down_pressed || button.pressed);
    }

    [Fact]
    public void Toggles_flip_on_each_tap_anywhere_on_them()
    {
        ButtonWidget[] toggles = [new gui_tumbler(), new gui_button_active(), new gui_inventory_button()];
        // The three lie on top of one another, and a single tap near their shared corner must flip
        // each of them.
        foreach (var toggle in toggles) Put(toggle, 0, 0, 0.5f, 0.1f);

        foreach (var state in new[] { true, false })
        {
            Events.MouseMove(new Vector2(5, 5));
            Tap(Key.MouseLeft);
            Assert.Equal([1, 1, 1], Presses(toggles));
            Assert.All(toggles, toggle => Assert.Equal(state, toggle.pressed));
        }
    }

    [Fact]
    public void An_open_window_takes_the_clicks_and_the_keys_from_the_hud()
    {
        Hud(At(Corner.TopLeft, HudButton(out var menu, Icons.Menu).OnKey(Key.Escape))).AddTo(engine.Scene, "HUD");
        var window = Window(400, BackButton(out var back)).AddTo(engine.Scene, "Window");
        engine.Step();
        // With the window still inactive, Escape belongs to the menu button and the Back button
        // stays silent.
        Tap(Key.Escape);
        Assert.Equal([1, 0], Presses(menu, back));
        Assert.False(engine.Gui.Covers(new Vector2(900, 600)));

        window.Active = true;
        engine.Step();
        Tap(Key.Escape);
        // The mouse is put right on the menu button, yet its count stays 0. The one press of Back
        // comes from Escape.
        Events.MouseMove(menu.rect.Centre);
        Tap(Key.MouseLeft);
        Assert.Equal([0, 1], Presses(menu, back));
        Assert.True(engine.Gui.Covers(new Vector2(900, 600)));
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_keeps_typed_keys_from_buttons()
    {
        var hud = Hud(At(Corner.Top, Column(Field(out var field).Says("Brn"), Toggle(out var toggle).OnKey(Key.E)).Width(300)));
        var game = new GameDriver(started => hud.AddTo(started.Scene, "HUD"));
        // A click near the right end puts the caret after the last letter, and Left then moves it
        // in front of the n.
        game.ClickAt(new Vector2(field.rect.Right - 5, field.rect.Centre.Y));
        game.Press(Key.Left);
        game.Engine.Input.Events.Composition("しろ");
        // While text is being composed, E neither enters the field nor flips the toggle. The
        // composed text is drawn at the caret but is not yet part of field.text.
        game.Press(Key.E);
        game.Shows("Brしろn");
        Assert.Equal(("Brn", false), (field.text, toggle.pressed));

        // The tab and the emoji are dropped, which leaves Br城n. Home and Delete then take away the
        // B.
        game.Type("城\t😀");
        game.Press(Key.Home);
        game.Press(Key.Delete);
        Assert.Equal("r城n", field.text);
        game.Type(new string('a', 50));
        Assert.Equal(field.max_length, field.text.Length);

        // Enter ends the text entry, so the same E that the field held back before now reaches the
        // toggle.
        game.Press(Key.Enter);
        game.Press(Key.E);
        Assert.True(toggle.pressed && game.Engine.Input.TextEntry is null);
    }

    [Theory]
    [InlineData(false, 99)]
    [InlineData(true, 100)]
    public void A_slider_truncates_unless_it_is_notched(bool notched, int value)
    {
        // With no thumb size the whole 1280 pixels count as the run. The mouse at 1279 stands for
        // 99.92, which is cut to 99, or goes to the nearest whole number, 100, when notched.
        var slider = Put(new gui_slider { notched = notched, thumb_size = Vector2.Zero, gui_style_text = new(), text = "%" }, 0, 0, 1, 0.1f);
        Events.MouseMove(new Vector2(1279, 5));
        Tap(Key.MouseLeft);
        engine.Run(0.1f);

        Assert.Equal(value, slider.value);
        Assert.Equal($"{value}%", engine.Gui.DrawList.Texts.Single().Text.ToString());
    }

    [Fact]
    public void A_slider_of_the_theme_keeps_the_whole_number_below_the_thumb()
    {
        var hud = Hud(At(Corner.Top, Column(Slider(out var slider, 0, 100)).Width(500)));
        var game = new GameDriver(started => hud.AddTo(started.Scene, "HUD"));
        // The thumb's centre cannot reach the ends of the slider, so half a thumb is taken off
        // each side. Dragging to 0.999 of what is left gives 99.9, kept as 99.
        var run = slider.rect.Inset(slider.rect.Width * slider.thumb_size.X * gui_slider.ThumbShare / 2, 0);

        game.Drag(new Vector2(run.X, run.Centre.Y), new Vector2(run.X + run.Width * 0.999f, run.Centre.Y));
        Assert.Equal(99, slider.value);
    }

    [Theory]
    [InlineData(100, 25, false, 90)]
    [InlineData(100, 150, false, 540)]
    [InlineData(100, 150, true, 360)]
    [InlineData(0, 5, false, 0)]
    public void A_bar_fills_in_proportion(float most, float value, bool keepInside, float width)
    {
        // The widget is 400 pixels wide and its full bar 360, so 25 of 100 gives 90. A value of
        // 150 runs over to 540 unless keep_inside stops it at 360, and a maximum of zero gives an
        // empty bar, not a division by zero.
        var bar = Put(new gui_bar { count_0 = most, count_1 = value, keep_inside = keepInside, bar_scale = new(5, 10) }, 0, 0, 400 / 1280f, 0.1f);
        Assert.Equal(width, bar.rect1.Width, 0.01f);
    }

    [Fact]
    public void A_spinner_turns_about_its_centre_and_comes_back()
    {
        var spinner = Put(new gui_health_restore { horisontal = true, speed = 0.125f }, 0, 0, 0.5f, 0.5f);
        var widths = Enumerable.Range(0, 40).Select(_ =>
        {
            engine.Step();
            Assert.Equal(320, spinner.rect.Centre.X);
            return spinner.rect.Width;
        }).ToList();

        // The width runs from 640 through zero to a negative, mirrored width and back. Looking
        // only at the later frames proves the return, since the first ones start near full width.
        Assert.True(widths.Min() <= -560 && widths[20..].Max() == 640);
    }

    [Fact]
    public void Buttons_slide_in_from_further_and_further_out_and_leave_more_slowly()
    {
        SceneObject[] buttons = [engine.Scene.Add("First"), engine.Scene.Add("Second")];
        var slide = engine.Scene.Add("Menu").Add(new gui_button_animation { button = buttons });
        // Adding the animation already moves the buttons out, each half a screen further than the
        // one before.
        Assert.Equal([-0.5f, -1], buttons.Select(button => button.Position.Y));

        engine.Step(0.1f);
        Assert.Equal(0, buttons[1].Position.Y);
        slide.Animate(false);
        engine.Step(0.1f);
        // A tenth of a second brought the second button all the way in, but takes it only a third
        // of the way out.
        Assert.Equal(-1 / 3f, buttons[1].Position.Y, 0.001f);
    }

    [Theory]
    [InlineData(100, 0, 0.6f, 0, 0)]
    [InlineData(100, 0, 0, 0.5f, 0)]
    [InlineData(300, -300, 0.6f, 1, -1)]
    [InlineData(601, 0, 0.6f, 0, 0)]
    public void The_stick_has_a_dead_zone_a_full_pull_and_a_reach(float right, float down, float deadZone, float x, float y)
    {
        // The stick is centred on (320, 360) and full pull is 200 pixels on each axis. So 100
        // gives 0.5, which counts as nothing below a dead zone of 0.6, and 300 is held at 1. A
        // finger that lands 601 away is beyond reach.
        var stick = Put(new in_joystick { min_magnitude = deadZone }, 0.25f, 0.5f, 1, 1);
        Events.FingerDown(1, new Vector2(320 + right, 360 + down));
        engine.Step();
        Assert.Equal(new Vector2(x, y), stick.GetDirection());

        // Only a finger that had taken hold may wander this far.
        Events.FingerMove(1, new Vector2(320 + 880, 360));
        engine.Step();
        Assert.Equal(right <= 600, stick.pressed);
    }

    [Fact]
    public void The_loose_controls_report_a_button_and_a_drag_through_the_middle()
    {
        var fire = Put(new Crownmarch.Game.Ui.Controls.Button(), 0.1f, 0.5f, 0.1f, 0.1f);
        var hub = engine.Scene.Add("Hub").Add(new Crownmarch.Game.Ui.Controls.InputManager { mobile = true, fireButton = fire });
        Events.FingerDown(1, new Vector2(128, 360));
        Events.FingerDown(2, new Vector2(600, 360));
        Events.FingerMove(1, new Vector2(120, 360));
        Events.FingerMove(2, new Vector2(620, 360));
        engine.Run(3 / 60f);

        // Finger 1 began on the fire button, so its move of 8 pixels does not turn the view. Only
        // the 20 pixels of finger 2 show up, as 2.
        Assert.Equal((true, new Vector2(2, 0)), (hub.fire, hub.view));
    }
}

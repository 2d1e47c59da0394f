/*
 * Makes the monkey's random moves out of raw input: clicks, drags, keys, the wheel, typed text,
 * lost focus and changes of screen size. Clicks and drags end in Stroke, which sends them as a
 * finger or a mouse, and aimed ones pick their target from Controls. A click or a tap queues its
 * events without running a frame, so several can fall into the same one; MakeAMove steps the game
 * afterwards. The choices come from dice, so that a seed repeats its run, and held remembers the
 * keys left down between moves.
 */
using Crownmarch.Game.Scene;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Playthrough;

public sealed partial class Monkey
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    /// <summary>
    /// W stands twice and so comes up twice as often as any other key here.
    /// </summary>
    static readonly Key[] UsualKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.E, Key.Q, Key.I, Key.Tab, Key.Escape, Key.Space, Key.MouseLeft, Key.MouseRight];
    static readonly string[] Words = ["a", " ", "Ярослав", "王", "\"\\{0}", "😀", "\n\t", new('W', 60)];
    static readonly (int, int)[] Screens = [(1280, 720), (960, 540), (1024, 768), (2560, 1080)];

    readonly HashSet<Key> held = [];

    InputEvents Events => Engine.Input.Events;
    /// <summary>
    /// The negative inset widens the area by 20 on each side, so some points lie off the screen.
    /// </summary>
    Vector2 Anywhere => PointIn(Engine.Screen.Area.Inset(-20));

    Vector2 PointIn(Rect area) => area.Position + area.Size * new Vector2(dice.Below(1000), dice.Below(1000)) / 1000;

    Key AKey() => dice.Pick(dice.OneIn(2) ? UsualKeys : AllKeys);

    /// <summary>The widgets that answer to the pointer and that nothing lies over.</summary>
    List<Widget> Controls() => Engine.Scene.All<Widget>().FindAll(widget =>
        widget is ButtonWidget or ListWidget or StickWidget or gui_slider or gui_mobile_label
        && widget.IsRunning && Engine.Screen.Area.Contains(widget.rect.Centre) && !Engine.Gui.Hides(widget.rect.Centre, widget.depth));

    void ClickAWidget()
    {
        if (Controls() is not { Count: > 0 } controls) return;

        // Left to pure chance, it would close most windows before it had tried anything in them, and soon leave every scene.
        var widget = dice.Pick(controls);
        if (dice.OneIn(3) && controls.FindAll(IsWarlike) is { Count: > 0 } warlike) widget = dice.Pick(warlike);
        // Giving up here costs the monkey its move, which keeps Back rare: 1 in 10 picks of it go
        // through when Window is below 0, else 1 in 3.
        if (IsBack(widget) && !dice.OneIn(Window < 0 ? 10 : 3)) return;
        // Comes after the test above, so the swap to Back, made 3 times in 4, is not thinned out
        // again.
        if (Window == (Map is null ? LocalWindow.Menu : MapWindow.Menu) && !dice.OneIn(4)) widget = controls.Find(IsBack) ?? widget;
        // No frame runs between the clicks, so five of them reach the game together.
        for (int clicks = dice.OneIn(8) ? 5 : 1; clicks > 0; clicks--) Click(widget);
    }

    static bool IsBack(Widget widget) => widget is ButtonWidget { key.Key: Key.Escape };

    static bool IsWarlike(Widget widget) => widget is ButtonWidget button && (button.text.Contains("fight", StringComparison.OrdinalIgnoreCase) || button.text == "Defend");

    void Click(Widget widget)
    {
        Note($"click {widget.Owner.Name} \"{(widget as CaptionedWidget)?.text}\"");
        var area = widget is ListWidget && dice.OneIn(2) ? widget.rect with { Height = widget.rect.Height / 4 } : widget.rect;
        Stroke(PointIn(area), null);
    }

    void ClickAnywhere()
    {
        var point = Anywhere;
        Note($"click at {point}");
        Stroke(point, null);
    }

    void Drag()
    {
        var from = Controls() is { Count: > 0 } controls && !dice.OneIn(3) ? PointIn(dice.Pick(controls).rect) : Anywhere;
        Note($"drag from {from}");
        Stroke(from, Anywhere);
    }

    /// <summary>Two fingers, or a click and a key, in the very same frame.</summary>
    void PressTwoButtons()
    {
        if (Controls() is not { Count: > 0 } controls) return;

        var (first, second) = (dice.Pick(controls), dice.Pick(controls));
        if (Engine.Settings.Touch)
        {
            Note($"with a second finger on {second.Owner.Name} \"{(second as CaptionedWidget)?.text}\"");
            Events.FingerDown(2, second.rect.Centre);
            Click(first);
            Events.FingerUp(2);
        }
        else
        {
            Tap(dice.Pick(UsualKeys));
            Click(first);
        }
    }

    void Stroke(Vector2 from, Vector2? to)
    {
        bool finger = Engine.Settings.Touch && !dice.OneIn(5);
        if (finger) Events.FingerDown(1, from);
        else
        {
            Events.MouseMove(from);
            Events.KeyDown(Key.MouseLeft);
        }

        // A click has no target and skips the loop, so press and release share a frame. A drag of
        // 4 frames stops at 1/4, 1/2, 3/4 and the end.
        for (int frame = 1, frames = to is null ? 0 : 1 + dice.Below(30); frame <= frames; frame++)
        {
            var point = Vector2.Lerp(from, to!.Value, (float)frame / frames);
            if (finger) Events.FingerMove(1, point);
            else Events.MouseMove(point, (to.Value - from) / frames);
            Step(1);
        }

        if (finger) Events.FingerUp(1);
        else Events.KeyUp(Key.MouseLeft);
    }

    void TapAKey() => Tap(AKey());

    void Tap(Key key)
    {
        Note($"tap {key}");
        Events.KeyDown(key);
        Events.KeyUp(key);
    }

    void HoldOrLetGo()
    {
        // The more keys are down, the likelier the lowest is let go: with 1 held, 1 in 4; with 2,
        // 2 in 4; with 4, always. Min makes the choice independent of the set's order.
        var key = held.Count > dice.Below(4) ? held.Min() : AKey();
        Note($"{(held.Contains(key) ? "let go of" : "hold")} {key}");
        if (held.Remove(key)) Events.KeyUp(key);
        else if (held.Add(key)) Events.KeyDown(key);
    }

    void SwingTheMouse() => Events.MouseMove(Anywhere, Anywhere - Engine.Screen.Area.Centre);

    void TurnTheWheel()
    {
        Note("wheel");
        Events.Wheel(dice.Below(11) - 5);
    }

    void Type()
    {
        Note("type");
        if (dice.OneIn(3)) Events.Composition(dice.Pick(Words));
        else Events.Text(dice.Pick(Words));
    }

    void Wait() => Step(dice.Below(Window < 0 ? 240 : 30));

    void Stall()
    {
        if (!Engine.QuitRequested) Engine.Step(dice.Below(3));
    }

    void LoseFocus()
    {
        Note("lose focus");
        // A key left in here would make a later HoldOrLetGo release it instead of pressing it.
        held.Clear();
        Events.FocusLost();
    }

    void Resize() => (Engine.Screen.Width, Engine.Screen.Height) = dice.Pick(Screens);
}

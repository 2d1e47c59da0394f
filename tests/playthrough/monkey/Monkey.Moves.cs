using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Game.Scene;

namespace Crownmarch.Tests.Playthrough;

public sealed partial class Monkey
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    static readonly Key[] UsualKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.E, Key.Q, Key.I, Key.Tab, Key.Escape, Key.Space, Key.MouseLeft, Key.MouseRight];
    static readonly string[] Words = ["a", " ", "Ярослав", "王", "\"\\{0}", "😀", "\n\t", new('W', 60)];
    static readonly (int, int)[] Screens = [(1280, 720), (960, 540), (1024, 768), (2560, 1080)];

    readonly HashSet<Key> held = [];

    InputEvents Events => Engine.Input.Events;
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
        if (IsBack(widget) && !dice.OneIn(Window < 0 ? 10 : 3)) return;
        if (Window == (Map is null ? LocalWindow.Menu : MapWindow.Menu) && !dice.OneIn(4)) widget = controls.Find(IsBack) ?? widget;
        for (int clicks = dice.OneIn(8) ? 5 : 1; clicks > 0; clicks--) Click(widget);
    }

    static bool IsBack(Widget widget) => widget is ButtonWidget { key.Key: Key.Escape };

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
        held.Clear();
        Events.FocusLost();
    }

    void Resize() => (Engine.Screen.Width, Engine.Screen.Height) = dice.Pick(Screens);

    /// <summary>Skips the walking and the swordplay, which chance would seldom see to their end.</summary>
    void SeekTrouble()
    {
        if (Engine.Scenes.IsLoading) return;
        if (Map is { pause: false, script_unit: not null } map) RideToSomeone(map);
        else if (Local is { pause: false } local)
        {
            if (local.in_town && !dice.OneIn(8)) StepIntoARing(local);
            else FellSomeone(local);
        }
    }

    /// <summary>Brings what hours of play would: money, goods, soldiers and a name.</summary>
    void Prosper()
    {
        const int Purse = 30_000, Company = 150;

        if (Local is { in_town: true } town) town.script_player.money += Purse;
        if (Map is not { pause: false, script_unit: { } player, script_info: var info } map) return;

        Note("prosper");
        info.AddMoney(Purse);
        (info.fame, info.respect, info.throne) = (dice.Below(2) * sc_info.MaxStanding, dice.Below(sc_info.MaxStanding), dice.Below(2) * sc_info.MaxStanding);
        int[] goods = [.. Enumerable.Range(1, info.objects.Length - 1).Where(item => info.objects[item] is { name: not "", price: > 0 })];
        for (int count = dice.Below(40); count > 0 && !info.BagIsFull; count--) info.AddInventory(dice.Pick(goods));

        int realm = dice.Pick(ClanTable.Realms);
        player.global_unit.unit.Add(new() { clan = realm, type = dice.Below(info.clan[realm].units.Length), count = 1 + dice.Below(Company), experience = dice.Below(2000) });
        player.ColculateSolders();
        var quietTowns = map.buildings.FindAll(town => town.global_unit.attack && town.fight is null && town.friend.Count == 0);
        if (dice.OneIn(2)) dice.Pick(quietTowns).NewClan(player.Clan);
    }

    void RideToSomeone(sc_global_game map)
    {
        var player = map.script_unit;
        var others = map.unit.FindAll(entity => !entity.player && !entity.hide && entity.global_unit.attack);
        var kin = others.FindAll(entity => entity.Clan == player.Clan);
        var goal = dice.Pick(kin.Count > 0 && dice.OneIn(3) ? kin : others);
        Note($"ride to {goal.global_unit.name}");
        if (!player.hide) player.Owner.Position = goal.Position;
        map.script_windows.RideTo(goal);
        Step(20);
    }

    void StepIntoARing(sc_game local)
    {
        var rings = Engine.Scene.All<Collider>().FindAll(collider => collider.IsTrigger && collider.Owner.ActiveInScene && collider.Owner.Layer == Layers.IgnoreRays);
        if (rings.Count == 0 || !local.player.Exists() || !local.input.Active) return;

        var ring = dice.Pick(rings).Owner;
        Note($"step into {ring.Name}");
        local.player.Position = ring.Position;
        Step(6);
        Tap(Key.E);
    }

    void FellSomeone(sc_game local)
    {
        var living = local.units.Select(body => body.Get<Fighter>()).OfType<Fighter>().Where(fighter => fighter.IsAlive && fighter.team != Team.Bystander).ToList();
        if (living.Count == 0) return;

        int team = dice.Pick(living).team;
        Note($"fell some of team {team}");
        foreach (var victim in living.Where(fighter => fighter.team == team && dice.OneIn(2))) Yard.Kill(victim, local.player.IfExists()?.Get<Fighter>());
    }
}

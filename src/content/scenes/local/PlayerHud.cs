using Crownmarch.Content.Audio;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene.Controls;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>The player's controller with all that it shows, for the mouse or for touch. The top right is left to the scene's own buttons.</summary>
/// <param name="Root">Hidden while a window or the squad menu is open.</param>
/// <param name="Fighting">The part of it that a battle hides between rounds.</param>
/// <param name="Living">The part of that which goes when the player dies.</param>
/// <param name="Gauges">Hidden only while a window is open.</param>
public sealed record PlayerHud(sc_player Player, SceneObject Root, SceneObject Fighting, SceneObject Living, SceneObject Gauges)
{
    const float BarsWidth = 260, MeterHeight = 24, MeterGap = 2;

    internal static PlayerHud AddTo(Stage scene, SceneObject game, sc_info info, sc_camera2 camera, int[] views)
    {
        var settings = game.Engine.Settings;
        var root = scene.Add("input");
        var gauges = Hud(At(Corner.TopLeft, Column(
            Meter(Icons.Heart, Gauge(out var health, Ink.Health)),
            Meter(Icons.Star, Gauge(out var level, Ink.Experience).With(bar => bar.count_1 = 0))).Spaced(MeterGap).Width(BarsWidth))).AddTo(scene, "gauges");
        var mounted = Hud(At(Corner.TopLeft, Meter(Icons.Horse, Gauge(out var horse, Ink.Stamina)).Width(BarsWidth), y: 2 * (MeterHeight + MeterGap)))
            .AddTo(gauges, "horse");
        mounted.Active = false;
        var fighting = root.AddChild("input_ob");
        var living = Hud(
            At(Corner.Centre, Picture(Marks.Crosshair).Size(30, 30)),
            At(Corner.Centre, Picture(out var flash, Marks.HitFlash).Size(40, 40).Hidden())).AddTo(fighting, "input_child");

        // Without a touch screen the buttons are still there for the controller to ask, but never shown.
        Hud(
            At(Corner.BottomLeft, Stick(out var stick), x: 24, y: 10),
            At(Corner.BottomLeft,
                Row(ThumbButton(out var fire1, Icons.Sword, 84), ThumbButton(out var guard1, Icons.Shield, 72), ThumbButton(out var zoom, Icons.ZoomIn, 72)),
                y: 275),
            At(Corner.BottomRight, ThumbButton(out var fire2, Icons.Sword, 128), x: 16, y: 16),
            At(Corner.BottomRight, ThumbButton(out var guard2, Icons.Shield), x: 30, y: 160),
            At(Corner.BottomRight, Row(ThumbButton(out var view, Icons.Eye, 72), ThumbButton(out var swap, Icons.Swap, 72)), y: 275),
            At(Corner.BottomRight, Row(ThumbToggle(out var walk, Icons.Boots), ThumbToggle(out var aim, Icons.Aim)), y: 360))
            .AddTo(living, "touch").Active = settings.Touch;
        if (!settings.Touch) KeyHints.Basics(out aim).AddTo(living, "keys");

        var spectator = Hud(At(Corner.Bottom, Row(
            IconButton(out var previous, Icons.Left).OnKey(Key.A, !settings.Touch),
            Plate(Label(HudWords.Watching)).Width(240),
            IconButton(out var next, Icons.Right).OnKey(Key.D, !settings.Touch)), y: 30)).AddTo(fighting, "spectator");
        spectator.Active = false;

        // Over the windows, since that is where most money changes hands.
        Hud(At(Corner.TopLeft, Label(out var money).Font(TitleFont).Left().Size(160, 40).Hidden(), x: BarsWidth + 16))
            .AtDepth(Page.OverlayDepth).AddTo(scene, "money");
        money.Owner.Add(new SoundSource { Sound = Sounds.Coins, Spatial = false });

        // It wipes the character without a question, so only a developer gets it. It stands under the battle's Orders button,
        // which widens to its caption and would cover it beside.
        gui_button2? restart = null;
        if (settings.Dev) Hud(At(Corner.TopLeft, Button(out restart).Says(HudWords.Restart).Small().Size(110, 34), y: 166)).AddTo(living, "restart");

        return new PlayerHud(game.Add(new sc_player
        {
            script_info = info,
            _camera = camera.Owner,
            camera_child = camera.Owner.Child("camera_child")!,
            cameras = views,
            textures = [Marks.LancePoint],
            target_plane_ob = Marks.EnemyRing,
            joystick = stick,
            but_fire1 = fire1,
            but_fire2 = fire2,
            but_defence1 = guard1,
            but_defence2 = guard2,
            but_zoom = zoom,
            but_nextweapon = swap,
            but_cam = view,
            but_run = walk,
            but_aim = aim,
            but_restart = restart,
            health = health,
            health_horse = horse,
            horse_gauge = mounted,
            bar_level = level,
            lab_money_add = money,
            lab_cross_hit = flash,
            button_spec = spectator,
            but_spec_back = previous,
            but_spec_next = next,
        }), root, fighting, living, gauges);
    }

    static Container Meter(Texture icon, WidgetElement<gui_bar> gauge) => Row(
        Stack(Backing(Frames.KeyCap), Picture(icon).Size(MeterHeight - 4, MeterHeight - 4)).Size(MeterHeight + 4, MeterHeight),
        gauge.Height(MeterHeight)).Spaced(MeterGap);
}

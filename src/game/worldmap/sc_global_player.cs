using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Game.Worldmap;

/// <summary>Turns a tap on the map into an order for the player's army, and keeps the marker on its goal.</summary>
public sealed class sc_global_player : MapBehaviour
{
    /// <summary>Taps are left to the HUD in the bottom eighth and the left fifteenth of the screen.</summary>
    public const int HudRows = 8, HudColumns = 15;

    const float HighestTap = 16;
    const float TapReach = 5000;

    /// <summary>How far beyond its own size a tap still picks an entity.</summary>
    const float PickMargin = 3;

    public gui_label? lab_money;
    public required SceneObject target;
    public required Camera main_camera;

    // The player's army, once the world is built.
    public sc_global_unit script_unit = null!;
    public sc_global_move script_move = null!;

    int shownMoney = -1;

    public SceneObject player => script_unit.Owner;

    protected override void OnFrame()
    {
        if (script_game.pause || script_unit == null) return;

        if (shownMoney != script_info.money) lab_money?.text = $"{shownMoney = script_info.money}";
        if (Touch() is { } pixel) Tap(pixel);
        if (script_move.target is { } goal) PlaceMarker(goal.Position, goal.global_unit.scale / 5f, goal.global_unit.scale * 1.5f);
    }

    /// <summary>Makes an army the one that taps send.</summary>
    public void Command(sc_global_unit army)
    {
        (script_unit, script_move) = (army, army.script_move!);
        TargetVisual(army.Position);
    }

    public void TargetVisual(Vector3 point) => PlaceMarker(point, lift: 1, size: 2);

    /// <summary>The entities that a tap on a point picks.</summary>
    public List<sc_global_unit> FindNearUnit(Vector3 point) => script_game.unit.FindAll(entity =>
        !entity.player && !entity.hide && entity.global_unit.attack && entity.Position.DistanceTo(point) < entity.global_unit.scale + PickMargin);

    /// <summary>Where the map was tapped in this frame, in pixels from the bottom left.</summary>
    Vector2? Touch()
    {
        Vector2? tapped = null;
        foreach (var touch in Input.Touches)
        {
            // The band that is kept from fingers lies at the top, the one kept from the mouse at the bottom.
            var point = touch.Id == Platform.Input.Touch.MouseId ? touch.Position : touch.GuiPoint;
            if (touch.Began && point.Y > Screen.Height / HudRows && point.X > Screen.Width / HudColumns && !Gui.Covers(touch.GuiPoint))
                tapped = touch.Position;
        }

        return tapped;
    }

    void Tap(Vector2 pixel)
    {
        if (!Physics.CastRay(main_camera.RayThrough(pixel), TapReach, out var hit)) return;
        if (script_game.nav_mesh && (hit.Tag == Tags.MapCollider || hit.Point.Y > HighestTap)) return;

        switch (FindNearUnit(hit.Point))
        {
            case []:
                script_move.Go(hit.Point);
                break;
            case [var entity]:
                script_game.GoTo(entity);
                break;
            case var several:
                script_game.script_windows.unit_0 = several;
                script_game.script_windows.Open(MapWindow.ManyUnits);
                break;
        }

        TargetVisual(hit.Point);
    }

    void PlaceMarker(Vector3 point, float lift, float size)
    {
        target.Position = point + Vector3.UnitY * lift;
        target.LocalScale = new Vector3(size);
    }
}

using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The whole land from above, to drag and zoom, with the name and strength of every town.</summary>
public sealed class gwn_map : WindowBehaviour
{
    // In pixels of a 1280 by 720 screen.
    const float NearFont = 21, FarFont = 13, MarkerSize = 30;

    public required gui_button2 button_ok;
    public required Overview view;

    /// <summary>Shows where the player is.</summary>
    public required Texture marker;

    public override void Activate() => view.CentreOn(script_game.script_unit.Position, touch: Preferences.Int(SaveKeys.Mobile) == 1);

    protected override void OnFrame()
    {
        if (BackPressed(button_ok)) script_windows.CloseAll();
    }

    protected override void OnGui()
    {
        // The names shrink as the view widens, or they would hide each other. The running map sets its own size again.
        var style = script_game.gui_style;
        style.Size = (int)(Gui.Unit * Maths.Blend(NearFont, FarFont, view.ZoomedOut));

        foreach (var town in script_game.buildings)
        {
            if (view.camera.ToScreen(town.LabelAnchor) is { Z: > 0 } point)
                script_game.DrawTextSimple(new Vector2(point.X, point.Y + style.Size / 2), town.Label, town.color);
        }

        Gui.Depth = sc_global_game.LabelDepth - 1;
        view.Mark(script_game.script_unit.Position, marker, MarkerSize);
    }
}

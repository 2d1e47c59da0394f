using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>The earlier interface's view of the land from above, a twin of the local scenes' map.</summary>
public sealed class win_global_map : WindowBehaviour
{
    public required gui_button2 button_ok;
    public required Overview view;
    public required sc_global_player script_player;

    /// <inheritdoc cref="Overview.NameVenues"/>
    public (gui_label Caption, Vector3 Place)[] label_icon = [];

    public override void Activate() => view.CentreOn(script_player.player.Position, touch: Preferences.Int(SaveKeys.Mobile) == 1);

    protected override void OnFrame()
    {
        if (BackPressed(button_ok)) script_windows.CloseAll();
    }

    protected override void OnLateFrame() => view.NameVenues(label_icon, language);
}

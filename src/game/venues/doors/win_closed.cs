using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Tells the player that the place he is in has shut.</summary>
public sealed class win_closed : LocalWindowBehaviour
{
    public required gui_button2 button_ok;
    public required gui_label info;

    protected override void OnFrame()
    {
        info.text = language.other_info[Texts.OtherInfo.Closed];
        if (BackPressed(button_ok)) script_windows.CloseAll();
    }
}

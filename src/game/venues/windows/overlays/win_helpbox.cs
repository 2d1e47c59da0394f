using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The message that lies over the open window until it is dismissed.</summary>
public sealed class win_helpbox : LocalWindowBehaviour
{
    /// <summary>Everything round the message.</summary>
    public required gui_button2 button_backround;

    public required gui_button2 button_back;
    public required gui_label info;
    public int info_num;

    /// <summary>Shows a <see cref="LocalMessage"/>.</summary>
    public void Activate(int index) => (info_num, Owner.Active) = (index, true);

    protected override void OnFrame()
    {
        info.text = language.helpbox[info_num];
        if (BackPressed(button_back) || button_backround.TakePress()) Owner.Active = false;
    }
}

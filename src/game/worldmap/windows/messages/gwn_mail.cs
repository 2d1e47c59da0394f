using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Tells a king that one of his towns is attacked, or is about to be.</summary>
public sealed class gwn_mail : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_label label;

    protected override void OnFrame()
    {
        var mail = script_windows.mail;
        label.Show($"{script_info.clan[mail.clan].name}{language[Joints.Blank]}{language.gwn_mail[script_windows.mail_index]}{language[Joints.Blank]}{mail.unit?.global_unit.name}");
        if (BackPressed(button_back)) script_windows.CloseAll();
    }
}

using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A town has fallen to the player's crown, and he decides how its garrison is raised.</summary>
public sealed class gwn_town_loss : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_label lab_loss;

    // A box and an explanation for each recruit policy.
    public required gui_tumbler[] tumb_recruit;
    public required gui_label[] lab_recruit;

    protected override void OnFrame()
    {
        var town = script_windows.global_town_loss!.global_unit;
        lab_loss.Show($"{language.gwn_other[Texts.GwnOther.CapturedTheCity]}{language[Joints.Blank]}{town.name}");

        if (Array.FindIndex(tumb_recruit, static box => box.TakePress()) is var ticked and >= 0) town.recruit = ticked;
        for (var policy = 0; policy < tumb_recruit.Length; policy++)
        {
            tumb_recruit[policy].text = language.gwn_town_loss_button[policy];
            tumb_recruit[policy].pressed = town.recruit == policy;
            lab_recruit[policy].text = language.gwn_town_loss[policy];
        }

        if (!BackPressed(button_back)) return;

        // The booty window saves when it closes.
        if (script_game.script_fight.booty.active) script_windows.Open(MapWindow.Booty);
        else script_windows.CloseAndSave();
    }
}

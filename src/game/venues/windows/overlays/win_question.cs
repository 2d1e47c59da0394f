using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The question that lies over the open window. Whoever asked finds the answer with the manager.</summary>
public sealed class win_question : LocalWindowBehaviour
{
    /// <summary>Everything round the question.</summary>
    public required gui_button2 button_backround;

    public required gui_button2 button_back, button_ok;
    public required gui_label info;

    /// <summary>Asks a <see cref="LocalQuestion"/>.</summary>
    public void Activate(int index) => (script_windows.question_index, script_windows.question_pressed, Owner.Active) = (index, false, true);

    protected override void OnFrame()
    {
        info.text = language.question[script_windows.question_index];
        var yes = YesPressed(button_ok);
        if (BackPressed(button_back) || button_backround.TakePress() || yes) (script_windows.question_pressed, Owner.Active) = (yes, false);
    }
}

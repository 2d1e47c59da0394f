/*
 * Asks for a yes and leaves the answer in script_windows, where question_index tells which
 * question it belongs to.
 */
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Asks a <see cref="LocalQuestion"/>. Whoever asked finds the answer with the manager.</summary>
public sealed class win_question : Overlay
{
    public required gui_button2 button_ok;

    protected override string Sentence => language.question[info_num];

    public override void Activate(int index)
    {
        base.Activate(index);
        (script_windows.question_index, script_windows.question_pressed) = (index, false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Only a yes sets question_pressed; dismissal leaves it false, as Activate set it.
        if (YesPressed(button_ok)) (script_windows.question_pressed, Owner.Active) = (true, false);
    }
}

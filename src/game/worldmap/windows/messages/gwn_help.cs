using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The message window and, when it has a Yes button, the question window.</summary>
public sealed class gwn_help : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_label label;
    public gui_button2? button_ok;

    /// <summary>A place for a picture, and which one goes with each <see cref="HelpText"/>.</summary>
    public (gui_label Place, Func<int, Texture> Of)? emblem;

    string Text => button_ok != null && script_windows.apply_index == Question.UseItem
        ? language.question[LocalQuestion.UseItem]
        : language.gwn_help[script_windows.help_index];

    public override void Activate() => emblem?.Place.texture = emblem.Value.Of(script_windows.help_index);

    protected override void OnFrame()
    {
        label.Show($"{script_windows.help_text_0}{Text}{script_windows.help_text_1}");

        var yes = button_ok != null && YesPressed(button_ok);
        if (!BackPressed(button_back) && !yes) return;

        script_windows.help_text_0 = script_windows.help_text_1 = "";
        script_windows.apply = yes;
        script_windows.ReturnToBackLevel();
    }
}

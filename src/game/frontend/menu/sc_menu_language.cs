/*
 * Turns a press into the current language each frame, then writes the label and the back button's
 * caption, so both already follow the new choice.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Frontend;

/// <summary>The language window: a button to each language, under the name of the current one.</summary>
public sealed class sc_menu_language : MenuSubWindow
{
    public required gui_button2[] button;
    public required gui_button2 button_back;
    public required gui_label label;

    protected override void OnFrame()
    {
        for (var i = 0; i < button.Length; i++)
        {
            // The button's index is the language number, set on the language object and stored at
            // once.
            if (Pressed(button[i])) Preferences.Set(SaveKeys.Language, script_language.language = i);
            button[i].text = script_language.menu_language[i];
        }

        label.text = script_language.menu_language[script_language.language];
        button_back.text = script_language.menu_button[Texts.MenuButton.Back];
        if (Pressed(button_back)) ActivateWindow();
    }
}

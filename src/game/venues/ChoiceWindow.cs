/*
 * Captions the buttons every frame and passes the index of a pressed one to Choose. A subclass
 * supplies Caption and Choose, and both have to handle every index of button.
 */
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>A keeper's menu: a column of buttons, and Back.</summary>
public abstract class ChoiceWindow : LocalWindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2[] button;

    protected abstract string Caption(int choice);

    protected abstract void Choose(int choice);

    protected override void OnFrame()
    {
        if (BackPressed(button_back)) script_windows.CloseAll();

        for (int choice = 0; choice < button.Length; choice++)
            if (Pressed(button[choice], Caption(choice))) Choose(choice);
    }
}

/*
 * Reads the chosen stack's type anew on each GUI pass, so a change of choice shows without any
 * call to this menu.
 */
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>The level and power of the chosen stack's unit type.</summary>
public sealed class sc_gui_info : EarlierMenu
{
    public int depth;

    readonly LineBuilder line = new();

    protected override void OnGui()
    {
        var (class_unit, width, height) = (script_gui.SelectedType, Screen.Width, Screen.Height);
        Gui.Depth = depth;
        script_gui.DrawText2(new Vector2(width / 10, height / 3), line.Start("Level - ").Add(class_unit.level).Text, 1);
        // One builder serves both lines, so the level is drawn before this text is started.
        script_gui.DrawText2(new Vector2(width / 25, height / 2.3f), line.Start("Power - ").Add(class_unit.power).Text, 1);
    }
}

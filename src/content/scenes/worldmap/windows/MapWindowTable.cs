using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>Puts laid-out windows into the map's table.</summary>
static class MapWindowTable
{
    /// <summary>Builds a window, gives it its number, and returns its object.</summary>
    public static SceneObject Add(this global_windows windows, int number, Page page, WindowBehaviour behaviour, ClassGWSit? behind = null)
    {
        var root = page.AddTo(windows.Owner, $"Window {number}");
        windows.Register(number, root.Add(behaviour), behind ?? ClassGWSit.Frozen);
        return root;
    }

    /// <summary>A caption that names the town or army which the player has met.</summary>
    public static Func<sc_language, string> NameOfMet(this global_windows windows) => _ => windows.global_unit_1?.global_unit.name ?? "";
}

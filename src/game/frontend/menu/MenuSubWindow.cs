namespace Crownmarch.Game.Frontend;

/// <summary>A window that the main menu opens, and that leads back to it.</summary>
public abstract class MenuSubWindow : MenuWindow
{
    public required SceneObject menu;

    public void ActivateWindow() => SwitchTo(menu);
}

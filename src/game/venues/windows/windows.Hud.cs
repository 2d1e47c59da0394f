using Crownmarch.Game.Scene;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

// The buttons that open windows.
public sealed partial class @windows
{
    public const int LevelButton = 0, BagButton = 1, StatusButton = 2, MenuButton = 3, MapButton = 4;

    public readonly gui_button2?[] button = new gui_button2?[MapButton + 1];

    /// <summary>The row of the buttons, which stays up over the windows.</summary>
    public SceneObject? hud;

    KeyBinding? menuKey;

    protected override void OnStart() => menuKey = button[MenuButton]?.key;

    protected override void OnFrame()
    {
        hud?.Active = ShowsHud;
        // Esc is the open window's Back; were it the menu button's too, it would open the menu as it closed the window.
        button[MenuButton]?.key = Current == LocalWindow.None ? menuKey : null;

        if (!ShowsHud) return;
        if (Pressed(LevelButton)) Open(LocalWindow.LevelUp);
        else if (Pressed(BagButton) || BagKeyReleased) Open(LocalWindow.Inventory, time_scale: 1, camera: false);
        else if (Pressed(StatusButton)) Open(LocalWindow.Status);
        else if (Pressed(MenuButton)) Open(LocalWindow.Menu);
        else if (Pressed(MapButton)) Open(LocalWindow.Map, camera: false);
    }

    // A battle's result opens only once, and its Exit is the only way out that stores the battle, so nothing may take its place.
    // A treatment, or the squad menu, takes the whole HUD while no window is open.
    bool ShowsHud => Current is not (LocalWindow.FightResult or LocalWindow.Survivors) && (Current != LocalWindow.None || script_game.input.Active);

    bool BagKeyReleased => Input.WasReleased(Key.I) && !BagIsBarred;

    // A bout takes the button away.
    bool BagIsBarred => button[BagButton] is { Enabled: false };

    bool Pressed(int slot) => button[slot]?.TakePress() == true;
}

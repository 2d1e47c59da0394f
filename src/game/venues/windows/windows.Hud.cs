using Crownmarch.Game.Scene;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

// The buttons that open windows.
public sealed partial class @windows
{
    public const int LevelButton = 0, BagButton = 1, StatusButton = 2, MenuButton = 3, MapButton = 4;

    public readonly gui_button2?[] button = new gui_button2?[MapButton + 1];

    protected override void OnFrame()
    {
        if (Pressed(LevelButton)) Open(LocalWindow.LevelUp);
        else if (Pressed(BagButton) || BagKeyReleased) Open(LocalWindow.Inventory, time_scale: 1, camera: false);
        else if (Pressed(StatusButton)) Open(LocalWindow.Status);
        else if (Pressed(MenuButton)) Open(LocalWindow.Menu);
        else if (Pressed(MapButton)) Open(LocalWindow.Map, camera: false);
    }

    // A battle's result opens only once, so nothing may take its place.
    bool BagKeyReleased => Input.WasReleased(Key.I) && !BagIsBarred && Current is not (LocalWindow.FightResult or LocalWindow.Survivors);

    // A bout takes the button away, and a treatment the whole HUD.
    bool BagIsBarred => button[BagButton] is { Enabled: false } || (Current == LocalWindow.None && !script_game.input.Active);

    bool Pressed(int slot) => button[slot]?.TakePress() == true;
}

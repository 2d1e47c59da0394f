using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Controls;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>
/// A local scene's window manager. It shows one numbered window at a time, pauses the scene meanwhile, and holds
/// what the windows, their lists and the venues hand to each other.
/// </summary>
public sealed partial class @windows : WindowManager, ILocalWindows, IListWindows
{
    public required sc_info script_info;
    public required sc_language language;
    public required sc_game script_game;
    public required sc_player script_player;

    /// <summary>The windows, by <see cref="LocalWindow"/> number.</summary>
    public readonly LocalWindowBehaviour?[] window = new LocalWindowBehaviour?[LocalWindow.Count];

    // The overlays, which lie over whatever window is open.
    public win_question question = null!;
    public win_helpbox helpbox = null!;
    public win_addtoinventory? script_addinv;

    /// <summary>The figure that stands beside some windows.</summary>
    public sc_body_screen? body_screen;

    /// <summary>The number of the open window, or <see cref="LocalWindow.None"/>.</summary>
    public int Current { get; private set; } = LocalWindow.None;

    public bool ShowsOverlay => question.Owner.Active || helpbox.Owner.Active;

    /// <summary>Puts a window into the table, closed.</summary>
    public void Register(int number, LocalWindowBehaviour behaviour)
    {
        (window[number], behaviour.script_windows) = (behaviour, this);
        behaviour.Owner.Active = false;
    }

    /// <inheritdoc cref="ActivateWindow"/>
    public void Open(int num, int time_scale = 0, bool weather = false, bool camera = true) => ActivateWindow(true, num, time_scale, weather, camera);

    public void CloseAll() => ActivateWindow(false, LocalWindow.None, 1, weather: true, camera: true);

    /// <summary>Opens one window and closes the others, or closes them all.</summary>
    /// <param name="weather">Clock and weather keep running.</param>
    /// <param name="camera">The scene and the player stay in view.</param>
    public void ActivateWindow(bool active, int num, int time_scale, bool weather, bool camera)
    {
        // Pausing for a window that the scene lacks would leave no way to go on.
        if (active && window.ElementAtOrDefault(num) is null) return;

        int leaving = Current;
        Current = active ? num : LocalWindow.None;
        if (leaving != Current) window.ElementAtOrDefault(leaving)?.Closing();
        script_game.Pause(active, time_scale, weather, camera);
        if (active) script_player.HideMoneyPopUp();
        // A window that shows a figure asks for it again as it opens.
        body_screen?.Activate(false, false, 0);
        for (var i = 0; i < window.Length; i++) window[i]?.Owner.Active = i == Current;
        if (active) window[num]!.Activate();
    }

    public void AddLevel()
    {
        Open(LocalWindow.LevelUp);
        (window[LocalWindow.LevelUp] as win_level)?.AddLevel();
    }

    /// <summary>Gives the player items. In a scene where he carries no bag they are lost.</summary>
    public void AddToInventory(int[] objects) => script_addinv?.AddToInventory(objects);

    public void LoadLevel(int level) => Engine.LoadLevel(level);
}

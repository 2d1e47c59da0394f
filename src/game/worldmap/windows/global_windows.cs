using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>
/// The map's window manager. It shows one numbered window at a time, pauses the map meanwhile, and holds
/// what the windows, their lists and the map hand to each other.
/// </summary>
public sealed partial class global_windows : WindowManager, IMapWindows
{
    public required sc_global_game script_game;

    /// <summary>The windows, by <see cref="MapWindow"/> number.</summary>
    public readonly WindowBehaviour?[] window = new WindowBehaviour?[MapWindow.Count];

    public readonly ClassGWSit[] window_sit = new ClassGWSit[MapWindow.Count];

    /// <summary>The pictures of the income report's lines, by their type.</summary>
    public Texture?[] icons_profit = [];

    /// <summary>The HUD and the camera's buttons, which a window hides.</summary>
    public SceneObject? input;

    public SceneObject? camera_transform;
    public SceneObject? help_simple;

    /// <summary>The figure that stands beside some windows.</summary>
    public sc_body_screen? body_screen;

    /// <summary>The number last passed to <see cref="ActivateWindow"/>.</summary>
    public int window_num;

    /// <summary>The open window and those that it was opened from, oldest first.</summary>
    public readonly List<int> history = [];

    // The parties of an encounter: the player's army, and whom it met.
    public sc_global_unit? global_unit_0;
    public sc_global_unit? global_unit_1;

    // The armies of each side that still fight, and all that took part. Side 0 is the player's.
    public List<sc_global_unit> unit_0 = [];
    public List<sc_global_unit> unit_1 = [];
    public List<sc_global_unit> unit_all_0 = [];
    public List<sc_global_unit> unit_all_1 = [];

    /// <summary>The level that the encounter's battle is fought in.</summary>
    public int level = Level.TestFight;

    /// <summary>Whose soldiers the squad window shows.</summary>
    public ClassGlobalMapUnit? global_unit;

    /// <summary>The squad window offers recruiting when it next opens.</summary>
    public bool units_recruit;

    /// <summary>The factor of the squad window's prices.</summary>
    public int unit_price;

    public sc_global_unit? global_town_loss;

    public readonly ClassMail mail = new();

    /// <summary>0 when the town is under attack, 1 when an attack is on its way.</summary>
    public int mail_index;

    // The news of a war (0) or a peace (1). The second clan is also the one that a king treats with.
    public int clan_0;
    public int clan_1;
    public int war_index;

    /// <summary>The number of the open window, or <see cref="MapWindow.None"/>.</summary>
    public int Current { get; private set; } = MapWindow.None;

    public sc_language language => script_game.language;
    public sc_info script_info => script_game.script_info;

    /// <summary>The record of the player's army.</summary>
    public ClassGlobalMapUnit PlayerArmy => script_info.global_unit[ClassGlobalMapUnit.PlayersIndex];

    /// <summary>Puts a window into the table, closed.</summary>
    public void Register(int number, WindowBehaviour behaviour, ClassGWSit behind)
    {
        (window[number], window_sit[number]) = (behaviour, behind);
        behaviour.script_windows = this;
        behaviour.Owner.Active = false;
    }

    public void Open(int number) => ActivateWindow(true, number);

    public void CloseAll() => ActivateWindow(false, MapWindow.Menu);

    public void CloseAndSave()
    {
        CloseAll();
        script_game.SaveWithMarker();
    }

    /// <summary>Opens one window and closes the others, or closes them all.</summary>
    public void ActivateWindow(bool active, int num)
    {
        // Pausing for a window that the scene lacks would leave no way to go on.
        if (active && window[num] == null) return;

        window_num = num;
        Current = active ? num : MapWindow.None;

        script_game.Pause(active, window_sit[num].time);
        script_game.MoneyVisualFalse();
        input?.Active = !active;
        camera_transform?.Active = !active || window_sit[num]._camera;

        // The game menu's number is also that of every closing.
        history.Remove(num);
        if (num == MapWindow.Menu) history.Clear();
        else history.Add(num);

        // A window that shows a figure asks for it again as it opens.
        body_screen?.Activate(false, false, 0);
        for (var i = 0; i < window.Length; i++) window[i]?.Owner.Active = i == Current;
        if (active) window[num]!.Activate();
    }

    /// <summary>Returns to the window that the open one was opened from, or to the map.</summary>
    public void Back()
    {
        history.Remove(window_num);
        if (history.Count == 0) CloseAll();
        else Open(history[^1]);
    }

    public void LoadLevel(int level) => Engine.LoadLevel(level);
}

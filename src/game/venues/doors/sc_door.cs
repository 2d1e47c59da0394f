using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Controls;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The way into another local scene, with its opening hours and its fee. It is enabled only while the player stands at it.</summary>
public sealed class sc_door : Behaviour
{
    public const string MarkerName = "mission_place", IconName = "minimap_plane";

    const float FirstCheck = 0.1f, CheckSeconds = 2, PutOutDelay = 3;

    public required gui_button2 button;

    /// <summary>The level that it leads to, and the arrival point there if that is above 0.</summary>
    public int level, point;

    /// <summary>The fee.</summary>
    public int money;

    /// <summary>The number of its entrance window.</summary>
    public int window_num;

    /// <summary>The entry of the text group <c>entrance</c> that names the place behind it.</summary>
    public int entrance_num;

    public bool open = true;

    /// <summary>It leads out, so it asks nothing and is never shut.</summary>
    public bool interior;

    /// <summary>It admits from hour x until hour y begins.</summary>
    public Vector2 limit_hour = new(1, 24);

    /// <summary>The days on which it opens, Monday first.</summary>
    public bool[] limit_week = new bool[7];

    public Colour color_normal, color_closed;

    /// <summary>An interior that puts the player out at closing time.</summary>
    public bool can_closed;

    /// <summary>Without one, an open door leads on at once and a shut one does nothing.</summary>
    public @windows? script_windows;

    public required sc_player script_player;
    public required sc_game script_game;
    public required sc_language language;

    /// <summary>The mark on the ground, and the one on the local map.</summary>
    public MeshView? mesh_renderer, icon_mesh_renderer;

    Colour icon_color;

    bool WithinHours => limit_week[(int)script_game.time.Z] && script_game.time.X >= limit_hour.X && script_game.time.X < limit_hour.Y;

    public void LoadLevel()
    {
        script_game.Save();
        if (point > 0) Preferences.Set(SaveKeys.SpawnPoint, point);
        Engine.LoadLevel(level);
    }

    protected override void OnStart()
    {
        After(FirstCheck, TimeLimits);
        (mesh_renderer, icon_mesh_renderer) = (Owner.Child(MarkerName)?.Get<MeshView>(), Owner.Child(IconName)?.Get<MeshView>());
        if (icon_mesh_renderer is not null) icon_color = icon_mesh_renderer.Material.Colour;
        Enabled = false;
    }

    protected override void OnInside(Collider other)
    {
        if (button.Enabled || !sc_hitarea.IsPlayerAtLeisure(other)) return;
        Enabled = button.Enabled = true;
    }

    protected override void OnLeft(Collider other)
    {
        if (button.Enabled) Enabled = button.Enabled = false;
    }

    protected override void OnFrame()
    {
        button.text = language.entrance[entrance_num];
        if (button.TakePress()) Knock();
        if (script_windows is { } windows) HearAnswer(windows);
    }

    void Knock()
    {
        script_game.Save();
        if (open && (interior || script_windows is null))
        {
            LoadLevel();
        }
        else if (script_windows is { } windows)
        {
            button.EnabledFalse();
            (windows.en_num, windows.en_money, windows.en_limithour, windows.en_limitweek) = (entrance_num, money, limit_hour, limit_week);
            windows.Open(open ? window_num : LocalWindow.OpeningHours);
        }
    }

    void HearAnswer(@windows windows)
    {
        bool paid = windows.en_button && script_player.money >= money;
        if (!paid && !windows.en_button_back) return;

        // An OK that he could not pay for must not let him through the next door that he passes.
        windows.en_button = windows.en_button_back = false;
        windows.CloseAll();
        if (!paid) return;

        script_player.AddMoney(-money, draw: true);
        LoadLevel();
    }

    void TimeLimits()
    {
        After(CheckSeconds, TimeLimits);
        if (!interior)
        {
            open = WithinHours;
            mesh_renderer?.Material.Set(Material.TintColour, open ? color_normal : color_closed);
            icon_mesh_renderer?.Material.Colour = open ? icon_color : Colour.Red;
        }
        else if (can_closed && !WithinHours)
        {
            button.EnabledFalse();
            script_windows?.Open(LocalWindow.Closed);
            After(PutOutDelay, LoadLevel);
        }
    }
}

using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Game.Worldmap;

/// <summary>
/// The controller of the campaign map, on the object "GlobalGame". It brings the world up, drives it frame by frame and
/// freezes it while a window is open.
/// </summary>
public sealed partial class sc_global_game : Behaviour, ICampaignMap, IMapEntities
{
    const float BootyDelay = 0.01f;
    const float BootyRetry = 0.05f;

    /// <summary>How far the camera travels before every entity checks again whether it is in sight.</summary>
    const float SightStride = 10;

    /// <summary>A window is open, and nothing on the map moves or decides.</summary>
    public bool pause;

    /// <summary>Without it armies walk straight lines over any ground.</summary>
    public bool nav_mesh = true;

    /// <summary>Every army and town, by map-unit index. Each adds itself as it starts.</summary>
    public readonly List<sc_global_unit> unit = [];

    /// <summary>Every town and castle.</summary>
    public readonly List<sc_global_unit> buildings = [];

    public readonly List<ClassPathPoint> path = [];

    /// <summary>The areas that lords wander to.</summary>
    public readonly List<ClassTarget> target = [];

    public required WorldBuilder world;
    public required Template fight_ob;
    public required Template global_fight_ob;
    public required sc_global_camera _camera;
    public required sc_info script_info;
    public required sc_language language;
    public global_windows script_windows = null!;

    /// <summary>The battle carrier, from the start of the scene.</summary>
    public sc_fight_info script_fight = null!;

    public sc_global_player script_global_player = null!;

    /// <summary>The player's army, once the world is built.</summary>
    public sc_global_unit script_unit = null!;

    Vector3 lastLookout;

    protected override void OnStart()
    {
        var carrier = Scene.Find(ObjectNames.FightInfo) ?? Scene.Spawn(fight_ob);
        carrier.Name = ObjectNames.FightInfo;
        script_fight = carrier.Require<sc_fight_info>();
        script_global_player = Owner.Require<sc_global_player>();

        if (script_info.HasStoredWorld) script_info.CreateGlobalUnits();
        else script_windows.Open(MapWindow.NewGame);

        if (script_fight.booty.active) After(BootyDelay, StartBooty);
        After(DiplomacySeconds, Timer10);
        LoadClock();
    }

    protected override void OnFrame()
    {
        // A notice lies over the map, so it waits behind a window: it would be painted over the figure beside the window's panel.
        list_info?.Enabled = script_windows.Current == MapWindow.None;
        lab_save?.Show($"{language.other[Texts.Other.Saving]}...");
        if (pause) return;

        ShowClock();
        DeclareQueuedWar();
        RunClock();
        gui_style.Size = (Screen.Width + Screen.Height) / 100;
        ExpireNotices();
        LookAround();
    }

    // Closing the program saves the campaign as the menu's Exit does, booty and the wars that wait to be declared included.
    protected override void OnQuit()
    {
        if (script_unit == null) return;

        if (script_fight.booty.active) CollectBooty();
        while (script_fight.war.Count > 0) DeclareQueuedWar();
        script_info.Save();
    }

    public void BuildWorld() => world.Build(this);

    public void SetPlayer(sc_global_unit player)
    {
        script_unit = player;
        _camera.Owner.Position = player.Position;
        _camera.target = player.Owner;
        script_global_player.Command(player);
    }

    /// <summary>Freezes or resumes the map. While it is frozen, time runs at <paramref name="time"/> for everything else.</summary>
    public void Pause(bool paused, int time)
    {
        pause = paused;
        Clock.Scale = paused ? time : 1;
        ActivateUnits(!paused);
    }

    public void ActivateUnits(bool active)
    {
        foreach (var entity in unit) entity.Owner.Active = active;
    }

    /// <summary>How the first clan stands to the second: a <see cref="Relation"/>.</summary>
    public int RelationOf(int clan, int other) => script_info.clan[clan].respect[other];

    public bool AtWar(int clan, int other) => RelationOf(clan, other) == Relation.War;

    /// <summary>Whether the player is the king of that clan.</summary>
    public bool PlayerRules(int clan) => script_unit.global_unit.king == 1 && script_unit.Clan == clan;

    public ClassGlobalMapUnit RecordOf(int index) => script_info.global_unit[index];

    public int CalculateArmor(ClassGlobalUnit sheet, bool weapon) => script_info.CalculateArmor(sheet, weapon);

    void StartBooty()
    {
        // The window of a captured town leads to the booty too, and it must not be paid twice.
        if (!script_fight.booty.active) return;

        if (pause) After(BootyRetry, StartBooty);
        else script_windows.Open(MapWindow.Booty);
    }

    // An entity's own check comes so seldom that a rider would be upon a town before its name showed.
    void LookAround()
    {
        if (_camera.Owner.Position.DistanceTo(lastLookout) < SightStride) return;

        lastLookout = _camera.Owner.Position;
        foreach (var entity in unit) entity.InCamera();
    }
}

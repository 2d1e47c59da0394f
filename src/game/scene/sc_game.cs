using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.Controls;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Scene;

/// <summary>The controller of a local scene: its people, its pause, its options, and the services that its fighters share.</summary>
public sealed partial class sc_game : Behaviour
{
    const int AllTrees = 5;
    const float InteriorDelay = 1;
    const float AmbienceCheckSeconds = 5;
    const float AmbienceFadePerSecond = 0.5f;
    const float Dawn = 4, Dusk = 20;

    public required sc_info script_info;

    /// <summary>The camera rig.</summary>
    public required SceneObject _camera;

    /// <summary>The on-screen controls; they go while a window is open.</summary>
    public required SceneObject input;

    /// <summary>The controls that go when the player dies.</summary>
    public required SceneObject input_child;

    /// <summary>The gauges, which go for a window but stay while the squad menu stands in for the controls.</summary>
    public SceneObject? gauges;

    public IWeather? script_weather;
    public ILocalWindows? script_windows;
    public sc_fight? scrip_fight;
    public sc_language? language;
    public sc_player script_player = null!;

    /// <summary>The scene stands still for a window or an advert.</summary>
    public bool pause;

    /// <summary>The scene is the town or a venue, where people go about with their weapons put away.</summary>
    public bool in_town;

    /// <summary>Bots plan their marches on the navigation mesh.</summary>
    public bool navmesh;

    /// <summary>Where bots march when no enemy is left.</summary>
    public SceneObject? target_point;

    public SceneObject? gate;
    public gui_button? but_exit;

    // Scenery that the options switch on and off.
    public SceneObject[] grass = [], trees = [], other_objects = [];
    public Template[] interior = [];
    public Light? light;

    /// <summary>The local clock: hour, minute, second.</summary>
    public Vector3 time = new(12, 0, 0);

    public Sound? sound_day, sound_night, temp_sound;
    public SoundSource? audio_source;

    /// <summary>The ambience, which is silent during a pause.</summary>
    public SoundSource? sound;

    /// <summary>Stores the player's level values. His purse, bag and needs last only as long as the scene.</summary>
    public void Save()
    {
        var sheet = script_info.Sheet;
        Preferences.Set(SaveKeys.Health, sheet.health);
        Preferences.Set(SaveKeys.Experience, script_info.experience);
        Preferences.Set(SaveKeys.ExperienceMax, script_info.experience_max);
        Preferences.Set(SaveKeys.Level, sheet.level);
        Preferences.Set(SaveKeys.Power, sheet.power);
        Preferences.Set(SaveKeys.Accuracy, sheet.accuracy);
        Preferences.Set(SaveKeys.HealthMax, sheet.health);
    }

    // Closing the program keeps what the scene has taught the player, as leaving by a door does.
    protected override void OnQuit() => Save();

    /// <summary>Puts the character back to a beggar's beginnings. For developers only.</summary>
    public void ResetSave()
    {
        const int BagPlaces = 18, ChestPlaces = 45;
        (string Key, int Value)[] beginnings =
        [
            (SaveKeys.Help, 0), (SaveKeys.HelpIndex, 0), (SaveKeys.OpenLevel, 0),
            (SaveKeys.LocalHour, 9), (SaveKeys.LocalMinute, 0), (SaveKeys.LocalWeekday, 0),
            (SaveKeys.Money, 1000), (SaveKeys.Health, 50), (SaveKeys.Experience, 0), (SaveKeys.ExperienceMax, 100),
            (SaveKeys.Satiety, 1000), (SaveKeys.Stamina, 1000), (SaveKeys.HealthAdd, 0), (SaveKeys.Medicament, 0),
            (SaveKeys.Level, 1), (SaveKeys.Power, 5), (SaveKeys.Accuracy, 5), (SaveKeys.HealthMax, 50), (SaveKeys.Score, 9),
        ];
        foreach (var (key, value) in beginnings) Preferences.Set(key, value);
        for (int place = 0; place < BagPlaces; place++) Preferences.Set(SaveKeys.Inventory(place), ItemId.None);
        for (int place = 0; place < ChestPlaces; place++) Preferences.Set(SaveKeys.Chest(place), ItemId.None);
        for (int slot = 0; slot <= Slot.Bow; slot++) Preferences.Set(SaveKeys.Armor(slot), ItemId.None);
        Preferences.Set(SaveKeys.Armor(Slot.Weapon), ItemId.RoundShield);
    }

    public void RestartGame()
    {
        Preferences.Set(SaveKeys.PlayerPoint, 0);
        Engine.LoadLevel(Level.Map);
    }

    /// <summary>Freezes the scene for a window, or lets it go on.</summary>
    /// <param name="weather">Clock and weather keep running.</param>
    /// <param name="camera">The scene and the player stay in view.</param>
    public void Pause(bool active, int time_scale, bool weather, bool camera)
    {
        if (active) script_player.CloseSquadMenu();
        pause = active;
        sound?.Enabled = !active;
        Clock.Scale = active ? time_scale : 1;
        script_weather?.StopSound(active && !weather);

        _camera.Active = !active || camera;
        player.IfExists()?.Active = !active || camera;
        script_player.Enabled = !active;
        _camera.Require<sc_camera2>().Enabled = !active;
        input.Active = !active;
        gauges?.Active = !active;
    }

    protected override void OnCreate()
    {
        script_player = Owner.Require<sc_player>();
        language = Scene.Find<sc_language>(ObjectNames.Language);
    }

    protected override void OnStart()
    {
        lab_death_effect = Owner.Child("death_effect")?.Get<gui_label>();
        ApplyOptions();
        StartAmbience();
    }

    protected override void OnFrame()
    {
        // Every frame, not only as the scene starts, so that a change of language shows on it at once.
        if (language is not null) label_saved?.text = language.other[Texts.Other.Saving];
        if (but_exit is { pressed: true }) Engine.LoadLevel(Level.Map);
        AgeScreenTexts();
        FadeAmbience();
        if (restart) TearDown();
    }

    void ApplyOptions()
    {
        int greenery = Preferences.Int(SaveKeys.Grass);
        foreach (var layer in grass.Take(greenery)) layer.Active = true;
        foreach (var layer in trees.Take(greenery == AllTrees ? trees.Length : greenery)) layer.Active = true;
        After(InteriorDelay, ActivateInterior);

        if (Preferences.Int(SaveKeys.Quality) == 0)
            foreach (var prop in other_objects) prop.Active = false;
        if (Preferences.Int(SaveKeys.Shadow) == 1) light?.CastsShadows = true;
    }

    void ActivateInterior()
    {
        if (Preferences.Int(SaveKeys.Interior) != 1) return;
        foreach (var props in interior) Scene.Spawn(props);
    }

    void StartAmbience()
    {
        if (sound_day is null || sound_night is null) return;
        audio_source = Owner.Add(new SoundSource { Loop = true, Spatial = false, PlayWhenEnabled = true, Volume = 0 });
        sound ??= audio_source;
        SetSoundTime();
    }

    void SetSoundTime()
    {
        After(AmbienceCheckSeconds, SetSoundTime);
        temp_sound = time.X is > Dawn and < Dusk ? sound_day : sound_night;
    }

    void FadeAmbience()
    {
        if (audio_source is null || temp_sound is null) return;
        bool wanted = audio_source.Sound == temp_sound;
        audio_source.Volume += (wanted ? 1 : -1) * AmbienceFadePerSecond * FrameTime;
        if (!wanted && audio_source.Volume <= 0) audio_source.Play(temp_sound);
    }
}

/*
 * Carries the options between the preferences and the window's controls, through tables that pair
 * each key with its control. Load fills the controls at the start, and Save writes them back when
 * the player leaves. Until then a moved control holds the only copy of its new value. Default goes
 * the other way: it writes the preferences, so Load must follow to show them.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Frontend;

/// <summary>The options window. Volumes act at once; everything is stored on the way back.</summary>
public sealed class sc_menu_options : MenuSubWindow
{
    public const int LabelCount = 11;

    const int MountShop = 3;

    /// <summary>The entry of the options' texts that each label shows.</summary>
    static readonly int[] LabelTexts = [1, 0, 3, 4, 15, 7, 5, 8, 9, 10, 11];

    public required gui_button2 button_back, button_default;
    public required gui_mobile_label lab_name, lab_clan_name;
    public required gui_label[] label;
    public required gui_slider slider_camera, slider_quality, slider_grass, slider_mans;
    public required gui_slider slider_sensitivity, slider_volume, slider_difficulty, slider_music_volume;

    /// <summary>Switches horses.</summary>
    public required gui_tumbler tumbler_rain;

    /// <summary>Switches shadows.</summary>
    public required gui_tumbler tumbler_interior;

    (string Key, gui_mobile_label Field)[] Names => [(SaveKeys.PlayerName, lab_name), (SaveKeys.ClanName, lab_clan_name)];

    (string Key, gui_tumbler Box)[] Switches => [(SaveKeys.Horses, tumbler_rain), (SaveKeys.Shadow, tumbler_interior)];

    (string Key, gui_slider Slider)[] Sliders =>
    [
        (SaveKeys.CameraDistance, slider_camera),
        (SaveKeys.Quality, slider_quality),
        (SaveKeys.Grass, slider_grass),
        (SaveKeys.FightScale, slider_mans),
        (SaveKeys.Sensitivity, slider_sensitivity),
        (SaveKeys.Volume, slider_volume),
        (SaveKeys.Difficulty, slider_difficulty),
        (SaveKeys.MusicVolume, slider_music_volume),
    ];

    public void Load()
    {
        foreach (var (key, field) in Names) field.text = StoredName.Read(Preferences, key);
        // A stored number outside the slider's range moves to the nearer end: 12 on a slider from
        // 0 to 10 shows as 10, and the next Save stores 10.
        foreach (var (key, slider) in Sliders) slider.value = Math.Clamp(Preferences.Int(key), slider.min, slider.max);
        foreach (var (key, box) in Switches) box.pressed = Preferences.Int(key) == 1;
    }

    public void Save()
    {
        foreach (var (key, field) in Names) Preferences.Set(key, field.text);
        foreach (var (key, slider) in Sliders) Preferences.Set(key, slider.value);
        foreach (var (key, box) in Switches) Preferences.Set(key, box.pressed ? 1 : 0);
        // Moving the quality slider changes nothing by itself; quality is applied here, once the
        // new values are stored.
        GameOptions.ApplyQuality(Engine);
    }

    public void Default() => GameOptions.WriteDefaults(Preferences);

    protected override void OnStart() => Load();

    protected override void OnFrame()
    {
        WriteCaptions();
        if (Pressed(button_back))
        {
            // This only begins the slide, so the controls are still there to be saved. It also
            // makes Pressed refuse further presses, which keeps the defaults below from
            // overwriting what was just saved.
            ActivateWindow();
            Save();
        }

        if (Pressed(button_default))
        {
            Default();
            Load();
        }

        // Reads the sliders, not the preferences, so a drag or a return to the defaults is heard
        // in the same frame.
        SetVolumes(slider_volume.value, slider_music_volume.value);
    }

    void WriteCaptions()
    {
        var texts = script_language;
        for (var i = 0; i < LabelCount; i++) label[i].text = texts.menu_options[LabelTexts[i]];
        button_back.text = texts.menu_button[Texts.MenuButton.Back];
        button_default.text = texts.menu_options[Texts.MenuOptions.Default];
        tumbler_interior.text = texts.menu_options[Texts.MenuOptions.Shadows];
        tumbler_rain.text = texts.shop_objects[MountShop][0];
        // The slider's value is itself the index, so its range must stay within the difficulty
        // texts.
        slider_difficulty.text = texts.gwn_difficulty[slider_difficulty.value];
    }
}

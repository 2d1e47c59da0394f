using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Frontend;

/// <summary>The main menu: each button opens its window.</summary>
public sealed class sc_menu : MenuWindow
{
    /// <summary>The last one's caption is not the menu's to write.</summary>
    public required gui_button2[] button;

    public required SceneObject[] window;

    public void ActivateWindow(int index) => SwitchTo(window[index]);

    /// <summary>Before anything starts, so that the music finds its volume on the very first run.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        LoadOptions();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < button.Length; i++)
        {
            if (Pressed(button[i])) ActivateWindow(i);
            if (i < button.Length - 1) button[i].text = script_language.menu[i];
        }
    }

    void LoadOptions()
    {
        GameOptions.WriteMissing(Preferences);
        SetVolumes(Preferences.Int(SaveKeys.Volume), Preferences.Int(SaveKeys.MusicVolume));
        GameOptions.ApplyQuality(Engine);
    }
}

/*
 * Keeps the chosen weapon and level in script_windows, where sc_training reads them. A press of OK
 * raises tr_fight, which sc_training lowers again as it starts the bout.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Lets the player choose a weapon and his opponents' level, and join the next training bout.</summary>
public sealed class win_training : LocalWindowBehaviour
{
    public required gui_button2 button_ok, button_back;
    public required gui_button_active[] button_weapon, button_level;

    protected override void OnFrame()
    {
        var words = language.window_training;
        var trainees = script_info.clan[ClanId.Trainees].units;
        // The weapon captions must follow one another in the text group, starting at Sword.
        for (int i = 0; i < button_weapon.Length; i++) button_weapon[i].text = words[Texts.WindowTraining.Sword + i];
        for (int i = 0; i < button_level.Length; i++) button_level[i].Show($"{trainees[i].level}-{words[Texts.WindowTraining.Level]}");

        KeepOnePressed(button_weapon, ref script_windows.tr_weapon);
        KeepOnePressed(button_level, ref script_windows.tr_level);

        script_windows.tr_fight = Pressed(button_ok, language.fight[Texts.Fight.Bout]);
        if (script_windows.tr_fight || BackPressed(button_back)) script_windows.CloseAll();
    }

    static void KeepOnePressed(gui_button_active[] row, ref int choice)
    {
        // FindIndex gives -1 when nothing was tapped, and the old choice then stands.
        if (Array.FindIndex(row, static toggle => toggle.down_pressed) is var tapped and >= 0) choice = tapped;
        // Set again for the whole row, so with choice 2 only the third button stays down.
        for (int i = 0; i < row.Length; i++) row[i].pressed = i == choice;
    }
}

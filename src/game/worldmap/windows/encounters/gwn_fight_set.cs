/*
 * Offers the battle's size and a near start, beginning with the values stored in Preferences, and
 * then leaves the map for the battle scene. LeaveForBattle does all the work, and loading the
 * level is its last step, after the campaign and both settings have been stored.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The last step before a battle scene: its size and how close the sides start.</summary>
public sealed class gwn_fight_set : WindowBehaviour
{
    const int UsualSize = 30;

    public required gui_button2 button_fight;
    public required gui_button2 button_back;
    public required gui_tumbler tumb_nearfight;
    public required gui_slider sla_fight_scale;
    public required gui_label label_0;

    public override void Activate()
    {
        // The stored size, or 30 if there is none, is forced into the slider's range: with a range
        // of 10 to 25, 30 would become 25.
        sla_fight_scale.value = Math.Clamp(Preferences.Int(SaveKeys.FightScale, UsualSize), sla_fight_scale.min, sla_fight_scale.max);
        tumb_nearfight.pressed = Preferences.Int(SaveKeys.NearFight) == 1;
    }

    protected override void OnFrame()
    {
        label_0.text = language.menu_options[Texts.MenuOptions.BattleSize];
        tumb_nearfight.text = language.gwn_other[Texts.GwnOther.Infighting];

        if (Pressed(button_fight, language.gwn_other[Texts.GwnOther.Fight])) LeaveForBattle();
        else if (BackPressed(button_back)) script_windows.ReturnToBackLevel();
    }

    void LeaveForBattle()
    {
        // He may have bought a catapult in the very town that he now attacks.
        script_game.CarrySides();
        script_game.SetLandscape();
        // War is declared before the save, so that the saved campaign already holds it.
        script_game.DeclareWar(script_windows.global_unit_0!, script_windows.unit_1);
        script_info.Save();
        // Both settings are stored only here, so going back drops any change to them.
        Preferences.Set(SaveKeys.FightScale, sla_fight_scale.value);
        Preferences.Set(SaveKeys.NearFight, tumb_nearfight.pressed ? 1 : 0);
        script_windows.LoadLevel(script_windows.level);
    }
}

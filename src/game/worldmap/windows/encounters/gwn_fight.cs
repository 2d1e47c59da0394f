/*
 * Lists the two sides held in script_windows.unit_0 and unit_1 and leads on to the squad window,
 * the battle settings or the fight on the map. Both ways to fight go through Prepare. The squad
 * button follows the row chosen in the second list, the other side's.
 */
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Shows both sides of an encounter, and offers to fight it out in the field or on the map.</summary>
public sealed class gwn_fight : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_units;
    public required gui_button2 button_fight;
    public required gui_button2 button_auto_fight;
    public required gui_units_info list_info_0;
    public required gui_units_info list_info_1;

    /// <summary>The advert layer, if the game has one.</summary>
    public IAdvertPrompt? banyonShow;

    public override void Activate()
    {
        ShowSide(list_info_0, script_windows.unit_0);
        ShowSide(list_info_1, script_windows.unit_1);
        script_windows.SelectList(0, 0);

        // Only the clan of global_unit_1 is compared with the player's. If both are of clan 2, the
        // two fight buttons are switched off, while the squad and back buttons still work.
        var strangers = script_windows.PlayerArmy.clan != script_windows.global_unit_1!.global_unit.clan;
        button_fight.Enabled = button_auto_fight.Enabled = strangers;
    }

    protected override void OnFrame()
    {
        if (BackPressed(button_back)) script_windows.Back();
        else if (Pressed(button_units, language.global_menu[Texts.GlobalMenu.Squad])) script_windows.ShowChosenSquad();
        else if (Pressed(button_fight, language.gwn_other[Texts.GwnOther.Fight])) Prepare(MapWindow.FightSettings);
        else if (Pressed(button_auto_fight, language.gwn_other[Texts.GwnOther.AutoFight]))
        {
            banyonShow?.Show();
            Prepare(MapWindow.AutoFight);
        }
    }

    /// <summary>
    /// Booty and FightInfo run before the next window opens, so both are done before a turn is
    /// fought on the map or the battle scene is loaded.
    /// </summary>
    void Prepare(int window)
    {
        script_game.Booty();
        script_game.FightInfo();
        script_windows.Open(window);
    }
}

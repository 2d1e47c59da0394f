using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>A window between the rounds of a battle: the player fights on, or takes the outcome back to the map.</summary>
public abstract class ResultWindow : LocalWindowBehaviour
{
    public required gui_button2 button_exit, button_fight;
    public required sc_fight script_fight;

    protected abstract void FightOn();

    protected override void OnFrame()
    {
        if (Pressed(button_fight, language.gwn_other[Texts.GwnOther.NextFight])) FightOn();
        if (!Pressed(button_exit, language.entrance[Texts.Entrance.Exit])) return;

        script_fight.SaveUnits();
        script_windows.LoadLevel(Level.Map);
    }
}

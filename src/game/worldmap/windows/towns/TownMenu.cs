using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>What every town offers a visitor: recruits, a tavern, a market, shelter and its streets. Leaving it saves the campaign.</summary>
public abstract class TownMenu : WindowBehaviour
{
    /// <summary>The price factor of the tavern's mercenaries.</summary>
    const int MercenaryPrice = 50;

    static readonly Phrase WalkTheStreets = new("Walk the streets", "Пройтись по городу", "在城中走走", "街を歩く");

    public required gui_button2 button_back;
    public required gui_button2 button_recruit;
    public required gui_button2 button_mercenary;
    public required gui_button2 button_market;
    public required gui_button2 button_wait;
    public required gui_button2 button_walk;

    protected sc_global_unit Town => script_windows.global_unit_1!;
    protected sc_global_unit Player => script_game.script_unit;

    /// <summary>Captions and reads the buttons that only this kind of town has.</summary>
    protected abstract void AttendOwnButtons();

    protected sealed override void OnFrame()
    {
        var pools = Town.Owner.Get<sc_global_build>();
        if (BackPressed(button_back)) script_windows.CloseAndSave();
        else if (Pressed(button_recruit, language.gwn_town[Texts.GwnTown.Recruit])) Offer(pools?.recruit, global_windows.RecruitPrice);
        else if (Pressed(button_mercenary, language.gwn_town[Texts.GwnTown.Tavern])) Offer(pools?.mercenary, MercenaryPrice);
        else if (Pressed(button_market, language.gwn_town[Texts.GwnTown.Market])) script_windows.Open(MapWindow.Market);
        else if (Pressed(button_wait, language.gwn_town[Texts.GwnTown.Wait])) Wait();
        else if (Pressed(button_walk, language[WalkTheStreets])) Walk();
        else AttendOwnButtons();
    }

    void Offer(ClassGlobalMapUnit? pool, int priceFactor)
    {
        if (pool is not { unit.Count: > 0 })
        {
            script_windows.Tell(HelpText.NoVolunteers, thenOpen: script_windows.Current);
            return;
        }

        (script_windows.units_recruit, script_windows.unit_price) = (true, priceFactor);
        script_windows.ShowSquad(pool);
    }

    void Wait()
    {
        Player.script_move!.Hide(true, Town);
        script_windows.CloseAll();
    }

    void Walk()
    {
        script_info.Save();

        // He comes in by the gate, whichever door he last came out of.
        Preferences.Set(SaveKeys.SpawnPoint, 0);
        Engine.LoadLevel(Level.Town);
    }
}

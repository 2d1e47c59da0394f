/*
 * Shows the question chosen by type and waits for an answer. No slides back to the menu; Yes
 * quits, or prepares the preferences and loads the map, which Continue and a new campaign share.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Frontend;

/// <summary>Asks before starting a new campaign, continuing the stored one, or quitting.</summary>
public sealed class sc_menu_question : MenuSubWindow
{
    public const int NewGame = 0, Continue = 1, Quit = 2;

    /// <summary>Yes and No.</summary>
    public required gui_button2[] button;

    public required gui_label label;
    public required int type;

    /// <summary>Makes the map begin a new campaign.</summary>
    public void ResetSave()
    {
        // Besides marking a new campaign, this puts the default names over any the player has
        // stored.
        Preferences.Set(SaveKeys.NewGame, 1);
        Preferences.Set(SaveKeys.Save, 0);
        Preferences.Set(SaveKeys.PlayerName, GameOptions.PlayerName);
        Preferences.Set(SaveKeys.ClanName, GameOptions.ClanName);
    }

    protected override void OnFrame()
    {
        var (yes, no) = (button[0], button[1]);
        yes.text = script_language.menu_button[Texts.MenuButton.Yes];
        no.text = script_language.menu_button[Texts.MenuButton.No];
        label.text = script_language.menu_question[type];

        if (Pressed(yes)) Agree();
        else if (Pressed(no)) ActivateWindow();
    }

    void Agree()
    {
        if (type == Quit) Engine.Quit();
        if (type is not (NewGame or Continue)) return;

        // Continue keeps the stored campaign only when the save index is 1; with 0, say, it starts
        // afresh like a new game.
        if (type == NewGame || Preferences.Int(SaveKeys.SaveIndex) != 1) ResetSave();
        Preferences.Set(SaveKeys.PlayerPoint, 0);
        Engine.LoadLevel(Level.Map);
    }
}

/*
 * Collects the choices for a new campaign and hands over to the level window. Activate fills the
 * clan list and sets the defaults, OnFrame keeps the texts and the starting money in step with the
 * slider, and Begin stores the choices before it creates the armies.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Starts a campaign: the player's names, his home and the difficulty.</summary>
public sealed class gwn_player_menu : WindowBehaviour
{
    const string DefaultName = "Player";
    const string DefaultClanName = "PlayerClan";

    public required gui_button2 button_ok;
    public required gui_mobile_label lab_name;
    public required gui_mobile_label lab_clan_name;
    public required gui_label lab_0;
    public required gui_label lab_money;
    public required gui_label box_0;
    public required gui_list list_clan;
    public required gui_slider slider_difficulty;

    /// <summary>The clans that are offered as home.</summary>
    public required int[] clan;

    public override void Activate()
    {
        list_clan.Reset();
        foreach (var home in clan)
        {
            list_clan.names.Add(script_info.clan[home].name);
            list_clan.colors.Add(script_info.clan[home].color);
        }

        // Reports row 0 into mailbox 0, so that Begin finds a valid list_index_0 even if the
        // player never clicks the list.
        script_windows.SelectList(0, 0);
        (lab_name.text, lab_clan_name.text) = (DefaultName, DefaultClanName);
        StoreNames();
        slider_difficulty.value = script_info.difficulty;
    }

    protected override void OnFrame()
    {
        lab_0.text = language.gwn_other[Texts.GwnOther.WhereYouAppear];
        box_0.text = language.gwn_other[Texts.GwnOther.Difficulty];
        slider_difficulty.text = language.gwn_difficulty[slider_difficulty.value];
        // Worked out again each frame, so the sum that Begin stores is the one for the slider's
        // present value.
        script_info.money = sc_info.StartMoney(slider_difficulty.value);
        lab_money.Show($"{script_info.money}");

        if (Pressed(button_ok, language.gwn_other[Texts.GwnOther.Next])) Begin();
    }

    void StoreNames()
    {
        Preferences.Set(SaveKeys.PlayerName, lab_name.text);
        Preferences.Set(SaveKeys.ClanName, lab_clan_name.text);
    }

    void Begin()
    {
        // The list's rows follow the order of clan, so a row number must be turned into a clan
        // number: with clans 2 and 5 on offer, row 1 gives 5.
        script_info.player_home = clan[script_windows.list_index_0];
        script_info.difficulty = slider_difficulty.value;
        StoreNames();
        Preferences.Set(SaveKeys.Difficulty, script_info.difficulty);
        Preferences.Set(SaveKeys.Money, script_info.money);
        // Comes after the home, difficulty, names and money are set, so that all of them are in
        // place when the armies are created.
        script_info.CreateGlobalUnits();

        // The new character spends his first points, and there is no way back from there but to the map.
        script_windows.Open(MapWindow.LevelUp);
        // If this window's number stayed in the history, Back in the level window would reopen it.
        script_windows.history.Clear();
    }
}

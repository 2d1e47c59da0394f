using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

// The buttons along the edge of the map.
public sealed partial class global_windows
{
    /// <summary>The price factor of recruits, and of upgrades.</summary>
    public const int RecruitPrice = 5;

    // The places of the buttons, and of their captions in the text group global_menu.
    const int MenuButton = 0, MapButton = 1, SquadButton = 2, ClansButton = 3, SaveButton = 4, PlayerButton = 5, BagButton = 6, ResetButton = 7;

    /// <summary>
    /// The longest pause between two clicks of one series on a button. Half a second was too short: clicks at a steady pace
    /// on the Recruit button came half a second apart, and the one after the last recruit opened the throne beneath it.
    /// </summary>
    public const float QuietSeconds = 1f;

    public gui_button2[] button = [];
    public gui_button2? button_king;

    double quietUntil;
    Rect quietArea;

    /// <summary>A click began in this frame on the quiet place, and the press that it latched is to be dropped in the next.</summary>
    bool hushed;

    /// <summary>
    /// Keeps the buttons along the edge deaf to clicks on the place of a window's button, after the window has closed by itself
    /// under the player's clicks: while he goes on clicking there, his clicks are meant for that button, and must not open
    /// whatever lay beneath it. Each such click keeps the place quiet for another moment; a pause ends it, and a click elsewhere,
    /// on purpose, is heard at once.
    /// </summary>
    public void QuietenBar(Rect under) => (quietUntil, quietArea) = (Clock.RealNow + QuietSeconds, under);

    protected override void OnFrame()
    {
        for (var i = 0; i < button.Length; i++) button[i].text = language.global_menu[i];

        // A press is latched late in the frame in which its click began, and read here in the next.
        if (hushed)
        {
            foreach (var hud in button) hud.TakePress();
            button_king?.TakePress();
        }

        hushed = Clock.RealNow < quietUntil && ClickBeganIn(quietArea);
        if (hushed) quietUntil = Clock.RealNow + QuietSeconds;

        var pressed = Array.FindIndex(button, static hud => hud.TakePress());
        if (pressed >= 0) Press(pressed);
        else if (Input.WasReleased(Key.R)) Press(ResetButton);
        else if (button_king?.TakePress() == true) ApproachThrone();

        if (TakeYes(Question.Abdicate)) Abdicate();
        if (TakeYes(Question.ClaimThrone)) Crown();
    }

    bool ClickBeganIn(Rect area)
    {
        foreach (var touch in Input.Touches)
            if (touch.Began && area.Contains(touch.GuiPoint)) return true;
        return false;
    }

    void Press(int hudButton)
    {
        switch (hudButton)
        {
            case MenuButton: Open(MapWindow.Menu); break;
            case MapButton: Open(MapWindow.Overview); break;
            case ClansButton: Open(MapWindow.Clans); break;
            case SaveButton: script_game.SaveWithMarker(); break;
            case PlayerButton: Open(MapWindow.PlayerMenu); break;
            case BagButton: Open(MapWindow.Inventory); break;
            case SquadButton:
                unit_price = RecruitPrice;
                ShowSquad(PlayerArmy);
                break;

            // This discards the campaign without a question, so it is for developers only.
            case ResetButton when Engine.Settings.Dev: Preferences.Set(SaveKeys.Save, 0); break;
        }
    }

    /// <summary>Closes the windows and sends the player's army to an entity.</summary>
    public void RideTo(sc_global_unit entity)
    {
        CloseAll();
        script_game.script_unit.script_move!.Go(entity);
    }

    /// <summary>Opens the squad window on an army. It returns through the history, so it needs no <see cref="back_level"/>.</summary>
    public void ShowSquad(ClassGlobalMapUnit army)
    {
        global_unit = army;
        Open(MapWindow.Squad);
    }

    /// <summary>Opens the squad window on the army that is chosen in the list of the other side.</summary>
    public void ShowChosenSquad()
    {
        if (list_index_0 < unit_1.Count) ShowSquad(unit_1[list_index_0].global_unit);
    }
}

using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Spends the player's skill points. Closing it saves the campaign.</summary>
public sealed class gwn_level : WindowBehaviour
{
    public required gui_button2 button_ok;
    public required SkillSheet skills;

    /// <summary>The points that are left.</summary>
    public int score;

    int armor;

    public override void Activate()
    {
        score = Preferences.Int(SaveKeys.Score, score);
        armor = script_game.CalculateArmor(script_info.Sheet, false);
        if (script_info.add_level) PlaySound();
        script_info.add_level = false;
    }

    protected override void OnFrame()
    {
        if (score > 0 && skills.Spend(script_info.Sheet)) score--;
        skills.Show(script_info, score, armor, language);
        if (!BackPressed(button_ok)) return;

        script_windows.Back();
        Preferences.Set(SaveKeys.Score, score);
        script_game.SaveWithMarker();
    }

    // The map saves what the points have bought, so they must not be there to spend again.
    protected override void OnQuit() => Preferences.Set(SaveKeys.Score, score);
}

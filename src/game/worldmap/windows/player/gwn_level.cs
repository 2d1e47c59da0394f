using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Spends the player's skill points. Closing it saves the campaign.</summary>
public sealed class gwn_level : WindowBehaviour
{
    // The places of the plus buttons.
    const int Health = 0, Power = 1, Accuracy = 2;

    public required gui_button2 button_ok;
    public required gui_label label_level;
    public required gui_label label_score;
    public required gui_bar bar_level;
    public required gui_button2[] button_plus;
    public required UnitBars bars;

    /// <summary>The points that are left.</summary>
    public int score;

    int armor;

    ClassGlobalUnit unit => script_info.Sheet;

    public override void Activate()
    {
        score = Preferences.Int(SaveKeys.Score, score);
        armor = script_game.CalculateArmor(unit, false);
        if (script_info.add_level) PlaySound();
        script_info.add_level = false;
    }

    protected override void OnFrame()
    {
        if (score > 0 && Spend()) score--;
        ActivateButton();

        label_level.Show($"{unit.level}-{language.window_level[0]}");
        label_score.Show($"{score}-{language.window_level[1]}");
        bar_level.Show($"{script_info.experience}/{script_info.experience_max}");
        (bar_level.count_1, bar_level.count_0) = (Math.Min(script_info.experience, script_info.experience_max), script_info.experience_max);
        bars.Show(unit, armor, language);

        if (!BackPressed(button_ok)) return;

        script_windows.Back();
        Preferences.Set(SaveKeys.Score, score);
        script_game.SaveWithMarker();
    }

    bool Spend() =>
        (button_plus[Health].TakePress() && AddHealth(sc_info.HealthStep)) ||
        (button_plus[Power].TakePress() && AddPower(1)) ||
        (button_plus[Accuracy].TakePress() && AddAccuracy(1));

    public void ActivateButton()
    {
        button_plus[Health].Enabled = score > 0 && unit.health < sc_info.MaxHealth;
        button_plus[Power].Enabled = score > 0 && unit.power < sc_info.MaxSkill;
        button_plus[Accuracy].Enabled = score > 0 && unit.accuracy < sc_info.MaxSkill;
    }

    public bool AddHealth(int num) => Raise(ref unit.health, num, sc_info.MaxHealth);

    public bool AddPower(int num) => Raise(ref unit.power, num, sc_info.MaxSkill);

    public bool AddAccuracy(int num) => Raise(ref unit.accuracy, num, sc_info.MaxSkill);

    static bool Raise(ref int value, int step, int cap)
    {
        if (value >= cap) return false;

        value += step;
        return true;
    }
}

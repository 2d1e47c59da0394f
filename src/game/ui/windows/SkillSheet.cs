/*
 * Shows the player's level, score and experience, and raises health, power or accuracy when a plus
 * button is pressed. Spend stops at the first raise that succeeds, so one call raises at most one
 * value. It leaves the score untouched: the caller takes the point off when it returns true, and
 * passes the score to Show, which enables the buttons by it.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The player's level and values, with the three buttons that spend his points on them.</summary>
public sealed class SkillSheet
{
    // The places of the plus buttons.
    const int Health = 0, Power = 1, Accuracy = 2;

    public required gui_label label_level;
    public required gui_label label_score;
    public required gui_bar bar_level;
    /// <summary>
    /// Indexed by the constants above, so it needs three buttons in the order health, power,
    /// accuracy.
    /// </summary>
    public required gui_button2[] button_plus;
    public required UnitBars bars;

    public static bool AddHealth(ClassGlobalUnit unit, int num) => Raise(ref unit.health, num, sc_info.MaxHealth);

    public static bool AddPower(ClassGlobalUnit unit, int num) => Raise(ref unit.power, num, sc_info.MaxSkill);

    public static bool AddAccuracy(ClassGlobalUnit unit, int num) => Raise(ref unit.accuracy, num, sc_info.MaxSkill);

    /// <summary>Raises the value whose button has just been pressed, and says whether that cost a point.</summary>
    public bool Spend(ClassGlobalUnit unit) =>
        (button_plus[Health].TakePress() && AddHealth(unit, sc_info.HealthStep)) ||
        (button_plus[Power].TakePress() && AddPower(unit, 1)) ||
        (button_plus[Accuracy].TakePress() && AddAccuracy(unit, 1));

    public void Show(sc_info campaign, int score, int armour, sc_language language)
    {
        ActivateButton(campaign.Sheet, score);
        label_level.Show($"{campaign.Sheet.level}-{language.window_level[Texts.WindowLevel.Level]}");
        label_score.Show($"{score}-{language.window_level[Texts.WindowLevel.Score]}");
        // The text gives the true experience while the bar's count is capped: 130 of 100 reads
        // 130/100 over counts of 100 and 100.
        bar_level.Show($"{campaign.experience}/{campaign.experience_max}");
        (bar_level.count_1, bar_level.count_0) = (Math.Min(campaign.experience, campaign.experience_max), campaign.experience_max);
        bars.Show(campaign.Sheet, armour, language);
    }

    void ActivateButton(ClassGlobalUnit unit, int score)
    {
        // A button needs both a point to spend and a value still under its cap, so a score of 0
        // turns it off.
        button_plus[Health].Enabled = score > 0 && unit.health < sc_info.MaxHealth;
        button_plus[Power].Enabled = score > 0 && unit.power < sc_info.MaxSkill;
        button_plus[Accuracy].Enabled = score > 0 && unit.accuracy < sc_info.MaxSkill;
    }

    /// <summary>
    /// Writes straight into the unit's field through the ref. At the cap it changes nothing and
    /// returns false, which lets Spend go on to the next button.
    /// </summary>
    static bool Raise(ref int value, int step, int cap)
    {
        if (value >= cap) return false;

        value += step;
        return true;
    }
}

/*
 * Fills four label and bar pairs in a fixed order, passing each value with its own maximum to one
 * private Show that scales the reading to 100.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The four bars of a fighter's health, power, accuracy and defence, each read out of 100.</summary>
public sealed class UnitBars
{
    const int FullScale = 100;
    const int MaxArmour = 500;

    public required gui_label[] label;
    public required gui_bar[] bar;

    public void Show(ClassGlobalUnit unit, int armour, sc_language language)
    {
        Show(0, unit.health, sc_info.MaxHealth, language);
        Show(1, unit.power, sc_info.MaxSkill, language);
        Show(2, unit.accuracy, sc_info.MaxSkill, language);
        Show(3, armour, MaxArmour, language);
    }

    void Show(int row, int value, int maximum, sc_language language)
    {
        label[row].text = language.window_level[Texts.WindowLevel.Health + row];
        (bar[row].count_1, bar[row].count_0) = (Math.Min(value, maximum), maximum);
        // Both divisions drop the fraction: armour 237 of 500 gives 237 / 5 = 47. A maximum below
        // 100 would make the divisor zero.
        bar[row].Show($"{value / (maximum / FullScale)}/{FullScale}");
    }
}

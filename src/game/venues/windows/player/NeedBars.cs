/*
 * Refreshes the captions and bars from the player's current state; win_health and win_sleep_time
 * call it on each frame.
 */
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The bars of the player's health, satiety and stamina.</summary>
public sealed class NeedBars
{
    const int PerCent = 100;

    /// <summary>Satiety and stamina are read in tens.</summary>
    const int NeedUnit = 10;

    public required gui_label[] label;
    public required gui_bar[] bar;

    public void Show(sc_game game, sc_language language)
    {
        for (int row = 0; row < label.Length; row++) label[row].text = language.health[row];

        var man = game.player.IfExists()?.Get<IPerson>();
        // A missing or dead player reads 0 of 1, and the floor of 1 keeps the percentage from
        // dividing by zero.
        var (health, most) = man is { IsAlive: true } ? (man.health, Math.Max(man.health_max, 1)) : (0, 1);
        // Health of 45 out of 60 reads 75/100, while the bar gets the raw 45 and 60.
        Show(0, health * PerCent / most, PerCent, health, most);
        ShowNeed(1, game.script_player.satiety, game.script_player.satiety_max);
        ShowNeed(2, game.script_player.stamina, game.script_player.stamina_max);
    }

    /// <summary>
    /// Integer division cuts to whole tens: 57 of 100 reads 5/10.
    /// </summary>
    void ShowNeed(int row, int value, int most) => Show(row, value / NeedUnit, most / NeedUnit, value, most);

    void Show(int row, int reading, int outOf, int value, int most)
    {
        (bar[row].count_1, bar[row].count_0) = (value, most);
        bar[row].Show($"{reading}/{outOf}");
    }
}

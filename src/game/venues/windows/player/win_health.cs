using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The player's health, satiety and stamina.</summary>
public sealed class win_health : LocalWindowBehaviour
{
    const int PerCent = 100;

    /// <summary>Satiety and stamina are read in tens.</summary>
    const int NeedUnit = 10;

    public required gui_button2 button_back;
    public required gui_label[] label;
    public required gui_bar[] bar;

    protected override void OnFrame()
    {
        var man = script_game.player.IfExists()?.Get<IPerson>();
        var (health, most) = man is { IsAlive: true } ? (man.health, Math.Max(man.health_max, 1)) : (0, 1);
        Show(0, health * PerCent / most, PerCent, health, most);
        ShowNeed(1, script_player.satiety, script_player.satiety_max);
        ShowNeed(2, script_player.stamina, script_player.stamina_max);

        if (BackPressed(button_back)) script_windows.CloseAll();
    }

    void ShowNeed(int row, int value, int most) => Show(row, value / NeedUnit, most / NeedUnit, value, most);

    void Show(int row, int reading, int outOf, int value, int most)
    {
        label[row].text = language.health[row];
        (bar[row].count_1, bar[row].count_0) = (value, most);
        bar[row].Show($"{reading}/{outOf}");
    }
}

/*
 * Fills the list once per opening from script_game.profit, one row per entry, and then only waits
 * for Back.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The weekly report of wages and income. Closing it saves the campaign.</summary>
public sealed class gwn_profit : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_list2 list;

    public override void Activate()
    {
        PlaySound();
        list.Reset();
        foreach (var row in script_game.profit)
        {
            // A type without a picture adds null instead of being skipped, so that the icons stay
            // level with the texts and colours.
            list.texture_icon.Add(script_windows.icons_profit.ElementAtOrDefault(row.type));
            list.text_0.Add(language.gwn_profit[row.type]);
            var (amount, colour) = ClassProfit.Show(row.money);
            list.text_1.Add(amount);
            list.colors.Add(colour);
        }
    }

    protected override void OnFrame()
    {
        if (BackPressed(button_back)) script_windows.CloseAndSave();
    }
}

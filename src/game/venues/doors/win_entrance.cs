using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Tells what lies behind a door and what it costs, and hands the player's answer to the door.</summary>
public sealed class win_entrance : LocalWindowBehaviour
{
    public required gui_button2 button_ok, button_back;

    /// <summary>The place's name, and the fee's caption.</summary>
    public required gui_label label_0, label_1;

    /// <summary>The fee, and the player's money.</summary>
    public required gui_label money, money1;

    public required gui_label info;

    protected override void OnFrame()
    {
        label_0.text = language.entrance[script_windows.en_num];
        label_1.text = language.other[Texts.Other.Installment];
        info.text = language.entrance_info[script_windows.en_num];
        money.Show($"{script_windows.en_money}");
        money1.Show($"{script_player.money}");

        script_windows.en_button |= button_ok.TakePress();
        script_windows.en_button_back |= BackPressed(button_back);
    }
}

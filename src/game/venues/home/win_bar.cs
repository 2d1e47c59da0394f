using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The cook's bill of fare. What is ordered is eaten on the spot.</summary>
public sealed class win_bar : ItemWindow
{
    public required gui_button2 button_buy;

    /// <summary>The dishes.</summary>
    public required List<int> objects;

    public override void Activate() => script_windows.ShowGoods(inventory, [.. objects], dearestFirst: true);

    protected override void Serve()
    {
        if (!Pressed(button_buy, language.other[Texts.Other.Order]) || Chosen == ItemId.None || !script_player.Pay(ChosenItem.price)) return;

        script_player.Eat(ChosenItem);
        Leave();
    }
}

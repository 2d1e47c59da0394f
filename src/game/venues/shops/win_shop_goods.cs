using Crownmarch.Game.Scene;

namespace Crownmarch.Game.Venues;

/// <summary>The counter for food and for medicine.</summary>
public sealed class win_shop_goods : CounterWindow
{
    /// <summary>What is for sale; whoever opens the window says.</summary>
    public List<int> objects = [];

    public void Offer(List<int> goods)
    {
        objects = goods;
        script_windows.Open(LocalWindow.GoodsShop);
    }

    public override void Activate() => script_windows.ShowGoods(inventory, [.. objects], dearestFirst: true);
}

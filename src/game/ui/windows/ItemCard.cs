using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The labels that name, price and describe the chosen item.</summary>
public sealed class ItemCard
{
    public required gui_label name;
    public required gui_label lab_price;
    public required gui_label price;
    public required gui_label info;

    /// <summary>A large picture of the item, in the windows that have room for one.</summary>
    public gui_label? picture;

    (int Item, int Language) shown = (-1, -1);

    public void Show(int item, sc_info campaign, sc_language language)
    {
        if (shown == (item, language.language)) return;
        shown = (item, language.language);

        var row = campaign.objects[item];
        name.text = language.ItemName(campaign, item);
        lab_price.text = language.other[Texts.Other.Price];
        price.text = $"{row.price}";
        info.text = item == ItemId.None ? "" : row.Describe(language);
        picture?.texture = row.image;
    }
}

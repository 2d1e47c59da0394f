using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The labels of a sale: what the merchant offers for the chosen item, and what this visit has earned.</summary>
public sealed class Takings
{
    public required gui_label lab_selling_price;
    public required gui_label selling_price;
    public required gui_label lab_earned;

    int money;

    public void Reset() => (money, lab_earned.Enabled) = (0, false);

    public void Add(int amount)
    {
        money += amount;
        (lab_earned.text, lab_earned.Enabled) = ($"+{money}", true);
    }

    public void Show(int offer, sc_language language)
    {
        lab_selling_price.text = language.other[Texts.Other.SellingPrice];
        selling_price.Show($"{offer}");
    }
}

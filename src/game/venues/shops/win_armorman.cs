using Crownmarch.Game.Scene;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>The armourer's or the weaponsmith's menu: a button for each kind of goods, and a last one for selling.</summary>
public sealed class win_armorman : ChoiceWindow
{
    // The values of `type`.
    public const int Armourer = 0, Weaponsmith = 1;

    public required sc_armor_man script_armorman;
    public required int type;

    bool IsSale(int choice) => choice == script_armorman.objects.Length;

    protected override string Caption(int choice) => IsSale(choice) ? language.other[Texts.Other.Sell] : language.shop_objects[type][choice];

    protected override void Choose(int choice)
    {
        if (IsSale(choice))
        {
            script_windows.Open(LocalWindow.Sale);
            return;
        }

        // Sorting empties the list that it is given.
        script_windows.sh_objects = Functions.ReturnList(script_armorman.objects[choice].value);
        script_windows.sh_num = choice;
        script_windows.Open(LocalWindow.Shop);
    }
}

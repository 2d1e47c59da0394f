using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A branch of the market, with a button for each kind of goods that it sells.</summary>
public sealed class gwn_shop_objects : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2[] button;

    /// <summary>The goods behind each button.</summary>
    public required ClassListInt[] objects;

    /// <summary>Which group of <see cref="sc_language.shop_objects"/> names the buttons.</summary>
    public required int index;

    /// <summary>The goods cannot be tried on.</summary>
    public bool shop2;

    protected override void OnFrame()
    {
        if (BackPressed(button_back)) script_windows.Back();
        for (var i = 0; i < button.Length; i++)
        {
            if (!Pressed(button[i], language.shop_objects[index][i])) continue;

            // Sorting empties the list that it is given.
            script_windows.sh_objects = Functions.ReturnList(objects[i].value);
            script_windows.Open(shop2 ? MapWindow.PlainShop : MapWindow.Shop);
        }
    }
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The shop for armour and weapons, where the player sees himself in what he has chosen.</summary>
public sealed class gwn_shop : ShopWindow
{
    /// <summary>A copy of the player's sheet to try things on.</summary>
    public ClassGlobalUnit unit = new();

    public override void Activate()
    {
        unit = Functions.CopyCGU(script_info.Sheet);
        body_screen?.Activate(true, true, 0);
        ShowFigure(unit, horse: false);
        base.Activate();
    }

    protected override void Chosen(int item)
    {
        var slot = script_info.objects[item].type;
        if (slot >= unit.armor.Length) return;

        unit.Wear(slot, item);
        ShowFigure(unit);
    }
}

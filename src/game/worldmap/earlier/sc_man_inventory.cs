using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>The equipment slots of the chosen unit type. What is put into one is worn by every soldier of that type.</summary>
public sealed class sc_man_inventory : Widget
{
    const float PictureMargin = 0.1f;

    static readonly Colour Faint = new(0.45f, 0.42f, 0.38f);

    /// <summary>For each <see cref="Slot"/>, its picture while it is empty. A slot without one shows nothing.</summary>
    public Texture?[] inventory = [];

    /// <summary>The column's top right corner, in shares of the screen.</summary>
    public Vector2 _position = Vector2.One;

    /// <summary>A slot's edge, as a share of the screen's height.</summary>
    public float size = 0.167f;

    public ControlLook? gui_style;

    /// <summary>Marks the slot that can take the chosen item.</summary>
    public NineSlice? tex_select;

    sc_gui script_gui => field ??= Owner.GetAbove<sc_gui>()!;

    public Rect AreaOf(int slot) => new(rect.X, rect.Y + slot * rect.Width, rect.Width, rect.Width);

    protected override Rect LayOut()
    {
        float edge = size * Height;
        return new Rect(_position.X * Width - edge, _position.Y * Height, edge, edge * inventory.Length);
    }

    protected override void Draw()
    {
        var unit = script_gui.SelectedType;
        for (int slot = 0; slot < inventory.Length; slot++)
        {
            var area = AreaOf(slot);
            bool fits = script_gui.SelectedItem?.Fits(slot) == true;
            if (Gui.Button(new ControlId(this, slot), area, gui_style) && fits) Equip(unit, slot);
            if (fits) Gui.Frame(area, tex_select);
            if (inventory[slot] is not { } empty) continue;

            var picture = area.Inset(PictureMargin * area.Width);
            if (unit.Worn(slot) == ItemId.None) Gui.Picture(picture, empty, Faint);
            else Gui.Picture(picture, script_gui.ItemOf(unit.Worn(slot)).image);
        }
    }

    void Equip(ClassGlobalUnit unit, int slot)
    {
        var (carried, place, worn) = (script_gui.script_unit.inventory, script_gui.inventory_select_num, unit.Worn(slot));
        unit.Wear(slot, carried[place]);
        if (worn == ItemId.None) carried.RemoveAt(place);
        else carried[place] = worn;

        script_gui.UpdateInventory(unit);
        script_gui.inventory_select = false;
    }
}

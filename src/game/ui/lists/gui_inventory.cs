using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The grid of square slots in which every shop, bag and chest shows its items and their prices.</summary>
public sealed class gui_inventory : ListWidget
{
    /// <summary>Bounds the work of one sort; enough for 199 items.</summary>
    const int MostPriceReads = 20000;

    /// <summary>Which of the manager's two item mailboxes hears of choices.</summary>
    public int index;

    /// <summary>The side of a slot, as a fraction of the screen's width.</summary>
    public float slot_size = 1;

    /// <summary>The inset of a picture in its slot.</summary>
    public float slot_step;

    /// <summary>The number of columns (x) and of rows (y).</summary>
    public Vector2 scale;

    /// <summary>Whether slots can be chosen.</summary>
    public bool select = true;

    public Texture? texture_not_sell;

    /// <summary>Keeps the price readable over a pale picture.</summary>
    public NineSlice? texture_price;

    public sc_info? script_info;

    /// <summary>The item ids shown; often the holder's own list.</summary>
    public List<int> objects = [];

    /// <summary>The slots before this one are marked as not for sale.</summary>
    public int not_sell_index;

    /// <summary>How many whole rows fit without scrolling.</summary>
    public int RowsInView => (int)(LocalScale.Y * Height / Side);

    float Side => slot_size * Width;
    int Columns => Math.Max(0, (int)MathF.Ceiling(scale.X));
    int Rows => Math.Max(0, (int)MathF.Ceiling(scale.Y));

    public override void Reset()
    {
        base.Reset();
        objects = [];
    }

    /// <summary>Gives the grid enough rows for so many items, and at least those that fill its view.</summary>
    public void MakeRoomFor(int items) => scale.Y = Math.Max(RowsInView, MathF.Ceiling(items / scale.X));

    /// <summary>Moves the items into a list of the grid's own, dearest first. The list that held them is left empty.</summary>
    public void Sort()
    {
        var sorted = new List<int>(objects.Count);
        var readsLeft = MostPriceReads;
        while (objects.Count > 0)
        {
            var reads = Math.Min(objects.Count, readsLeft);
            readsLeft -= reads;
            var dearest = DearestAmongFirst(reads);
            sorted.Add(objects[dearest]);
            objects.RemoveAt(dearest);
        }

        objects = sorted;
    }

    /// <summary>Tells the manager the current choice.</summary>
    public void SelectObject() => (script_windows ?? (IChoiceReceiver?)script_global_windows)?.SelectObject(index, objects, select_num);

    protected override void Report() => SelectObject();

    // Whole slots: an item in a part-filled last row has to be reachable.
    protected override Vector2 MeasureContent() => new Vector2(Columns, Rows) * Side;

    protected override void DrawContent()
    {
        for (var i = 0; i < Columns * Rows; i++)
        {
            var slot = new Rect(i % Columns * Side, i / Columns * Side, Side, Side);
            var clicked = Cell(i, slot);
            if (i >= objects.Count) continue;

            KeepChoiceBelow(objects.Count);
            if (Gui.InView(slot)) DrawItem(i, slot);
            if (select) OfferChoice(i, slot, clicked);
        }
    }

    void DrawItem(int position, Rect slot)
    {
        var inset = slot_step * (Width + Height) * 0.0005f;
        var item = ItemAt(position);
        Gui.Picture(slot.Inset(inset), item.image);
        if (position < not_sell_index) Gui.Picture(new Rect(slot.Centre.X, slot.Y, Side / 2, Side / 2).Inset(inset), texture_not_sell);
        Gui.Frame(Foot(slot), texture_price);
        DrawText(slot, Line.Start().Add(item.price).Text);
    }

    Rect Foot(Rect slot)
    {
        var (margin, height) = (4 * Gui.Unit, 1.3f * (font_size + 1) * ((Width + Height) / 300));
        return new Rect(slot.X + margin, slot.Bottom - margin - height, slot.Width - 2 * margin, height);
    }

    int DearestAmongFirst(int count)
    {
        var (dearest, bestPrice) = (0, 0);
        for (var i = 0; i < count; i++)
        {
            if (ItemAt(i).price > bestPrice) (dearest, bestPrice) = (i, ItemAt(i).price);
        }

        return dearest;
    }

    ClassObject ItemAt(int position) => (script_info ??= Scene.Require<sc_info>(ObjectNames.Info)).objects[objects[position]];
}

namespace Crownmarch.Platform.Gui;

public sealed partial class GuiContext
{
    const float WheelStep = 48;
    const float ShortestThumb = 28;

    /// <summary>How far a finger may slip before a click becomes a drag.</summary>
    const float DragThreshold = 8;

    // The owner of a view numbers the controls inside it from 0, so the view's own are below that.
    const int ViewNumber = -1, DragNumber = -2, FirstBarNumber = -4;

    Vector2 scrollAtGrab;

    /// <summary>
    /// Opens a view onto content that may be larger than it, and returns how far it is scrolled by bar, wheel or drag.
    /// Until <see cref="CloseScroll"/>, rectangles count from the content's top left. Views do not nest.
    /// </summary>
    /// <param name="owner">Also the owner of the controls inside, so that a drag may start on them.</param>
    /// <param name="area">The view with its bars.</param>
    /// <param name="content">The size of what is scrolled.</param>
    /// <param name="scroll">How far it was scrolled in the last frame.</param>
    /// <param name="bars">The width of the upright bar and the height of the lying one. A bar shows only when it is needed.</param>
    /// <param name="skin">The bars' pictures.</param>
    /// <param name="solid">Whether the view keeps the pointer from what is behind it.</param>
    public Vector2 OpenScroll(object owner, Rect area, Vector2 content, Vector2 scroll, Vector2 bars, GuiSkin? skin, bool solid = true)
    {
        if (solid) Claim(new ControlId(owner, ViewNumber), area);
        var view = new Rect(area.Position, area.Size - bars);

        // The room of a bar that is not needed goes to the content: below it, or to both its sides.
        if (MathF.Round(content.X - view.Width) <= 0) view = view with { Height = area.Height };
        var range = Vector2.Max(Vector2.Zero, Vector2.Round(content - view.Size));
        if (range.Y == 0) view = view.Moved(bars.X / 2, 0);

        if (PointerBegan && grabbed.Owner == owner) scrollAtGrab = scroll;
        scroll = Vector2.Clamp(WheelAndDrag(owner, scroll, range), Vector2.Zero, range);
        if (range.X > 0) scroll.X = ScrollBar(owner, 0, view with { Y = view.Bottom, Height = bars.Y }, scroll.X, range.X, skin);
        if (range.Y > 0) scroll.Y = ScrollBar(owner, 1, view with { X = view.Right, Width = bars.X }, scroll.Y, range.Y, skin);

        clip = view.Intersection(screen.Area);
        origin = view.Position - Vector2.Round(scroll);
        return scroll;
    }

    public void CloseScroll() => (clip, origin) = (screen.Area, Vector2.Zero);

    Vector2 WheelAndDrag(object owner, Vector2 scroll, Vector2 range)
    {
        if (hovered.Owner == owner) scroll -= (range.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * input.WheelNotches * WheelStep * Unit;
        if (grabbed.Owner != owner || grabbed.Number < DragNumber) return scroll;

        var pulled = pointer - pressPoint;
        if (range != Vector2.Zero && pulled.Length() > DragThreshold * Unit) grabbed = new ControlId(owner, DragNumber);
        return grabbed.Number == DragNumber ? scrollAtGrab - pulled : scroll;
    }

    float ScrollBar(object owner, int axis, Rect bar, float scroll, float range, GuiSkin? skin)
    {
        var id = new ControlId(owner, FirstBarNumber + axis);
        var under = Claim(id, bar);
        var length = bar.Size[axis];
        var thumb = Math.Min(length - 1, Math.Max(ShortestThumb * Unit, length * length / (length + range)));
        var perPixel = range / (length - thumb);

        if (grabbed == id)
        {
            // A press beside the thumb brings the thumb's middle there first.
            var along = pointer[axis] - bar.Position[axis];
            if (PointerBegan && Math.Abs(along - scroll / perPixel - thumb / 2) > thumb / 2) scrollAtGrab[axis] = (along - thumb / 2) * perPixel;
            scroll = Math.Clamp(scrollAtGrab[axis] + (pointer - pressPoint)[axis] * perPixel, 0, range);
        }

        var (position, size) = (bar.Position, bar.Size);
        position[axis] += scroll / perPixel;
        size[axis] = thumb;
        Frame(bar, skin?.Track);
        Frame(new Rect(position, size), skin?.Thumb?.For(under, grabbed == id));
        return scroll;
    }
}

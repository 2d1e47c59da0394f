namespace Crownmarch.Platform.Gui;

// A control can't know what will be drawn over it later in the pass, so the pointer is tested against what was claimed in the last.
public sealed partial class GuiContext
{
    List<Claimed> claims = [];
    List<Claimed> newClaims = [];

    /// <summary>The touch that works the controls: the first to begin, until it ends.</summary>
    Touch? finger;

    Vector2 pointer;
    Vector2 pressPoint;

    /// <summary>The topmost control under the pointer.</summary>
    ControlId hovered;

    /// <summary>The control that the finger went down on.</summary>
    ControlId grabbed;

    bool PointerBegan => finger is { Began: true };

    /// <summary>Whether a panel or a control lies at a point, which is in pixels from the top left.</summary>
    public bool Covers(Vector2 point) => Hides(point, int.MaxValue);

    /// <summary>Whether a panel or a control lies at a point, in front of a depth.</summary>
    public bool Hides(Vector2 point, int depth) => TopmostAt(point) is { } top && top.Depth < depth;

    /// <summary>Whether a panel or a control lies over any part of an area, in front of a depth.</summary>
    public bool Overlaps(Rect area, int depth)
    {
        foreach (var claim in claims)
        {
            if (claim.Depth < depth && !claim.Area.Intersection(area).IsEmpty) return true;
        }

        return false;
    }

    /// <summary>Keeps the pointer from whatever is behind an area, and says whether the pointer is on it.</summary>
    public bool Claim(ControlId id, Rect area)
    {
        var seen = OnScreen(area);
        if (!seen.IsEmpty) newClaims.Add(new Claimed(id, seen, Depth));
        return hovered == id;
    }

    /// <summary>Draws a button, and says whether it has been pressed and let go.</summary>
    public bool Button(ControlId id, Rect area, ControlLook? look, Colour? tint = null)
    {
        var under = Claim(id, area);
        var held = under && grabbed == id;
        Frame(area, look?.For(under, held), tint);
        return held && finger is { Ended: true };
    }

    /// <summary>Draws a slider and returns its value, which the pointer may have changed. A notched one stops at whole numbers.</summary>
    public float Slider(ControlId id, Rect area, float value, float min, float max, Vector2 thumb, GuiSkin? skin, bool notched = false)
    {
        const float TrackShare = 0.36f;

        var under = Claim(id, area);
        var run = area.Inset(thumb.X / 2, 0);
        if (grabbed == id && run.Width > 0) value = min + (max - min) * (pointer.X - origin.X - run.X) / run.Width;
        value = Math.Clamp(notched ? MathF.Round(value) : value, min, max);

        var centre = new Vector2(run.X + (max > min ? run.Width * (value - min) / (max - min) : 0), area.Centre.Y);
        var track = Rect.Around(area.Centre, new Vector2(area.Width, area.Height * TrackShare));
        Frame(track, skin?.Track);
        Frame(track with { Width = centre.X - track.X }, skin?.TrackFill);
        Frame(Rect.Around(centre, thumb), skin?.Thumb?.For(under, grabbed == id));
        return value;
    }

    void ReadPointer()
    {
        var following = finger is { Ended: false } held ? held.Id : (long?)null;
        finger = null;
        foreach (var touch in input.Touches)
        {
            if (finger is null && (following is null ? touch.Began : touch.Id == following)) finger = touch;
        }

        pointer = finger?.GuiPoint ?? input.MouseGuiPoint;
        hovered = finger is null && input.CursorCaptured ? default : TopmostAt(pointer)?.Id ?? default;
        if (finger is null) grabbed = default;
        if (PointerBegan) (grabbed, pressPoint) = (hovered, pointer);
    }

    Claimed? TopmostAt(Vector2 point)
    {
        Claimed? top = null;
        foreach (var claim in claims)
        {
            if (claim.Area.Contains(point) && !(claim.Depth > top?.Depth)) top = claim;
        }

        return top;
    }

    readonly record struct Claimed(ControlId Id, Rect Area, int Depth);
}

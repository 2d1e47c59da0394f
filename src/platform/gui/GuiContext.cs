namespace Crownmarch.Platform.Gui;

/// <summary>
/// The immediate-mode interface. In its GUI pass a behaviour says what is on the screen, and the result is a <see cref="DrawList"/>.
/// Rectangles are in pixels from the top left of the screen, or of the content while a scroll view is open.
/// </summary>
public sealed partial class GuiContext(Screen screen, InputState input)
{
    const float HardestSqueeze = 1.4f;

    static readonly Rect WholeTexture = new(0, 0, 1, 1);

    Rect clip;
    Vector2 origin;

    public DrawList DrawList { get; } = new();

    /// <summary>How far back what follows is drawn: lesser depths lie in front. Each behaviour starts at 0.</summary>
    public int Depth { get; set; }

    /// <summary>How large things are on this screen, where 1280 by 720 is 1.</summary>
    public float Unit => (screen.Width + screen.Height) / 2000f;

    /// <summary>The largest rectangle of the picture's proportions in the middle of an area.</summary>
    public static Rect Fit(Texture texture, Rect area)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return Rect.Around(area.Centre, size * Math.Min(area.Width / size.X, area.Height / size.Y));
    }

    /// <summary>Stretches a picture over an area. A negative width or height mirrors it.</summary>
    public void Picture(Rect area, Texture? texture, Colour? tint = null)
    {
        if (texture is null) return;

        var source = WholeTexture;
        if (area.Width < 0) (area, source) = (area with { X = area.Right, Width = -area.Width }, source with { X = 1, Width = -1 });
        if (area.Height < 0) (area, source) = (area with { Y = area.Bottom, Height = -area.Height }, source with { Y = 1, Height = -1 });
        Quad(area.Moved(origin), source, texture, tint ?? Colour.White);
    }

    /// <summary>Draws a picture as large as fits the area without changing its proportions.</summary>
    public void FittedPicture(Rect area, Texture? texture, Colour? tint = null)
    {
        if (texture is not null) Picture(Fit(texture, area), texture, tint);
    }

    /// <summary>Stretches a picture over an area, all but its rim.</summary>
    public void Frame(Rect area, NineSlice? slice, Colour? tint = null)
    {
        if (slice is null || area.IsEmpty) return;

        var scale = slice.Scale * Unit;
        var outer = area.Moved(origin).Inset(-slice.Outset * scale);
        if (outer.Intersection(clip).IsEmpty) return;

        var rim = MathF.Floor(Math.Min(slice.Border * scale + 0.5f, Math.Min(outer.Width, outer.Height) / 2));
        var (left, top, right, bottom) = (MathF.Round(outer.X), MathF.Round(outer.Y), MathF.Round(outer.Right), MathF.Round(outer.Bottom));
        var (u, v) = (slice.Border / slice.Texture.Width, slice.Border / slice.Texture.Height);
        ReadOnlySpan<float> xs = [left, left + rim, right - rim, right], us = [0, u, 1 - u, 1];
        ReadOnlySpan<float> ys = [top, top + rim, bottom - rim, bottom], vs = [0, v, 1 - v, 1];

        // Squeezing the middle hard would blur the rim along it, so a small area shows less of the middle instead.
        var middle = Piece(us, vs, 1, 1);
        var unblurred = Piece(xs, ys, 1, 1).Size * HardestSqueeze / scale / new Vector2(slice.Texture.Width, slice.Texture.Height);
        if (slice.Border > 0) middle = Rect.Around(middle.Centre, Vector2.Min(middle.Size, unblurred));

        for (var piece = 0; piece < 9; piece++)
        {
            var (i, j) = (piece % 3, piece / 3);
            var source = Piece(us, vs, i, j);
            if (i == 1) source = source with { X = middle.X, Width = middle.Width };
            if (j == 1) source = source with { Y = middle.Y, Height = middle.Height };
            Quad(Piece(xs, ys, i, j), source, slice.Texture, tint ?? Colour.White);
        }
    }

    /// <summary>Whether any of an area can be seen, so that a long list may skip what is scrolled away.</summary>
    public bool InView(Rect area) => !OnScreen(area).IsEmpty;

    internal void BeginPass()
    {
        DrawList.Clear();
        atlas.Trim();
        ReadPointer();
    }

    /// <summary>No behaviour inherits the depth or the scroll view of the one before.</summary>
    internal void BeginBehaviour()
    {
        Depth = 0;
        CloseScroll();
    }

    internal void EndPass()
    {
        DrawList.Sort();
        (claims, newClaims) = (newClaims, claims);
        newClaims.Clear();
        DropUnseenFocus();
    }

    static Rect Piece(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int i, int j) => new(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);

    Rect OnScreen(Rect area) => area.Moved(origin).Intersection(clip);

    /// <summary>Adds what the clip leaves of a quad that is given in screen pixels.</summary>
    void Quad(Rect area, Rect source, Texture texture, Colour colour)
    {
        var seen = area.Intersection(clip);
        if (seen.IsEmpty || colour.A <= 0) return;

        var perPixel = source.Size / area.Size;
        source = new Rect(source.Position + (seen.Position - area.Position) * perPixel, seen.Size * perPixel);
        DrawList.Add(new GuiQuad(seen, source, texture, colour), Depth);
    }
}

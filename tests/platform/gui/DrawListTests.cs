/*
 * Checks what GUI calls leave in the engine's draw list: the order, area, source and colour of
 * quads, how text breaks into lines or shrinks, and whether glyphs have ink. Drawing goes through
 * Sketch.Of, which gives each action a behaviour of its own in a new engine and steps it once, so
 * a test reads only what it drew itself.
 */
namespace Crownmarch.Tests.Platform.Gui;

public sealed class DrawListTests
{
    static readonly Rect Square = new(100, 100, 100, 100);

    /// <summary>The lines of a text, told apart by the heights of their letters' quads.</summary>
    static int[] LettersPerLine(string text, float widthInEms)
    {
        const int Size = 20;
        var engine = Sketch.Of(gui => gui.Text(new Rect(0, 0, widthInEms * Size, 700), text, new TextStyle { Size = Size, Wrap = true }));
        // Dividing a quad's centre height by the line height gives the number of its line. Spaces
        // are not counted, so "one two" makes 6.
        return [.. engine.Gui.DrawList.Quads.ToArray().GroupBy(quad => (int)(quad.Area.Centre.Y / (Size * Typeface.LineHeight))).Select(line => line.Count())];
    }

    [Fact]
    public void Greater_depths_are_drawn_first_and_a_depth_is_not_inherited()
    {
        static Action<GuiContext> At(int? depth, Colour colour) => gui =>
        {
            gui.Depth = depth ?? gui.Depth;
            gui.Picture(Square, Texture.White, colour);
        };

        var engine = Sketch.Of(At(-5, Colour.Red), At(null, Colour.Green), At(3, Colour.Blue), At(0, Colour.Black));
        // Green sets no depth of its own; had it inherited -5 from the sketch before it, it would
        // come after Black.
        Assert.Equal([Colour.Blue, Colour.Green, Colour.Black, Colour.Red], engine.Gui.DrawList.Quads.ToArray().Select(quad => quad.Colour));
    }

    [Fact]
    public void A_scroll_view_cuts_a_mirrored_picture_and_its_texture_alike()
    {
        var engine = Sketch.Of(gui =>
        {
            gui.OpenScroll(this, Square, new Vector2(100, 400), new Vector2(0, 100), default, null);
            gui.Picture(new Rect(200, 0, -200, 400), Texture.White);
        });

        var quad = Assert.Single(engine.Gui.DrawList.Quads.ToArray());
        // The view shows x 0 to 100 and y 100 to 200 of its content. The negative width puts the
        // texture's right edge at x = 0, so the visible half runs from 1 back to 0.5, and
        // downwards from 100 / 400 for a quarter.
        Assert.Equal((Square, new Rect(1, 0.25f, -0.5f, 0.25f)), (quad.Area, quad.Source));
    }

    [Fact]
    public void A_frame_covers_its_area_and_keeps_its_corners()
    {
        var slice = new NineSlice(new Texture(32, 32, () => []), Border: 8);
        var quads = Sketch.Of(gui => gui.Frame(new Rect(10, 10, 300, 50), slice)).Gui.DrawList.Quads.ToArray();

        Assert.Equal(300 * 50, quads.Sum(quad => quad.Area.Width * quad.Area.Height));
        // The last quad is the far corner: 10 + 300 - 8 = 302 and 10 + 50 - 8 = 52, with 8 of 32
        // texels as its source.
        Assert.Equal((new Rect(302, 52, 8, 8), new Rect(0.75f, 0.75f, 0.25f, 0.25f)), (quads[^1].Area, quads[^1].Source));
    }

    /// <summary>
    /// In 城は門と。塔に four letters would fit, but the stop would then begin a line, so と goes down with
    /// it: 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4.2f, new[] { 6, 5 })]
    [InlineData("one\ntwo three", 20, new[] { 3, 8 })]
    [InlineData("城は門と塔に", 4.2f, new[] { 4, 2 })]
    [InlineData("城は門と。塔に", 4.2f, new[] { 3, 4 })]
    [InlineData("新しく始めますか？これまでのデータは失われます。", 22.5f, new[] { 9, 15 })]
    [InlineData("城、門と塔と壁と堀に", 8.2f, new[] { 8, 2 })]
    [InlineData("あなたは王ではありません。", 11.2f, new[] { 10, 3 })]
    [InlineData("「王」はいません", 3.2f, new[] { 3, 3, 2 })]
    [InlineData("ありませんでしたーっ", 9.2f, new[] { 7, 3 })]
    [InlineData("Speed - 72.     Agility - 19.", 11, new[] { 9, 11 })]
    public void Lines_break_at_spaces_or_between_ideographs_best_after_a_clause_or_a_run_of_spaces_but_never_before_a_stop_a_small_kana_or_ん_nor_after_an_opening_mark(
        string text, float width, int[] letters) =>
        Assert.Equal(letters, LettersPerLine(text, width));

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_text_too_wide_overflows_unless_it_may_shrink(bool shrinks, bool wraps)
    {
        var style = new TextStyle { Size = 30, ShrinkToFit = shrinks, Wrap = wraps, Align = TextAlign.Right };
        var text = Sketch.Of(gui => gui.Text(Square, "Оптимизация", style)).Gui.DrawList.Texts.Single();

        Assert.Equal((!shrinks, shrinks), (text.Overflows, text.Size < 30));
        Assert.Equal(Square.Right, text.Area.Right, 0.01f);
        // One line high in each case: a single word gives wrapping no place to break, so it has to
        // shrink.
        Assert.Equal(text.Size, text.Area.Height);
    }

    [Fact]
    public void Letters_of_every_script_leave_ink_and_a_steady_screen_makes_no_garbage()
    {
        var style = new TextStyle { Size = 24, Wrap = true, ShrinkToFit = true };
        var engine = Sketch.Of(gui => gui.Text(Square, "A7Я城は", style));
        foreach (var quad in engine.Gui.DrawList.Quads.ToArray())
        {
            var side = quad.Texture.Width;
            // Index of the texel at the glyph's left edge, halfway down; the width serves for both
            // directions, so the texture must be square.
            var middleRow = (int)(quad.Source.Centre.Y * side) * side + (int)(quad.Source.X * side);
            Assert.Contains(Enumerable.Range(middleRow, (int)quad.Area.Width), pixel => quad.Texture.Pixels[4 * pixel + 3] > 200);
        }

        Assert.Equal(5, engine.Gui.DrawList.Quads.Length);
        Assert.False(Typeface.Shared.HasGlyph('\u0E01'));

        // The first run settles whatever is made only once, so that the second can be held to no
        // allocation on this thread.
        engine.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}

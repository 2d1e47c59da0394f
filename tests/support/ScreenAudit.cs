using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Tests.Support;

/// <summary>
/// Reads whatever is on the screen in all four languages, on a small 4:3 screen, a small wide one, the usual one and a large one, and
/// fails on a character without a glyph, a caption that overflows or runs into another, letters drawn too small to read, and a line
/// of Chinese or Japanese that begins or ends where it may not.
/// With CROWNMARCH_PICTURES set to a folder, it also leaves a picture of each screen there.
/// </summary>
public sealed class ScreenAudit(Engine engine)
{
    /// <summary>How tall, in pixels, the ink of a capital or of a Chinese or Japanese character has to be on a screen of 1280x720 or less.</summary>
    const float SmallestReadable = 11;

    /// <summary>Blocks of text may touch by this many pixels, since their corners hold no ink.</summary>
    const float Graze = 3;

    /// <summary>What a line may not begin with: closing marks, commas and stops, small kana, ん and ー.</summary>
    const string NeverFirst = "）」』】〕〉》］｝)]}”’、。，．,.！？!?ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶんー";

    /// <summary>What a line may not end with: opening marks.</summary>
    const string NeverLast = "（「『【〔〈《［｛([{“‘";

    /// <summary>A row of a letter's picture counts if one pixel of it is this much inked: the thin strokes of Chinese and Japanese are
    /// often spread over two rows, each a half or less.</summary>
    const byte Inked = 64;

    static readonly (int Width, int Height)[] Screens = [(800, 600), (960, 540), (1280, 720), (2560, 1440)];
    static readonly string? PictureFolder = Environment.GetEnvironmentVariable("CROWNMARCH_PICTURES");

    readonly HashSet<Widget> seen = [];
    readonly Dictionary<(Texture, Rect), float> inkHeights = [];

    /// <summary>The texts on the screen that no window hides.</summary>
    public static IEnumerable<DrawnText> Readable(Engine engine) =>
        engine.Gui.DrawList.Texts.Where(text => text.Colour.A > 0 && !engine.Gui.Hides(text.Area.Centre, text.Depth));

    /// <summary>Checks the screen if it has a widget on it that has not been checked yet.</summary>
    public void CheckIfNew()
    {
        if (engine.Scenes.IsLoading) return;

        var fresh = engine.Scene.All<Widget>().FindAll(widget => IsOnScreen(widget) && !seen.Contains(widget));
        seen.UnionWith(fresh);
        if (fresh.Count > 0) Check(NameOf(fresh[^1].Owner));
    }

    static string NameOf(SceneObject widget) => (widget.Parent ?? widget).Name;

    bool IsOnScreen(Widget widget) => widget.IsRunning && !widget.rect.IsEmpty && engine.Screen.Area.Contains(widget.rect.Centre);

    void Check(string name)
    {
        var table = engine.Scene.Find<sc_language>(ObjectNames.Language);
        var (spoken, screen) = (table?.language ?? 0, (engine.Screen.Width, engine.Screen.Height));
        var faults = new List<string>();
        for (var language = 0; language < Phrase.Languages; language++)
        {
            foreach (var size in Screens)
            {
                Show(table, language, size);
                faults.AddRange(Faults().Select(fault => $"{fault} (language {language}, {size.Width}x{size.Height})"));
                SavePicture($"{name}.{language}.{size.Width}x{size.Height}");
            }
        }

        Show(table, spoken, screen);
        SavePicture(name);
        if (faults.Count > 0) Assert.Fail($"In \"{name}\":\n{string.Join('\n', faults.Distinct())}");
    }

    void Show(sc_language? table, int language, (int Width, int Height) size)
    {
        table?.language = language;
        (engine.Screen.Width, engine.Screen.Height) = size;
        engine.Step(0);
    }

    IEnumerable<string> Faults()
    {
        var texts = Readable(engine).ToList();
        foreach (var text in texts)
        {
            foreach (var character in text.Text.ToArray().Where(character => !Typeface.Shared.HasGlyph(character)))
                yield return $"\"{text.Text}\" has no glyph for U+{(int)character:X4}";
        }

        // Labels that float in the world, behind the HUD, may be small and may cross.
        texts.RemoveAll(text => text.Depth > Page.HudDepth);
        var readable = SmallestReadable * Math.Max(1, engine.Gui.Unit);
        foreach (var (index, text) in texts.Index())
        {
            var glyphs = engine.Gui.DrawList.Glyphs.Take(text.Glyphs).ToArray();
            if (text.Overflows) yield return $"\"{text.Text}\" overflows";
            else if (HeightOf(glyphs) is > 0 and var height && height < readable - 0.5f)
                yield return $"\"{text.Text}\" stands only {height:0.#} px tall, where {readable:0.#} can be read";

            foreach (var fault in BadBreaks(glyphs)) yield return $"\"{text.Text}\" {fault}";

            foreach (var other in texts.Take(index).Where(other => !other.Area.Inset(Graze).Intersection(text.Area).IsEmpty))
                yield return $"\"{text.Text}\" runs into \"{other.Text}\"";
        }
    }

    /// <summary>
    /// How tall the text's letters were drawn, in pixels of a capital: the tallest ink of a letter or a character, where a small letter
    /// of the main font counts as tall as a capital beside it would be. Marks alone, such as "-", have no height.
    /// </summary>
    float HeightOf(DrawnGlyph[] glyphs)
    {
        var tallest = 0f;
        foreach (var glyph in glyphs)
        {
            var face = Typeface.Shared;
            if (face.ReadingHeight(glyph.Character) is > 0 and var reading)
                tallest = Math.Max(tallest, InkHeightOf(glyph) * reading / face.InkHeight(glyph.Character));
        }

        return tallest;
    }

    /// <summary>From the first row of the glyph's picture that holds ink to the last.</summary>
    float InkHeightOf(DrawnGlyph glyph)
    {
        if (inkHeights.TryGetValue((glyph.Page, glyph.Source), out var height)) return height;

        var (first, last) = (int.MaxValue, -1);
        var (side, pixels) = (glyph.Page.Width, glyph.Page.Pixels);
        var (left, top) = ((int)MathF.Round(glyph.Source.X * side), (int)MathF.Round(glyph.Source.Y * side));
        var (width, rows) = ((int)MathF.Round(glyph.Source.Width * side), (int)MathF.Round(glyph.Source.Height * side));
        for (var row = top; row < top + rows; row++)
        {
            var fullest = 0;
            for (var column = left; column < left + width; column++) fullest = Math.Max(fullest, pixels[4 * (row * side + column) + 3]);
            if (fullest < Inked) continue;

            (first, last) = (Math.Min(first, row), row);
        }

        return inkHeights[(glyph.Page, glyph.Source)] = Math.Max(0, last - first + 1);
    }

    static IEnumerable<string> BadBreaks(DrawnGlyph[] glyphs)
    {
        for (var i = 1; i < glyphs.Length; i++)
        {
            if (glyphs[i].Line == glyphs[i - 1].Line) continue;
            if (NeverFirst.Contains(glyphs[i].Character)) yield return $"begins a line with \"{glyphs[i].Character}\"";
            if (NeverLast.Contains(glyphs[i - 1].Character)) yield return $"ends a line with \"{glyphs[i - 1].Character}\"";
        }
    }

    void SavePicture(string name)
    {
        if (PictureFolder is not null) GuiPicture.Save(engine, Path.Combine(PictureFolder, $"{engine.Scenes.Current?.Name}-{name.Replace('/', '-')}.png"));
    }
}

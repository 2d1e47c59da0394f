using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Tests.Support;

/// <summary>
/// Reads whatever is on the screen in all four languages, on the smallest screen and on a narrow one, and fails on a character
/// without a glyph, a caption that overflows or runs into another, and letters too small to read.
/// With CROWNMARCH_PICTURES set to a folder, it also leaves a picture of each screen there.
/// </summary>
public sealed class ScreenAudit(Engine engine)
{
    const int SmallestReadable = 10;

    /// <summary>Blocks of text may touch by this many pixels, since their corners hold no ink.</summary>
    const float Graze = 3;

    static readonly (int Width, int Height)[] Screens = [(960, 540), (1024, 768)];
    static readonly string? PictureFolder = Environment.GetEnvironmentVariable("CROWNMARCH_PICTURES");

    readonly HashSet<Widget> seen = [];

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
                if (size == Screens[^1]) SavePicture($"{name}.{language}");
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
        foreach (var (index, text) in texts.Index())
        {
            if (text.Overflows) yield return $"\"{text.Text}\" overflows";
            else if (text.Size < SmallestReadable) yield return $"\"{text.Text}\" is only {text.Size} pixels tall";

            foreach (var other in texts.Take(index).Where(other => !other.Area.Inset(Graze).Intersection(text.Area).IsEmpty))
                yield return $"\"{text.Text}\" runs into \"{other.Text}\"";
        }
    }

    void SavePicture(string name)
    {
        if (PictureFolder is not null) GuiPicture.Save(engine, Path.Combine(PictureFolder, $"{engine.Scenes.Current?.Name}-{name.Replace('/', '-')}.png"));
    }
}

using Crownmarch.Content.Theme;
using Crownmarch.Game.State;

namespace Crownmarch.Desktop;

/// <summary>Tells the player, over whatever scene is showing, when the save was damaged or cannot be written.</summary>
public sealed class StorageNotice : Behaviour
{
    const float SecondsShown = 12;

    /// <summary>In front of everything else.</summary>
    const int Depth = -100_000;

    static readonly Colour Banner = Colour.Hex(0x8C2F24), Edge = Colour.Hex(0xB8924A);

    readonly TextStyle style = new() { Colour = Ink.Parchment, Align = TextAlign.Centre, Wrap = true };
    StorageProblem? problem;
    float secondsLeft;

    public static void AddTo(Engine engine)
    {
        var holder = engine.Scene.Add(nameof(StorageNotice));
        holder.KeptAcrossLoads = true;
        holder.Add<StorageNotice>();
    }

    /// <summary>Shows a problem at once, alone over a scene that stands still, as the program closes.</summary>
    public static void ShowNow(Engine engine, StorageProblem problem)
    {
        if (engine.Scene.Find<StorageNotice>(nameof(StorageNotice)) is not { } notice) return;

        (notice.problem, notice.secondsLeft) = (problem, SecondsShown);
        engine.Scene.Spotlight = notice.Owner;
    }

    protected override void OnFrame()
    {
        secondsLeft -= Clock.RealFrameTime;
        if (secondsLeft > 0 || (problem = Preferences.TakeProblem()) is null) return;

        secondsLeft = SecondsShown;
        problem.Print();
    }

    protected override void OnGui()
    {
        if (problem is null) return;

        string words = problem.In(sc_language.Stored(Preferences));
        float margin = 12 * Gui.Unit, width = Screen.Width * 0.7f;
        style.Size = (int)(20 * Gui.Unit);
        var text = new Rect((Screen.Width - width) / 2, 2 * margin, width, Gui.HeightOf(words, style, width));
        Gui.Depth = Depth;
        Gui.Picture(text.Inset(-margin - 2), Texture.White, Edge);
        Gui.Picture(text.Inset(-margin), Texture.White, Banner);
        Gui.Text(text, words, style);
    }
}

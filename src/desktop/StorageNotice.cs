namespace Crownmarch.Desktop;

/// <summary>Tells the player, over whatever scene is showing, when the save was damaged or cannot be written.</summary>
public sealed class StorageNotice : Behaviour
{
    const float SecondsShown = 12;

    /// <summary>In front of everything else.</summary>
    const int Depth = -100_000;

    static readonly Colour Banner = Colour.Hex(0x8C2F24), Edge = Colour.Hex(0xB8924A);

    readonly TextStyle style = new() { Colour = Colour.Hex(0xEADFC5), Align = TextAlign.Centre, Wrap = true };
    string? problem;
    float secondsLeft;

    public static void AddTo(Engine engine)
    {
        var holder = engine.Scene.Add("StorageNotice");
        holder.KeptAcrossLoads = true;
        holder.Add<StorageNotice>();
    }

    protected override void OnFrame()
    {
        secondsLeft -= Clock.RealFrameTime;
        if (secondsLeft > 0 || (problem = Preferences.TakeProblem()) is null) return;

        secondsLeft = SecondsShown;
        Console.Error.WriteLine(problem);
    }

    protected override void OnGui()
    {
        if (problem is null) return;

        float margin = 12 * Gui.Unit, width = Screen.Width * 0.7f;
        style.Size = (int)(20 * Gui.Unit);
        var text = new Rect((Screen.Width - width) / 2, 2 * margin, width, Gui.HeightOf(problem, style, width));
        Gui.Depth = Depth;
        Gui.Picture(text.Inset(-margin - 2), Texture.White, Edge);
        Gui.Picture(text.Inset(-margin), Texture.White, Banner);
        Gui.Text(text, problem, style);
    }
}

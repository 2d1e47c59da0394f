using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Frontend;

/// <summary>Turns the stored level number into a scene, loads it behind a progress bar, and outlives the change by a moment.</summary>
public sealed class LoadingComponent : Behaviour
{
    const float FirstFrameSeconds = 0.01f;
    const float TextSide = 50;

    /// <summary>The scene to load. What it is set to here serves every level number that has no scene of its own.</summary>
    public required string levelName;

    /// <summary>The scenes of the level numbers beyond the fixed ones: the town, each place behind its doors, and so on.</summary>
    public IReadOnlyDictionary<int, string> levels = new Dictionary<int, string>();

    public Sound? loadingAudio;
    public float loadingBarHeight = 25;
    public NineSlice? loadingBarImage;

    /// <summary>Drawn over the fill.</summary>
    public NineSlice? emptyBarImage;

    /// <summary>The bar's top left corner, mirrored at the right: in pixels, or in screen fractions when <see cref="normalized"/>.</summary>
    public Vector2 loadingBarPosition;

    /// <summary>
    /// Places the bar in screen fractions, and takes its height and the text's size in pixels of a 1280x720 screen, so that they follow
    /// the screen as it changes; a size fixed once would leave the text too small to read on a larger one.
    /// </summary>
    public bool normalized;
    public string loadingText = "Loading Now...";
    public Colour loadingTextColor = Colour.White;
    public int loadingTextSize = 5;
    public bool showProgressPercentage = true;

    /// <summary>Seconds that it stays on the screen after the load.</summary>
    public float startDelay = 1;

    public int depth;

    readonly TextStyle textStyle = new() { Align = TextAlign.Centre };
    readonly LineBuilder percentage = new();
    SceneLoad? asy;
    float secondsSinceDone;

    public void LoadNextLevel()
    {
        Owner.Position = new Vector3(0, 0, 100);
        Owner.LocalScale = Vector3.Zero;
        Owner.KeptAcrossLoads = true;
        if (loadingAudio is not null) Owner.Require<SoundSource>().Play();
        asy = Engine.Scenes.LoadGradually(levelName);
    }

    protected override void OnStart()
    {
        var level = Preferences.Int(SaveKeys.LoadLevel);
        levelName = Level.SceneOf(level) ?? levels.GetValueOrDefault(level) ?? levelName;
        After(FirstFrameSeconds, AfterStart);
        textStyle.Colour = loadingTextColor;
        if (loadingAudio is null) return;

        var source = Owner.Get<SoundSource>() ?? Owner.Add(new SoundSource { Spatial = false });
        (source.Sound, source.Loop, source.PlayWhenEnabled) = (loadingAudio, true, false);
    }

    protected override void OnMessage(string message)
    {
        if (message == nameof(LoadNextLevel)) LoadNextLevel();
    }

    protected override void OnFrame()
    {
        if (normalized) loadingBarPosition = Vector2.Clamp(loadingBarPosition, Vector2.Zero, Vector2.One);

        // Real time, because the new scene may open with a window that stops the game's.
        if (asy is { IsDone: true } && (secondsSinceDone += Clock.RealFrameTime) >= startDelay) Owner.Destroy();
    }

    protected override void OnGui()
    {
        if (asy is null) return;

        Gui.Depth = depth;
        var (corner, unit) = normalized ? (loadingBarPosition * Screen.Size, Gui.Unit) : (loadingBarPosition, 1);
        (textStyle.Size, textStyle.LeastInk) = ((int)(loadingTextSize * unit), Legibility.LeastInk(Gui.Unit));
        var bar = new Rect(corner.X, corner.Y, Screen.Width - 2 * corner.X, loadingBarHeight * unit);
        if (!normalized) Gui.Text(new Rect(Screen.Width / 2, bar.Y - (asy.IsDone ? 50 : 20), TextSide, TextSide), loadingText, textStyle);

        Gui.Frame(bar with { Width = bar.Width * asy.Progress }, loadingBarImage);
        Gui.Frame(bar, emptyBarImage);
        if (showProgressPercentage) Gui.Text(bar, percentage.Start().Add((int)MathF.Round(asy.Progress * 100)).Add("%").Text, textStyle);
    }

    void AfterStart() => Owner.Send(nameof(LoadNextLevel));
}

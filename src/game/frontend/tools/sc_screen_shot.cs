namespace Crownmarch.Game.Frontend.Tools;

/// <summary>Saves the camera's picture, without the interface, at each press of Q.</summary>
public sealed class sc_screen_shot : Behaviour
{
    const float WriteDelay = 0.3f, NoticeSeconds = 2.3f;
    const int NoticeDepth = -1000;
    const string Prefix = "Screen_", Extension = ".png";

    static readonly Rect NoticeArea = new(100, 200, 200, 50);
    static readonly Colour Backing = new(0, 0, 0, 0.85f);

    /// <summary>Without one, it is whichever camera is the main one at the time.</summary>
    public Camera? mainCam;

    public bool showText = true;
    public string directoryName = "Screens";

    /// <summary>The number of the last picture. Each scene goes on from the last one in the folder, so that none is written over.</summary>
    public int i;

    /// <summary>Its file's name, without the extension.</summary>
    public string cName = "";

    readonly TextStyle style = new() { Wrap = true, Align = TextAlign.Centre };

    /// <summary>Why the last picture was not saved; it is shown in place of the notice.</summary>
    string? problem;

    public IEnumerable<Wait> SaveScreenshot(Camera camera, string name)
    {
        var picture = Photograph(camera);
        yield return RealSeconds(WriteDelay);

        problem = ToolFiles.Write(Engine, Path.Combine(directoryName, name + Extension), Png.Encode(picture, opaque: true));
        showText = true;
        yield return RealSeconds(NoticeSeconds);

        showText = false;
    }

    // If this fails, so does the first picture, which says so on the screen.
    protected override void OnStart()
    {
        ToolFiles.MakeFolder(Engine, directoryName);
        i = ToolFiles.LastNumber(Engine, directoryName, Prefix, Extension);
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Q) || Gui.TakesKey(Key.Q)) return;
        if ((mainCam ?? Engine.Graphics.MainCamera) is { } camera) Begin(SaveScreenshot(camera, cName = $"{Prefix}{++i}"));
    }

    protected override void OnGui()
    {
        if (!showText) return;
        Gui.Depth = NoticeDepth;
        var area = problem is null ? NoticeArea : NoticeArea with { Width = Screen.Width - 2 * NoticeArea.X };
        Gui.Picture(area, Texture.White, Backing);
        Gui.Text(area, problem ?? "Saving screen!!", style);
    }

    /// <summary>The camera is back on the screen before the frame ends, so the view never goes dark.</summary>
    Texture Photograph(Camera camera)
    {
        var (usual, film) = (camera.Target, new CameraTarget(Screen.Width, Screen.Height));
        camera.Target = film;
        Engine.Graphics.DrawNow(camera);
        camera.Target = usual;
        return Engine.Graphics.Read(film);
    }

    /// <summary>A window may have stopped the game's time.</summary>
    Wait RealSeconds(float seconds)
    {
        double due = Clock.RealNow + seconds;
        return Wait.Until(() => Clock.RealNow >= due);
    }
}

/*
 * Draws the developer's overlay: a log line, and a frame rate with buttons that call the request,
 * show and discard methods directly, without BanyonShow's prompt. Cells lie on a grid of 6 columns
 * by 8 rows.
 */
namespace Crownmarch.Game.Frontend.Adverts;

// A developer's buttons for trying each kind of advert.
public sealed partial class QuintalDemoScript
{
    /// <summary>The test panel shows its buttons and the frame rate.</summary>
    public bool draw;

    /// <summary>The test panel shows <see cref="log_text"/>.</summary>
    public bool log;

    public ControlLook? panel_look;
    public TextStyle panel_style = new();

    float deltaTime;

    protected override void OnGui()
    {
        if (log) Gui.Text(Screen.Area with { Height = Screen.Height / 20f }, log_text, panel_style, tint: Colour.Black);
        if (!draw) return;

        // The floor avoids dividing by zero before the first frame and caps the figure at 1000; a
        // mean of 0.02 seconds reads 50 fps.
        Gui.Text(PanelCell(5, 5), $"{1 / Math.Max(deltaTime, 1e-3f):0.} fps", panel_style);
        if (PanelButton(0, 0, "Request\nBanner")) RequestBanner();
        if (PanelButton(0, 1, "Destroy\nBanner")) bannerView?.Discard();
        if (PanelButton(1, 0, "Request\nInterstitial")) RequestInterstitial();
        if (PanelButton(1, 1, "Show\nInterstitial")) ShowInterstitial();
        if (PanelButton(1, 2, "Destroy\nInterstitial")) interstitial?.Discard();
        if (PanelButton(2, 0, "Request\nRewarded Video")) RequestRewardBasedVideo();
        if (PanelButton(2, 1, "Show\nRewarded Video")) ShowRewardBasedVideo();
    }

    bool PanelButton(int column, int row, string caption)
    {
        // Ids are unique only for rows 0 to 2: (1, 2) gives 5 and (2, 0) gives 6, but a row 3
        // would collide with the next column.
        bool clicked = Gui.Button(new ControlId(this, 3 * column + row), PanelCell(column, row), panel_look);
        Gui.Text(PanelCell(column, row), caption, panel_style);
        return clicked;
    }

    Rect PanelCell(int column, int row)
    {
        var cell = Screen.Size / new Vector2(6, 8);
        // The extra row leaves the top eighth free for the log line, which needs a twentieth.
        return new Rect(cell * new Vector2(column, row + 1), cell).Inset(4);
    }
}

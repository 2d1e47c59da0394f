using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Scene;

// What the controller draws itself: the timer, health bars and help lines.
public sealed partial class sc_game
{
    /// <summary>The depth of whatever is drawn over the world but under every widget.</summary>
    public const int BehindTheHud = 1000;

    const float NoticeSeconds = 3;
    const float NoticeSize = 2;
    const float BarHeight = 2, BarThickness = 0.2f;

    public readonly List<string> help_text = [];

    /// <summary>The background and the fill of a health bar.</summary>
    public Texture[] textures = [];

    /// <summary>The colour of each team's health bars, the same in every scene.</summary>
    static readonly Colour[] TeamColours = [WorldGauge.Green, WorldGauge.Red, WorldGauge.Blue];

    public TextStyle gui_style_0 = new();
    public gui_label? label_saved, lab_death_effect;
    public bool draw_health, draw_timer;

    /// <summary>The "Saving" label is showing.</summary>
    public bool saved;

    /// <summary>Fades the death label in while time is slowed.</summary>
    public bool death_effect;

    public int health_distance = 10;
    public float help_timer, saved_timer, timer;

    public void AddHelp(string text) => help_text.Add(text);

    /// <summary>Draws a shadowed text.</summary>
    public void DrawText(Vector2 position, string text, float fontSize)
    {
        float unit = (Screen.Width + Screen.Height) * 0.01f;
        gui_style_0.Size = (int)(unit * fontSize);
        Engine.Gui.Depth = BehindTheHud;
        Engine.Gui.Text(new Rect(position, new Vector2(100)), text, gui_style_0, new TextShadow(-unit / 10, Colour.Black));
    }

    protected override void OnGui()
    {
        if (pause) return;
        if (draw_timer) DrawText(new Vector2(Screen.Width / 2, Screen.Height / 3), language?.Number(timer, "0.0") ?? $"{timer:0.0}", NoticeSize);
        if (draw_health && script_player.player.Exists()) DrawHealthBars();
        for (int line = 0; line < help_text.Count; line++)
            DrawText(new Vector2(Screen.Width * 0.6f, Screen.Height * 0.3f + Screen.Height / 10 * line), help_text[line], NoticeSize);
    }

    void DrawHealthBars()
    {
        foreach (var unit in units)
        {
            if (unit == player || unit.DistanceTo(_camera) >= health_distance || unit.Get<IPerson>() is not { team: >= 0 } person) continue;
            var colour = person.team < TeamColours.Length ? TeamColours[person.team] : Colour.White;
            float filled = (float)person.health / Math.Max(person.health_max, 1);
            WorldGauge.DrawBar(Engine, unit.Position + Vector3.UnitY * BarHeight, textures, filled, colour, BarThickness);
        }
    }

    void AgeScreenTexts()
    {
        if (help_text.Count > 0 && Timers.Laps(ref help_timer, FrameTime, NoticeSeconds)) help_text.RemoveAt(0);
        if (saved && Timers.Laps(ref saved_timer, FrameTime, NoticeSeconds))
        {
            label_saved?.Enabled = false;
            saved = false;
        }

        if (death_effect && lab_death_effect is { alpha: < 1 } && Clock.Scale != 1) lab_death_effect.alpha += FrameTime;
        if (draw_timer) timer += FrameTime;
    }
}

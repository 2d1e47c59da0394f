using Crownmarch.Content.Theme;
using SkiaSharp;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>Hides a battle scene while its ground is being put down, and then fades away.</summary>
sealed class Curtain(float seconds) : Behaviour
{
    /// <summary>Time for the first soldiers to appear and the camera to reach the player.</summary>
    const float Settling = 0.2f;

    const float FadeSeconds = 0.6f, EmblemSize = 110;

    static readonly Texture Cloth = Brush.Paint(2, 2, canvas => canvas.Clear(new SKColor(0x16, 0x11, 0x0D)));

    float age;

    protected override void OnFrame()
    {
        // By the wall clock, or a window that opened behind it would keep it down for good.
        age += Clock.RealFrameTime;
        if (age > seconds + Settling + FadeSeconds) Owner.Destroy();
    }

    protected override void OnGui()
    {
        var shade = Colour.White.WithAlpha(1 - Maths.Ease(0, FadeSeconds, age - seconds - Settling));
        Gui.Depth = Page.TopDepth;
        Gui.Picture(Screen.Area, Cloth, shade);
        Gui.Picture(Rect.Around(Screen.Area.Centre, new Vector2(EmblemSize * Gui.Unit)), Icons.Swords, shade.WithAlpha(shade.A * shade.A));
    }
}

namespace Crownmarch.Game.Scene;

/// <summary>Draws things on the screen where a point of the world appears.</summary>
public static class WorldGauge
{
    // The bars' colours, earthy enough to sit in the landscape and different in brightness as well as in hue.
    public static readonly Colour Green = Colour.Hex(0xA4D073), Red = Colour.Hex(0xE0553F), Blue = Colour.Hex(0x62A5E0), Yellow = Colour.Hex(0xF2CE62);

    /// <summary>The width of a health bar and of the lance's crosshair, in pixels.</summary>
    public static int Size(Screen screen) => (screen.Width + screen.Height) / 30;

    /// <summary>The top left corner of a gauge over a point, or null when the point is behind the camera.</summary>
    public static Vector2? Corner(Engine engine, Vector3 point)
    {
        if (engine.Graphics.MainCamera?.ToScreen(point) is not { Z: > 0 } seen) return null;
        float size = Size(engine.Screen);
        return new Vector2(seen.X - size / 2, engine.Screen.Height - seen.Y - size / 5);
    }

    /// <param name="textures">The background and the fill.</param>
    /// <param name="thickness">The bar's height as a share of its width.</param>
    public static void DrawBar(Engine engine, Vector3 point, ReadOnlySpan<Texture> textures, float filled, Colour colour, float thickness)
    {
        if (Corner(engine, point) is not { } corner) return;
        float width = Size(engine.Screen);
        var bar = new Rect(corner.X, corner.Y, width, width * thickness);
        engine.Gui.Depth = sc_game.BehindTheHud;
        engine.Gui.Picture(bar, textures[0], Colour.White);
        engine.Gui.Picture(bar with { Width = width * Maths.Clamp01(filled) }, textures[1], colour);
    }
}

namespace Crownmarch.Game.Ui;

/// <summary>What the round touch controls share.</summary>
static class Fingers
{
    /// <summary>The offset of the first touch within a circle, which is measured from the top left of the screen.</summary>
    public static Vector2? Near(Engine engine, Vector2 centre, float radius)
    {
        foreach (var touch in engine.Input.Touches)
        {
            var offset = touch.GuiPoint - centre;
            if (offset.Length() <= radius) return offset;
        }

        return null;
    }

    public static Vector2 Shortened(Vector2 offset, float length) => offset.Length() > length ? Vector2.Normalize(offset) * length : offset;
}

namespace Crownmarch.Content.Theme;

/// <summary>
/// A piece of a screen. Sizes are in the pixels of a 1280 by 720 screen and become screen fractions, so a layout holds at any size.
/// Whatever has no width or height of its own shares what the others leave.
/// </summary>
public abstract class Element
{
    /// <summary>The screen that layouts are written for.</summary>
    internal static readonly Vector2 Canvas = new(1280, 720);

    /// <summary>The width and height it asks for; 0 is "what is left".</summary>
    internal Vector2 Wanted;

    /// <summary>Its share of what is left.</summary>
    internal float Weight = 1;

    /// <summary>The name of its scene object. A container gets an object only if it has a name.</summary>
    internal string? Name;

    /// <summary>Makes the scene objects for a box on the canvas.</summary>
    internal abstract void Build(Rect box, SceneObject parent, int depth);

    /// <summary>Builds it at its own size, if it has one, in the middle of a box or towards one of its edges.</summary>
    internal void BuildWithin(Rect box, SceneObject parent, int depth, Vector2? anchor = null)
    {
        var size = new Vector2(Wanted.X > 0 ? Wanted.X : box.Width, Wanted.Y > 0 ? Wanted.Y : box.Height);
        Build(new Rect(box.Position + (box.Size - size) * (anchor ?? new Vector2(0.5f)), size), parent, depth);
    }
}

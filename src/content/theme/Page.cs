namespace Crownmarch.Content.Theme;

/// <summary>A whole window or HUD, ready to be put into a scene.</summary>
public sealed class Page
{
    public const int HudDepth = -100, WindowDepth = -200, OverlayDepth = -300, TopDepth = -400;

    /// <summary>For the HUD's buttons that stay in use over an open window, under messages and questions.</summary>
    public const int OverWindowDepth = (WindowDepth + OverlayDepth) / 2;

    readonly Element content;

    internal Page(Element content, int depth, bool open) => (this.content, Depth, IsOpen) = (content, depth, open);

    int Depth { get; }
    bool IsOpen { get; }

    /// <summary>The same at another depth: <see cref="OverlayDepth"/> for a message that shows over an open window.</summary>
    public Page AtDepth(int depth) => new(content, depth, IsOpen);

    /// <summary>Builds it under an object of its own, which it returns: inactive for a window, active for a HUD.</summary>
    public SceneObject AddTo(SceneObject parent, string name) => BuildIn(parent.AddChild(name));

    /// <inheritdoc cref="AddTo(SceneObject, string)"/>
    public SceneObject AddTo(Stage scene, string name) => BuildIn(scene.Add(name));

    SceneObject BuildIn(SceneObject root)
    {
        root.Active = IsOpen;
        content.Build(new Rect(Vector2.Zero, Element.Canvas), root, Depth);
        return root;
    }
}

using Crownmarch.Game.Ui;

namespace Crownmarch.Content.Theme;

/// <summary>One widget in a layout.</summary>
public sealed class WidgetElement<T> : Element where T : Widget
{
    internal WidgetElement(T widget, TextStyle? style = null, float height = 0)
    {
        Widget = widget;
        Style = style;
        Wanted.Y = height;
    }

    public T Widget { get; }

    /// <summary>The style of its text.</summary>
    internal TextStyle? Style { get; }

    /// <summary>Given the widget's box, sets what depends on its size, and returns the box that the widget itself takes.</summary>
    internal Func<Rect, Rect>? Fit { get; set; }

    /// <summary>They go on the widget's object with it.</summary>
    internal List<Component> Companions { get; } = [];

    /// <summary>Changes anything about the widget that has no helper of its own.</summary>
    public WidgetElement<T> With(Action<T> change)
    {
        change(Widget);
        return this;
    }

    /// <summary>Starts disabled, for its holder to show.</summary>
    public WidgetElement<T> Hidden() => With(widget => widget.Enabled = false);

    public WidgetElement<T> Aligned(TextAlign align) => With(_ => Style?.Align = align);

    public WidgetElement<T> Left() => Aligned(TextAlign.Left);

    public WidgetElement<T> Right() => Aligned(TextAlign.Right);

    public WidgetElement<T> Inked(Colour colour) => With(_ => Style?.Colour = colour);

    internal override void Build(Rect box, SceneObject parent, int depth)
    {
        box = Fit?.Invoke(box) ?? box;
        var owner = parent.AddChild(Name ?? typeof(T).Name, new Vector3((Widget.center ? box.Centre : box.Position) / Canvas, 0));
        owner.LocalScale = new Vector3(Widget.proporce ? box.Size / Layout.ScaleUnit : box.Size / Canvas, 1);
        Widget.depth = depth;
        owner.Add(Widget);
        foreach (var companion in Companions) owner.Add(companion);
    }
}

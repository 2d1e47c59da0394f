namespace Crownmarch.Content.Theme;

/// <summary>An element held to a corner or an edge of whatever it lies in.</summary>
sealed class Anchored(Corner corner, Element content, Vector2 margin) : Element
{
    internal override void Build(Rect box, SceneObject parent, int depth) =>
        content.BuildWithin(box.Inset(margin.X, margin.Y), parent, depth, new Vector2((int)corner % 3, (int)corner / 3) / 2);
}

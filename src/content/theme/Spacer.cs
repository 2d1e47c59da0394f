/*
 * Takes its place in a layout but builds no object.
 */
namespace Crownmarch.Content.Theme;

/// <summary>Empty room.</summary>
sealed class Spacer : Element
{
    internal override void Build(Rect box, SceneObject parent, int depth) { }
}

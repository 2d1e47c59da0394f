namespace Crownmarch.Game.Scene;

/// <summary>A set of points, such as the places of one formation.</summary>
public sealed class ClassTransform(SceneObject[] points)
{
    public readonly SceneObject[] _transform = points;
}

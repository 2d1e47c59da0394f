namespace Crownmarch.Game.Scene;

/// <summary>One team's living persons or siege machines.</summary>
public sealed class ClassTransformList
{
    public readonly List<SceneObject> _transform = [];
}

namespace Crownmarch.Content.Art.Nature;

/// <summary>The parts of a scene's scenery that behaviours are wired to.</summary>
/// <param name="Grass">Inactive layers, for the scene controller's <c>grass</c>.</param>
/// <param name="Trees">Inactive layers, for the scene controller's <c>trees</c>.</param>
public sealed record SceneryObjects(MeshView Hills, SceneObject[] Grass, SceneObject[] Trees)
{
    /// <summary>The ground, when it was added with the rest.</summary>
    public MeshView? Ground { get; init; }

    /// <summary>Switches on the first layers, in a scene that has no controller to do so.</summary>
    public void ShowLayers(int count)
    {
        foreach (var layer in Grass.Take(count).Concat(Trees.Take(count))) layer.Active = true;
    }
}

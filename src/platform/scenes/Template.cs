namespace Crownmarch.Platform.Scenes;

/// <summary>A recipe for an object: <paramref name="Build"/> fills a fresh root that stands at the origin.</summary>
public sealed record Template(string Name, Action<SceneObject> Build);

namespace Crownmarch.Platform.Scenes;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Description">One line for the program's help.</param>
/// <param name="Build">Makes and wires the scene's objects.</param>
public sealed record SceneDefinition(string Name, string Description, Action<Engine> Build)
{
    /// <summary>
    /// Slow work that makes no objects, such as modelling the ground. A load behind a progress bar does one piece a frame.
    /// <see cref="Build"/> must not rely on it having been done.
    /// </summary>
    public Func<Engine, IEnumerable<Action>>? Preparations { get; init; }

    /// <summary>Makes what the scene would have been handed by the one before it, when the program starts here.</summary>
    public Action<Engine>? SampleData { get; init; }
}

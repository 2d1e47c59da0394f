namespace Crownmarch.Content.Scenes.Gallery;

/// <summary>One page of the gallery.</summary>
/// <param name="Distance">How far from <see cref="Focus"/> the camera starts.</param>
/// <param name="Build">Adds everything to be seen, with its ground and light.</param>
public sealed record Exhibit(string Title, float Distance, Action<Stage> Build)
{
    public Vector3 Focus { get; init; } = Vector3.UnitY * 1.2f;

    /// <summary>The way the camera looks at first.</summary>
    public float Yaw { get; init; }

    /// <summary>How far down the camera looks at first, in degrees.</summary>
    public float Pitch { get; init; } = 10;
}

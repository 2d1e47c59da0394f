namespace Crownmarch.Content.Scenes.Local;

/// <summary>How a local scene is shown from above.</summary>
/// <param name="Reach">How far the view may be dragged from the origin, along x and along z.</param>
/// <param name="Span">Half the height of the view as it first opens, at most 200 metres.</param>
public sealed record MapPlan(Vector2 Reach, float Span)
{
    /// <summary>Where the venues' names are written, in the order of their entrance numbers from 1.</summary>
    public IReadOnlyList<Vector3> Markers { get; init; } = [];

    /// <summary>How high the camera hangs: over everything outdoors, and under the ceiling in a room.</summary>
    public float Height { get; init; } = 90;

    /// <summary>The heading that is at the top of the screen.</summary>
    public float North { get; init; } = 270;

    /// <summary>What is seen round a room, in place of the sky.</summary>
    public Colour? Background { get; init; }
}

namespace Crownmarch.Platform.Navigation;

/// <summary>
/// Gives its scene a navigation mesh. It is baked from the colliders that stand at the end of the first frame, or at the
/// first question if that comes sooner, or for an area that awaits its scenery, when <see cref="Navigator.SceneryPlaced"/> says so.
/// </summary>
public sealed class NavigationArea : Behaviour
{
    public required NavigationPlan Plan { get; init; }

    /// <summary>The scene places more colliders after its first frame, and says when: the mesh is not baked before then unless asked.</summary>
    public bool AwaitsScenery { get; init; }

    internal override bool ComesFirst => true;

    protected override void OnCreate() => Navigation.Plan = Plan;

    protected internal override void OnLateFrame()
    {
        if (!AwaitsScenery) Navigation.Prepare();
        Enabled = false;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Navigation.Plan, Plan)) Navigation.Plan = null;
    }
}

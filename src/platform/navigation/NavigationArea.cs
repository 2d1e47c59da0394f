namespace Crownmarch.Platform.Navigation;

/// <summary>
/// Gives its scene a navigation mesh. It is baked from the colliders that stand at the end of the first frame,
/// or at the first question if that comes sooner.
/// </summary>
public sealed class NavigationArea : Behaviour
{
    public required NavigationPlan Plan { get; init; }

    internal override bool ComesFirst => true;

    protected override void OnCreate() => Navigation.Plan = Plan;

    protected internal override void OnLateFrame()
    {
        Navigation.Prepare();
        Enabled = false;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Navigation.Plan, Plan)) Navigation.Plan = null;
    }
}

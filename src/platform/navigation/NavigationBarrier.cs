namespace Crownmarch.Platform.Navigation;

/// <summary>Closes the ground under the colliders on and below its object, such as a gate, only for as long as it is running.</summary>
public sealed class NavigationBarrier : Component
{
    internal override bool ComesFirst => true;

    protected override void OnEnabled() => Engine.Navigation.BarriersChanged();

    protected override void OnDisabled() => Engine.Navigation.BarriersChanged();
}

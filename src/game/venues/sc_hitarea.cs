using Crownmarch.Game.Scene.People;

namespace Crownmarch.Game.Venues;

/// <summary>A talk area: a trigger that knows whether the player stands in it.</summary>
public sealed class sc_hitarea : Behaviour
{
    public bool hit;

    /// <summary>The collider is the player's, and no window has stopped him.</summary>
    public static bool IsPlayerAtLeisure(Collider other) =>
        other.Owner.Root.Get<IPerson>() is { player: true, IsAlive: true } && other.Engine.Clock.Scale == 1;

    protected override void OnInside(Collider other) => hit |= IsPlayerAtLeisure(other);

    protected override void OnLeft(Collider other) => hit = false;
}

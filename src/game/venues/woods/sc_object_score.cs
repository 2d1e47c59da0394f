namespace Crownmarch.Game.Venues.Woods;

/// <summary>Counts the objects that have been destroyed since they were last paid for.</summary>
public sealed class sc_object_score : Component
{
    public int score;
}

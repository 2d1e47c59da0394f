using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>The town's streets: the player comes into them at the door that he last went through.</summary>
public sealed class sc_town : VenueController
{
    /// <summary>The doorsteps, by entrance number.</summary>
    public required SceneObject[] spawn_pints;

    protected override void OnStart() => Arrive(spawn_pints.ElementAtOrDefault(Preferences.Int(SaveKeys.SpawnPoint)) ?? spawn_pints[0], Team.Enemy);
}

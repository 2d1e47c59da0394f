using Crownmarch.Game.Scene.Streets;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>The town's streets: the player comes into them at the door that he last went through, and walkers appear about him.</summary>
public sealed class sc_town : VenueController
{
    const float RemovalDelay = 1;

    /// <summary>The doorsteps, by entrance number.</summary>
    public required SceneObject[] spawn_pints;

    /// <summary>The trigger that turns into a walker; it has an <see cref="sc_man_collider"/>.</summary>
    public required Template man_collider;

    public required sc_path script_path;

    public bool create_mans;
    public float create_time = 5;

    /// <summary>No walkers are placed while the scene has this many people.</summary>
    public int man_max = 10;

    /// <summary>The ring about the camera in which walkers are placed. Whoever is beyond it is removed.</summary>
    public int distance_min, distance_max;

    protected override void OnStart()
    {
        Arrive(spawn_pints.ElementAtOrDefault(Preferences.Int(SaveKeys.SpawnPoint)) ?? spawn_pints[0], Team.Enemy);
        if (create_mans) After(create_time, CreateMan);
        man_max = Preferences.Int(SaveKeys.MansTown);
    }

    float FromCamera(Vector3 point) => script_game._camera.Position.DistanceTo(point);

    void CreateMan()
    {
        After(create_time, CreateMan);
        After(RemovalDelay, DeleteMan);
        if (script_game.units.Count >= man_max) return;

        foreach (var point in script_path.path)
        {
            float away = FromCamera(point._position);
            if (!point.create || away <= distance_min || away >= distance_max) continue;
            var marker = Scene.Spawn(man_collider, point.Scattered(Random), Rotations.FromEuler(point._rotation)).Require<sc_man_collider>();
            (marker.script_game, marker.point, marker.script_path) = (script_game, point, script_path);
        }
    }

    void DeleteMan()
    {
        foreach (var person in script_game.units.FindAll(person => FromCamera(person.Position) > distance_max)) script_game.DeleteUnit(person);
    }
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues.Woods;

/// <summary>The hunting ground: it keeps a few animals about the player, and hands him what they leave.</summary>
public sealed class sc_forest2 : VenueController
{
    const float SpawnDistance = 30, RemovalMargin = 50;
    const float HalfSize = 400;
    const float RayHeight = 200, RayLength = 500;
    const int LeastAnimals = 3;

    public required SceneObject spawn_player, camera_transform;

    /// <summary>One is picked at random; each has an <see cref="sc_animal"/>.</summary>
    public required Template[] animals_ob;

    /// <summary>Another may appear while there are no more than this.</summary>
    public int max_animals;

    /// <summary>Those who stray 50 m beyond this are removed.</summary>
    public int create_distance;

    /// <summary>The living ones. Each enters and leaves by itself.</summary>
    public readonly List<SceneObject> animals = [];

    public void AddToInventory(int[] objects) => script_game.AddToInventory(objects);

    /// <summary>Takes an animal off both its own list and the scene's.</summary>
    public void Forget(SceneObject animal)
    {
        animals.Remove(animal);
        script_game.animals.Remove(animal);
    }

    protected override void OnStart()
    {
        Arrive(spawn_player, Team.Enemy);
        CreateAnimalLater();
        max_animals = Preferences.Int(SaveKeys.MansTown) + LeastAnimals;
    }

    void CreateAnimalLater() => After(Random.Real(5, 10), CreateAnimal);

    void CreateAnimal()
    {
        CreateAnimalLater();
        if (Random.OneIn(3) || animals.Count > max_animals) return;

        var place = camera_transform.Position + Rotations.FromYaw(Random.Real(0, 360)).Turn(Vector3.UnitZ) * SpawnDistance;
        if (Physics.CastRay(place + Vector3.UnitY * RayHeight, -Vector3.UnitY, RayLength, out var ground))
        {
            if (ground.Tag is Tags.Tree or Tags.Trigger || Math.Max(Math.Abs(place.X), Math.Abs(place.Z)) > HalfSize) return;
            Scene.Spawn(Random.Pick(animals_ob), ground.Point, Rotations.FromYaw(Random.Real(0, 360))).Require<sc_animal>().script_forest = this;
        }

        After(1, DestroyAnimals);
    }

    void DestroyAnimals()
    {
        foreach (var stray in animals.FindAll(animal => animal.DistanceTo(camera_transform) > create_distance + RemovalMargin))
        {
            Forget(stray);
            stray.Destroy();
        }
    }
}

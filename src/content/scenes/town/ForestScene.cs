/*
 * Builds the forest scene and the templates of the three beasts hunted in it. Quarry turns a name,
 * an Animal factory, a loot list and a finishing callback into a Template whose root carries an
 * sc_animal, while Deer, Boar and Wolf supply only what differs. Build hands the templates to the
 * sc_forest2 controller and also spawns a deer at each herd spot.
 */
using Crownmarch.Content.Art.Beasts;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Audio;
using Crownmarch.Content.Tables;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues.Woods;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>The hunting ground and its game.</summary>
public static class ForestScene
{
    /// <summary>
    /// The two ends of sc_animal.fear used here: the deer takes the high one and the wolf the low
    /// one. The boar sets neither, so it keeps the default of sc_animal.
    /// </summary>
    const int NeverAngry = 99, AlwaysAngry = -1;
    const string Meat = "game_meat", Skin = "skin";

    /// <summary>Shy, but short-sighted enough to be stalked to within bowshot.</summary>
    public static Template Deer { get; } = Quarry("deer", () => Animal.Deer, [Meat, Skin], deer =>
    {
        (deer.health, deer.fear, deer.run_distance) = (45, NeverAngry, 12);
        (deer.sound_idle, deer.sound_doing, deer.sound_death) = (Sounds.DeerIdle, Sounds.Grazing, Sounds.DeerDeath);
    });

    /// <summary>
    /// Meat stands twice in the loot, so objects ends up holding the same item id twice.
    /// </summary>
    public static Template Boar { get; } = Quarry("boar", () => Animal.Boar, [Meat, Meat], boar =>
    {
        (boar.health, boar.damage, boar.run_distance) = (130, 60, 10);
        (boar.sound_idle, boar.sound_doing, boar.sound_attack, boar.sound_death) = (Sounds.BoarIdle, Sounds.Grazing, Sounds.BoarAttack, Sounds.BoarDeath);
    });

    public static Template Wolf { get; } = Quarry("wolf", () => Animal.Wolf, [Skin], wolf =>
    {
        (wolf.health, wolf.damage, wolf.fear, wolf.run_distance) = (90, 45, AlwaysAngry, 32);
        (wolf.sound_doing, wolf.sound_attack, wolf.sound_death) = (Sounds.WolfIdle, Sounds.WolfAttack, Sounds.WolfDeath);
    });

    public static SceneDefinition Definition { get; } = VenueScene.Define(Entrance.Forest, "Hunting deer, boar and wolves", Build);

    static void Build(VenueScene forest)
    {
        // Deer fills two of the four entries, so an even pick by index would give it twice as
        // often as the boar or the wolf.
        forest.RunBy(new sc_forest2
        {
            script_windows = forest.Windows,
            spawn_player = forest.Marker(Spots.Arrival),
            camera_transform = forest.Local.Camera.Owner,
            animals_ob = [Deer, Deer, Boar, Wolf],
            create_distance = 30,
        }, ObjectNames.Forest);

        // Others come only by and by, and the hunter should not find the forest empty.
        foreach (var spot in forest.Place.All(Spots.Herd)) forest.Scene.Spawn(Deer, spot.Position, spot.Rotation);
    }

    /// <summary>
    /// The Animal is made by kind when the template's body runs, not when the static properties are
    /// initialised. Since finish runs after the shared values are set, whatever a beast sets there
    /// wins over them.
    /// </summary>
    static Template Quarry(string name, Func<Animal> kind, string[] loot, Action<sc_animal> finish) => new(name, root =>
    {
        var looks = kind();
        looks.AddTo(root);
        // Looked up only after looks.AddTo, which brings the model's children. A model used here
        // must have a child named Animal.SeePoint, as both see_point and target_bone rest on it.
        var eyes = root.Child(Animal.SeePoint)!;
        finish(root.Add(new sc_animal
        {
            anim_idle = [looks.Idle],
            anim_walk = [looks.Walk],
            anim_run = [looks.Run],
            anim_doing = [looks.Doing],
            anim_attack = [looks.Attack],
            anim_death = [looks.Death],
            see_point = eyes,
            target_bone = eyes,
            objects = Array.ConvertAll(loot, ItemTable.IdOf),
            speed = looks.Speed,
            damage_distance = 1.5f,
            scale_range = new Vector2(0.85f, 1.2f),
        }));
    });
}

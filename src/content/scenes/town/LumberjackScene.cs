/*
 * Builds the lumber camp: a tree at each felling spot, a tally plate in the HUD and the sc_forest
 * controller that runs the place. The tally is laid out before the controller is made, because the
 * controller takes the label for the count from it.
 */
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Audio;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene.Markers;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues.Woods;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>The lumber camp, with its stand of trees to fell.</summary>
public static class LumberjackScene
{
    static readonly Phrase Felled = new("Trees felled", "Срублено", "已伐树木", "伐った木");

    public static SceneDefinition Definition { get; } = VenueScene.Define(Entrance.Lumberjack, "Felling trees for a wage", Build);

    static void Build(VenueScene camp)
    {
        foreach (var spot in camp.Markers(Spots.FellingTree)) Plant(spot);

        Hud(At(Corner.Top, Plate(340, Row(Label(Felled).Holds(Felled), Stat(Icons.Axe, out var felled, $"{sc_forest.TreesToAWage - 1}/{sc_forest.TreesToAWage}"), Stat(Icons.Coin, out var wage, $"{sc_forest.Wage}"))), y: 76))
            .AddTo(camp.Local.Hud.Root, "tally");
        // Both figures come from sc_forest, so the plate follows its rules. The wage is written
        // here, while felled is left to the controller as lab_score.
        wage.text = $"{sc_forest.Wage}";

        camp.RunBy(new sc_forest
        {
            script_windows = camp.Windows,
            spawn_player = camp.Marker(Spots.Arrival).Add<sc_draw_point>().Owner,
            script_score = camp.Scene.Add(ObjectNames.ObjectScore).Add<sc_object_score>(),
            lab_score = felled,
        });
    }

    /// <summary>
    /// Hangs the tree under the marker at the spot and makes it an sc_object with health and
    /// sounds. Marks.HealthBar is read by index and must hold at least two textures.
    /// </summary>
    static void Plant(SceneObject spot) => FellingTree.AddTo(spot).Add(new sc_object
    {
        detach_parent = true,
        death_rigidbody = true,
        rigidbody_mass = 600,
        draw_health = true,
        tex_health1 = Marks.HealthBar[0],
        tex_health2 = Marks.HealthBar[1],
        sound_damage = Sounds.Chop,
        sound_death = Sounds.TreeFall,
    });
}

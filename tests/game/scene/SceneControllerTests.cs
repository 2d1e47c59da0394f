/*
 * Checks what the scene does around the fighting: layers of grass and trees, day and night sounds,
 * the map marker, the exit button, the saving label and the bars over people. Most tests build a
 * Yard, using its before hook to write preferences and its after hook to put objects into the
 * scene. They then step the driver and read the result. The test of bar colours loads whole scenes
 * through a GameDriver instead.
 */
using Crownmarch.Content.Audio;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Scene;

public class SceneControllerTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 3, 3)]
    [InlineData(5, 5, 7)]
    public void The_grass_option_switches_on_layers_of_grass_and_trees(int option, int grass, int trees)
    {
        // The option is written before the scene is set up, and the layers are added afterwards,
        // all switched off. Any layer found active has therefore been switched on by the game.
        // Option 5 gives 5 of the 7 grass layers but all 7 of trees.
        var yard = new Yard(before: engine => engine.Preferences.Set(SaveKeys.Grass, option), after: (engine, local) =>
        {
            SceneObject[] Layers() => [.. Enumerable.Range(0, 7).Select(_ => engine.Scene.Add("layer"))];
            (local.Game.grass, local.Game.trees) = (Layers(), Layers());
            foreach (var layer in local.Game.grass.Concat(local.Game.trees)) layer.Active = false;
        });

        Assert.Equal((grass, trees), (yard.Game.grass.Count(layer => layer.Active), yard.Game.trees.Count(layer => layer.Active)));
    }

    [Fact]
    public void Birds_give_way_to_crickets_at_dusk_and_both_are_silent_in_a_pause()
    {
        var yard = new Yard();
        yard.Driver.Run(3);
        Assert.Contains(Sounds.Day, yard.Engine.Audio.Playing);

        // X holds the hour. Seven seconds are enough for the day sound to fade, since the exact
        // list below allows nothing beside the night sound.
        yard.Game.time.X = 20;
        yard.Driver.Run(7);
        Assert.Equal([Sounds.Night], yard.Engine.Audio.Playing);

        yard.Game.Pause(true, 0, weather: false, camera: true);
        Assert.Empty(yard.Engine.Audio.Playing);
        // Closing the pause has to bring back the night sound alone, not the one the yard began
        // with.
        yard.Game.Pause(false, 0, weather: false, camera: true);
        Assert.Equal([Sounds.Night], yard.Engine.Audio.Playing);
    }

    [Fact]
    public void The_map_marker_follows_the_player_until_he_is_taken_off_the_field()
    {
        var yard = new Yard();
        var marker = yard.Player.script_minimap =
            yard.Engine.Scene.Add("marker").Add(new sc_mp_object { set_position = true, set_rotation = true, angle = 90 });
        var hero = yard.Hero(Yard.Man("club")).Owner;

        hero.Position = new Vector3(7, 0, 3);
        yard.Driver.Step();
        // The marker has followed the hero to 7, 3 at its own height of 100. Once the player is
        // reset, moving the body must leave it there. Its yaw is the hero's 0 plus the angle of
        // 90.
        yard.Player.ResetPlayer();
        hero.Position = Vector3.Zero;
        yard.Driver.Step();

        Assert.Equal(0, marker.Owner.Position.DistanceTo(new Vector3(7, 100, 3)), 0.01f);
        Assert.Equal(90, marker.Owner.Yaw, 0.01f);
    }

    [Fact]
    public void The_exit_button_leaves_for_the_map_without_storing_the_losses()
    {
        var yard = Yard.Battle([], [SampleBattle.Stack(12, 0, 2)]);
        // A death gives the battle a loss that could be stored, so the missing key below means
        // something.
        Yard.Kill(yard.Men(Team.Enemy)[0]);

        yard.Engine.Input.Events.KeyDown(Key.Q);
        yard.Driver.Step();
        yard.Driver.Click("Exit");

        Assert.False(yard.Engine.Preferences.Has(SaveKeys.UnitStacks(1)));
        // The default of -9 keeps a key that was never written from passing for the map.
        Assert.Equal(Level.Map, yard.Engine.Preferences.Int(SaveKeys.LoadLevel, -9));
    }

    [Fact]
    public void Everyone_of_a_team_near_the_camera_has_a_bar_in_the_team_colour()
    {
        var yard = new Yard();
        yard.Hero(Yard.Man("club"));
        var citizen = Yard.Man();
        citizen.type = ClassGlobalUnit.Citizen;
        yard.Dummy(citizen, z: 4, team: Team.Third);
        yard.Dummy(Yard.Man(), z: 5, team: Team.Player, x: 1).bet = true;
        yard.Dummy(Yard.Man(), z: 5, team: Team.Bystander, x: -1);
        // Of the four people only two get a bar: the bystander stands near but belongs to no side
        // that is shown, and this enemy is too far away at 40.
        yard.Dummy(Yard.Man(), z: 40, team: Team.Enemy);
        yard.Driver.Step();

        // An unhurt citizen is shown like anyone else, and a bet on a fighter does not change his team's colour.
        var fills = yard.Engine.Gui.DrawList.Quads.ToArray().Where(quad => quad.Texture == Marks.HealthBar[1]).Select(quad => quad.Colour);
        Assert.Equal([WorldGauge.Blue, WorldGauge.Green], fills);
    }

    [Fact]
    public void A_scenes_saving_label_follows_a_change_of_language()
    {
        var label = new gui_label();
        var yard = new Yard(after: (engine, local) => local.Game.label_saved = engine.Scene.Add("saved").Add(label));
        yard.Driver.Step();
        Assert.Equal("Saving", label.text);

        var texts = yard.Game.language!;
        texts.language = 2;
        yard.Driver.Step();
        Assert.Equal(texts.other[17], label.text);
        // Guards against a table whose text 17 is the same in both languages, which would let a
        // label that never changed pass.
        Assert.NotEqual("Saving", label.text);
    }

    /// <summary>In the streets the player is of the other team, and in the training yard the two sides are teams 1 and 2.</summary>
    [Theory]
    [InlineData(SceneNames.Town)]
    [InlineData(SceneNames.Training)]
    [InlineData(SceneNames.Arena)]
    public void Every_scene_tints_the_bars_of_teams_0_1_and_2_green_red_and_blue(string scene)
    {
        var game = new GameDriver(scene) { Audits = false };
        game.WaitForScene(scene);
        var local = game.Find<sc_game>();
        game.RunUntil(() => local.player is not null, 3, "the player");
        var eye = game.Engine.Graphics.MainCamera!.Owner;
        // Flattened directions keep a tilted camera from moving people up or down. Teams 0, 1 and
        // 2 stand 4 ahead at -1, 0 and 1 to the side, on the player's height, so their bars do not
        // share a corner.
        var (ahead, aside) = (eye.Forward.Flat().Unit(), eye.Right.Flat().Unit());
        var people = Enumerable.Range(0, 3).Select(team => local.CreateUnit(Yard.Man(), 0, 0,
            (eye.Position + ahead * 4 + aside * (team - 1)) with { Y = local.player!.Position.Y }, Vector3.Zero, isPlayer: false, team)).ToArray();
        game.Step(2);

        // Finds a bar by its texture and by lying within 1 of the corner computed for a point 2
        // above the body. Null means that no bar was drawn there, and the comparison then fails.
        Colour? BarOver(SceneObject body)
        {
            var corner = WorldGauge.Corner(game.Engine, body.Position + Vector3.UnitY * 2)!.Value;
            foreach (var quad in game.Engine.Gui.DrawList.Quads)
                if (quad.Texture == Marks.HealthBar[1] && Vector2.Distance(quad.Area.Position, corner) < 1) return quad.Colour;
            return null;
        }

        Assert.Equal([WorldGauge.Green, WorldGauge.Red, WorldGauge.Blue], people.Select(BarOver));
    }
}

/*
 * Drives the player with simulated keys, mouse and fingers and checks what follows in movement,
 * aiming, camera, developer keys, experience, purse and pauses. A test builds its own Yard, or a
 * Battle where troops are needed, and places a man in it. It then lets yard.Driver advance the
 * frames before it reads any state. Settings such as Touch and Dev are passed in when the yard is
 * built, and no state is shared between tests.
 */
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using static Crownmarch.Tests.Game.Scene.Yard;

namespace Crownmarch.Tests.Game.Scene;

public class PlayerTests
{
    [Fact]
    public void He_runs_where_the_mouse_looks_walks_on_Ctrl_and_stands_still_when_let_go()
    {
        var yard = new Yard();
        var hero = yard.Hero(Man("club"));

        // This movement leaves the hero at yaw 90, which makes +X his forward direction; that is
        // why the speeds below are read from Velocity.X.
        yard.Engine.Input.Events.MouseMove(Vector2.Zero, new Vector2(600, 0));
        yard.Driver.Hold(Key.W, 3);
        Assert.Equal(90, hero.Owner.Yaw, 1f);
        Assert.Equal(sc_man_new.RunSpeed, hero.Velocity.X, 0.3f);

        // Ctrl is pressed once and not held through the next run, so walking has to last after the
        // key is released.
        yard.Driver.Press(Key.LeftControl);
        yard.Driver.Hold(Key.W, 3);
        Assert.Equal(sc_man_new.RunSpeed / 2, hero.Velocity.X, 0.3f);
        yard.Driver.Run(1);
        Assert.Equal(0, hero.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void A_free_cursor_neither_strikes_nor_turns_the_view()
    {
        var yard = new Yard();
        var hero = yard.Hero(Man("club"));

        // Q frees the cursor, and the step lets the game handle it before the mouse moves. The
        // movement is the same 600 that turns the hero by 90 degrees when the cursor is captured.
        yard.Engine.Input.Events.KeyDown(Key.Q);
        yard.Driver.Step();
        yard.Engine.Input.Events.MouseMove(new Vector2(640, 300), new Vector2(600, 0));
        yard.Driver.Press(Key.MouseLeft);

        Assert.Equal((0, 0f), (hero.kick, yard.Local.Camera.Owner.Yaw));
    }

    [Fact]
    public void By_touch_the_stick_moves_a_drag_turns_and_the_buttons_fight()
    {
        var yard = new Yard(new LaunchSettings { Touch = true });
        var hero = yard.Hero(Man("club", "short_bow"));
        var (player, fingers) = (yard.Player, yard.Engine.Input.Events);

        // Screen Y grows downwards, so 80 above the centre of the stick means forward, which is +Z
        // here. The finger stays down while but_fire1 is clicked.
        fingers.FingerDown(1, player.joystick!.rect.Centre - new Vector2(0, 80));
        yard.Driver.Run(1);
        yard.Driver.Click(player.but_fire1);
        Assert.True(hero.Velocity.Z > 2);
        Assert.Equal(0, hero.kick);
        fingers.FingerUp(1);

        yard.Driver.Click(player.but_fire2);
        Assert.NotEqual(0, hero.kick);
        yard.Driver.Run(1.5f);
        yard.Driver.Click(player.but_nextweapon);
        Assert.False(player.but_defence2.IsRunning);

        // Where a drag begins decides what it does: from x 100 it leaves the view alone, from x
        // 600 it turns the camera.
        yard.Driver.Drag(new Vector2(100, 200), new Vector2(300, 200));
        Assert.Equal(0, yard.Local.Camera.Owner.Yaw);
        yard.Driver.Drag(new Vector2(600, 200), new Vector2(700, 200));
        Assert.InRange(yard.Local.Camera.Owner.Yaw, 2, 90);
    }

    /// <summary>
    /// The bow locks at 59 but not at 61. A foe at z 20, x 13 is only about 24 away but some 33
    /// degrees off the line of sight, so he is refused. The club's limit lies between 4.9 and 5.1
    /// and direction does not matter, since -4.9 is behind the hero.
    /// </summary>
    [Theory]
    [InlineData("longbow", 59, 0, true)]
    [InlineData("longbow", 61, 0, false)]
    [InlineData("longbow", 20, 13, false)]
    [InlineData("club", -4.9f, 0, true)]
    [InlineData("club", 5.1f, 0, false)]
    public void He_locks_on_an_enemy_who_is_near_and_for_a_bow_in_front(string weapon, float z, float x, bool locked)
    {
        var yard = new Yard();
        yard.Dummy(Man("club"), z, x: x);
        yard.Hero(Man(weapon));
        yard.Driver.Run(0.6f);

        Assert.Equal(locked, yard.Player.target_plane!.Active);
    }

    [Fact]
    public void Aim_assist_is_remembered_and_brings_his_arrows_home()
    {
        var yard = new Yard();
        // The foe stands 12 to the side at a distance of 40, about 17 degrees off. An arrow shot
        // straight ahead would miss him, so the wound checked below shows that the assist turned
        // the aim.
        var foe = yard.Dummy(Man("club"), 40, x: 12);
        yard.Hero(Man("longbow"));

        yard.Driver.Press(Key.T);
        yard.Driver.Hold(Key.MouseLeft, 4);

        Assert.Equal(1, yard.Engine.Preferences.Int(SaveKeys.Aim));
        Assert.True(foe.health < 1000);
    }

    [Fact]
    public void The_camera_stays_above_the_ground_and_before_walls()
    {
        var yard = new Yard();
        yard.Hero(Man("club"));
        var (rig, lens) = (yard.Local.Camera, yard.Local.Camera.camera_main_transform);

        // The loop variable is the rig's own pitch, so each pass moves the camera: 0, -7 and so on
        // down to -84, thirteen pitches in all.
        for (rig.rotate_y = 0; rig.rotate_y > -89; rig.rotate_y -= 7)
        {
            yard.Driver.Step();
            Assert.True(lens.Position.Y > 0.2f, $"at a pitch of {rig.rotate_y}");
        }

        rig.rotate_y = 0;
        var wall = yard.Engine.Scene.Add("wall", new Vector3(0, 0, -2));
        // The wall is 1 thick around z -2, so its near face is at -1.5. The lens must stop 0.3 in
        // front of that, at -1.2.
        wall.Add(new BoxCollider { Size = new Vector3(9, 9, 1) });
        yard.Driver.Step();
        Assert.Equal(-1.2f, lens.Position.Z, 0.05f);

        wall.Destroy();
        yard.Driver.Run(1);
        Assert.Equal(0, lens.LocalPosition.Length(), 0.01f);
    }

    [Fact]
    public void A_catapult_that_rolls_up_behind_him_lifts_the_camera_over_it_but_a_gate_leaf_pulls_it_in()
    {
        var yard = new Yard();
        yard.Hero(Man("club"));
        // An enemy far ahead, with health enough to outlast the test, while the catapult rolls up
        // from z -14.
        yard.Dummy(Man(), z: 115).unit.health = 100_000;
        var (rig, lens) = (yard.Local.Camera, yard.Local.Camera.camera_main_transform);
        var catapult = yard.Engine.Scene.Spawn(Dresser.ModelOf(yard.Local.Info.objects[ItemId.HeavyCatapult]), new Vector3(0, 0, -14));
        var top = catapult.Require<BoxCollider>().Size.Y;

        for (float seconds = 0; seconds < 8; seconds += 0.25f)
        {
            yard.Driver.Run(0.25f);
            // Checked each quarter second, so that a brief pull towards the hero on the way up
            // fails as well.
            Assert.True(lens.Position.DistanceTo(rig.ray_point.Position) > 4, $"{lens.Position} with the catapult at {catapult.Position}");
        }
        // Makes sure that the catapult really has come between lens and hero; otherwise the height
        // compared next would prove nothing.
        Assert.InRange(catapult.Position.Z, lens.Position.Z - 1, rig.ray_point.Position.Z);
        Assert.True(lens.Position.Y > top + 0.25f, $"{lens.Position} over a catapult {top} m high");

        catapult.Destroy();
        yard.Driver.Run(1);
        // The leaf stands 2 behind ray_point and is 0.3 thick, so its near face is 1.85 away. The
        // lens has to end up closer than that, although the leaf has a rigid body and could be
        // taken for something to rise over.
        var leaf = yard.Engine.Scene.Add("leaf", rig.ray_point.Position with { Y = 0 } - Vector3.UnitZ * 2);
        leaf.Add(new BoxCollider { Size = new Vector3(4, 9, 0.3f), Centre = Vector3.UnitY * 4.5f });
        leaf.Add(new RigidBody { Mass = 500, Hinge = new Hinge(Vector3.UnitY) });
        yard.Driver.Step();
        Assert.InRange(rig.ray_point.Position.Z - lens.Position.Z, 1.3f, 1.75f);
    }

    [Fact]
    public void Zoom_lasts_while_Shift_is_held_and_returns_to_the_chosen_view()
    {
        var yard = new Yard();
        yard.Hero(Man("club"));

        yard.Driver.Press(Key.V);
        yard.Engine.Input.Events.KeyDown(Key.LeftShift);
        yard.Driver.Run(1);
        Assert.True(yard.Local.Camera.main_camera.FieldOfView < 35);
        yard.Engine.Input.Events.KeyUp(Key.LeftShift);
        yard.Driver.Step(2);
        // The zoom must not overwrite the view chosen with V, which is kept in cameras[1].
        Assert.Equal(yard.Player.cameras[1], yard.Local.Camera.index);
    }

    [Fact]
    public void After_his_death_he_watches_through_the_eyes_of_the_living()
    {
        var yard = new Yard();
        SceneObject[] friends = [.. new[] { 5, 10 }.Select(z => yard.Dummy(Man("club"), z, team: Team.Player).Owner)];
        var hero = yard.Hero(Man("club"));

        Kill(hero);
        yard.Driver.Run(4.9f);
        // The view stays on the body at 4.9 seconds and has left it by 5.2. Comparing sets leaves
        // the order of the friends open, but D has to move on to the other one, as a repeated
        // target would leave only one entry.
        Assert.Same(hero.Owner, yard.Local.Camera.target);
        yard.Driver.Run(0.3f);
        var first = yard.Local.Camera.target;
        yard.Driver.Press(Key.D);
        Assert.Equal(friends.ToHashSet(), [first!, yard.Local.Camera.target!]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_keys_that_kill_level_and_wipe_work_only_for_developers(bool dev)
    {
        var yard = Battle([], [SampleBattle.Stack(12, 0, 3)], settings: new LaunchSettings { Dev = dev });
        yard.Driver.Run(1.1f);
        var hero = yard.Player.script_man!;

        // Y has nobody to pick but the player, and must pass him over.
        foreach (var key in new[] { Key.Y, Key.L, Key.U }) yard.Driver.Press(key);
        // Comparing with dev covers both cases: for a developer the level rises and enemies fall,
        // for anyone else nothing changes. The hero's survival is checked before K and P, because
        // his health is below its maximum after them.
        Assert.Equal((dev, dev, false), (yard.Local.Info.Sheet.level > 1, yard.Men(Team.Enemy).Length < 3, hero.death));

        foreach (var key in new[] { Key.K, Key.P }) yard.Driver.Press(key);
        Assert.Equal((dev, dev), (hero.health < hero.health_max, yard.Engine.Preferences.Has(SaveKeys.Satiety)));
        Assert.Equal(dev, yard.Player.but_restart is not null);
    }

    [Fact]
    public void Behind_the_result_window_the_kill_keys_do_nothing()
    {
        var yard = Battle([], [SampleBattle.Stack(12, 0, 4)], settings: new LaunchSettings { Dev = true });
        Kill(yard.Men(Team.Player)[0]);
        yard.Driver.Step();
        // The window must already be open when U is pressed, or the check after it would test
        // ordinary play.
        Assert.Equal([LocalWindow.FightResult], yard.Opened);

        yard.Driver.Press(Key.U);
        Assert.Equal((4, 0), (yard.Men(Team.Enemy).Length, yard.Fight.unit_loss.unit_1.Count));
    }

    [Fact]
    public void Experience_gains_one_level_at_a_time_up_to_the_last()
    {
        var yard = new Yard();
        var info = yard.Local.Info;
        yard.Hero(Man("club"));

        // 90 + 250 = 340. One level costs 100 and leaves 240, which stays above the new maximum of
        // 120 because one call grants one level at most.
        info.experience = 90;
        yard.Player.AddExperience(250);
        Assert.Equal((2, 240, 120), (info.Sheet.level, info.experience, info.experience_max));

        // Only the level is set, so 240 and 120 remain. Adding 1 gives 241, the last level costs
        // 120 and leaves 121, and the maximum becomes 144. The 500 added after that is cut off at
        // 144.
        info.Sheet.level = sc_info.MaxLevel - 1;
        yard.Player.AddExperience(1);
        yard.Player.AddExperience(500);
        Assert.Equal((sc_info.MaxLevel, 144, 144), (info.Sheet.level, info.experience, info.experience_max));
    }

    [Fact]
    public void Purse_and_needs_keep_their_limits_and_only_level_values_are_saved()
    {
        var yard = new Yard();
        var (hero, player) = (yard.Hero(Man("club")), yard.Player);
        (hero.health, hero.health_max) = (10, 50);
        // A copy of the keys taken before saving, so that Except below yields only those the save
        // has added.
        string[] before = [.. yard.Engine.Preferences.Keys];

        player.AddStamina(80);
        player.AddSatiety(-10);
        // With health_max at 50, the 60 given at once lifts health from 10 to 40, while the 40
        // given slowly leaves 20 in medicament.
        player.AddMedicament(60, instantly: true);
        player.AddMedicament(40, instantly: false);
        player.AddMoney(-50, draw: true);
        yard.Game.Save();
        yard.Driver.Step();

        Assert.Equal((100, -20, 40, 20, 450), (player.stamina, player.satiety, hero.health, player.medicament, player.money));
        Assert.Equal(["accuracy", "experience", "experience_max", "health", "health_max", "level", "power"],
            yard.Engine.Preferences.Keys.Except(before).Order());
        yard.Driver.Shows("-50");
        yard.Driver.Run(3.1f);
        yard.Driver.DoesNotShow("-50");
    }

    [Fact]
    public void A_window_frees_the_cursor_and_may_hide_the_scene_until_it_closes()
    {
        var yard = new Yard();
        var hero = yard.Hero(Man("club"));

        yard.Game.Pause(true, 0, weather: false, camera: false);
        yard.Driver.Step();
        // With camera false the pause also switches off the hero's object and leaves no main
        // camera, so closing must restore both the captured cursor and his movement.
        Assert.Equal((false, false, null), (yard.Engine.Input.CursorCaptured, hero.Owner.Active, yard.Engine.Graphics.MainCamera));

        yard.Game.Pause(false, 0, weather: false, camera: false);
        yard.Driver.Hold(Key.W, 1);
        Assert.True(yard.Engine.Input.CursorCaptured && hero.Owner.Position.Z > 1);
    }
}

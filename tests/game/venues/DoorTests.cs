/*
 * Drives the running game through its venue doors: it walks or sets the hero onto a door's ring,
 * presses E, and checks which scene, window, charge or doorstep follows. Tests begin with StartIn,
 * because Door and the other lookups read the scene that is loaded at that moment. After moving
 * the hero or changing the clock, they run the game for a while so that the doors can react before
 * anything is asserted. The camera tests reuse the town and the rooms to cast lines against walls,
 * and the last test reads the planned frame instead of the screen.
 */
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;

namespace Crownmarch.Tests.Game.Venues;

public class DoorTests : TownStory
{
    sc_door Door(int entrance) => game.Engine.Scene.Require<sc_door>($"door {entrance}");

    /// <summary>
    /// Numbering starts at 1 because entry 0 is no venue to go into and come back from; EveryDoor
    /// includes it for the streets only.
    /// </summary>
    public static TheoryData<int> Entrances => [.. Enumerable.Range(1, Entrance.Count - 1)];

    [Theory]
    [MemberData(nameof(Entrances))]
    public void Each_door_leads_to_its_venue_and_back_to_its_doorstep(int entrance)
    {
        StartIn(SceneNames.Town);
        GoIn(entrance);
        GoOut();

        AssertStandsAt(Spots.Doorstep(entrance));
        // The doorstep must lie off the ring: with the caption gone, the next E does not send him
        // straight back in.
        game.DoesNotShow(Windows.language.entrance[entrance]);
    }

    /// <summary>Every door of the streets, and the way out of each venue.</summary>
    public static TheoryData<string, int> EveryDoor()
    {
        var doors = new TheoryData<string, int>();
        for (int entrance = 0; entrance < Entrance.Count; entrance++) doors.Add(SceneNames.Town, entrance);
        for (int venue = 1; venue < Entrance.Count; venue++) doors.Add(SceneNames.TownAndVenues[venue], venue);
        return doors;
    }

    [Theory]
    [MemberData(nameof(EveryDoor))]
    public void A_door_answers_on_its_ring_from_every_side_and_not_beside_it(string scene, int entrance)
    {
        StartIn(scene);
        var door = Door(entrance);
        // Inside a venue the door is still looked up by the venue's own number, but its caption is
        // entry 0, whichever venue it is.
        string caption = Windows.language.entrance[scene == SceneNames.Town ? entrance : 0];
        // His side is 0.3 m from his middle: standing on the ring's rim, his middle is 1.2 m out. Behind the ring stands the wall
        // of the door.
        foreach (var (offset, answers, sides) in new[] { (0f, true, 1), (0.75f, true, 4), (1.2f, true, 3), (1.45f, false, 3), (2.2f, false, 3) })
        {
            foreach (float yaw in ((float[])[0, 90, -90, 180]).Take(sides))
            {
                // Yaw is applied within the door's own rotation, so 0 means straight out in front
                // of it whichever way the house faces.
                Hero.Owner.Position = door.Owner.Position + (door.Owner.Rotation * Rotations.FromYaw(yaw)).Turn(Vector3.UnitZ * offset);
                game.Run(0.2f);
                // An answer needs both the enabled button and the visible caption; where none is
                // expected, the absence of either one passes.
                Assert.True(answers == (door.button.Enabled && game.IsShowing(caption)), $"{offset} m out at {yaw}°");
            }
        }

        // On the ring E works, also after he has walked onto it.
        Hero.Owner.Position = door.Owner.Position + door.Owner.Rotation.Turn(Vector3.UnitZ * 2.5f);
        // He first spends a moment 2.5 m out, beyond the ring, so that the door has to notice him
        // walking in and not merely being set down there.
        game.Run(0.2f);
        WalkTo(door.Owner.Position);
        game.Press(Key.E);
        // Either result counts, since some doors load their scene at once while others, such as
        // one with a fee, open a window first.
        game.RunUntil(() => game.SceneName == SceneNames.Loading || Windows.Current != LocalWindow.None, 1, "the door to answer");
    }

    [Fact]
    public void A_fee_is_paid_at_the_door_and_an_unpaid_OK_ends_with_Back()
    {
        StartIn(SceneNames.Town);
        // One short of the fee of 20, so Enter must be refused and the window must still stand a
        // second later.
        Player.money = 19;
        Knock(Entrance.Training);
        game.Shows("Training", "In training you will be", "Installment", "20", "19");

        game.Click("Enter");
        game.Run(1);
        game.Shows("Installment");
        game.Click("Back");

        // The reference is taken before the scene changes, so the final check reads the balance of
        // the very object that paid.
        var purse = Player;
        purse.money = 30;
        game.Run(1);
        Assert.Equal((SceneNames.Town, 30), (game.SceneName, purse.money));

        // The first E brings up the fee window and the second accepts it; 30 less the fee of 20
        // leaves 10.
        game.Press(Key.E);
        game.Press(Key.E);
        Arrive(SceneNames.Training);
        Assert.Equal(10, purse.money);
    }

    [Fact]
    public void A_shut_door_turns_red_and_shows_its_hours()
    {
        StartIn(SceneNames.Town);
        var door = Door(Entrance.Armorer);
        // The opening hour counts as open and the closing hour as shut: 8 passes, 20 does not.
        // Weekday 0 is Monday, so 5 is Saturday, the last day in the notice, and 6 is shut even at
        // noon.
        foreach (var (hour, weekday, open) in new[] { (7, 0, false), (8, 0, true), (19, 5, true), (12, 6, false), (20, 0, false) })
        {
            Game.time = new Vector3(hour, 0, weekday);
            game.Run(2.1f);
            Assert.Equal((open, open ? door.color_normal : door.color_closed), (door.open, door.mesh_renderer!.Material.ColourOf(Material.TintColour)));
        }
        // The loop ended on its 20:00 case, so the armorer is still shut here, while Home is open
        // at that same hour.
        Assert.Equal(Colour.Red, door.icon_mesh_renderer!.Material.Colour);
        Assert.True(Door(Entrance.Home).open);

        Knock(Entrance.Armorer);
        game.Shows("Armorer closed", "Mode From 8:00  To 20:00 (Mo,Tu,We,Th,Fr,Sa,)");
        foreach (var (language, title, hours) in new[]
        {
            (2, "护甲铺暂不开放", "开放时间 8:00 至 20:00（周一、周二、周三、周四、周五、周六）"),
            (3, "防具屋は時間外です", "利用時間 8:00 ～ 20:00（月・火・水・木・金・土）"),
        })
        {
            // The language changes while the notice is open, so its text must follow without the
            // window being opened again.
            Windows.language.language = language;
            game.Run(0.1f);
            game.Shows(title, hours);
        }
        // Language 0 has to return before the click, which looks for the English caption.
        Windows.language.language = 0;
        game.Run(0.1f);
        game.Click("Back");
        game.Run(0.1f);
        Assert.Equal((SceneNames.Town, true), (game.SceneName, door.button.Enabled));
    }

    [Fact]
    public void A_shop_that_closes_puts_the_player_out_on_its_doorstep()
    {
        StartIn(SceneNames.FoodShop);
        Game.time = new Vector3(23, 0, 0);
        // The first Back does not settle it: the notice pauses the game a second time, and after
        // that one is dismissed the test waits for the town.
        for (int notice = 0; notice < 2; notice++)
        {
            game.RunUntil(() => Game.pause, 3, "the notice");
            game.Step(2);
            game.Shows("Shebang closed.");
            game.Click("Back");
        }

        Arrive(SceneNames.Town);
        AssertStandsAt(Spots.Doorstep(Entrance.FoodShop));
    }

    [Fact]
    public void Struck_down_outside_a_bout_he_wakes_on_the_doctors_doorstep()
    {
        StartIn(SceneNames.Arena);
        Hero.Death();
        game.Run(1);
        game.Shows("You are carried to the doctor");

        Arrive(SceneNames.Town);
        AssertStandsAt(Spots.Doorstep(Entrance.Doctor));
    }

    [Fact]
    public void The_local_map_names_every_venue()
    {
        StartIn(SceneNames.Town);
        game.Press(Key.M);
        game.Shows([.. Enumerable.Range(1, Entrance.Count - 1).Select(entrance => Windows.language.entrance[entrance])]);
        game.Press(Key.Escape);
        Assert.False(Game.pause);
    }

    [Fact]
    public void Turning_along_the_house_fronts_the_view_never_cuts_into_a_wall()
    {
        StartIn(SceneNames.Town);
        var (rig, camera) = (Player.script_camera, Player.script_camera.main_camera);
        // Points 4 m apart along both streets, 3.9 m either side of the middle line: z runs from
        // -44 to 32 and x from -48 to 48, which makes 90 places.
        Vector3[] fronts =
        [
            .. Enumerable.Range(0, 20).SelectMany(step => new[] { new Vector3(3.9f, 0, step * 4 - 44), new Vector3(-3.9f, 0, step * 4 - 44) }),
            .. Enumerable.Range(0, 25).SelectMany(step => new[] { new Vector3(step * 4 - 48, 0, 3.9f), new Vector3(step * 4 - 48, 0, -3.9f) }),
        ];
        foreach (var front in fronts)
        {
            Hero.Owner.Position = front;
            game.Run(0.2f);
            for (int turn = 0; turn < 90; turn++)
            {
                // The view keeps turning one way while its tilt reverses after 15 steps, so the
                // sideways sweep is tried at many heights.
                game.Engine.Input.Events.MouseMove(Vector2.One, new Vector2(160, turn % 30 < 15 ? 40 : -40));
                game.Step();
                // Half the size of the near plane. Its four corners are tested because a corner
                // can poke through a wall while the lens itself is still clear of it.
                var (lens, half) = (rig.camera_main_transform, camera.HalfExtent * camera.Near);
                foreach (var (across, up) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
                {
                    var corner = lens.Position + lens.Forward * camera.Near + lens.Right * (across * half.X) + lens.Up * (up * half.Y);
                    Assert.False(game.Engine.Physics.CastLine(rig.ray_point.Position, corner, out _, rig.mask), $"at {front}, turn {turn}");
                }
            }
        }
    }

    [Theory]
    [InlineData(SceneNames.Armorer)]
    [InlineData(SceneNames.Home)]
    public void Indoors_the_camera_stays_in_the_room(string scene)
    {
        StartIn(scene);
        WalkTo(Here[Spots.Exit].Position);
        game.Hold(Key.W, 1);

        var rig = Player.script_camera;
        // Here the line runs to the lens itself and not to the corners of its near plane; the tilt
        // reverses after 20 steps.
        for (int turn = 0; turn < 120; turn++)
        {
            game.Engine.Input.Events.MouseMove(Vector2.One, new Vector2(170, turn % 40 < 20 ? 60 : -60));
            game.Step();
            Assert.False(game.Engine.Physics.CastLine(rig.ray_point.Position, rig.camera_main_transform.Position, out _, rig.mask), $"at turn {turn}");
        }
    }

    [Fact]
    public void The_ring_of_a_door_in_another_street_is_left_out_of_the_view_from_the_gate_where_the_houses_hide_it()
    {
        StartIn(SceneNames.Town);
        var halo = Door(Entrance.Arena).Owner.Child(sc_door.MarkerName)!.Get<MeshView>()!;
        // The renderer may pick a coarser detail level for a distant ring, so those meshes are
        // searched for as well as the full one.
        Mesh[] meshes = [halo.Mesh!, .. halo.Details.Select(level => level.Mesh!)];
        var main = game.Engine.Graphics.MainCamera;
        var pass = game.Engine.Graphics.PlanFrame().ToArray().Single(pass => pass.Camera == main);
        var shown = new List<Vector3>();
        foreach (var batch in pass.Visible.Batches)
        {
            if (!meshes.Contains(batch.Mesh)) continue;
            // A batch is one mesh with a range in the shared instance list, so First and Count cut
            // out just the copies of that mesh.
            foreach (var copy in pass.Visible.Instances.Slice(batch.First, batch.Count)) shown.Add(copy.Position);
        }

        // Finding the Arena's ring comes first, since an empty list would let the check for the
        // hidden one pass for nothing.
        Assert.Contains(shown, at => at.DistanceTo(Door(Entrance.Arena).Owner.Position) < 0.1f);
        Assert.DoesNotContain(shown, at => at.DistanceTo(Door(Entrance.Training).Owner.Position) < 0.1f);
    }
}

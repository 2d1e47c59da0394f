/*
 * Checks what the renderer decides before anything is drawn: which instances are visible, how they
 * fall into batches, which detail they use, and which shadows, lamps and particles join in. A
 * camera at the origin looks along +Z with Far at 100, so most cases read as plain distances on Z.
 * Show places single things, and reading Pass plans a frame. Several tests read it repeatedly,
 * because plans may reuse what earlier frames remembered and must still follow each change.
 */
using SkiaSharp;

namespace Crownmarch.Tests.Platform.Graphics;

public class FramePlanTests
{
    readonly Engine engine = new();
    /// <summary>
    /// Equal in shape but two objects, so batches and detail levels can be told apart by reference.
    /// </summary>
    readonly Mesh fine = Square(), coarse = Square();
    readonly Camera camera;

    public FramePlanTests() => camera = engine.Scene.Add("Camera").Add(new Camera { Far = 100 });

    /// <summary>
    /// Plans a new frame on each read; keep the result in a local when several checks must speak of
    /// the same frame.
    /// </summary>
    CameraPass Pass => engine.Graphics.PlanFrame()[0];

    static Mesh Square() => new(Sprites.Square.Vertices, Sprites.Square.Indices);

    MeshView Show(float x, float z, Mesh? mesh = null) => engine.Scene.Add("Thing", new Vector3(x, 0, z)).Add(new MeshView { Mesh = mesh ?? fine });

    Light AddLight(Light light, Vector3 position = default, Vector3 euler = default) => engine.Scene.Add("Light", position, euler).Add(light);

    [Theory]
    [InlineData(0, 50, 1, true)]
    [InlineData(0, -5, 1, false)]
    [InlineData(11, 10, 1, true)]
    [InlineData(15, 10, 1, false)]
    [InlineData(15, 10, 5, true)]
    [InlineData(0, 101, 1, true)]
    [InlineData(0, 105, 1, false)]
    [InlineData(0, 90, 0.01f, false)]
    public void A_thing_is_drawn_if_any_of_it_can_be_seen(float x, float z, float scale, bool drawn)
    {
        // The bounds decide, not the centre: at 101 the centre is past Far but the thing still
        // reaches in, at 105 it does not. At side 15 it takes a scale of 5 to reach the view. A
        // scale of 0.01 at 90 is dropped though it is inside, as too small to see.
        Show(x, z).Owner.LocalScale = new Vector3(scale);

        Assert.Equal(drawn ? 1 : 0, Pass.Visible.Instances.Length);
    }

    [Fact]
    public void A_figure_behind_the_camera_is_left_out_but_whatever_it_holds_out_into_view_is_drawn_however_it_is_turned()
    {
        var rider = engine.Scene.Add("Rider", new Vector3(0, 0, -3));
        rider.Add(new MeshView { Mesh = fine });
        var arm = rider.AddChild("arm", Vector3.UnitY);
        var lance = arm.AddChild("lance");
        lance.Add(new MeshView { Mesh = coarse });
        int Drawn() => Pass.Visible.Instances.Length;
        Assert.Equal(0, Drawn());

        var banner = lance.Get<MeshView>()!;
        // Twenty times larger, the mesh reaches past the camera from behind, so a new mesh must
        // also renew the figure's bounds.
        banner.Mesh = new Mesh([.. Sprites.Square.Vertices.Select(corner => corner with { Position = corner.Position * 20 })], Sprites.Square.Indices);
        Assert.Equal(1, Drawn());
        banner.Mesh = coarse;
        Assert.Equal(0, Drawn());

        // The lance now stands at -3 + 8 = 5, in view, while its rider stays behind the camera.
        lance.LocalPosition = Vector3.UnitZ * 8;
        Assert.Equal(1, Drawn());
        // Turned round, the lance points backwards to -3 - 8 = -11.
        arm.LocalEuler = new Vector3(0, 180, 0);
        Assert.Equal(0, Drawn());
        arm.LocalEuler = new Vector3(0, 90, 0);
        // The arm's 90 and the rider's 270 make a full turn, so the lance is back at 5.
        rider.Yaw = 270;
        Assert.Equal(1, Drawn());

        var horse = engine.Scene.Add("Horse", new Vector3(0, 0, -20));
        // From here a turn or move of the horse must carry through two generations to the lance.
        rider.MoveUnder(horse);
        horse.Yaw = 180;
        Assert.Equal(0, Drawn());
        (horse.Yaw, horse.Position) = (0, new Vector3(0, 0, 10));
        Assert.Equal(2, Drawn());
        // Taken out of the figure and put far behind, the lance must no longer be drawn with it,
        // which leaves only the rider.
        lance.MoveUnder(null);
        lance.LocalPosition = new Vector3(0, 0, -40);
        Assert.Equal(1, Drawn());
    }

    [Fact]
    public void A_figure_that_has_stood_still_is_drawn_where_it_stands_as_soon_as_any_of_it_moves_or_grows()
    {
        var house = engine.Scene.Add("House", new Vector3(0, 0, 10));
        house.Add(new MeshView { Mesh = fine });
        var sign = house.AddChild("sign", Vector3.UnitX);
        sign.Add(new MeshView { Mesh = coarse });
        void Drawn(params Vector3[] places)
        {
            // Three frames: the first after a change, then one that finds the figure still, then one that remembers where it was.
            for (int frame = 0; frame < 3; frame++)
                Assert.Equal(places, Pass.Visible.Instances.ToArray().Select(instance => instance.Position).OrderBy(at => at.X).ThenBy(at => at.Y));
        }

        // Each call also leaves the figure remembered as still, so the change after it has
        // something stale to overturn.
        Drawn(new(0, 0, 10), new(1, 0, 10));
        sign.LocalPosition = Vector3.UnitY;
        Drawn(new(0, 0, 10), new(0, 1, 10));
        // Only the parent moves, yet the sign must follow it to (2, 1, 10).
        house.Position = new Vector3(2, 0, 10);
        Drawn(new(2, 0, 10), new(2, 1, 10));
        // A part added to a figure already remembered must join it: (2, 1, 10) plus 1 along X is
        // (3, 1, 10).
        sign.AddChild("lamp", Vector3.UnitX).Add(new MeshView { Mesh = fine });
        Drawn(new(2, 0, 10), new(2, 1, 10), new(3, 1, 10));
    }

    [Fact]
    public void Hidden_destroyed_and_masked_things_are_left_out_and_a_backdrop_is_not()
    {
        // Shows all layers but 3, which hides the fourth view alone.
        camera.LayerMask = ~(1 << 3);
        MeshView[] views = [Show(0, 10), Show(0, 11), Show(0, 12), Show(0, 13), Show(0, 14), Show(0, 400)];
        views[0].Enabled = false;
        views[1].Owner.Active = false;
        views[2].Owner.Destroy();
        views[3].Owner.Layer = 3;
        // At 400 it is far beyond Far, and only this flag keeps it in the picture.
        views[5].AlwaysInRange = true;
        engine.Step();

        Assert.Equal([14, 400], Pass.Visible.Instances.ToArray().Select(instance => instance.Position.Z).Order());
    }

    [Fact]
    public void Copies_share_a_batch_solids_go_from_the_front_and_see_through_things_last_from_the_back()
    {
        var glass = new Material { Blend = Blend.Alpha };
        Show(0, 5).Material = glass;
        Show(0, 30);
        Show(0, 20, coarse);
        Show(0, 8, coarse).Material = glass;
        Show(0, 40);
        // A negative scale on one axis mirrors the mesh and reverses its winding, so it cannot
        // share a batch with the two unmirrored copies.
        Show(0, 50).Owner.LocalScale = new Vector3(-1, 1, 1);

        var list = Pass.Visible;
        string Run(Batch batch) => string.Join("+", list.Instances.Slice(batch.First, batch.Count).ToArray().Select(instance => instance.Position.Z));
        // Solids go by the nearest member of each batch: 20, then 30 with 40, then 50. Glass
        // blends with what is already painted, so it comes after them with the farther pane, 8,
        // before 5.
        Assert.Equal(["20", "30+40", "50", "8", "5"], list.Batches.ToArray().Select(Run));
        Assert.True(list.Batches[2].Mirrored);
    }

    [Fact]
    public void Each_frame_batches_afresh_whatever_came_last_in_the_one_before()
    {
        var near = Show(0, 10, coarse);
        Show(0, 20);
        Show(0, 30);
        Assert.Equal([1, 2], Pass.Visible.Batches.ToArray().Select(batch => batch.Count));

        // The next frame now opens with the mesh the last one ended on. A batch carried over from
        // that frame would be added to, and count and start would be wrong.
        near.Enabled = false;
        var list = Pass.Visible;
        Assert.Equal((1, 2, 0), (list.Batches.Length, list.Batches[0].Count, list.Batches[0].First));
    }

    [Theory]
    [InlineData(0, 20, 0, 1, 2)]
    [InlineData(0, 98, 0, 1, 2)]
    [InlineData(0, 98, 0, 5, 1)]
    [InlineData(0, 103, 0, -5, 1)]
    [InlineData(8, 10, 8, 0, 1)]
    [InlineData(16, 10, -8, 0, 1)]
    [InlineData(0, 10, 4, 0, 2)]
    public void A_figure_wholly_in_view_shows_every_part_and_one_across_an_edge_those_inside(float x, float z, float dx, float dz, int drawn)
    {
        // The rows put both parts inside, or just one: with the rider at 98 a lance 5 ahead is
        // past Far, and with the rider at 103 a lance 5 back is inside. The edge may thus cut off
        // the root or the child.
        var rider = engine.Scene.Add("Rider", new Vector3(x, 0, z));
        rider.Add(new MeshView { Mesh = fine });
        rider.AddChild("lance", new Vector3(dx, 0, dz)).Add(new MeshView { Mesh = coarse });

        Assert.Equal(drawn, Pass.Visible.Instances.Length);
    }

    [Fact]
    public void A_still_figure_across_a_town_shows_just_what_its_parts_would_alone_however_it_stands_and_turns()
    {
        // The same parts, once as one figure and once each on its own, some large enough to reach into view from outside it.
        var alone = new Engine();
        var aloneCamera = alone.Scene.Add("Camera").Add(new Camera { Far = 100 });
        // The town stands unturned at the origin, so a house's place within it equals the world
        // place of its single twin.
        var town = engine.Scene.Add("Town");
        var random = new RandomSource(5);
        List<SceneObject> houses = [], singles = [];
        for (int i = 0; i < 80; i++)
        {
            var place = new Vector3(random.Real(-150, 150), 0, random.Real(-60, 160));
            float size = i % 7 == 0 ? 30 : 1;
            var house = town.AddChild("house", place);
            (house.LocalScale, house.Yaw) = (new Vector3(size), i * 37);
            house.Add(new MeshView { Mesh = fine });
            houses.Add(house);
            var single = alone.Scene.Add("house", place);
            (single.LocalScale, single.Yaw) = (new Vector3(size), i * 37);
            single.Add(new MeshView { Mesh = fine });
            singles.Add(single);
        }

        static string Shown(CameraPass pass) =>
            string.Join(' ', pass.Visible.Instances.ToArray().Select(instance => instance.Position).OrderBy(at => at.X).Select(at => $"{at.X:F1}"));
        // Repeats the comparison over frames because a figure found still may be planned from
        // memory after the first.
        void Alike(int frames = 3)
        {
            for (int frame = 0; frame < frames; frame++) Assert.Equal(Shown(alone.Graphics.PlanFrame()[0]), Shown(Pass));
        }

        foreach (float yaw in new[] { 0f, 60, 135, 230 })
        {
            camera.Owner.Yaw = aloneCamera.Owner.Yaw = yaw;
            Alike();
        }
        // Guards against an empty comparison: some houses must show, and some of the 80 must be
        // left out.
        Assert.InRange(Pass.Visible.Instances.Length, 5, 60);

        // A house moved within the figure, and the whole town moved, are shown where they now stand.
        houses[3].LocalPosition += new Vector3(40, 0, 0);
        singles[3].Position += new Vector3(40, 0, 0);
        Alike();
        town.Position = new Vector3(0, 0, 30);
        foreach (var single in singles) single.Position += new Vector3(0, 0, 30);
        Alike();
    }

    [Fact]
    public void Batches_stay_right_after_more_kinds_than_the_list_keeps_have_come_and_gone()
    {
        // Each view has a mesh of its own, so 400 views at 10 to 49.9 make 400 batches.
        var views = Enumerable.Range(0, 400).Select(i => Show(0, 10 + i * 0.1f, Square())).ToList();
        Assert.Equal(400, Pass.Visible.Batches.Length);
        foreach (var view in views.Skip(2)) view.Enabled = false;
        Show(0, 30);
        Show(0, 31, views[1].Mesh);

        // Left are the view at 10, the one at 10.1 joined by the copy of its mesh at 31, and the
        // fine one at 30: 1, 2, 1 by nearest member. The second read checks that the next frame
        // agrees.
        Assert.Equal([1, 2, 1], Pass.Visible.Batches.ToArray().Select(batch => batch.Count));
        Assert.Equal([1, 2, 1], Pass.Visible.Batches.ToArray().Select(batch => batch.Count));
    }

    [Theory]
    [InlineData(15, 1, 60, "fine")]
    [InlineData(25, 1, 60, "coarse")]
    [InlineData(70, 1, 60, "none")]
    [InlineData(15, 0, 60, "coarse")]
    [InlineData(25, 99, 60, "fine")]
    [InlineData(25, 1, 30, "fine")]
    public void Detail_follows_distance_quality_and_zoom(float distance, int quality, float fieldOfView, string expected)
    {
        (engine.Graphics.QualityLevel, camera.FieldOfView) = (quality, fieldOfView);
        // Coarse from 20 and nothing from 60. Low quality draws these limits in and high quality
        // pushes them out. Halving the field of view magnifies about 2.15 times, so a thing at 25
        // looks as near as one at 11.6 and stays fine.
        Show(0, distance).Details = [new(20, coarse), new(60, null)];

        // Names the mesh only when there is exactly one batch.
        Assert.Equal(expected, Pass.Visible.Batches is [var batch] ? batch.Mesh == fine ? "fine" : "coarse" : "none");
    }

    [Theory]
    [InlineData(80, 0, false, "fine")]
    [InlineData(80, -30, false, "coarse fine")]
    [InlineData(50, 25, false, "fine")]
    [InlineData(40, 15, false, "coarse fine")]
    [InlineData(80, 0, true, "coarse fine")]
    public void A_far_figure_sheds_the_parts_that_fade_and_keeps_those_that_reach_nearer(float z, float lanceZ, bool levelsUnsorted, string expected)
    {
        var rider = engine.Scene.Add("Rider", new Vector3(0, 0, z));
        rider.Add(new MeshView { Mesh = fine });
        var lance = rider.AddChild("lance", new Vector3(0, 0, lanceZ)).Add(new MeshView { Mesh = fine });
        // The last level passed in list order wins: at 80 both are passed, so the sorted list ends
        // on nothing and the unsorted one on coarse. Whether a part has faded thus cannot be read
        // from its largest distance alone.
        lance.Details = levelsUnsorted ? [new(60, null), new(20, coarse)] : [new(20, coarse), new(60, null)];

        var shown = Pass.Visible.Batches.ToArray().SelectMany(batch => Enumerable.Repeat(batch.Mesh == fine ? "fine" : "coarse", batch.Count));
        // The lance's own distance counts, not the rider's: 80 - 30 = 50 shows it coarse, while 50
        // + 25 = 75 drops it.
        Assert.Equal(expected, string.Join(' ', shown.Order()));
    }

    [Fact]
    public void A_scatter_shows_what_single_views_would_and_follows_its_object()
    {
        var scatter = engine.Scene.Add("Grove").Add(new Scatter { Mesh = coarse });
        var random = new RandomSource(1);
        for (int i = 0; i < 500; i++)
        {
            var place = random.InDisc() * 70;
            scatter.Add(place);
            // Already stands where the scatter's copy will be once its object has moved by 9.
            Show(place.X + 9, place.Z);
        }
        // Plans once before the move, so positions worked out at the old place must be given up.
        _ = Pass;
        scatter.Owner.Position = new Vector3(9, 0, 0);

        var batches = Pass.Visible.Batches;
        // Some but not all of the 500 may show; otherwise equal counts would prove little.
        Assert.InRange(batches[0].Count, 50, 250);
        Assert.Equal(batches[0].Count, batches[1].Count);
    }

    [Fact]
    public void What_stands_behind_the_camera_still_throws_its_shadow()
    {
        var sun = AddLight(new Light(), euler: new Vector3(20, 0, 0));
        Show(0, -5);
        Show(0, 10).CastsShadow = false;
        // The sun is there but casts no shadows yet, so no projection is made for it.
        Assert.Null(Pass.SunProjection);

        sun.CastsShadows = true;
        // Shadows have their own list: the thing at -5 is only in this one, and the thing at 10,
        // which casts none, only in the visible one.
        Assert.Equal(-5, Assert.Single(Pass.ShadowCasters.Instances.ToArray()).Position.Z);
        Assert.Equal(10, Assert.Single(Pass.Visible.Instances.ToArray()).Position.Z);
    }

    [Fact]
    public void The_nearest_lamps_shine_and_only_on_what_they_reach()
    {
        // At this level two lamps are kept, which leaves out those at 60 and -30.
        engine.Graphics.QualityLevel = 0;
        foreach (float z in new[] { 60, 10, -30, 20 }) AddLight(new Light { Kind = LightKind.Point, Range = 5 }, new Vector3(0, 0, z));
        Show(0, 12);
        Show(0, 60, coarse);

        Assert.Equal([10, 20], Pass.Lighting.Lamps.ToArray().Select(lamp => lamp.Reach.Centre.Z));
        // The thing at 12 is within 5 of the lamp at 10. The one at 60 stands right at a lamp, but
        // that lamp was not kept.
        Assert.Equal([true, false], Pass.Visible.Batches.ToArray().Select(batch => batch.Lamplit));
    }

    [Fact]
    public void Particles_come_at_their_rate_up_to_their_limit_stand_still_in_a_pause_and_leave_chance_alone()
    {
        var smoke = engine.Scene.Add("Chimney", new Vector3(0, 0, 10)).Add(new ParticleEmitter { Rate = 20, Lifetime = 4, Limit = 30 });
        engine.Run(1);
        // One second at a rate of 20 may fall one short by rounding of the frame times.
        Assert.InRange(Pass.Visible.Instances.Length, 19, 20);
        engine.Run(1);
        // 40 would have been born by now and none has outlived its 4 seconds, so 30 is the limit
        // at work.
        Assert.Equal(30, smoke.Count);

        (smoke.Rate, engine.Clock.Scale) = (0, 0);
        // Longer than a lifetime, yet none may age while the clock's scale is 0.
        engine.Run(5);
        Assert.Equal(30, smoke.Count);
        engine.Clock.Scale = 1;
        engine.Run(4);
        Assert.Equal(0, smoke.Count);
        // The engine's own generator must still give its first number, so particles may not draw
        // from it.
        Assert.Equal(new Engine().Random.Below(1000), engine.Random.Below(1000));
    }

    [Fact]
    public void Smoothing_gives_way_to_lasting_slowness_but_not_to_hitches_and_returns_with_the_next_scene()
    {
        for (int hitch = 0; hitch < 50; hitch++)
        {
            // A single frame of 2 seconds is a hitch; fifty of them, each followed by normal
            // frames, must not count as a slow machine.
            engine.Step(2);
            engine.Run(0.2f);
        }
        Assert.Equal(EdgeSmoothing.Multisampled, engine.Graphics.Edges);

        // Two seconds on end at 20 frames a second do count, and the five smooth seconds after
        // them must not switch back.
        for (int frame = 0; frame < 40; frame++) engine.Step(1 / 20f);
        engine.Run(5);
        Assert.Equal(EdgeSmoothing.Filtered, engine.Graphics.Edges);

        engine.Scenes.Enter(new SceneDefinition("Next", "", _ => { }));
        Assert.Equal(EdgeSmoothing.Multisampled, engine.Graphics.Edges);
    }

    [Fact]
    public void Planning_a_frame_allocates_nothing()
    {
        AddLight(new Light { CastsShadows = true }, euler: new Vector3(40, 0, 0));
        AddLight(new Light { Kind = LightKind.Point });
        engine.Scene.Add("Grass").Add(new Scatter { Mesh = coarse }).Add(new Vector3(0, 0, 5));
        for (int i = 0; i < 100; i++) Show(0, i, i % 2 == 0 ? fine : coarse).Owner.Add<BlobShadow>();
        Show(0, 5).Owner.Add<ParticleEmitter>().Burst(20);
        // The first plan may allocate while its buffers grow to fit this scene; the second must
        // manage with them.
        _ = Pass;

        long before = GC.GetAllocatedBytesForCurrentThread();
        _ = Pass;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_png_has_the_textures_pixels_from_the_top()
    {
        // Two RGBA pixels, red then blue: the texture's first row must become the top row of the
        // picture.
        using var picture = SKBitmap.Decode(Png.Encode(new Texture(1, 2, [255, 0, 0, 255, 0, 0, 255, 255])));

        Assert.Equal([SKColors.Red, SKColors.Blue], picture.Pixels);
    }
}

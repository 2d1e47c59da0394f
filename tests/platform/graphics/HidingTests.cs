namespace Crownmarch.Tests.Platform.Graphics;

/// <summary>What the camera leaves out because it could not be seen: things behind occluders, and facets that turn their backs.</summary>
public class HidingTests
{
    readonly Engine engine = new();
    readonly Camera camera;

    public HidingTests() => camera = engine.Scene.Add("Camera").Add(new Camera());

    /// <summary>Whether the view draws it, in two frames that agree: what a thing just placed shows, and what is remembered of it.</summary>
    bool Drawn(MeshView view, Vector3 eye, Vector3 ahead, bool orthographic = false)
    {
        (camera.Owner.Position, camera.Owner.Rotation, camera.Orthographic, camera.OrthographicSize) = (eye, Rotations.Along(ahead), orthographic, 20);
        bool first = engine.Graphics.PlanFrame()[0].Visible.Instances.Length == 1;
        Assert.Equal(first, engine.Graphics.PlanFrame()[0].Visible.Instances.Length == 1);
        return first;
    }

    MeshView Show(Vector3 at, Vector3 size) => engine.Scene.Add("Thing", at).Add(new MeshView { Mesh = Box(size) });

    static Mesh Box(Vector3 size) => new([new(-size / 2, Vector3.UnitY, Colour.White), new(size / 2, Vector3.UnitY, Colour.White)], [0, 1, 1]);

    /// <summary>Two walls 4 m high at z = 10, facing the origin, that overlap by 2 m: one from x = -10 to 1, one from -1 to 10.</summary>
    static Cover TwoWalls() => new([
        new Occluder(new Vector3(1, 0, 10), -Vector3.UnitX * 11, Vector3.UnitY * 4),
        new Occluder(new Vector3(10, 0, 10), -Vector3.UnitX * 11, Vector3.UnitY * 4)]);

    [Theory]
    [InlineData(-5, 3, 1, 0, 20, 1, true, "behind one wall")]
    [InlineData(-5, 3, 1, 0, 20, 9, false, "its top shows over the walls")]
    [InlineData(-5, 3, 30, 0, 20, 1, false, "the eye is over the walls")]
    [InlineData(-5, 3, 1, 0, 5, 1, false, "in front of the walls")]
    [InlineData(0, 12, 1, 0, 20, 1, true, "behind both walls together, as neither alone")]
    [InlineData(20, 3, 1, 0, 20, 1, false, "partly beyond their end")]
    [InlineData(0, 1, 1, 9.9f, 12, 1, false, "the eye is too near for the walls to be whole")]
    public void A_thing_behind_occluders_is_left_out_of_a_view_in_perspective(
        float x, float width, float eyeHeight, float eyeZ, float z, float top, bool hidden, string why)
    {
        var thing = Show(new Vector3(x, top / 2, z), new Vector3(width, top, 1));
        thing.HiddenBehind = TwoWalls();
        var eye = new Vector3(0, eyeHeight, eyeZ);

        Assert.True(Drawn(thing, eye, thing.Owner.Position - eye) != hidden, why);
        Assert.True(Drawn(thing, new Vector3(x, 40, z), -Vector3.UnitY, orthographic: true), "from above, as a map sees it");
    }

    [Theory]
    [InlineData(0, 0, 10, 0, 0, 1, false)]
    [InlineData(0, 0, 10, 0, 0, -1, true)]
    [InlineData(20, 0, 10, -1, 0, 0, false)]
    [InlineData(0, 0, 10, 1, 0, 0, true)]
    [InlineData(0, 30, 10, 0, 0, 1, false)]
    public void A_mesh_whose_facets_all_look_one_way_is_left_out_from_behind(float eyeX, float eyeY, float z, float x, float y, float facingZ, bool drawn)
    {
        var wall = Show(new Vector3(0, 0, z), new Vector3(4, 3, 0.01f));
        wall.Facing = new Vector3(x, y, facingZ);

        Assert.Equal(drawn, Drawn(wall, new Vector3(eyeX, eyeY, 0), wall.Owner.Position - new Vector3(eyeX, eyeY, 0)));
    }

    [Fact]
    public void What_was_hidden_is_drawn_again_once_the_eye_or_the_thing_has_moved_to_where_it_shows()
    {
        var thing = Show(new Vector3(-5, 0.5f, 20), new Vector3(3, 1, 1));
        thing.HiddenBehind = TwoWalls();
        Vector3 low = new(0, 1, 0), high = new(0, 30, 0);

        Assert.False(Drawn(thing, low, thing.Owner.Position - low));
        Assert.True(Drawn(thing, high, thing.Owner.Position - high), "over the walls");
        Assert.False(Drawn(thing, low, thing.Owner.Position - low), "back behind them");
        Assert.True(Drawn(thing, low + Vector3.UnitZ * 9.9f, thing.Owner.Position - low), "so near them that they may be cut open");

        thing.Owner.Position = new Vector3(-5, 9, 20);
        Assert.True(Drawn(thing, low, thing.Owner.Position - low), "risen over them");

        // Its top is only just hidden from the first eye, and shows to another in the same cell of space.
        thing.Enabled = false;
        var tall = Show(new Vector3(-5, 3.4f, 20), new Vector3(3, 6.8f, 1));
        tall.HiddenBehind = TwoWalls();
        Assert.False(Drawn(tall, low, tall.Owner.Position - low));
        Assert.True(Drawn(tall, low + Vector3.UnitY * 0.4f, tall.Owner.Position - low), "a little higher");
    }

    [Fact]
    public void A_street_of_one_still_figure_is_hidden_and_shown_as_its_parts_would_be_each_on_its_own()
    {
        // Forty houses behind the walls and some before them, once as one figure and once each on its own.
        var alone = new Engine();
        var aloneCamera = alone.Scene.Add("Camera").Add(new Camera());
        var street = engine.Scene.Add("Street");
        var cover = TwoWalls();
        var singles = new List<SceneObject>();
        for (int i = 0; i < 48; i++)
        {
            var at = new Vector3(i % 8 * 2.5f - 9, 0.5f + i / 8 % 3 * 2, i < 40 ? 14 + i / 24 * 40 : 6);
            street.AddChild("house", at).Add(new MeshView { Mesh = Box(new Vector3(2, 1, 1)), HiddenBehind = cover });
            var single = alone.Scene.Add("house", at);
            single.Add(new MeshView { Mesh = Box(new Vector3(2, 1, 1)), HiddenBehind = cover });
            singles.Add(single);
        }

        int Shown(Engine world) => world.Graphics.PlanFrame()[0].Visible.Instances.Length;
        void Look(Vector3 eye, Vector3 ahead, float near = 0.1f)
        {
            foreach (var one in new[] { camera, aloneCamera })
                (one.Owner.Position, one.Owner.Rotation, one.Near) = (eye, Rotations.Along(ahead), near);
            for (int frame = 0; frame < 3; frame++) Assert.Equal(Shown(alone), Shown(engine));
        }

        Vector3 low = new(0, 1, 0), high = new(0, 30, 0), ahead = new(0, 0, 1);
        Look(low, ahead);
        Assert.InRange(Shown(engine), 1, 8); // only some of those before the walls
        Look(high, new Vector3(0, -1, 1));
        Look(low + new Vector3(0.1f, 0, 0.1f), ahead);
        Look(low, -ahead);
        Look(low, ahead, near: 2);
        Look(low + Vector3.UnitZ * 9.9f, ahead);
        Look(low + Vector3.UnitZ * 8, ahead);
        Look(low + Vector3.UnitZ * 8, ahead, near: 1.5f); // too near now for the walls to be whole
        Look(low, ahead);

        street.Position = new Vector3(0, 9, 0);
        foreach (var single in singles) single.Position += new Vector3(0, 9, 0);
        Look(low, new Vector3(0, 0.6f, 1));
        Assert.True(Shown(engine) > 8, "risen over the walls");
    }

    [Fact]
    public void What_was_found_from_an_eye_cell_is_not_taken_for_another_once_the_cells_are_numbered_afresh()
    {
        var thing = Show(new Vector3(-5, 0.5f, 20), new Vector3(3, 1, 1));
        thing.HiddenBehind = TwoWalls();
        var low = new Vector3(0, 1, 0);
        Assert.False(Drawn(thing, low, thing.Owner.Position - low));

        // Over the walls, in as many other cells as the world numbers before it forgets them all.
        for (int cell = 0; cell <= EyeCells.Most; cell++)
        {
            var high = new Vector3(cell % 64 - 32, 30 + cell / 64, -10);
            Assert.True(Drawn(thing, high, thing.Owner.Position - high));
        }
    }
}

using Crownmarch.Tests.Platform.Physics;

namespace Crownmarch.Tests.Platform.Navigation;

public class NavigationTests
{
    static readonly NavigationPlan Small = new(Bounds.Around(Vector3.Zero, new Vector3(100, 40, 100)));
    static readonly Vector3 Outside = new(-20, 0, 10), Inside = new(20, 0, 10), OverGate = new(0, 6, 0);

    readonly Yard yard = new();
    readonly List<Vector3> corners = [];

    Navigator Navigation => yard.Engine.Navigation;
    float Length => corners.Zip(corners.Skip(1), Vector3.Distance).Sum();

    [Fact]
    public void An_open_line_has_two_corners_also_over_hills_and_a_scene_without_an_area_has_no_paths()
    {
        var ground = yard.Ground((x, z) => 2 * MathF.Sin(x / 6) * MathF.Cos(z / 8));
        Assert.False(Navigation.FindPath(Outside, Inside, corners));
        Assert.Empty(corners);

        AddArea(Small);
        for (int i = 0; i < 100; i++)
        {
            Vector3 from = OnGround(), to = OnGround();
            Assert.True(Navigation.FindPath(from, to, corners));
            Assert.Equal(2, corners.Count);
            Assert.InRange(corners[0].DistanceTo(from) + corners[1].DistanceTo(to), 0, 0.4f);
        }

        Vector3 OnGround() => yard.Random.InDisc() * 45 is var place ? place with { Y = ground.HeightAt(place.X, place.Z) } : default;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_path_never_crosses_an_obstacle_and_is_not_much_longer_one_way_than_the_other(int seed)
    {
        var random = new RandomSource(seed);
        yard.Ground();
        for (int i = 0; i < 40; i++)
        {
            yard.Block(random.InDisc() * 45, new Vector3(random.Real(2, 14), 6, 0.02f), Vector3.UnitY * random.Real(0, 180), mesh: i % 2 == 0);
            yard.Tree(random.InDisc() * 45);
        }

        AddArea(Small);
        int bent = 0;
        for (int i = 0; i < 200; i++)
        {
            Vector3 from = random.InDisc() * 48, to = random.InDisc() * 48;
            if (!Navigation.FindPath(to, from, corners)) continue;
            float back = Length;
            Navigation.FindPath(from, to, corners);
            Assert.InRange(Length, 0, back * 1.15f + 1);
            Assert.InRange(corners[^1].DistanceTo(to), 0, 3);
            if (corners.Count > 2) bent++;
            foreach (var (start, end) in corners.Zip(corners.Skip(1)))
            {
                var shoulder = Vector3.Cross(end - start, Vector3.UnitY).Unit() * Yard.ManRadius;
                foreach (var offset in new[] { Vector3.UnitY + shoulder, Vector3.UnitY - shoulder })
                    Assert.False(yard.Engine.Physics.CastLine(start + offset, end + offset, out _), $"{start} to {end} is blocked");
            }
        }

        Assert.InRange(bent, 100, 200);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_castle_opens_when_its_gate_falls_and_a_man_can_follow_the_path_under_the_wall_walk_and_up_onto_it(bool mesh)
    {
        var gate = BuildCastle(mesh);
        Assert.False(Navigation.FindPath(Outside, Inside, corners));
        Assert.InRange(corners[^1].X, -4, 0);
        Assert.True(Navigation.FindPath(Inside, OverGate, corners));

        gate.Active = false;
        Assert.True(Navigation.FindPath(Outside, Inside, corners));
        Assert.InRange(Length, 43, 46);
        Assert.All(corners, corner => Assert.Equal(0, corner.Y, 0.01f));

        Assert.True(Navigation.FindPath(Outside, OverGate, corners));
        var man = yard.Man(Outside);
        foreach (var corner in corners)
        {
            man.Goal = corner;
            for (int frame = 0; frame < 1500 && man.Position.DistanceTo(corner) > 1; frame++) yard.Engine.Step();
            Assert.True(man.Position.DistanceTo(corner) <= 1,
                $"stuck at {man.Position:F1} on the way {string.Join(" ", corners.Select(point => $"{point:F1}"))}");
        }

        Assert.Equal(6, man.Position.Y, 0.05f);
    }

    /// <summary>The cells that tools check paths against: each on the mesh, joined both ways to the cell beside it, and the gate's only while it is open.</summary>
    [Fact]
    public void The_walkable_cells_lie_on_the_mesh_are_joined_both_ways_to_their_neighbours_and_leave_out_a_closed_gate()
    {
        var gate = BuildCastle(mesh: false);
        var closed = Navigation.WalkableCells()!;
        gate.Active = false;
        var open = Navigation.WalkableCells()!;
        Assert.InRange(open.Count, closed.Count + 1, int.MaxValue);

        (int X, int Y)[] steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];
        for (int cell = 0; cell < open.Count; cell++)
        {
            var middle = new Vector3(open.Corner.X + (open.Columns[cell] + 0.5f) * open.CellSize, open.Heights[cell], open.Corner.Y + (open.Rows[cell] + 0.5f) * open.CellSize);
            Assert.True(Navigation.TryNearestPoint(middle, 0.01f, out _), $"the middle of a walkable cell, {middle}, is not on the mesh");
            for (int side = 0; side < 4; side++)
            {
                int next = open.Beyond(cell, side);
                if (next == NavigationCells.None) continue;
                Assert.Equal((open.Columns[cell] + steps[side].X, open.Rows[cell] + steps[side].Y), (open.Columns[next], open.Rows[next]));
                Assert.Equal(cell, open.Beyond(next, (side + 2) % 4));
            }
        }

        // At the gate: the ground's cells only once it has fallen, and the walk's over the passage throughout.
        bool Has(NavigationCells cells, float x, float height) => Enumerable.Range(0, cells.Count).Any(cell =>
            Math.Abs(cells.Corner.X + (cells.Columns[cell] + 0.5f) * cells.CellSize - x) < 0.5f && Math.Abs(cells.Corner.Y + (cells.Rows[cell] + 0.5f) * cells.CellSize) < 0.5f
            && Math.Abs(cells.Heights[cell] - height) < 0.1f);
        Assert.False(Has(closed, -2, 0));
        Assert.True(Has(open, -2, 0));
        Assert.True(Has(open, 0, OverGate.Y) && Has(closed, 0, OverGate.Y));
    }

    [Fact]
    public void A_scene_that_is_entered_again_is_not_baked_again_unless_it_has_changed()
    {
        var castle = new SceneDefinition("Castle", "", _ => BuildCastle(mesh: false));
        var orchard = new SceneDefinition("Orchard", "", _ => BuildCastle(mesh: false).Engine.Scene.Add("tree").Add(new SphereCollider()));
        foreach (var scene in new[] { castle, orchard, castle })
        {
            yard.Engine.Scenes.Enter(scene);
            yard.Engine.Step();
            Assert.False(Navigation.FindPath(Outside, Inside, corners));
            yard.Engine.Scene.Find("gate")!.Destroy();
            yard.Engine.Step();
            Assert.True(Navigation.FindPath(Outside, Inside, corners));
        }

        Assert.Equal(2, Navigation.Bakes);
    }

    [Fact]
    public void On_a_wide_map_paths_take_the_bridge_and_the_pass_and_a_point_in_the_river_finds_the_bank()
    {
        yard.Ground((x, z) => Math.Abs(x + 100) < 15 ? 0 : Math.Abs(z - 200) < 20 ? 5 : 5 + Math.Max(0, 60 - 2 * Math.Abs(x - 100)), size: 1000, cell: 4);
        yard.Block(new Vector3(-100, 4.7f, -200), new Vector3(44, 1, 12));
        AddArea(new NavigationPlan(new Bounds(new Vector3(-500, 3, -500), new Vector3(500, 16, 500)))
        {
            CellSize = 2,
            Clearance = 2,
            Passable = point => point.X < 450,
        });

        Assert.True(Navigation.FindPath(new Vector3(-400, 5, 0), new Vector3(400, 5, 0), corners));
        Assert.Contains(corners, corner => corner.DistanceTo(new Vector3(-100, 5, -200)) < 25);
        Assert.Contains(corners, corner => corner.DistanceTo(new Vector3(100, 5, 200)) < 45);
        Assert.InRange(Length, 1130, 1200);

        var river = new Vector3(-96, 0, 0);
        Assert.False(Navigation.TryNearestPoint(river, 10, out _));
        Assert.True(Navigation.TryNearestEdge(river, out var bank));
        Assert.InRange(bank.X, -86, -80);
        Assert.True(Navigation.TryNearestEdge(new Vector3(400, 5, 7), out var border));
        Assert.InRange(border.DistanceTo(new Vector3(448, 5, 7)), 0, 0.1f);
    }

    /// <summary>A wall across the field, turned by a yaw, with a door in it of just twice the clearance and one cell.</summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 0.13f, 0.31f)]
    [InlineData(22.5f, 0.25f, 0.25f)]
    [InlineData(37, 0.4f, 0.05f)]
    [InlineData(45, 0, 0)]
    [InlineData(45, 0.25f, 0)]
    [InlineData(63, 0.19f, 0.44f)]
    [InlineData(90, 0.1f, 0.2f)]
    public void A_door_of_twice_the_clearance_and_one_cell_is_found_at_any_angle_and_a_narrower_gap_is_not(float yaw, float x, float z)
    {
        var middle = new Vector3(x, 0, z);
        var along = Rotations.FromYaw(yaw).Turn(Vector3.UnitX);
        var across = Vector3.Cross(along, Vector3.UnitY);
        yard.Ground();
        var plan = Small;
        float width = 2 * plan.Clearance + plan.CellSize + 0.02f;
        foreach (int hand in new[] { -1, 1 })
            yard.Block(middle + along * hand * (60 + width / 2), new Vector3(120, 6, 0.2f), Vector3.UnitY * yaw, mesh: hand > 0);

        AddArea(plan);
        Assert.True(Navigation.FindPath(middle - across * 6, middle + across * 6, corners));
        Assert.InRange(Length, 12, 13);
        Assert.Contains(corners.Zip(corners.Skip(1)), leg => Apart(middle, leg.First, leg.Second) < width / 2);

        var narrow = new Yard();
        narrow.Ground();
        foreach (int hand in new[] { -1, 1 })
            narrow.Block(middle + along * hand * (60 + 0.45f), new Vector3(120, 6, 0.2f), Vector3.UnitY * yaw);
        narrow.Engine.Scene.Add("navigation").Add(new NavigationArea { Plan = plan });
        Assert.False(narrow.Engine.Navigation.FindPath(middle - across * 6, middle + across * 6, corners));
    }

    /// <summary>
    /// Round the end of a thin wall, slightly, square and right back, with long legs and short ones: every way keeps a man's
    /// shoulders clear of the wall, and none is longer than the way through the wall's end by more than a few per cent and the
    /// swing round it, which is about a metre to turn a corner and some more to turn right back round the end.
    /// </summary>
    [Theory]
    [InlineData(-30, -1, 30, 1, 1)]
    [InlineData(-30, -1, 1, 30, 1)]
    [InlineData(-3, -0.8f, 4, 0.5f, 1)]
    [InlineData(-30, -1, -30, 1, 6)]
    [InlineData(-1.5f, -1, -1.5f, 1, 6)]
    public void A_way_round_a_corner_keeps_clear_of_it_and_swings_no_wider_than_it_must(float fromX, float fromZ, float toX, float toZ, float round)
    {
        yard.Ground();
        yard.Block(new Vector3(-30, 3, 0), new Vector3(60, 6, 0.2f));
        AddArea(Small);
        Vector3 from = new(fromX, 0, fromZ), to = new(toX, 0, toZ);
        Assert.True(Navigation.FindPath(from, to, corners));
        Assert.All(corners.Zip(corners.Skip(1)), leg =>
        {
            if (leg.First.X < 0 && leg.Second.X < 0) Assert.InRange(Math.Min(Math.Abs(leg.First.Z), Math.Abs(leg.Second.Z)), 0.45f, 10);
            Assert.InRange(Apart(new Vector3(0, 0, Math.Clamp(Math.Abs(leg.First.Z) < Math.Abs(leg.Second.Z) ? leg.First.Z : leg.Second.Z, -0.1f, 0.1f)), leg.First, leg.Second), 0.45f, 100);
        });

        float through = from.DistanceTo(Vector3.Zero) + Vector3.Zero.DistanceTo(to);
        Assert.InRange(Length, through, through * 1.05f + round);
    }

    /// <summary>
    /// Two turned boxes on a small field, and a way past them that used to be bent round the rims into a corner where no bend
    /// could mend it, and was then kept though it ran through a box or grazed one. Each way keeps the clearance of the mesh,
    /// less the quarter cell by which a slanting gap may bring it nearer, from both boxes.
    /// </summary>
    public static TheoryData<float[], float[], Vector2, Vector2> Corners => new()
    {
        { [12.73f, -8.83f, 4.62f, 2.89f, 41.33f], [11.04f, 2.95f, 4.31f, 4.45f, 45], new(0.02f, 11.47f), new(13.94f, -8.27f) },
        { [-3.12f, -3.82f, 3.57f, 2.2f, 49.45f], [-7.52f, 0.52f, 3.53f, 1.63f, 45], new(-13.14f, 2.84f), new(-5.74f, -4.23f) },
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void A_leg_that_no_bend_round_a_rim_mends_is_found_again_and_keeps_clear_of_the_boxes(float[] first, float[] second, Vector2 from, Vector2 to)
    {
        yard.Ground(size: 30);
        var boxes = new[] { first, second }.Select(box => yard.Block(new Vector3(box[0], 2, box[1]), new Vector3(box[2], 4, box[3]), Vector3.UnitY * box[4])).Cast<BoxCollider>().ToArray();
        var plan = new NavigationPlan(Bounds.Around(Vector3.Zero, new Vector3(30, 40, 30)));
        AddArea(plan);
        float nearest = plan.Clearance - plan.CellSize / 4 - 0.01f;
        foreach (var (start, end) in new[] { (from, to), (to, from) })
        {
            Assert.True(Navigation.FindPath(new Vector3(start.X, 0, start.Y), new Vector3(end.X, 0, end.Y), corners));
            foreach (var (a, b) in corners.Zip(corners.Skip(1)))
                for (float share = 0; share <= 1; share += 0.01f)
                {
                    var point = Vector3.Lerp(a, b, share);
                    foreach (var box in boxes)
                        Assert.True(OffBox(point, box) >= nearest, $"{point:F2} on {string.Join(" ", corners.Select(corner => $"{corner:F2}"))} is {OffBox(point, box):F2} m from a box");
                }
        }

        // How far a point is from a box's footprint, seen from above.
        static float OffBox(Vector3 point, BoxCollider box)
        {
            var (size, world) = (box.Size / 2, box.Owner.WorldMatrix);
            Vector3 along = Vector3.TransformNormal(Vector3.UnitX, world), across = Vector3.TransformNormal(Vector3.UnitZ, world), off = point - box.Owner.Position;
            float x = Math.Max(0, Math.Abs(Vector3.Dot(off, along)) - size.X), z = Math.Max(0, Math.Abs(Vector3.Dot(off, across)) - size.Z);
            return MathF.Sqrt(x * x + z * z);
        }
    }

    /// <summary>
    /// Two long walls side by side with a gap between them that leaves the middles of only one cell after another, aslant where
    /// the walls are: a way through must zigzag from middle to middle, and the way round the walls' ends is the shorter, though
    /// a straight line through the gap would be shorter still. Both ways the path goes round.
    /// </summary>
    [Theory]
    [InlineData(45, 1.8f)]
    [InlineData(40, 1.85f)]
    [InlineData(30, 1.8f)]
    [InlineData(52, 1.9f)]
    public void A_way_round_two_walls_is_taken_before_a_narrow_slanting_gap_between_them(float yaw, float apart)
    {
        const float Long = 30, Before = 2.5f, Thick = 0.25f;
        var along = Rotations.FromYaw(yaw).Turn(Vector3.UnitX);
        var across = Vector3.Cross(along, Vector3.UnitY);
        yard.Ground();
        foreach (int hand in new[] { -1, 1 }) yard.Block(across * hand * apart / 2 + Vector3.UnitY * 3, new Vector3(Long, 6, Thick), Vector3.UnitY * yaw);
        AddArea(Small);

        Vector3 from = -along * (Long / 2 + Before), to = along * (Long / 2 + Before);
        float wide = apart / 2 + Thick / 2 + Small.Clearance, round = Long + 2 * MathF.Sqrt(Before * Before + wide * wide);
        foreach (var (a, b) in new[] { (from, to), (to, from) })
        {
            Assert.True(Navigation.FindPath(a, b, corners));
            Assert.InRange(Length, Long, round * 1.04f);
        }
    }

    /// <summary>
    /// A box whose corner cell touches the goal's cell only at a corner, and a goal just beside it: a way from any side takes
    /// it almost straight, and is not sent out to the middle of the goal's cell and back, which cost up to a sixth more.
    /// </summary>
    [Theory]
    [InlineData(-6, 2)]
    [InlineData(-6, -3)]
    [InlineData(0, -6)]
    [InlineData(5, -3)]
    public void A_way_to_a_place_beside_the_corner_of_a_wall_goes_almost_straight_both_ways(float x, float z)
    {
        yard.Ground();
        yard.Block(new Vector3(1.3f, 2, 1.3f), new Vector3(2, 4, 2));
        AddArea(Small);
        Vector3 far = new(x, 0, z), near = new(-0.05f, 0, -0.1f);
        foreach (var (a, b) in new[] { (far, near), (near, far) })
        {
            Assert.True(Navigation.FindPath(a, b, corners));
            Assert.InRange(Length, 0, a.DistanceTo(b) * 1.01f + 0.1f);
        }
    }

    /// <summary>
    /// On open ground the mesh is laid in patches that meet along seams, and a place anywhere in the open, beside a seam as well,
    /// is its own nearest place to stand on: only the rim keeps a place off it.
    /// </summary>
    [Fact]
    public void A_place_in_the_open_is_its_own_nearest_place_to_stand_on_beside_a_seam_too()
    {
        yard.Ground();
        AddArea(Small);
        for (int i = 0; i < 400; i++)
        {
            var place = yard.Random.InDisc() * 45;
            Assert.True(Navigation.TryNearestPoint(place, 1, out var nearest));
            Assert.True(nearest.Flat().DistanceTo(place.Flat()) < 0.01f, $"{place:F2} stands at {nearest:F2}");
        }
    }

    /// <summary>
    /// A block of rooms turned aslant, whose walls leave the walkable cells with corners on every side: where two patches meet
    /// a third at its corner and the cell between them is not walkable, an end there stood in the corner, nearer to the wall
    /// than the middles of the cells, and a way from it began a third of a metre from where it should. Both ends of every way
    /// lie where the middles of the walkable cells reach: on a square of four joined middles or on a line of two.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(57)]
    public void The_ends_of_a_way_keep_to_the_middles_of_the_cells_in_a_block_of_turned_rooms(float yaw)
    {
        const float Room = 10, Door = 1.5f;
        var random = new RandomSource(7);
        var turn = Rotations.FromYaw(yaw);
        yard.Ground();
        for (int line = 0; line <= 3; line++)
            for (int span = 0; span < 3; span++)
                foreach (bool alongX in new[] { true, false })
                {
                    float across = -15 + line * Room, from = -15 + span * Room, door = from + random.Real(2, Room - 2);
                    foreach (var (start, end) in new[] { (from - 0.15f, door - Door / 2), (door + Door / 2, from + Room + 0.15f) })
                    {
                        Vector3 middle = alongX ? new((start + end) / 2, 2, across) : new(across, 2, (start + end) / 2);
                        yard.Block(turn.Turn(middle), alongX ? new Vector3(end - start, 4, 0.3f) : new Vector3(0.3f, 4, end - start), Vector3.UnitY * yaw);
                    }
                }

        AddArea(Small);
        var cells = Navigation.WalkableCells()!;
        var at = new Dictionary<(int, int), int>();
        for (int cell = 0; cell < cells.Count; cell++) at[(cells.Columns[cell], cells.Rows[cell])] = cell;
        for (int i = 0; i < 300; i++)
        {
            Vector3 from = random.InDisc() * 22, to = random.InDisc() * 22;
            if (!Navigation.FindPath(from, to, corners)) continue;
            foreach (var end in new[] { corners[0], corners[^1] })
                Assert.True(AmongMiddles(end), $"the way from {from:F2} to {to:F2} ends at {end:F2}, off the middles of the cells");
        }

        // Counted from the middle of the lattice's first cell, in cells.
        bool AmongMiddles(Vector3 point)
        {
            const float Near = 0.03f;
            var place = (new Vector2(point.X, point.Z) - cells.Corner) / cells.CellSize - new Vector2(0.5f);
            int x = (int)MathF.Floor(place.X), y = (int)MathF.Floor(place.Y);
            float across = place.X - x, up = place.Y - y;
            bool Joined(int cx, int cy, int side) => at.TryGetValue((cx, cy), out int cell) && cells.Beyond(cell, side) != NavigationCells.None;
            bool Square() => Joined(x, y, 0) && Joined(x, y, 1) && Joined(x + 1, y, 1) && Joined(x, y + 1, 0);
            bool OnMiddle() => Math.Min(across, 1 - across) < Near && Math.Min(up, 1 - up) < Near && at.ContainsKey(((int)MathF.Round(place.X), (int)MathF.Round(place.Y)));
            return Square() || OnMiddle()
                || up < Near && Joined(x, y, 0) || up > 1 - Near && Joined(x, y + 1, 0)
                || across < Near && Joined(x, y, 1) || across > 1 - Near && Joined(x + 1, y, 1);
        }
    }

    /// <summary>
    /// Nine rooms of 24 m turned aslant, a door in every wall, as laid out from one seed: each way goes through two doors of a
    /// room and was taken round through another, 6 and 4 per cent longer than the shortest way inside the mesh, both ways
    /// alike, since the ground of the rooms was laid in strips one cell wide and up to the longest side of a patch.
    /// </summary>
    [Theory]
    [InlineData(-34.36f, 20.35f, 30.98f, -9.05f, 83.07f)]
    [InlineData(-1.59f, -43.15f, 20.24f, 34.19f, 91.76f)]
    public void A_way_through_a_block_of_turned_rooms_keeps_to_the_doors_of_the_shortest(float fromX, float fromZ, float toX, float toZ, float shortest)
    {
        const int Rooms = 3;
        const float Room = 24, Half = Rooms * Room / 2;
        var random = new RandomSource(702);
        yard.Ground(size: 100);
        var turn = Rotations.FromYaw(random.Real(0, 90));
        for (int line = 0; line <= Rooms; line++)
            for (int span = 0; span < Rooms; span++)
            {
                float across = -Half + line * Room, from = -Half + span * Room, door = random.Real(1.2f, 3), middle = from + random.Real(door / 2 + 0.5f, Room - door / 2 - 0.5f);
                foreach (bool alongX in new[] { true, false })
                    foreach (var (start, end) in new[] { (from - 0.15f, middle - door / 2), (middle + door / 2, from + Room + 0.15f) })
                    {
                        Vector3 At(float along) => turn.Turn(alongX ? new Vector3(along, 0, across) : new Vector3(across, 0, along));
                        var way = At(end) - At(start);
                        yard.Block((At(start) + At(end)) / 2 + Vector3.UnitY * 2, new Vector3(way.Length(), 4, 0.3f), Vector3.UnitY * -MathF.Atan2(way.Z, way.X) * 180 / MathF.PI);
                    }
            }

        AddArea(Small);
        Vector3 a = new(fromX, 0, fromZ), b = new(toX, 0, toZ);
        foreach (var (there, back) in new[] { (a, b), (b, a) })
        {
            Assert.True(Navigation.FindPath(there, back, corners));
            Assert.InRange(Length, shortest - 1, shortest * 1.03f);
        }
    }

    static float Apart(Vector3 point, Vector3 start, Vector3 end)
    {
        var way = (end - start).Flat();
        float share = Math.Clamp(Vector3.Dot((point - start).Flat(), way) / way.LengthSquared(), 0, 1);
        return (start + way * share - point).Flat().Length();
    }

    void AddArea(NavigationPlan plan) => yard.Engine.Scene.Add("navigation").Add(new NavigationArea { Plan = plan });

    /// <summary>A wall along z with a gate passage under its walk, and stairs on the inside.</summary>
    SceneObject BuildCastle(bool mesh)
    {
        yard.Ground();
        foreach (int side in new[] { -1, 1 }) yard.Block(new Vector3(0, 3, side * 31), new Vector3(5, 6, 58), mesh: mesh);
        yard.Block(new Vector3(0, 5, 0), new Vector3(5, 2, 4), mesh: mesh);
        yard.Ramp(new Vector3(15, 0, -15), new Vector3(2.5f, 6, -15), 4, mesh);
        var gate = yard.Block(new Vector3(-2, 2, 0), new Vector3(0.2f, 4, 4)).Owner;
        gate.Name = "gate";
        gate.Add(new NavigationBarrier());
        AddArea(Small);
        return gate;
    }
}

/*
 * Builds battlefields, castles, venues, siege machines and a sky, then probes them with ray casts,
 * path searches, planned frames and pixel comparisons. Tests of ways add the place first, then a
 * navigation area, and step the engine before they ask for a path. The mesh check looks at
 * whatever the scene holds when it is called, so it has to follow the building.
 */
using Crownmarch.Content;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Siege;
using Crownmarch.Content.Art.Sky;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Scenes.Town;
using Crownmarch.Game.Scene.Siege;

namespace Crownmarch.Tests.Content.Art;

/// <summary>Every place can be built, and can be walked as its spots promise.</summary>
public class PlacesTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so what one case adds to the scene is not
    /// there for the next.
    /// </summary>
    readonly Engine engine = GameSetup.NewEngine();

    public static TheoryData<int> Landscapes => [.. Enumerable.Range(0, Battlefields.Count)];

    public static TheoryData<int> Entrances => [.. Enumerable.Range(0, Entrance.Count)];

    [Theory, MemberData(nameof(Landscapes))]
    public void ArmiesFindOpenGentleGroundWithBoundsAllRound(int code)
    {
        var field = Battlefields.Field(code);
        field.AddTo(engine.Scene).ShowLayers(1);
        AssertMeshesAreSound();

        // The largest army stands in a square 26 m wide.
        for (float z = -54; z <= 54; z += 1.5f)
        {
            // Together the two loops cast 73 by 29 rays, one every 1.5 m.
            for (float x = -21; x <= 21; x += 1.5f)
            {
                Assert.True(engine.Physics.CastRay(new Vector3(x, 200, z), -Vector3.UnitY, 500, out var hit));
                // The hit must lie within 1 cm of the terrain's own height, so a collider standing
                // on the ground fails here as surely as a terrain collider of the wrong shape.
                Assert.Equal(field.Terrain.HeightAt(x, z), hit.Point.Y, 0.01f);
                // A normal with Y of 0.9 belongs to a slope of about 26 degrees.
                Assert.True(hit.Normal.Y > 0.9f, $"Too steep at {hit.Point}.");
            }
        }
        // Casts 144 level rays from 50 m above the middle; each must strike something within 2 m
        // beyond the plan's radius, on whatever layer it lies.
        for (float yaw = 0; yaw < 360; yaw += 2.5f)
            Assert.True(
                engine.Physics.CastRay(
                    Vector3.UnitY * 50,
                    Rotations.FromYaw(yaw).Turn(Vector3.UnitZ),
                    field.Plan.Radius + 2, out _, PhysicsWorld.AllLayers));
    }

    [Theory, InlineData(0), InlineData(7)]
    public void EveryCastlePostHasAFloorAndCanBeReachedOnceTheGateIsGone(int code)
    {
        Battlefields.Siege(code).AddTo(engine.Scene);
        var castle = Castle.AddDefended(engine.Scene, CastleStyle.All[code % 3]);
        // The area reaches from x = 10 to 150 and z = -70 to 70, and must take in both the
        // attackers' and the defenders' spots.
        AddNavigation(new Vector3(80, 0, 0), 70);
        AssertMeshesAreSound();

        var grounds = Castle.Grounds;
        // With the gate standing there must be no way in, which shows the walls are closed. No
        // step is run after the gate is switched off, so the path search has to notice the change
        // at once.
        Assert.False(engine.Navigation.FindPath(grounds[Spots.Attackers].Position, grounds[Spots.Defenders].Position, []));
        castle.Child("gate")!.Active = false;
        foreach (string kind in (string[])[Spots.ArcherPost, Spots.SwordPost, Spots.AttackPost])
        {
            // Distinct keeps a post listed twice from helping to reach the 200.
            Assert.True(grounds.All(kind).Distinct().Count() >= 200, kind);
            foreach (var post in grounds.All(kind)) AssertReachable(grounds[Spots.Attackers], post, kind);
        }
    }

    [Theory, MemberData(nameof(Entrances))]
    public void AVenuesSpotsCanBeReachedFromWhereThePlayerArrives(int entrance)
    {
        var venue = Venues.Of(entrance);
        venue.AddTo(engine.Scene);
        AddNavigation(Vector3.Zero, 56);
        AssertMeshesAreSound();

        var arrival = venue.Place[entrance == Entrance.Town ? Spots.Doorstep(Entrance.Town) : Spots.Arrival];
        // These are left out of the general check. The two sides get their own below: each spot
        // must reach its opposite number but not the arrival.
        string[] outOfReach = [Spots.Keeper, Spots.Bed, Spots.Target, Spots.SideOne, Spots.SideTwo];
        foreach (var (name, spot) in venue.Place.Spots.Where(mark => !outOfReach.Contains(mark.Name))) AssertReachable(arrival, spot, name);
        foreach (var (one, other) in venue.Place.All(Spots.SideOne).Zip(venue.Place.All(Spots.SideTwo)))
        {
            AssertReachable(one, other, "the other side");
            Assert.False(engine.Navigation.FindPath(one.Position, arrival.Position, []), "The ring has a gap.");
        }
    }

    /// <summary>Ways between the town's houses go round the side of a house that is shorter, a turned one too.</summary>
    [Theory]
    [InlineData(-21.74f, -46.76f, -36.35f, -32.55f, 21.71f)]
    public void AWayThroughTheTownGoesRoundTheShorterSideOfAHouse(float fromX, float fromZ, float toX, float toZ, float shortest)
    {
        Venues.Of(Entrance.Town).AddTo(engine.Scene);
        // Uses the plan the town itself supplies instead of the plain box from AddNavigation, as
        // the result depends on that plan.
        engine.Scene.Add("navigation").Add(new NavigationArea { Plan = Townsfolk.Streets });
        engine.Step();
        var way = new List<Vector3>();
        // The same way is searched in both directions, because a search that favours one side of a
        // house could find the short way only from one end.
        foreach (var (from, to) in new[] { (new Vector3(fromX, 0, fromZ), new Vector3(toX, 0, toZ)), (new Vector3(toX, 0, toZ), new Vector3(fromX, 0, fromZ)) })
        {
            Assert.True(engine.Navigation.FindPath(from, to, way));
            // Adds up the gaps between successive points. For 21.71 the sum may run from 21.21 to
            // about 21.93, while the straight line through the house is about 20.4.
            Assert.InRange(way.Zip(way.Skip(1), Vector3.Distance).Sum(), shortest - 0.5f, shortest * 1.01f);
        }
    }

    [Fact]
    public void TheTownHasEveryDoorAndItsWaypointsSeeTheirNeighbours()
    {
        var town = Venues.Of(Entrance.Town);
        town.AddTo(engine.Scene);
        for (int entrance = 0; entrance < Entrance.Count; entrance++)
            Assert.InRange(town.Place[Spots.Door(entrance)].Position.DistanceTo(town.Place[Spots.Doorstep(entrance)].Position), 3, 8);

        foreach (
            var (from, to) in TownPlan.Waypoints.SelectMany(
                point => point.Links.Select(link => (point.Position, TownPlan.Waypoints[link].Position))))
        {
            // Three parallel lines keep a lane 1.8 m wide clear. They run 0.35 m above the
            // waypoints, so anything lower goes unnoticed.
            foreach (float aside in (float[])[-0.9f, 0, 0.9f])
            {
                var offset = Rotations.Along(to - from).Turn(new Vector3(aside, 0.35f, 0));
                Assert.False(engine.Physics.CastLine(from + offset, to + offset, out _), $"Blocked between {from} and {to}.");
            }
        }
    }

    [Fact]
    public void AViewFromTheStreetLeavesOutABackYardsCottageWhichAViewOverTheRoofsOrAMapStillShows()
    {
        Venues.Of(Entrance.Town).AddTo(engine.Scene);
        // Has to match the position of an instance in the town to within 1 cm. If the cottage
        // moves, the checks that it is hidden would pass for nothing, and only those that it is
        // seen would fail.
        var cottage = new Vector3(26, 0, -27);
        var camera = engine.Scene.Add("camera").Add(new Camera());

        // Points the camera 3 m above the cottage's base, plans a frame without stepping the
        // engine, and looks for the cottage among the visible instances of the first view.
        bool Drawn(Vector3 eye, bool map = false)
        {
            (camera.Owner.Position, camera.Owner.Rotation) = (eye, Rotations.Along(cottage + Vector3.UnitY * 3 - eye));
            (camera.Orthographic, camera.OrthographicSize) = (map, 60);
            return engine.Graphics.PlanFrame()[0].Visible.Instances.ToArray().Any(instance => instance.Position.DistanceTo(cottage) < 0.01f);
        }

        // From the south street the houses of its east side stand between; the far end of the west street looks over the square.
        Assert.False(Drawn(new Vector3(0, 1.7f, -28)));
        Assert.False(Drawn(new Vector3(-3, 4, -48)));
        Assert.True(Drawn(new Vector3(0, 1.7f, -38)), "seen over the garden's wall");
        Assert.True(Drawn(new Vector3(0, 30, -28)), "seen over the roofs");
        Assert.True(Drawn(new Vector3(26, 80, -26), map: true), "seen on the map");
    }

    [Fact]
    public void AnOrderOfOneFrameMakesAMachineShootAndReloadExactlyOnce()
    {
        foreach (var machine in Machines.All.Except([Machines.WalkingRam, Machines.WheeledRam]))
        {
            var root = engine.Scene.Add(machine.Name);
            var puppet = machine.AddTo(root);
            var cues = new List<string>();
            puppet.Cued += cue => cues.Add(cue.Name);
            // Towers listen to a different order from the other machines.
            string order = Machines.Towers.Contains(machine) ? MachineSignals.Fire : MachineSignals.Doing;

            for (int shot = 0; shot < 2; shot++)
            {
                // The order stands for a single step and is then withdrawn, so a machine that
                // misses it never shoots and one that repeats itself adds extra cues. The run that
                // follows leaves time to reload before the second shot.
                puppet.Set(order, 2);
                engine.Step();
                puppet.Set(order, 0);
                engine.Run(Machines.ThrowSeconds + 1);
            }

            Assert.Equal([MachineSignals.Shoot, MachineSignals.Reloaded, MachineSignals.Shoot, MachineSignals.Reloaded], cues);
            Assert.All(
                [MachineParts.Body, MachineParts.Bullet, MachineParts.ShootPoint, MachineParts.TargetPoint],
                part => Assert.NotNull(root.Descendant(part)));
        }
    }

    [Fact]
    public void DebrisSettlesNearWhereTheMachineStood()
    {
        // The box is 2 m thick and centred 1 m down, so its top lies at y = 0. It ends 450 m from
        // the middle, which limits how long the row of wrecks, 40 m apart, can grow.
        engine.Scene.Add("ground").Add(new BoxCollider { Size = new Vector3(900, 2, 900), Centre = -Vector3.UnitY });
        var wrecks = Machines.All.Select((machine, i) => engine.Scene.Spawn(machine.Debris, Vector3.UnitX * (i * 40))).ToList();
        engine.Run(2);
        AssertMeshesAreSound();
        Assert.All(wrecks, wreck => Assert.All(wreck.Children, piece => Assert.InRange(piece.DistanceTo(wreck), 0, 12)));
    }

    [Fact]
    public void TheFacesOfASkyMeetWithoutASeam()
    {
        // The right edge of the front face is the left edge of the right face.
        var (front, right) = (Skies.Day.Faces[0], Skies.Day.Faces[3]);
        // Compares the first byte of the last pixel in each row with that of the first pixel in
        // the same row. With faces 4 pixels wide, row 1 reads bytes 28 and 16. The average lets
        // single rows differ by more.
        double difference = Enumerable.Range(0, front.Height)
            .Average(y => Math.Abs(front.Pixels[((y + 1) * front.Width - 1) * 4] - right.Pixels[y * right.Width * 4]));
        Assert.InRange(difference, 0, 2);
    }

    /// <summary>
    /// The reach is half the side of the square; the height is 24 m in all, centred on the given
    /// point. The place must already be in the scene when this steps the engine.
    /// </summary>
    void AddNavigation(Vector3 centre, float reach)
    {
        engine.Scene.Add("navigation")
            .Add(new NavigationArea { Plan = new NavigationPlan(Bounds.Around(centre, new Vector3(2 * reach, 24, 2 * reach))) });
        engine.Step();
    }

    /// <summary>
    /// Finding a path is not enough: its last point must lie within 0.9 m of the goal on the flat
    /// and 1 m in height, so a way that ends on the ground below a wall post does not count.
    /// </summary>
    void AssertReachable(Spot from, Spot to, string what)
    {
        var path = new List<Vector3>();
        bool found = engine.Navigation.FindPath(from.Position, to.Position, path);
        Assert.True(
            found && path[^1].Flat().DistanceTo(to.Position.Flat()) < 0.9f && MathF.Abs(path[^1].Y - to.Position.Y) < 1,
            $"No way to {what} at {to.Position}: it ends at {path.LastOrDefault()}.");
    }

    /// <summary>
    /// Takes the main mesh and every level of detail, each shared mesh once. Adding length and
    /// brightness tests both together, as a NaN or infinity in either makes the sum not finite.
    /// </summary>
    void AssertMeshesAreSound()
    {
        foreach (
            var mesh in engine.Scene.All<MeshDrawable>()
                .SelectMany(view => view.Details.Select(level => level.Mesh).Append(view.Mesh)).OfType<Mesh>().Distinct())
            Assert.DoesNotContain(
                mesh.Vertices,
                vertex => !float.IsFinite(vertex.Position.Length() + vertex.Colour.Brightness) || MathF.Abs(vertex.Normal.Length() - 1) > 0.01f);
    }
}

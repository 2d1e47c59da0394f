/*
 * Builds the scenery for a road ride: a 200 m stretch of shore that can be laid end to end, a
 * distance centred on the rider, and a sheet of water. Shore and distance are built on first use
 * and then kept. BuildShore raises the ground from At and ColourAt, then AddVillage and AddPlants
 * take their positions from the same At, so that things stand on the surface. Looped feeds those
 * heights and colours and gives equal values at z = 0 and z = Length, which lets laps join.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Nature;

/// <summary>A level road along z, with a village and wooded slopes to its left and a lake to its right.</summary>
public static class Lakeside
{
    /// <summary>The metres after which the shore repeats.</summary>
    public const float Length = 200;

    /// <summary>
    /// The lake's sheet starts at x = 0 and runs on beneath the road, hidden because the ground
    /// there lies 2.2 m higher.
    /// </summary>
    const float WaterLevel = -2.2f;
    const float Step = 4;

    /// <summary>
    /// Has to stay above Land: static fields are set from top to bottom, and Land takes this one.
    /// </summary>
    static readonly Climate Climate = Climate.Meadow;
    static readonly Countryside Land = new(Climate, Lie.Mountainous, Seed: 9) { Radius = 300 };
    static readonly Lazy<Place> BuiltShore = new(BuildShore), BuiltDistance = new(BuildDistance);

    /// <summary>One lap, from z = 0 on.</summary>
    public static Place Shore => BuiltShore.Value;

    /// <summary>
    /// The mountains and an island, around a rider at the origin. Its gate spot is the offset for a castle on the island.
    /// </summary>
    public static Place Distance => BuiltDistance.Value;

    /// <summary>The water to the right of the origin, as far as the mountains.</summary>
    public static Template Lake { get; } = new("lake", root => root.Add(new MeshView
    {
        Mesh = Relief.Facets(new Vector2(0, -60), 8, 8, 55, (_, _) => WaterLevel).Paint(Palette.Water).ToMesh(),
        Material = new() { Shading = Shading.Water },
        AlwaysInRange = true,
    }));

    static Place BuildShore()
    {
        float[] across =
        [
            -330, -250, -190, -145, -110, -85, -66, -52, -41, -32, -25, -19, -14, -10, -6.5f, -3.6f, -2.2f,
            -1.4f, -0.7f, 0, 0.7f, 1.4f, 2.2f, 3.6f, 6, 9, 12, 15, 18, 21, 24, 28, 33, 40,
        ];
        // 200 / 4 gives 50 steps and so 51 rows; the last, at z = 200, matches row 0 and closes
        // the seam. Step must divide Length evenly for that.
        var points = new Vector3[across.Length, (int)(Length / Step) + 1];
        for (int column = 0; column < across.Length; column++)
        {
            // The sideways wobble comes from Looped too, so both end rows shift alike.
            for (int row = 0; row < points.GetLength(1); row++)
                points[column, row] = At(across[column] + Looped(column * 7, row * Step, 5) * 0.25f, row * Step);
        }

        var ground = Relief.Facets(points).Recolour((at, _) => ColourAt(at)).Vary(0.03f).ToMesh(Length / 22);
        var shore = new Piece().Fit(
            new Template("ground", root => root.Add(new MeshView { Mesh = ground, Material = Scenery.NewMaterial(), AlwaysInRange = true })),
            default);
        AddVillage(shore);
        AddPlants(shore);
        return shore.Finish("shore");
    }

    static Place BuildDistance()
    {
        var hills = Land.PaintHills(Land.Radius - 20).Move(0, -9, 0);
        var island = new Vector3(72, 0, 160);
        // Rises from under the water to a top at 12. The vertical nudge stops at 11 to keep that
        // top level for the castle.
        var crag = Shape.Lathe(30, (56, -4), (51, -0.5f), (45, 1.5f), (44, 6), (43, 10.5f), (40, 12), (0, 12))
            .Warp(at => at + Noise.Nudge(at) * new Vector3(2.4f, at.Y < 11 ? 1.2f : 0, 2.4f)).Triangulate()
            .Paint((_, normal) => Palette.Slate.Lit(1.4f).Mix(Climate.Deep, Maths.Ease(0.6f, 0.8f, normal.Y))).Vary(0.08f).Move(island);

        var distance = new Piece(hills.Add(crag));
        for (int i = 0; i < 40; i++)
            distance.Plant(
                Climate.Trees[i % 6].Kind,
                island + TreeModels.Outward(i * 137.5f, 47 + i % 3, -0.5f),
                Climate.Trees[i % 6].Leaves, 0.8f);

        distance.Fit(Flock.Template, new Spot(16, 21, 75)).Add(Boat().Turn(yaw: -18).Move(44, WaterLevel, 78));

        // Stepping back 116 along the castle's own x puts the point 116 ahead of the gate over the
        // island's middle, at the crag's height of 12.
        const float Yaw = -38, CastleMiddle = 116;
        return distance.Mark(Spots.Gate, new Spot(island + Rotations.FromYaw(Yaw).Turn(new Vector3(-CastleMiddle, 12, 0)), Yaw))
            .Finish("distance");
    }

    static Model Boat() => Shape.Group(
        Shape.Loft(8, new(-0.2f, 0.7f, 2.2f), new(0.8f, 1.2f, 3.4f))
            .Warp(at => at with { Y = at.Y + at.Z * at.Z * 0.05f }).Paint(Palette.Wood, 0.1f),
        Shape.Cylinder(0.08f, 6.4f, 5).Paint(Palette.DarkWood),
        Yard.Striped(5, 3, Palette.Madder, (u, v) => new Vector3((u - 0.5f) * (4.2f - v), 1.8f + v * 4, 0.1f + float.SinPi(v) * 0.7f)));

    static void AddVillage(Piece shore)
    {
        foreach (var (i, z) in ((float[])[38, 49, 62, 150]).Index())
            shore.Put(
                new House(7, 6, 1 + i % 2, 20 + i) { Thatched = i != 1, Gabled = i % 2 == 1, Smoking = true }.Build().Finish("cottage", 70),
                new Spot(At(-8 - i % 2, z), 100 + i * 7));

        shore.Put(Windmill.Build(), new Spot(At(-19, 108), 150)).Put(Yard.Cart(hay: true), new Spot(At(-5, 30), 15))
            .Put(Yard.Stores(0), new Spot(At(-6.5f, 55), 90))
            .Put(Yard.Haystack(), new Spot(At(-11, 88)))
            .Put(Yard.Haystack(), new Spot(At(-8, 96)))
            .Put(Yard.Tent(Palette.Madder), new Spot(At(9, 128), 220))
            .Put(Yard.Campfire(), new Spot(At(6.5f, 123)));
        for (float z = 12; z < 60; z += 6) shore.Put(Yard.Fence(At(3.6f, z), At(3.6f, z + 6)), default(Spot));
        for (float z = 72; z < 140; z += 6) shore.Put(Yard.Fence(At(-3.8f, z), At(-3.8f, z + 6)), default(Spot));
    }

    static void AddPlants(Piece shore)
    {
        // The fixed seed repeats the same shore on each run. A rejected tree skips its last two
        // draws, so changing a condition reshuffles whatever is drawn later.
        var random = new RandomSource(4);
        for (int i = 0; i < 330; i++)
        {
            // The power gathers trees near the road: a draw of 0.5 becomes 0.33 and gives x =
            // -52.6 instead of -73.
            var at = At(-13 - 120 * float.Pow(random.Real(0, 1), 1.6f), random.Real(0, Length));
            var (kind, leaves) = random.Pick(Climate.Trees);
            bool farmed = at.X > -27 && at.Z is > 26 and < 160;
            if (!farmed && Looped(at.X, at.Z, 28) > -0.2f) shore.Plant(kind, at, leaves.Lit(random.Real(0.9f, 1.1f)), random.Real(0.85f, 1.4f));
        }
        foreach (float z in (float[])[76, 84, 172]) shore.Plant(Flora.Birch, At(8 + z % 3, z), Climate.Trees[2].Leaves, 1.1f);
        for (int i = 0; i < 44; i++)
        {
            var at = At(random.Real(6, 20), random.Real(0, Length));
            shore.Plant(
                i % 2 == 0 ? Flora.Bush : Flora.Boulder,
                at,
                i % 2 == 0 ? Climate.Shrub : Climate.Rock.Lit(1.15f),
                random.Real(0.5f, 1.1f));
        }
        for (int i = 0; i < 6000; i++)
        {
            var at = At(random.Real(-15, 19), random.Real(0, Length));
            if (MathF.Abs(at.X) < 2.1f || at.Y < WaterLevel + 0.3f) continue;
            // Flowers come in patches: where the noise is zero or less, no draw can fall below it
            // and grass grows instead.
            if (Looped(at.X, at.Z, 6) > random.Real(0, 1.2f))
                shore.Plant(Flora.Flowers, at, Climate.Blooms[(int)(at.Z / 9) % Climate.Blooms.Length], 1.2f);
            else shore.Plant(Flora.Tuft, at, ColourAt(at).Lit(1.15f), random.Real(0.7f, 1.3f));
        }
    }

    /// <summary>
    /// Height is 0 from x = -12 to 4, where neither term has begun. Without its wobble the bank
    /// reaches -3.6 at x = 26, which is 1.4 under the water.
    /// </summary>
    static Vector3 At(float x, float z)
    {
        float slope = 34 * Maths.Ease(-12, -150, x) * (0.8f + 0.5f * Looped(x, z, 50));
        float bank = 3.6f * Maths.Ease(5, 26, x + 5 * Looped(0, z, 22) * Maths.Ease(4, 10, x));
        return new Vector3(x, slope - bank, z);
    }

    /// <summary>
    /// Later mixes cover earlier ones, so dirt wins on the road: full within 1.5 m of the middle,
    /// gone by 2.3, with darker ruts from 0.5 to 1.3.
    /// </summary>
    static Colour ColourAt(Vector3 at) => Climate.Deep.Mix(Climate.Light, 0.6f + 0.8f * Looped(at.X, at.Z, 12))
        .Mix(Palette.Sand, Maths.Ease(WaterLevel + 0.7f, WaterLevel + 0.1f, at.Y))
        .Mix(Climate.Dirt.Lit(MathF.Abs(MathF.Abs(at.X) - 0.9f) < 0.4f ? 0.92f : 1.05f), Maths.Ease(2.3f, 1.5f, MathF.Abs(at.X)));

    /// <summary>Noise with hills of that size, which is the same at both ends of a lap.</summary>
    static float Looped(float x, float z, float size) =>
        PlainMaths.Mix(Noise.Smooth(x / size, z / size), Noise.Smooth(x / size, (z - Length) / size), z / Length);
}

/*
 * Decides where the scenery stands and hands it to the scene. The constructor does the placing: it
 * strews a jittered grid of places, then casts the towns' shadows, then settles cottages and mills
 * round the towns. Put gathers the copies by mesh, and AddTo later makes one Scatter from each
 * list. All choices draw on one random source with a fixed seed, so adding, dropping or reordering
 * a draw changes everything placed after it.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Tables.World;

namespace Crownmarch.Content.Art.Map;

/// <summary>Everything that stands on the land and takes no part in the game: woods, rocks, hamlets, bridges and ships.</summary>
public sealed class MapScenery
{
    const float TreeSpacing = 3.1f;

    static readonly Colour Spring = Colour.Hex(0x86A548), Summer = Colour.Hex(0x55843F), Autumn = Colour.Hex(0xC98F3A), Rust = Colour.Hex(0xB0602F);
    static readonly Colour Fir = Colour.Hex(0x4F7C52);
    static readonly Material Smudge = new() { Blend = Blend.Alpha, DepthBias = 0.9f };

    readonly Continent land;
    readonly RandomSource random = new(7);
    readonly Dictionary<Mesh, List<(Vector3 Position, float Yaw, float Scale, Colour Tint)>> copies = [];
    readonly ChartGrid toField;

    readonly Mesh broadleaf = MapProps.Broadleaf().ToMesh(), conifer = MapProps.Conifer().ToMesh(), snowyConifer = MapProps.SnowyConifer().ToMesh();
    readonly Mesh cypress = MapProps.Cypress().ToMesh(), palm = MapProps.Palm().ToMesh(), bush = MapProps.Bush().ToMesh();
    readonly Mesh boulder = MapProps.Boulder().ToMesh(), windmill = MapProps.Windmill().ToMesh(), ship = MapProps.Ship().ToMesh();
    readonly Mesh[] cottages = [.. MapStyle.All.Select(style => MapBuildings.Cottage(style).ToMesh())];
    readonly Mesh shadow = MapProps.Shadow().ToMesh();
    readonly Mesh bridges;

    public MapScenery(Continent land, Field[] fields)
    {
        this.land = land;
        // Fields count as round dots here, so the distance is negative within 0.6 of Field.Size
        // from a field's centre. This must exist before the first Strew, which reads it.
        toField = ChartGrid.DistanceTo(fields.Select(field => Stroke.Dot(field.Centre, Field.Size * 0.6f)), reach: 8);
        bridges = Shape.Group([.. land.Bridges.Select(Bridge)]).ToMesh();

        // The jitter of 1.3 stays under half the spacing, 1.55, so neighbouring places keep apart.
        for (float x = -Chart.HalfSize.X; x < Chart.HalfSize.X; x += TreeSpacing)
            for (float z = -Chart.HalfSize.Y; z < Chart.HalfSize.Y; z += TreeSpacing)
                Strew(new Vector2(x + random.Spread(1.3f), z + random.Spread(1.3f)));
        foreach (var town in WorldTable.Towns) CastShadow(Continent.PlaceOf(town), 1.7f * town.Radius);
        foreach (var town in WorldTable.Towns.Where(town => town.Kind != TownKind.Hideout)) Settle(town);
    }

    public void AddTo(SceneObject root, float drawDistance)
    {
        // One mesh holds all the bridges at their places on the map, so no single distance would
        // suit it.
        root.Add(new MeshView { Mesh = bridges, AlwaysInRange = true });
        foreach (var (mesh, places) in copies)
        {
            var scatter = new Scatter { Mesh = mesh, DrawDistance = drawDistance, Material = mesh == shadow ? Smudge : Material.Default };
            foreach (var (position, yaw, scale, tint) in places) scatter.Add(position, yaw, scale, tint);
            root.Add(scatter);
        }
    }

    static Model Bridge(Stroke span)
    {
        // A chart vector's Y is the world's z, here and wherever a Vector2 names a place.
        Vector2 middle = (span.From + span.To) / 2, along = span.To - span.From;
        return MapProps.Bridge(along.Length()).Turn(yaw: Rotations.YawOf(new Vector3(along.X, 0, along.Y))).Move(middle.X, Continent.BridgeDeck, middle.Y);
    }

    void Strew(Vector2 place)
    {
        float inland = land.ToShore(place);
        // Ships lie 16 to 34 off the shore. This comes before the next test, which turns away all
        // water.
        if (inland is < -16 and > -34 && random.OneIn(420)) Put(ship, new Vector3(place.X, Continent.WaterLevel, place.Y));
        if (inland < 2 || land.ToRoad(place) < 2.6f || land.ToTown(place) < 4 || toField.At(place) < 0) return;

        var climate = Climate.At(place);
        float peak = land.Mountain(place);
        if (peak > 6) return;

        // On the slopes a boulder gets two chances, 1 in 14 and then 1 in 420; elsewhere just the
        // second. The branches exclude one another, so a place gets one thing at most, and strong
        // desert never reaches the trees. In full woodland on the plain a tree has a chance of
        // 0.85 + 0.012.
        if (peak > 0.8f && random.OneIn(14) || random.OneIn(420))
            Put(boulder, place, random.Real(0.5f, 1.4f), Palette.Stone.Mix(Palette.Clay * 1.15f, climate.Desert));
        else if (climate.Desert > 0.6f) StrewDesert(place, inland);
        else if (random.Chance(0.85f * land.Woodland(place, climate) + (peak > 0.8f ? 0.1f : 0.012f))) Plant(place, climate, peak);
        else if (climate.Snow < 0.3f && random.OneIn(45)) Put(bush, place, random.Real(0.7f, 1.3f), Palette.Moss.Mix(Palette.Clay, climate.Heath * 0.5f));
    }

    void StrewDesert(Vector2 place, float inland)
    {
        if ((inland < 9 || land.ToTown(place) < 10) && random.OneIn(7)) Put(palm, place, random.Real(0.8f, 1.2f));
        else if (random.OneIn(110)) Put(bush, place, random.Real(0.6f, 1), Palette.Moss.Mix(Palette.Straw, 0.4f));
    }

    void Plant(Vector2 place, Climate climate, float peak)
    {
        float size = random.Real(0.75f, 1.2f), shade = random.Real(0.88f, 1.1f);
        // A weight that may leave the range 0 to 1: a peak of 3 adds 1 by itself, while noise can
        // take off 0.5 in the south.
        float needles = Maths.Ease(60, 230, Chart.North(place)) + peak / 3 + 0.5f * Noise.Smooth(place.X / 25, place.Y / 25, 71);
        var leaves = random.Chance(climate.Heath * 0.85f + 0.03f) ? Autumn.Mix(Rust, random.Real(0, 1)) : Summer.Mix(Spring, random.Real(0, 1));

        // Each chance applies to what the ones before have left, so full warmth makes cypresses of
        // 0.35 of the trees that are not conifers.
        if (random.Chance(climate.Snow)) Put(snowyConifer, place, size);
        else if (random.Chance(needles)) Put(conifer, place, size, Fir * shade);
        else if (random.Chance(0.35f * climate.Warmth)) Put(cypress, place, size);
        else Put(broadleaf, place, size, leaves * shade);
    }

    /// <summary>Cottages outside the walls, and a mill where there is corn.</summary>
    void Settle(TownRow town)
    {
        List<Vector2> taken = [];
        // True from the start means that no mill will be built. Otherwise the first place that
        // passes the tests gets the windmill, and the rest get cottages.
        bool hasMill = town.Kind == TownKind.Castle || town.Style == MapStyle.Desert;
        // Counts tries, not houses: a radius of 5 gives 20 tries, and crowded ground may leave a
        // town with few or none.
        for (int attempt = 0; attempt < 4 * town.Radius; attempt++)
        {
            // Unit keeps just the direction, so the distance is 2 to 13 beyond the town's radius.
            var way = random.InDisc().Unit() * (town.Radius + random.Real(2, 13));
            var place = Continent.PlaceOf(town) + new Vector2(way.X, way.Z);
            if (land.ToRoad(place) is < 3 or > 9 || toField.At(place) < 1 || land.ToShore(place) < 5 || land.Mountain(place) > 0.5f) continue;
            if (taken.Any(other => Vector2.Distance(other, place) < 3.4f)) continue;

            taken.Add(place);
            Put(hasMill ? cottages[town.Style] : windmill, place, random.Real(0.85f, 1.05f));
            hasMill = true;
        }
    }

    void Put(Mesh mesh, Vector2 place, float scale, Colour? tint = null)
    {
        // Sunk by 0.1 so that the base does not hang in the air on a slope.
        Put(mesh, land.OnGround(place) - Vector3.UnitY * 0.1f, scale, tint);

        // Deep in a wood the ground is painted dark already.
        if (mesh != bush && land.Woodland(place, Climate.At(place)) < 1) CastShadow(place, (1.2f + 0.4f * mesh.Bounds.Max.Y) * scale);
    }

    /// <summary>
    /// Slides the shadow half its radius away from the sun and lifts it clear of the ground. It
    /// calls the Put that takes a Vector3, which casts no shadow, so the two do not call each other
    /// for ever.
    /// </summary>
    void CastShadow(Vector2 place, float radius) =>
        Put(shadow, land.OnGround(place + new Vector2(Chart.SunRays.X, Chart.SunRays.Z) * radius * 0.5f) + Vector3.UnitY * 0.15f, radius);

    /// <summary>
    /// Every copy passes through here and draws a yaw, even a round shadow. Without a tint it gets
    /// white, which leaves the model's own colours.
    /// </summary>
    void Put(Mesh mesh, Vector3 position, float scale = 1, Colour? tint = null)
    {
        if (!copies.TryGetValue(mesh, out var places)) copies[mesh] = places = [];
        places.Add((position, random.Real(0, 360), scale, tint ?? Colour.White));
    }
}

/*
 * Turns the hand-drawn chart into grids of distances and heights that can be asked about any
 * place. The constructor does all the work in stages, each reading the grids made before it: roads
 * and towns, then the shore, then mountains, then the ground, and last the bridges and the floor.
 * Distances to shore, road and town recur throughout as fades, which is how settlements get level
 * ground and roads get passes. Places are (x, z) pairs, so the Y of a Vector2 is the world's z.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Tables.World;

namespace Crownmarch.Content.Art.Map;

/// <summary>The shape of the land, grown from the <see cref="Chart"/>: its heights, its waters, its roads and bridges.</summary>
public sealed partial class Continent
{
    public const float WaterLevel = 3.2f;
    public const float PlainLevel = 5;

    const float RangeWidth = 36;
    const float OpenSea = 60;

    /// <summary>
    /// Built once, on first use, while other threads wait. Nothing that the constructor calls may
    /// read Shared: the same thread would get an exception, and a worker thread of ChartGrid.Of
    /// would wait for ever.
    /// </summary>
    static readonly Lazy<Continent> Built = new(() => new Continent());

    readonly ChartGrid shore, roads, towns, mountains, foothills;

    /// <summary>
    /// The order matters, since a grid is null until it is assigned. Shores asks ToTown, Peak asks
    /// for roads, towns and shore, Height asks for all of these and the mountains, and FloorHeight
    /// needs both Ground and Bridges.
    /// </summary>
    Continent()
    {
        // Each pair of neighbouring towns becomes a winding line of its own, so a road through
        // nine towns yields eight.
        Roads = [.. Chart.Roads.SelectMany(road => road.Zip(road.Skip(1), (from, to) => Meander.Of([PlaceOf(from), PlaceOf(to)], sway: 13, wavelength: 42)))];
        roads = ChartGrid.DistanceTo(Roads.SelectMany(Stroke.Along), reach: 32);
        towns = ChartGrid.DistanceTo(WorldTable.Towns.Select(town => Stroke.Dot(PlaceOf(town), town.Radius)), reach: 60);
        shore = Shores();

        var crests = Chart.Ranges.Select(range => (Grid: ChartGrid.DistanceTo(Stroke.Along(range.Crest), reach: 90), range.Height)).ToArray();
        foothills = ChartGrid.Of(place => Least(crests, crest => crest.Grid.At(place)));
        // Where ranges overlap the highest peak wins: the least of the negated heights, negated
        // again. Beyond 54 from every crest the peaks are not computed at all; the margin over
        // RangeWidth leaves room for the shifted lookup in Peak.
        mountains = ChartGrid.Of(place => foothills.At(place) > 1.5f * RangeWidth ? 0 : -Least(crests, crest => -Peak(place, crest.Grid, crest.Height)));

        Ground = ChartGrid.Of(Height).ToHeightField();
        Bridges = [.. Roads.SelectMany(Crossings)];
        Floor = ChartGrid.Of(FloorHeight).ToHeightField();
    }

    public static Continent Shared => Built.Value;

    /// <summary>The land and the sea bed, as they are drawn.</summary>
    public HeightField Ground { get; }

    public IReadOnlyList<Vector2[]> Roads { get; }

    /// <summary>Each from bank to bank, with half its width as the radius.</summary>
    public IReadOnlyList<Stroke> Bridges { get; }

    public static Vector2 PlaceOf(TownRow town) => Chart.At(town.East, town.North);

    public Vector3 OnGround(Vector2 place) => new(place.X, Ground.HeightAt(place.X, place.Y), place.Y);

    /// <summary>The distance to the nearest water; negative in it.</summary>
    public float ToShore(Vector2 place) => shore.At(place);

    public float ToRoad(Vector2 place) => roads.At(place);

    /// <summary>The distance to the edge of the nearest settlement.</summary>
    public float ToTown(Vector2 place) => towns.At(place);

    /// <summary>How far a mountain rises over the land it stands on.</summary>
    public float Mountain(Vector2 place) => mountains.At(place);

    /// <summary>How much the land rolls, from 0 to 1.</summary>
    public float Hilliness(Vector2 place) =>
        MathF.Max(Maths.Ease(-0.1f, 0.35f, Noise.Smooth(place.X / 130, place.Y / 130, 5)), Maths.Ease(85, 45, foothills.At(place)));

    /// <summary>How thickly trees stand, from 0 to 1.</summary>
    public float Woodland(Vector2 place, Climate climate)
    {
        // The strongest of the great woods at this place: 1 within 0.4 of a wood's radius, falling
        // to 0 at its rim. In such a core, on mild grass, trees start where the noise passes -0.28
        // instead of 0.22.
        float great = -Least(Chart.Woods, wood => -Maths.Ease(wood.Radius, wood.Radius * 0.4f, Vector2.Distance(place, wood.Centre)));
        float vigour = Noise.Layered(place.X / 48, place.Y / 48, 31) + 0.5f * great - 0.22f * climate.Heath - climate.Desert;
        return Maths.Ease(0.22f, 0.36f, vigour) * Maths.Ease(5, 16, ToTown(place)) * Maths.Ease(2.5f, 6, ToRoad(place));
    }

    static Vector2 PlaceOf(string town) => PlaceOf(WorldTable.Towns[WorldTable.PointOf(town)]);

    /// <summary>
    /// An empty array gives float.MaxValue. Callers that want the greatest value negate the measure
    /// and the result.
    /// </summary>
    static float Least<T>(T[] things, Func<T, float> measure)
    {
        float least = float.MaxValue;
        foreach (var thing in things) least = MathF.Min(least, measure(thing));
        return least;
    }

    ChartGrid Shores()
    {
        // The first point is repeated to close the ring, because Encloses tests only the edges
        // between successive points.
        var outline = Meander.Rounded([.. Chart.Coast, Chart.Coast[0]]);
        var coast = ChartGrid.DistanceTo(Stroke.Along(outline), OpenSea);
        // The distance to the coast line gets a sign here: positive on land, negative at sea.
        var sea = ChartGrid.Of(place => coast.At(place) * (Encloses(outline, place) ? 1 : -1));
        var islets = ChartGrid.DistanceTo(Chart.Islets.Select(islet => Stroke.Dot(islet.Centre, islet.Radius)), OpenSea);
        var lakes = ChartGrid.DistanceTo(Chart.Lakes.Select(lake => Stroke.Dot(lake.Centre, lake.Radius)), OpenSea);
        var rivers = ChartGrid.DistanceTo(Chart.Rivers.SelectMany(Widening), reach: 30);

        return ChartGrid.Of(place =>
        {
            var ragged = place + Meander.Drift(place, 30) * 9 + Meander.Drift(place, 11) * 3.5f;
            // Islets are negative inside, so negating them lets the maximum raise them out of the
            // sea; the minimum then cuts lakes and rivers into the land. Rivers are read at the
            // true place, as their course already winds. The settlement's term below is 9 at its
            // edge and 0 at a distance of 9. Past 20 it drops steeply, to -451 at 60, so that it
            // cannot make the open sea, at -60, seem nearer to land.
            float water = MathF.Min(MathF.Max(sea.At(ragged), -islets.At(ragged)), MathF.Min(lakes.At(ragged), rivers.At(place)));

            // No settlement may be washed away, and an army must be able to gather on every side of it.
            return MathF.Max(water, 9 - ToTown(place) - MathF.Max(0, ToTown(place) - 20) * 10);
        });

        static IEnumerable<Stroke> Widening(Vector2[] river)
        {
            var course = Meander.Of(river, sway: 10, wavelength: 26);
            // The radius grows from 3 at the spring towards 5.5 at the mouth.
            return Stroke.Along(course).Select((piece, i) => piece with { Radius = PlainMaths.Mix(3, 5.5f, (float)i / course.Length) });
        }
    }

    /// <summary>
    /// Counts the edges crossed by a ray towards +x: an odd number means inside. An edge counts
    /// only if its ends lie on different sides of the ray, which also rules out a division by zero
    /// on level edges.
    /// </summary>
    static bool Encloses(Vector2[] outline, Vector2 place)
    {
        bool inside = false;
        for (int i = 1; i < outline.Length; i++)
        {
            Vector2 a = outline[i - 1], b = outline[i];
            if (a.Y > place.Y != b.Y > place.Y && place.X < PlainMaths.Mix(a.X, b.X, (place.Y - a.Y) / (b.Y - a.Y))) inside = !inside;
        }
        return inside;
    }

    float Peak(Vector2 place, ChartGrid crest, float height)
    {
        // 1 on the crest and 0 at RangeWidth from it; the drift bends the outline so that it does
        // not run parallel to the crest.
        float flank = Maths.Progress(RangeWidth, 0, crest.At(place + Meander.Drift(place, 24) * 10));
        float crags = 0.42f + 0.58f * Noise.Ridged(place.X / 22, place.Y / 22, 41, layers: 1) + 0.16f * Noise.Smooth(place.X / 7, place.Y / 7, 42);
        // Any one factor at 0 flattens the mountain: within 5 of a road, within 6 of a settlement
        // or at the water's edge.
        float pass = Maths.Ease(5, 26, ToRoad(place)) * Maths.Ease(6, 24, ToTown(place)) * Maths.Ease(0, 14, ToShore(place));
        return (height * MathF.Pow(flank, 1.25f) * crags + 2.4f * MathF.Sqrt(flank) * Noise.Hash((int)place.X, (int)place.Y)) * pass;
    }

    /// <summary>Their crests run with the facets' diagonals; across them they would look saw-toothed.</summary>
    static float Dunes(Vector2 place)
    {
        float across = (place.Y - place.X + 16 * Meander.Drift(place, 60).X) / 34;
        return 2.6f * (1 - MathF.Abs(float.SinPi(across))) * Maths.Ease(-0.5f, 0.3f, Meander.Drift(place, 70).Y);
    }

    float Height(Vector2 place)
    {
        float inland = ToShore(place);
        // The bed slopes down to 2 below the water at 5 from the shore and is level from there on.
        if (inland < 0) return WaterLevel + MathF.Max(inland * 0.4f, -2);

        float hills = Hilliness(place) * 4.5f * Maths.Ease(-0.5f, 0.8f, Noise.Layered(place.X / 26, place.Y / 26, 7, layers: 2));
        float dunes = Climate.At(place).Desert * Dunes(place) * Maths.Ease(2, 12, ToRoad(place));
        float swell = 0.5f * Noise.Smooth(place.X / 14, place.Y / 14, 6) + 0.2f * Noise.Smooth(place.X / 3, place.Y / 3, 9);
        // The relief can be negative, so it fades out at the shore, where it could dip under the
        // water, and around settlements, which need level ground.
        float relief = (swell + hills + dunes) * Maths.Ease(2, 22, ToTown(place)) * Maths.Ease(3, 22, inland);
        return Maths.Blend(WaterLevel, PlainLevel, inland / 4.5f) + relief + Mountain(place);
    }
}

/*
 * Makes the meshes of the land, the water, and the roads with the fields. Land builds its tiles
 * straight from the cells of the height grid, while Water and RoadsAndFields build one model each
 * and let InTiles cut it up. Pave and Sow split roads and fields into small quads, which Drape
 * lays on the ground. The colours of land, water and roads come from MapPaints, and those of crops
 * from the tables here.
 */
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Map;

/// <summary>The meshes that lie flat on the map: land, water, roads and fields. Each comes in tiles, so that what is out of view is not drawn.</summary>
public static class MapSurface
{
    const int TileCells = 16;
    const float RoadHalfWidth = 1.05f;

    /// <summary>So near the water the land is lit as if it were level. A bank that crosses the grid would look saw-toothed.</summary>
    const float BankWidth = 7;

    /// <summary>Roads and fields float this far up, clear of the creases between the land's facets.</summary>
    const float Lift = 0.08f;

    static readonly Colour[] Crops = [Colour.Hex(0xC9B262), Colour.Hex(0xBBA055), Colour.Hex(0x9CAA58), Colour.Hex(0x866C48), Colour.Hex(0x73904A)];
    static readonly Colour Lavender = Colour.Hex(0x877CA0);

    /// <summary>The land. Painting it is slow, so its tiles are made side by side.</summary>
    public static Mesh[] Land(Continent land)
    {
        var ground = land.Ground;
        var corners = from row in Enumerable.Range(0, ground.Rows).Chunk(TileCells)
                      from column in Enumerable.Range(0, ground.Columns).Chunk(TileCells)
                      select (Columns: column, Rows: row);
        // Tiles are built on several threads, so Tile and all it calls may only read the
        // continent. AsOrdered keeps the result in the same order on each run, and tiles wholly
        // under water drop out.
        return [.. corners.AsParallel().AsOrdered().Select(tile => Tile(land, tile.Columns, tile.Rows)).Where(tile => !tile.IsEmpty)
            .Select(tile => tile.ToMesh())];
    }

    /// <summary>Sea, lakes and rivers as one level sheet that pales towards the shore and runs out to the horizon.</summary>
    public static Mesh[] Water(Continent land)
    {
        const float cell = 2 * ChartGrid.Cell, horizon = 4000;
        // With a half of 10 and a cell of 2 this gives 11 lines from -10 to 10, and one at the
        // horizon on either side. If the cells do not fill the width, the outer strip begins at
        // the last line, so no gap opens.
        float[] Lines(float half) => [-horizon, .. Enumerable.Range(0, (int)(2 * half / cell) + 1).Select(i => i * cell - half), horizon];
        float[] xs = Lines(Chart.HalfSize.X), zs = Lines(Chart.HalfSize.Y);

        var water = new Model();
        foreach (var (x0, x1) in xs.Zip(xs.Skip(1)))
        {
            foreach (var (z0, z1) in zs.Zip(zs.Skip(1)))
            {
                // Keeps cells up to one cell inland as well, so that the sheet runs in under the
                // banks and meets them without a gap.
                if (land.ToShore(new Vector2(x0 + x1, z0 + z1) / 2) < cell) water.Face(new Vector3(x0, 0, z0), new(x0, 0, z1), new(x1, 0, z1), new(x1, 0, z0));
            }
        }

        // The outermost corners count as deep sea without asking the continent, whose chart ends
        // far short of them.
        float Offshore(Vector3 point) => point.Length() >= horizon ? horizon : -land.ToShore(new Vector2(point.X, point.Z));
        return InTiles(water.Recolour((point, _) => MapPaints.Water(Offshore(point))).Move(0, Continent.WaterLevel, 0).ToMesh());
    }

    public static Mesh[] RoadsAndFields(Continent land, IEnumerable<Field> fields)
    {
        var model = new Model();
        foreach (var field in fields) Sow(model, land, field);
        foreach (var road in land.Roads) Pave(model, land, road);
        return InTiles(model.ToMesh());
    }

    static Mesh[] InTiles(Mesh whole)
    {
        // Sorts whole triangles by their centres, so one may stick out of its tile but is never
        // cut or doubled. Floor, unlike a cast, keeps -0.2 and 0.2 in different tiles. Corners are
        // written out per triangle, which makes the new indices a plain count.
        var tiles = whole.Indices.Select(index => whole.Vertices[index]).Chunk(3).GroupBy(triangle =>
        {
            var tile = (triangle[0].Position + triangle[1].Position + triangle[2].Position) / (3 * TileCells * ChartGrid.Cell);
            return (MathF.Floor(tile.X), MathF.Floor(tile.Z));
        });
        return [.. tiles.Select(tile => new Mesh([.. tile.SelectMany(triangle => triangle)], [.. Enumerable.Range(0, 3 * tile.Count())]))];
    }

    /// <summary>
    /// Sorts the facets into banks and the rest, since the two are lit differently, then paints
    /// them together. The store of corner paints belongs to one call, so parallel tiles share
    /// nothing; corners on a tile's edge are worked out again with the same result.
    /// </summary>
    static Model Tile(Continent land, int[] columns, int[] rows)
    {
        Model tile = new(), banks = new();
        foreach (int row in rows)
        {
            foreach (int column in columns)
            {
                for (int half = 0; half < 2; half++)
                {
                    var facet = land.Ground.TriangleOf(column, row, half);
                    // Drops a facet only if all three corners are at or below the water; one dry
                    // corner keeps it, so the land dips under the surface.
                    if (MathF.Max(facet.A.Y, MathF.Max(facet.B.Y, facet.C.Y)) <= Continent.WaterLevel) continue;
                    (land.ToShore(new Vector2(facet.A.X, facet.A.Z)) < BankWidth ? banks : tile).Face(facet.A, facet.B, facet.C);
                }
            }
        }

        // Six facets meet in every corner.
        Dictionary<Vector3, (Colour Soil, Colour Shadow)> corners = [];
        (Colour Soil, Colour Shadow) At(Vector3 point) =>
            corners.TryGetValue(point, out var paints) ? paints : corners[point] = (MapPaints.Soil(land, point), MapPaints.Shadow(land, point));

        // Crags needs the soil colour beneath it, and the shadow comes after both so that it
        // darkens rock and snow too.
        return tile.Add(banks.LitAsGround()).Recolour((point, _) => At(point).Soil)
            .Repaint((centre, normal, soil) => MapPaints.Crags(land, centre, normal, soil))
            .Recolour((point, colour) => colour * At(point).Shadow)
            .Vary(0.016f);
    }

    static void Pave(Model model, Continent land, Vector2[] road)
    {
        // Takes the direction from the point before to the point after, held at the ends of the
        // road. Both quads that meet at a point get the same edge from it, so bends show no gaps.
        // The half width varies between about 0.79 and 1.31.
        Vector2 Side(int i)
        {
            var along = (road[Math.Min(i + 1, road.Length - 1)] - road[Math.Max(i - 1, 0)]).Unit();
            return new Vector2(along.Y, -along.X) * RoadHalfWidth * (1 + 0.25f * Noise.Smooth(road[i].X / 5, road[i].Y / 5));
        }

        for (int i = 1; i < road.Length; i++)
        {
            // Leaves out pieces that end over water.
            if (land.ToShore(road[i]) < 0) continue;
            var colour = MapPaints.Road(Climate.At(road[i])) * (0.97f + 0.06f * Noise.Hash(i, road.Length));
            Drape(model, land, colour, road[i - 1] - Side(i - 1), road[i] - Side(i), road[i] + Side(i), road[i - 1] + Side(i - 1));
        }
    }

    static void Sow(Model model, Continent land, Field field)
    {
        const int furrows = 9, lengths = 3;
        bool southern = Climate.At(field.Centre) is { Warmth: > 0.6f, Desert: 0 };
        // The crop number must not be negative, as it indexes the table. Number 6 gives lavender
        // in the warm south and the second crop elsewhere, since 6 % 5 = 1.
        var crop = southern && field.Crop % 6 == 0 ? Lavender : Crops[field.Crop % Crops.Length];
        for (int furrow = 0; furrow < furrows; furrow++)
        {
            for (int length = 0; length < lengths; length++)
            {
                // The cast comes before the division, which would otherwise drop the fraction.
                Vector2 At(int across, int along) => field.At((float)(furrow + across) / furrows, (float)(length + along) / lengths);
                Drape(model, land, crop * (furrow % 2 == 0 ? 1 : 0.9f), At(0, 0), At(0, 1), At(1, 1), At(1, 0));
            }
        }
    }

    /// <summary>
    /// The corners must go round in the same order as in Water, or the quad faces down. Just the
    /// corners take the ground's height, so quads must stay small, or a rise between them would
    /// poke through.
    /// </summary>
    static void Drape(Model model, Continent land, Colour colour, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Vector3 Over(Vector2 place) => land.OnGround(place) + Vector3.UnitY * Lift;
        model.Face(colour, Over(a), Over(b), Over(c), Over(d));
    }
}

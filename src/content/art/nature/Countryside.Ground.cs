/*
 * Builds the painted models of the land: the near ground with its cart tracks, and the hills out
 * to the horizon. Both start from the cover colour, blend dirt, shade, woods or snow into it, and
 * turn steep facets to rock through BareTheSteep. For the near ground, ShadeUnder first sums the
 * shade of standing plants per grid node, and each painted point then looks up its nearest node.
 */
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Nature;

// The painted ground, near and far.
public sealed partial record Countryside
{
    const float HorizonRadius = 900;
    const int HorizonSides = 120;

    internal Model PaintGround(Terrain terrain, IEnumerable<Sprout> standing)
    {
        var shade = ShadeUnder(standing);
        // Facets share corners, so each colour is kept by position and its noise is worked out
        // once.
        var painted = new Dictionary<Vector3, Colour>();
        Colour Paint(Vector3 at)
        {
            var point = at.OnPlan();
            return CoverAt(point).Mix(Climate.Dirt.Lit(0.94f + 0.1f * Noise.Smooth(at.X / 4, at.Z / 4)), Trodden(point))
                .Mix(Climate.Deep * new Colour(0.52f, 0.58f, 0.68f), MathF.Min(0.8f, shade.GetValueOrDefault(Node(point))));
        }

        var ground = terrain.Surface()
            .Cut((centre, _) => FromCentre(centre) > terrain.Reach)
            .Recolour((at, _) => painted.TryGetValue(at, out var known) ? known : painted[at] = Paint(at));
        // Slopes are judged before the rim is bent, or its drop of 4 metres in 4 would be painted
        // as rock. Tracks are added unbent, which works because they are cut 6 metres short of the
        // reach, before the bend starts.
        return BareTheSteep(ground).Vary(0.028f, Seed)
            // The rim turns down into the far hills, so that no gap shows between them.
            .Warp(at => at with { Y = at.Y - 4 * Maths.Progress(terrain.Reach - 4, terrain.Reach, FromCentre(at)) })
            .Add([.. Tracks.Select(track => PaintTrack(track, terrain))]);
    }

    /// <summary>Rings of ever larger facets from a radius out to the horizon, with woods on the nearer slopes.</summary>
    internal Model PaintHills(float from)
    {
        // The radius must be above 2: the rings grow by multiplying, so from zero or less they
        // would never reach the horizon.
        var radii = new List<float> { from - 12, from - 2 };
        while (radii[^1] < HorizonRadius) radii.Add(radii[^1] * 1.07f);

        Vector3[] Ring(float radius, int ring) => [.. new Section(0, radius, radius).Ring(HorizonSides).Select(point =>
        {
            // The two innermost rings are not nudged, and the first is sunk 3 metres instead of
            // 0.5. Further out, the nudge grows with the radius, as the facets do.
            point += new Vector3(Centre.X, 0, Centre.Y) + Noise.Nudge(point) * (ring > 1 ? radius * 0.018f : 0);
            return point with { Y = HeightAt(point.X, point.Z) - (ring == 0 ? 3 : 0.5f) };
        })];

        // Dividing the point by 3 makes the cover's patches three times as wide. The wood grain of
        // 90 must match the one in FarWoods, so that its trees stand on the ground darkened here.
        var hills = Shape.Skin([.. radii.Select(Ring).Reverse()]).Triangulate().Paint((centre, _) =>
        {
            var point = centre.OnPlan();
            return CoverAt(point / 3).Mix(Climate.Deep.Lit(0.72f), Maths.Ease(0, 0.2f, WoodAt(point, 90)) * Climate.Woodiness);
        });
        // A Range of 300 puts the line at 186: rock thickens from about 102 to 167 metres, snow
        // from 186 to 205. The snow test adds 15 metres on level facets and takes off 10 where
        // normal.Y is 0.5, so snow reaches lower on gentle ground.
        float snowLine = MathF.Max(120, Lie.Range * 0.62f);
        return BareTheSteep(hills)
            .Repaint((centre, normal, colour) => colour
                .Mix(Climate.Rock, Maths.Ease(snowLine * 0.55f, snowLine * 0.9f, centre.Y) * 0.8f)
                .Mix(Climate.Peak, Maths.Ease(snowLine, snowLine * 1.1f, centre.Y + 50 * (normal.Y - 0.7f) + 14 * Noise.Nudge(centre).X)))
            .Vary(0.035f, Seed)
            .Add(Climate.Woodiness < 1 ? new Model() : FarWoods(from));
    }

    /// <summary>
    /// The limits run downwards: no rock above a normal.Y of 0.86 (a slope of about 31 degrees),
    /// full rock below 0.68 (about 47). The noise changes fastest with height, which gives the rock
    /// roughly level bands.
    /// </summary>
    Model BareTheSteep(Model ground) => ground.Repaint((centre, normal, colour) =>
        colour.Mix(
            Climate.Rock.Lit(0.92f + 0.2f * Noise.Smooth(centre.X / 45 + centre.Z / 60, centre.Y / 14)),
            Maths.Ease(0.86f, 0.68f, normal.Y)));

    Model FarWoods(float from)
    {
        var random = new RandomSource(Seed + 11);
        var woods = new Model();
        var spire = TreeModels.Foliage(Shape.Cone(2.9f, 11.5f, 4).Bottomless().Move(0, -1, 0), 0).Tinted(0);
        var dome = TreeModels.Foliage(Shape.Lathe(4, (3.4f, -1), (4.2f, 4.4f), (0, 8.4f)).Bottomless().Jitter(0.7f), 0).Tinted(0);
        for (int i = 0; i < 2600; i++)
        {
            // The power crowds trees towards the near edge: a draw of 0.5 gives about 58 metres,
            // not 95.
            float beyond = float.Pow(random.Real(0, 1), 1.7f) * 190;
            var point = Centre + TreeModels.Outward(random.Real(0, 360), from + beyond, 0).OnPlan();
            float height = HeightAt(point.X, point.Y);
            if (WoodAt(point, 90) < 0 || height > 75 || Levelled(point) > 0.5f) continue;

            var (kind, leaves) = SpeciesAt(point / 2, random);
            if (kind == Flora.BareTree) continue;
            var tint = (kind == Flora.SnowySpruce ? leaves.Mix(Palette.Snow, 0.25f) : leaves).Lit(random.Real(0.8f, 1));
            bool pointed = kind == Flora.Spruce || kind == Flora.SnowySpruce || kind == Flora.Poplar;
            woods.Put((pointed ? spire : dome).Copy().Recolour((_, grey) => grey * tint),
                new Vector3(point.X, height - 0.5f, point.Y), random.Real(0, 360),
                random.Real(0.75f, 1.15f));
        }
        return woods;
    }

    /// <summary>Two ruts with a ridge between, lying just over the ground and fading into it at the verges.</summary>
    Model PaintTrack(Vector2[] track, Terrain terrain)
    {
        // Offsets count in half track widths, so the ruts run about 0.77 metres from the middle. A
        // bareness of 0 leaves the verges unraised, closing the edge against the ground.
        float[] across = [-1.25f, -0.8f, -0.45f, 0, 0.45f, 0.8f, 1.25f], bareness = [0, 0.9f, 1, 0.55f, 1, 0.9f, 0];
        var points = new Vector3[across.Length, track.Length];
        var colours = new Dictionary<Vector3, Colour>();
        for (int step = 0; step < track.Length; step++)
        {
            var along = (track[Math.Min(step + 1, track.Length - 1)] - track[Math.Max(step - 1, 0)]).Unit();
            for (int lane = 0; lane < across.Length; lane++)
            {
                float wobble = (Noise.Hash(step, lane, Seed) - 0.5f) * 0.2f;
                var point = track[step] + new Vector2(along.Y, -along.X) * ((across[lane] + wobble) * TrackWidth / 2);
                var at = points[lane, step] = terrain.At(point) + Vector3.UnitY * (bareness[lane] > 0 ? 0.045f : 0);
                // Keyed by the exact position stored in points, since the recolouring below looks
                // up each corner and would throw if one had moved.
                colours[at] = CoverAt(point)
                    .Mix(Climate.Dirt.Lit(bareness[lane] == 1 ? 0.88f : 1), MathF.Max(Trodden(point), bareness[lane] + wobble));
            }
        }
        return Relief.Facets(points).Recolour((at, _) => colours[at]).Cut((centre, _) => FromCentre(centre) > terrain.Reach - 6).Vary(0.03f);
    }

    /// <summary>How much shade falls on each grid point of the terrain.</summary>
    Dictionary<(int, int), float> ShadeUnder(IEnumerable<Sprout> standing)
    {
        var shade = new Dictionary<(int, int), float>();
        foreach (var sprout in standing.Where(sprout => sprout.Kind.Spread > 0))
        {
            float spread = sprout.Kind.Spread * sprout.Scale;
            var middle = sprout.Position.OnPlan() + Sky.Daylight.SunRays.OnPlan() * (spread * 0.6f);
            var (column, row) = Node(middle);
            for (int i = 0; i < 25; i++)
            {
                (int X, int Z) node = (column + i % 5 - 2, row + i / 5 - 2);
                float distance = Vector2.Distance(Centre + new Vector2(node.X, node.Z) * Terrain.Cell, middle);
                // For a spread of 4, the strength of 0.68 is capped at 0.6, full within 1.6 metres
                // of the middle and gone at 6. Overlapping shade adds up here and is capped at 0.8
                // when painted.
                shade[node] = shade.GetValueOrDefault(node) + MathF.Min(0.6f, spread * 0.17f) * Maths.Ease(spread + 2, spread * 0.4f, distance);
            }
        }
        return shade;
    }

    (int, int) Node(Vector2 point) =>
        ((int)MathF.Round((point.X - Centre.X) / Terrain.Cell), (int)MathF.Round((point.Y - Centre.Y) / Terrain.Cell));

    float FromCentre(Vector3 at) => Vector2.Distance(at.OnPlan(), Centre);
}

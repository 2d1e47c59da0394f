using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Nature;

/// <summary>The ground of field battles and of sieges, for each landscape code.</summary>
public static class Battlefields
{
    public const string GroundMaterial = "ground";

    static readonly (Climate Climate, Lie Lie)[] Landscapes =
    [
        (Climate.Meadow, Lie.Flat), (Climate.Snow, Lie.Flat), (Climate.Desert, Lie.Flat),
        (Climate.Meadow, Lie.Hilly), (Climate.Snow, Lie.Hilly), (Climate.Desert, Lie.Hilly),
        (Climate.Meadow, Lie.Mountainous), (Climate.Snow, Lie.Mountainous), (Climate.Desert, Lie.Mountainous),
        (Climate.Heath, Lie.Flat), (Climate.Heath, Lie.Hilly),
    ];

    static readonly SceneryShelf Fields = ForEachLandscape(PlanField);
    static readonly SceneryShelf SiegeGrounds = ForEachLandscape(PlanSiege);

    public static int Count => Landscapes.Length;

    /// <summary>Pairs of places (x, z) where the largest armies find room, and open ground all the way between.</summary>
    public static IReadOnlyList<(Vector2 One, Vector2 Other)> Musters { get; } =
        [(new(0, -40), new(0, 40)), (new(-12, -37), new(12, 37)), (new(12, -37), new(-12, 37))];

    /// <summary>A field within 95 m of the origin. Nothing solid stands within 34 m of the line from z = -30 to z = 30.</summary>
    public static Scenery Field(int code) => Fields[code];

    /// <summary>The ground before and under a castle: level at height 0 from x = 60 on, and open from x = -10 to the walls.</summary>
    public static Scenery Siege(int code) => SiegeGrounds[code];

    public static string GroundName(string kind, int code) => $"{kind}/{code}/ground";

    public static string TreesName(string kind, int code) => $"{kind}/{code}/trees";

    /// <summary>Adds the templates "field/3/ground", "field/3/trees", "siege/3/ground" and so on, and the material "ground".</summary>
    public static void Register(ResourceLibrary library)
    {
        library.Add(GroundMaterial, Scenery.NewMaterial);
        foreach (var (kind, sceneries) in new[] { ("field", Fields), ("siege", SiegeGrounds) })
        {
            foreach (int code in Enumerable.Range(0, Count))
            {
                // The library keeps its templates for good, so these only point to the shelf.
                library.Add(GroundName(kind, code), () => new Template("ground", root => sceneries[code].Ground.Build(root)));
                library.Add(TreesName(kind, code), () => new Template("trees", root => sceneries[code].Trees.Build(root)));
            }
        }
    }

    static SceneryShelf ForEachLandscape(Func<Countryside, Countryside> plan) =>
        new(Count, code => plan(new Countryside(Landscapes[code].Climate, Landscapes[code].Lie, Seed: 31 + code * 17)));

    static Countryside PlanField(Countryside land) => land with
    {
        Levelled = point => 0.45f * Maths.Ease(50, 10, point.Outside(default, new Vector2(0, 40))),
        KeptClear = point => point.Outside(default, new Vector2(0, 30)) < 34,
        Landmarks = [.. Landmarks(land, 1), .. Landmarks(land, -1)],
        Tracks = [Countryside.Track(-130, 130, z => new Vector2(6 * MathF.Sin(z / 19 + land.Seed) + z * (land.Seed % 2 - 0.5f) * 0.12f, z))],
    };

    /// <summary>Something to see behind each army, just out of bounds, where nobody can get stuck on it.</summary>
    static (Piece, Vector2)[] Landmarks(Countryside land, int end)
    {
        Vector2 At(float yaw, float distance) => TreeModels.Outward(yaw, distance, 0).OnPlan() * end;
        Piece Cottage(int storeys) => new House(8, 6, storeys, land.Seed + storeys) { Thatched = storeys == 1, Gabled = storeys == 2 }.Build();
        bool farmland = land.Climate.Blooms.Length > 0 && land.Lie != Lie.Mountainous;
        return farmland && end == land.Seed % 2 * 2 - 1
            ? [(Windmill.Build(), At(-19, 104)), (Cottage(1), At(-27, 101)), (Cottage(2), At(-33, 103)), (Yard.Haystack(), At(-23, 99))]
            : [(Ruin.Build(land.Climate.Rock.Lit(1.3f), land.Seed + end), At(-21, 105))];
    }

    static Countryside PlanSiege(Countryside land) => land with
    {
        Centre = new Vector2(63, 0),
        Radius = 100,
        Levelled = point => MathF.Max(
            Maths.Ease(34, 0, point.Outside(new Vector2(105, 0), new Vector2(48, 42))),
            0.8f * Maths.Ease(35, 0, point.Outside(new Vector2(30, 0), new Vector2(40, 25)))),
        Trodden = point => MathF.Max(
            (0.85f + 0.7f * Noise.Layered(point.X / 8, point.Y / 8)) * Maths.Ease(8, 0, point.Outside(new Vector2(112, 0), new Vector2(14, 14))),
            0.7f * Maths.Ease(9, 0, point.Outside(new Vector2(90, 0), new Vector2(8, 1)))),
        KeptClear = point => point.Outside(new Vector2(70, 0), new Vector2(62, 20)) < 22,
        Tracks = [Countryside.Track(-70, 92, x => new Vector2(x, 9 * MathF.Sin((x - 70) / 22) * Maths.Ease(75, 30, x)))],
    };
}

using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.Map;

// Where armies can go, and on what.
public sealed partial class Continent
{
    public const float BridgeDeck = PlainLevel + 0.15f;

    const float BridgeHalfWidth = 3;
    const float Bank = 3.5f;

    /// <summary>Armies climb no higher than this up the foot of a mountain.</summary>
    const float SteepestFoot = 3;

    // Landscape codes by relief: flat, hilly, mountainous.
    static readonly int[] GrassCodes = [0, 3, 6], SnowCodes = [1, 4, 7], DesertCodes = [2, 5, 8], HeathCodes = [9, 10, 10];

    /// <summary>What armies stand on and taps fall on: the land, the bridges and the surface of the water.</summary>
    public HeightField Floor { get; }

    public bool IsPassable(Vector2 place) => ToShore(place) > 1.5f ? Mountain(place) < SteepestFoot && !IsIslet(place) : ToBridge(place) < 0;

    /// <summary>The landscape tag of passable ground, or the tag that refuses a tap.</summary>
    public string TagAt(Vector3 point)
    {
        var place = new Vector2(point.X, point.Z);
        if (!IsPassable(place)) return Tags.MapCollider;

        var codes = Climate.At(place) switch
        {
            { Snow: > 0.5f } => SnowCodes,
            { Desert: > 0.5f } => DesertCodes,
            { Heath: > 0.5f } => HeathCodes,
            _ => GrassCodes,
        };
        return Tags.Landscapes[codes[foothills.At(place) < 1.3f * RangeWidth ? 2 : Hilliness(place) > 0.5f ? 1 : 0]];
    }

    static bool IsIslet(Vector2 place)
    {
        foreach (var (centre, radius) in Chart.Islets)
            if (Vector2.Distance(place, centre) < radius + 12) return true;
        return false;
    }

    float ToBridge(Vector2 place)
    {
        float nearest = float.MaxValue;
        if (ToRoad(place) < 4 * BridgeHalfWidth)
            for (int i = 0; i < Bridges.Count; i++) nearest = MathF.Min(nearest, Bridges[i].DistanceTo(place));
        return nearest;
    }

    float FloorHeight(Vector2 place) => MathF.Max(OnGround(place).Y, ToBridge(place) < ChartGrid.Cell / 2 ? BridgeDeck : WaterLevel);

    /// <summary>The stretches of a road that lie over water.</summary>
    IEnumerable<Stroke> Crossings(Vector2[] road)
    {
        int lastDry = 0;
        bool wet = false;
        for (int i = 1; i < road.Length; i++)
        {
            float inland = ToShore(road[i]);
            wet |= inland < 0;
            if (inland < Bank) continue;

            if (wet) yield return new Stroke(road[lastDry], road[i], BridgeHalfWidth);
            (lastDry, wet) = (i, false);
        }
    }
}

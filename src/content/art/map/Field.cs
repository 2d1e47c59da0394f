using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Tables.World;

namespace Crownmarch.Content.Art.Map;

/// <summary>A tilled plot near a town.</summary>
/// <param name="Along">From its centre to the middle of its far edge, the way the furrows run.</param>
/// <param name="Crop">Any number; it picks the colour.</param>
public readonly record struct Field(Vector2 Centre, Vector2 Along, int Crop)
{
    public const float Size = 8;

    /// <summary>A patchwork round every town and castle, wherever the ground is level, clear and mild.</summary>
    public static Field[] AllOf(Continent land) =>
        [.. WorldTable.Towns.Where(town => town.Kind != TownKind.Hideout).SelectMany((town, i) => Around(land, town, i))];

    /// <summary>A point of it, with both shares from 0 to 1.</summary>
    public Vector2 At(float across, float along) => Centre + new Vector2(Along.Y, -Along.X) * (2 * across - 1) + Along * (2 * along - 1);

    static IEnumerable<Field> Around(Continent land, TownRow town, int seed)
    {
        var random = new RandomSource(seed);
        var (sin, cos) = float.SinCosPi(random.Real(0, 1));
        Vector2 first = new(cos, sin), second = new(-sin, cos);
        float reach = town.Radius * 3.4f;
        for (int i = -5; i <= 5; i++)
        {
            for (int j = -5; j <= 5; j++)
            {
                var offset = (first * i + second * j) * Size;
                var centre = Continent.PlaceOf(town) + offset;
                if (offset.Length() < reach && Noise.Smooth(centre.X / 19, centre.Y / 19, 61) > 0.35f * Climate.At(centre).Heath - 0.15f
                    && IsArable(land, centre))
                    yield return new Field(centre, (random.OneIn(2) ? first : second) * (Size * 0.46f), random.Below(20));
            }
        }
    }

    static bool IsArable(Continent land, Vector2 place)
    {
        var climate = Climate.At(place);
        return climate is { Snow: < 0.2f, Desert: < 0.3f } && land.ToTown(place) > 5 && land.ToRoad(place) > 5.5f && land.ToShore(place) > 8
            && land.Mountain(place) < 0.3f && land.Woodland(place, climate) < 0.6f;
    }
}

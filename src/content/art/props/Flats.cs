using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Props;

/// <summary>Single facets to lay on a wall that faces +z, or on a floor: the cheapest way to draw timbers, stones and boards.</summary>
static class Flats
{
    /// <summary>A rectangle with the middle of its bottom edge at (x, y), standing proud of the wall.</summary>
    public static Model Panel(float x, float y, float width, float height, Colour colour, float proud = 0.03f) => new Model().Face(colour,
        new(x - width / 2, y, proud), new(x + width / 2, y, proud),
        new(x + width / 2, y + height, proud), new(x - width / 2, y + height, proud));

    /// <summary>A slanting band from a lower point to a higher.</summary>
    public static Model Brace(float fromX, float fromY, float toX, float toY, float width, Colour colour, float proud = 0.02f) =>
        new Model().Face(colour,
        new(fromX - width / 2, fromY, proud), new(fromX + width / 2, fromY, proud),
        new(toX + width / 2, toY, proud), new(toX - width / 2, toY, proud));

    /// <summary>The outline of a round-headed opening that stands on y = 0.</summary>
    public static (float X, float Y)[] ArchOutline(float width, float height, int steps = 6) =>
    [
        (width / 2, 0),
        .. Enumerable.Range(0, steps + 1)
        .Select(i => (Maths.Cos(180f * i / steps) * width / 2, height - (1 - Maths.Sin(180f * i / steps)) * width * 0.42f)),
        (-width / 2, 0),
    ];

    public static Model Arch(float x, float y, float width, float height, Colour colour, float proud = 0.03f) =>
        Shape.Plate(ArchOutline(width, height, 4)).Move(x, y, proud).Paint(colour);

    /// <summary>Upright boards side by side, centred on x = 0.</summary>
    public static Model Boards(float width, float height, int count, Colour colour, float proud = 0) =>
        Shape.Sheet(count, 1, (u, v) => new Vector3((0.5f - u) * width, v * height, proud))
            .Paint((centre, _) => colour.Lit((int)((centre.X / width + 0.5f) * count) % 2 == 0 ? 1 : 0.9f)).Vary(0.07f);

    /// <summary>
    /// Stones or boards laid in staggered rows over a level rectangle centred on the origin, with the ground showing in the joints.
    /// </summary>
    public static Model Paving(Vector2 size, Vector2 stone, float joint, Colour colour, float variation)
    {
        var paving = new Model();
        int rows = Math.Max(1, (int)MathF.Round(size.Y / stone.Y));
        for (int row = 0; row < rows; row++)
        {
            float near = (row / (float)rows - 0.5f) * size.Y + joint / 2, far = near + size.Y / rows - joint, left = -size.X / 2;
            for (int i = 0; left < size.X / 2 - joint * 2; i++)
            {
                float right = MathF.Min(size.X / 2, left + stone.X * (0.6f + 0.8f * Noise.Hash(i, row)));
                paving.Face(
                    colour, new(left + joint / 2, 0, near), new(left + joint / 2, 0, far),
                    new(right - joint / 2, 0, far),
                    new(right - joint / 2, 0, near));
                left = right;
            }
        }
        return paving.Vary(variation);
    }

    /// <summary>Worn street paving, with a stone missing here and there.</summary>
    public static Model Cobbles(float width, float length) => Paving(new(width, length), new(0.9f, 0.65f), 0.055f, Colour.White, 0.09f)
        .Cut((centre, _) => Noise.Layered(centre.X / 3, centre.Z / 3, 4) > 0.52f)
        .Repaint(
            (centre, _, grey) => grey * Colour.Hex(0xA8A193).Mix(Colour.Hex(0xAD9673), 0.4f + Noise.Smooth(centre.X / 5, centre.Z / 5) * 0.7f));

    /// <summary>Dresses all four walls of a centred box. The rule is given each wall's width and its number, 0 being the front.</summary>
    public static Model OnEachWall(float width, float depth, Func<float, int, Model> dress) => new Model()
        .Put(dress(width, 0), 0, 0, depth / 2).Put(dress(depth, 1), width / 2, 0, 0, 90)
        .Put(dress(width, 2), 0, 0, -depth / 2, 180).Put(dress(depth, 3), -width / 2, 0, 0, 270);
}

namespace Crownmarch.Content.Art.Kit;

/// <summary>The white starting shapes of the modelling kit, in metres, with y up and z forward.</summary>
public static partial class Shape
{
    /// <summary>Several models as one.</summary>
    public static Model Group(params ReadOnlySpan<Model> parts) => new Model().Add(parts);

    /// <summary>A box centred on the origin.</summary>
    public static Model Box(float width, float height, float depth) => Block(width, height, depth).Move(0, -height / 2, 0);

    /// <summary>A box between two opposite corners.</summary>
    public static Model Box(Vector3 from, Vector3 to)
    {
        var size = Vector3.Abs(to - from);
        return Box(size.X, size.Y, size.Z).Move((from + to) / 2);
    }

    /// <summary>A box standing on the origin.</summary>
    public static Model Block(float width, float height, float depth) => Loft(Oblong(width, depth, 0), Oblong(width, depth, height));

    /// <summary>A centred box with its edges cut back by the bevel.</summary>
    public static Model Bevel(float width, float height, float depth, float bevel)
    {
        Vector3[] Ring(float y, float inset)
        {
            float x = width / 2 - inset, z = depth / 2 - inset, cut = bevel - inset;
            return
            [
                new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
                new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
            ];
        }

        float top = height / 2;
        return Loft(Ring(-top, bevel), Ring(bevel - top, 0), Ring(top - bevel, 0), Ring(top, bevel));
    }

    /// <summary>A cylinder standing on the origin.</summary>
    public static Model Cylinder(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0), (radius, height));

    /// <summary>A cone standing on the origin.</summary>
    public static Model Cone(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>A centred ball of bands and sides; scale it for an egg.</summary>
    public static Model Ball(float radius, int sides = 8, int bands = 5) => Lathe(sides,
    [
        .. Enumerable.Range(0, bands + 1).Select(band => float.SinCosPi((float)band / bands))
        .Select(at => (radius * at.SinPi, -radius * at.CosPi)),
    ]);

    /// <summary>A profile spun about the y axis, listed from bottom to top (and on down the inside, for a bowl). Open ends are capped.</summary>
    public static Model Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft(sides, [.. profile.Select(point => new Section(point.Y, point.Radius, point.Radius))]);

    /// <summary>A skin over oval cross-sections listed from bottom to top: a torso, a boot, a blade.</summary>
    public static Model Loft(int sides, params Section[] sections) => Loft([.. sections.Select(section => section.Ring(sides))]);

    /// <summary>A capped skin over rings of equal length, each clockwise as seen from the next.</summary>
    public static Model Loft(params Vector3[][] rings) => Skin(rings).Face([.. Enumerable.Reverse(rings[0])]).Face(rings[^1]);

    /// <summary>A loft with open ends.</summary>
    public static Model Skin(params Vector3[][] rings)
    {
        var model = new Model();
        for (int ring = 1; ring < rings.Length; ring++)
        {
            Vector3[] lower = rings[ring - 1], upper = rings[ring];
            for (int i = 0; i < lower.Length; i++)
            {
                int next = (i + 1) % lower.Length;
                model.Face(lower[i], lower[next], upper[next], upper[i]);
            }
        }
        return model;
    }

    /// <summary>A round bar between two points, which may narrow toward its end.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null) =>
        Tube(sides, (from, radius), (to, endRadius ?? radius));

    /// <summary>A square timber between two points. Its width lies level; upright, its width lies along x.</summary>
    public static Model Beam(Vector3 from, Vector3 to, float width, float? thickness = null)
    {
        var (side, up) = Across(Vector3.Normalize(to - from));
        side *= width / 2;
        up *= (thickness ?? width) / 2;
        Vector3[] Ring(Vector3 at) => [at + side + up, at - side + up, at - side - up, at + side - up];
        return Loft(Ring(from), Ring(to));
    }

    /// <summary>A round bar bent through points, with a radius at each: a bow, a horn, a branch, a tail.</summary>
    public static Model Tube(int sides, params (Vector3 Point, float Radius)[] path)
    {
        var rings = new Vector3[path.Length][];
        var side = Across(Vector3.Normalize(path[1].Point - path[0].Point)).Side;
        for (int i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point);
            // Carrying the last ring's side along keeps the tube from twisting.
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            var up = Vector3.Cross(along, side);
            rings[i] = new Vector3[sides];
            for (int k = 0; k < sides; k++)
            {
                var (sin, cos) = float.SinCosPi((2f * k + 1) / sides);
                rings[i][k] = path[i].Point + (side * cos + up * sin) * path[i].Radius;
            }
        }
        return Loft(rings);
    }

    /// <summary>A sheet of facets through a function of u and v, each from 0 to 1. It is seen from where u runs right and v up.</summary>
    public static Model Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var model = new Model();
        Vector3 At(int column, int row) => pointAt((float)column / columns, (float)row / rows);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                model.Face(At(column, row), At(column, row + 1), At(column + 1, row + 1), At(column + 1, row));
        }
        return model;
    }

    /// <summary>Two unit vectors square to a direction and to each other, the first one level.</summary>
    internal static (Vector3 Side, Vector3 Up) Across(Vector3 direction)
    {
        var side = MathF.Abs(direction.Y) > 0.999f
            ? Vector3.UnitX
            : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        return (side, Vector3.Cross(direction, side));
    }

    static Vector3[] Oblong(float width, float depth, float y)
    {
        float x = width / 2, z = depth / 2;
        return [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)];
    }
}

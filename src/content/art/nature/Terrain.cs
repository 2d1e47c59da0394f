using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Nature;

/// <summary>The ground near enough to be walked or closely seen, as the grid of heights that is both drawn and stood on.</summary>
public sealed class Terrain
{
    internal const float Cell = 3;

    /// <summary>How far it reaches past the bounds.</summary>
    const float Margin = 36;

    internal Terrain(Countryside plan)
    {
        Reach = MathF.Ceiling((plan.Radius + Margin) / Cell) * Cell;
        Heights = HeightField.Sample(plan.Centre - new Vector2(Reach), new Vector2(2 * Reach), Cell, plan.HeightAt);
    }

    public HeightField Heights { get; }

    /// <summary>From the centre to the edge.</summary>
    internal float Reach { get; }

    public float HeightAt(float x, float z) => Heights.HeightAt(x, z);

    /// <summary>The point of the surface at (x, z).</summary>
    public Vector3 At(Vector2 point) => new(point.X, HeightAt(point.X, point.Y), point.Y);

    internal Model Surface() => Relief.Facets(Heights.Corner, Heights.Columns, Heights.Rows, Cell, HeightAt);
}

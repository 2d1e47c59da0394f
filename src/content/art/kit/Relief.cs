namespace Crownmarch.Content.Art.Kit;

/// <summary>Turns a height function into faceted ground.</summary>
public static class Relief
{
    /// <summary>
    /// White ground of square cells from a corner (x, z), two triangles to a cell; paint it by facet or by corner afterwards.
    /// A wander above 0 shifts the inner grid points sideways by up to that share of a cell, which hides the grid.
    /// </summary>
    public static Model Facets(Vector2 corner, int columns, int rows, float cell, Func<float, float, float> height, float wander = 0)
    {
        var points = new Vector3[columns + 1, rows + 1];
        for (int column = 0; column <= columns; column++)
        {
            for (int row = 0; row <= rows; row++)
            {
                var point = new Vector3(corner.X + column * cell, 0, corner.Y + row * cell);
                if (column % columns != 0 && row % rows != 0) point += Noise.Nudge(point) * (wander * cell);
                points[column, row] = point with { Y = height(point.X, point.Z) };
            }
        }
        return Facets(points);
    }

    /// <summary>White ground through a grid of points whose first index runs along x and whose second along z.</summary>
    public static Model Facets(Vector3[,] points)
    {
        var model = new Model();
        for (int row = 1; row < points.GetLength(1); row++)
        {
            for (int column = 1; column < points.GetLength(0); column++)
            {
                Vector3 near = points[column - 1, row - 1], far = points[column, row];
                model.Face(near, points[column - 1, row], far).Face(near, far, points[column, row - 1]);
            }
        }
        return model;
    }
}

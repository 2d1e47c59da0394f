namespace Crownmarch.Platform.Navigation;

/// <summary>
/// The walkable cells of a navigation mesh that are open now, for tools that check its paths against the ground it allows: each
/// cell's column and row on the lattice, its height, and side by side the cell that one steps to from it.
/// </summary>
/// <param name="Corner">The lattice's lowest corner in the world, on x and z.</param>
/// <param name="Neighbours">Four to a cell, in the order right (+x), ahead (+z), left, behind; <see cref="None"/> where there is none.</param>
public sealed record NavigationCells(Vector2 Corner, float CellSize, float Clearance, int[] Columns, int[] Rows, float[] Heights, int[] Neighbours)
{
    public const int None = -1;

    public int Count => Columns.Length;

    public int Beyond(int cell, int side) => Neighbours[cell * 4 + side];
}

sealed partial class PathFinder
{
    public NavigationCells Cells(float clearance)
    {
        var patches = mesh.Patches;
        var first = new int[patches.Length + 1];
        for (int i = 0; i < patches.Length; i++)
            first[i + 1] = first[i] + (IsOpen(i) ? (int)((patches[i].Max.X - patches[i].Min.X) * (patches[i].Max.Y - patches[i].Min.Y)) : 0);

        int count = first[^1];
        var (columns, rows, heights, neighbours) = (new int[count], new int[count], new float[count], new int[count * 4]);
        Array.Fill(neighbours, NavigationCells.None);
        foreach (var patch in patches)
        {
            if (!IsOpen(patch.Index)) continue;
            int width = (int)(patch.Max.X - patch.Min.X), depth = (int)(patch.Max.Y - patch.Min.Y);
            for (int y = 0; y < depth; y++)
                for (int x = 0; x < width; x++)
                {
                    int cell = first[patch.Index] + y * width + x;
                    (columns[cell], rows[cell]) = ((int)patch.Min.X + x, (int)patch.Min.Y + y);
                    heights[cell] = patch.HeightAt(new Vector2(columns[cell] + 0.5f, rows[cell] + 0.5f));
                    if (x + 1 < width) (neighbours[cell * 4 + Side.Right], neighbours[(cell + 1) * 4 + Side.Left]) = (cell + 1, cell);
                    if (y + 1 < depth) (neighbours[cell * 4 + Side.Ahead], neighbours[(cell + width) * 4 + Side.Behind]) = (cell + width, cell);
                }
        }

        // Across the doorways, each cell along one to the cell facing it on the far side.
        foreach (var patch in patches)
        {
            if (!IsOpen(patch.Index)) continue;
            foreach (var doorway in patch.Doorways)
            {
                if (!IsOpen(doorway.Beyond)) continue;
                var beyond = patches[doorway.Beyond];
                int axis = Side.AxisOf(doorway.Side), along = 1 - axis;
                for (int step = (int)doorway.From[along]; step < (int)doorway.To[along]; step++)
                {
                    Vector2 inside = default;
                    inside[along] = step;
                    inside[axis] = Side.IsUpper(doorway.Side) ? patch.Max[axis] - 1 : patch.Min[axis];
                    var outside = inside;
                    outside[axis] += Side.IsUpper(doorway.Side) ? 1 : -1;
                    neighbours[CellAt(patch, inside) * 4 + doorway.Side] = CellAt(beyond, outside);
                }
            }
        }

        var lattice = mesh.Lattice;
        return new NavigationCells(lattice.Corner, lattice.CellSize, clearance, columns, rows, heights, neighbours);

        int CellAt(Patch patch, Vector2 place) =>
            first[patch.Index] + (int)(place.Y - patch.Min.Y) * (int)(patch.Max.X - patch.Min.X) + (int)(place.X - patch.Min.X);
    }
}

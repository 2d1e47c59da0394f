/*
 * Reduces colliders to vertical stretches of solid over each lattice cell, held as linked stacks
 * in one shared array. Add picks a way by the kind of collider: ground and capsules make their
 * slabs directly, while meshes and boxes are split into triangles that Slice cuts cell by cell.
 * Whichever way is taken, Insert alone changes the stacks, keeping them sorted and merged. A
 * reader starts at LowestOf and follows Above until it meets 0.
 */
namespace Crownmarch.Platform.Navigation;

/// <summary>The solid world as a stack of slabs over each cell. Whatever reaches into a cell fills it, so the thinnest wall is seen.</summary>
sealed class SlabField(NavigationPlan plan, Lattice lattice)
{
    /// <summary>
    /// The least upward part a unit normal may have on walkable ground; a limit of 60 degrees gives
    /// 0.5.
    /// </summary>
    readonly float flattest = Maths.Cos(plan.SteepestSlope);
    readonly int[] lowest = new int[lattice.Count];
    /// <summary>
    /// Scratch space for one box at a time, cleared by each AddBox.
    /// </summary>
    readonly Dictionary<int, Slab> boxSlabs = [];
    (Slab Slab, int Above)[] entries = new (Slab, int)[lattice.Count + 1024]; // entry 0 ends every stack
    /// <summary>
    /// Starts at 1 because index 0 means no entry, which also makes the zeroed lowest array a set
    /// of empty stacks.
    /// </summary>
    int used = 1;

    /// <summary>The entry at the bottom of a cell's stack; 0 for none.</summary>
    public int LowestOf(int cell) => lowest[cell];

    /// <summary>
    /// The reference points into the present array, which Insert may replace, so don't hold it
    /// across an Add.
    /// </summary>
    public ref readonly (Slab Slab, int Above) this[int entry] => ref entries[entry];

    public void Add(Collider collider)
    {
        if (collider is HeightFieldCollider field) AddGround(field);
        else if (collider is MeshCollider mesh) AddMesh(mesh);
        else if (collider.Shape.IsBox) AddBox(collider.Shape, collider.Walkable);
        else AddCapsule(collider.Shape);
    }

    void AddGround(HeightFieldCollider field)
    {
        var offset = field.Owner.Position;
        var cells = lattice.Under(field.Bounds);
        for (int row = cells.Row; row < cells.RowLimit; row++)
            for (int column = cells.Column; column < cells.ColumnLimit; column++)
            {
                // Ground is sampled only at the cell's middle, so a cell whose middle it doesn't
                // cover gets no slab from it.
                var place = lattice.ToWorld(new Vector2(column + 0.5f, row + 0.5f), 0) - offset;
                if (!field.Ground.Covers(place.X, place.Z)) continue;
                var (height, slope) = field.Ground.SurfaceAt(place.X, place.Z);
                // The normal's upward part is 1 / sqrt(1 + slope²), compared here squared to spare
                // the root. With flattest 0.5, slope 1 gives 0.5 and passes; slope 2 gives 1.25
                // and fails.
                bool gentle = (1 + slope.LengthSquared()) * flattest * flattest <= 1;
                float top = height + offset.Y;
                // Ground is solid all the way down, so whatever is buried in it melts into this
                // slab.
                Insert(row * lattice.Columns + column, new Slab(float.MinValue, top, gentle && field.Walkable, Vector2.Abs(slope), top));
            }
    }

    void AddMesh(MeshCollider collider)
    {
        // Pieces go to the stacks one by one, so the space inside a hollow mesh stays open where
        // its surfaces are more than a step apart.
        Action<int, Slab> insert = Insert;
        foreach (var triangle in TrianglesOf(collider)) Slice(triangle, collider.Walkable, insert);
    }

    void AddBox(in Convex box, bool walkable)
    {
        // Joining fills the gap between faces: a bottom at 0 and a top at 3 become one slab from 0
        // to 3. Where a side face reaches as high as the walkable top, Joined keeps the result
        // walkable.
        Action<int, Slab> fill = (cell, slab) => boxSlabs[cell] = boxSlabs.TryGetValue(cell, out var other) ? other.Joined(slab) : slab;
        boxSlabs.Clear();
        foreach (var triangle in TrianglesOf(box)) Slice(triangle, walkable, fill);

        foreach (var (cell, slab) in boxSlabs) Insert(cell, slab);
    }

    /// <summary>
    /// Each cell touched gets the capsule's full height, even under a tilted end, and its top is
    /// never walkable.
    /// </summary>
    void AddCapsule(in Convex capsule)
    {
        var bounds = capsule.Bounds;
        var half = new Vector3(lattice.CellSize / 2);
        foreach (int cell in lattice.CellsUnder(bounds))
        {
            var centre = lattice.CentreOf(cell, 0);
            // Seen from the cell's middle, the cell is a box from -half to half, and clamping the
            // nearest point gives the box's closest place to it. In a cell 1 wide, a point at x =
            // 0.8 clamps to 0.5, so a radius over 0.3 reaches in.
            var nearest = Segments.NearestToBox(capsule.Start.Flat() - centre, capsule.End.Flat() - centre, half);
            if (nearest.DistanceTo(Vector3.Clamp(nearest, -half, half)) < capsule.Radius) Insert(cell, new Slab(bounds.Min.Y, bounds.Max.Y, Walkable: false));
        }
    }

    /// <summary>Cuts a triangle along the lattice and hands on each piece as a slab.</summary>
    void Slice(in Triangle triangle, bool walkable, Action<int, Slab> take)
    {
        // A triangle has 3 corners and each of the four cuts adds at most one, so 7 is the most
        // needed.
        const int MostCorners = 8;
        const float WidestSeam = 0.1f;
        var footprint = new Triangle(triangle.A.Flat(), triangle.B.Flat(), triangle.C.Flat());
        // Taking absolute values makes the winding irrelevant: a face pointing down counts like
        // one pointing up.
        var normal = Vector3.Abs(triangle.Normal);
        walkable &= normal.Y >= flattest;
        var steepness = walkable ? new Vector2(normal.X, normal.Z) / normal.Y : default;

        Span<Vector3> whole = [triangle.A, triangle.B, triangle.C], spare = stackalloc Vector3[MostCorners];
        Span<Vector3> stripRoom = stackalloc Vector3[MostCorners], pieceRoom = stackalloc Vector3[MostCorners];
        var rows = lattice.Under(triangle.Bounds);
        for (int row = rows.Row; row < rows.RowLimit; row++)
        {
            // The strip needs its own room, because every column's cut overwrites spare while
            // still reading the strip.
            var strip = Between(whole, Vector3.UnitZ, lattice.Corner.Y + row * lattice.CellSize, spare, stripRoom);
            if (strip.IsEmpty) continue;
            var columns = lattice.Under(BoundsOf(strip));
            for (int column = columns.Column; column < columns.ColumnLimit; column++)
            {
                var piece = Between(strip, Vector3.UnitX, lattice.Corner.X + column * lattice.CellSize, spare, pieceRoom);
                if (piece.IsEmpty) continue;
                var bounds = BoundsOf(piece);
                int cell = row * lattice.Columns + column;
                var middle = lattice.CentreOf(cell, 0);
                // The small allowance keeps a cell firm when its middle falls in a narrow seam
                // between triangles. A piece farther off raises Top but not FirmTop.
                bool firm = walkable && footprint.NearestTo(middle).DistanceTo(middle) < WidestSeam;
                take(cell, new Slab(bounds.Min.Y, bounds.Max.Y, walkable, steepness, firm ? bounds.Max.Y : float.MinValue));
            }
        }
    }

    /// <summary>The part of a polygon within one cell's width from a line of the lattice.</summary>
    Span<Vector3> Between(scoped Span<Vector3> polygon, Vector3 axis, float from, scoped Span<Vector3> spare, Span<Vector3> room) =>
        Beyond(Beyond(polygon, axis, from, spare), -axis, -from - lattice.CellSize, room);

    /// <summary>The twelve triangles of a box's six faces, each face's corners going round it.</summary>
    public static IEnumerable<Triangle> TrianglesOf(Convex box)
    {
        // Bits 0, 1 and 2 of a corner's index choose its side along x, y and z, so corner 5 is (+,
        // -, +). Every four entries make one face, split below along its first diagonal.
        int[] faces = [0, 1, 3, 2, 4, 5, 7, 6, 0, 1, 5, 4, 2, 3, 7, 6, 0, 2, 6, 4, 1, 3, 7, 5];
        var corners = new Vector3[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = box.Centre + Plain.Turn(box.Rotation, box.HalfSize * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1));
        for (int face = 0; face < faces.Length; face += 4)
        {
            yield return new Triangle(corners[faces[face]], corners[faces[face + 1]], corners[faces[face + 2]]);
            yield return new Triangle(corners[faces[face]], corners[faces[face + 2]], corners[faces[face + 3]]);
        }
    }

    public static IEnumerable<Triangle> TrianglesOf(MeshCollider collider)
    {
        var toWorld = collider.Owner.WorldMatrix;
        for (int i = 0; i < collider.Mesh.TriangleCount; i++)
        {
            var triangle = Triangle.Of(collider.Mesh, i);
            yield return new Triangle(Plain.Place(triangle.A, toWorld), Plain.Place(triangle.B, toWorld), Plain.Place(triangle.C, toWorld));
        }
    }

    /// <summary>The part of a polygon on the side of a plane across an axis that the axis points to.</summary>
    public static Span<Vector3> Beyond(scoped Span<Vector3> polygon, Vector3 axis, float limit, Span<Vector3> room)
    {
        int count = 0;
        for (int i = 0, before = polygon.Length - 1; i < polygon.Length && count + 2 <= room.Length; before = i++)
        {
            float last = Vector3.Dot(polygon[before], axis) - limit, next = Vector3.Dot(polygon[i], axis) - limit;
            // The signs differ, so the divisor can't be zero. Distances of -1 and 3 put the
            // crossing a quarter of the way along. A corner exactly on the limit counts as inside.
            if (last >= 0 != next >= 0) room[count++] = Plain.Blend(polygon[before], polygon[i], last / (last - next));
            if (next >= 0) room[count++] = polygon[i];
        }

        return room[..count];
    }

    /// <summary>
    /// Needs at least one corner, so Slice skips empty pieces first.
    /// </summary>
    static Bounds BoundsOf(Span<Vector3> polygon)
    {
        var bounds = new Bounds(polygon[0], polygon[0]);
        foreach (var corner in polygon) bounds = bounds.Including(corner);
        return bounds;
    }

    /// <summary>Keeps the stack in order from the bottom up, melting the slab into those that it overlaps or nearly does.</summary>
    void Insert(int cell, Slab slab)
    {
        // Grow before taking the reference below, which may point into entries and would otherwise
        // write to the old array.
        if (used == entries.Length) Array.Resize(ref entries, used * 3 / 2);
        // Refers to the link itself, either the cell's head or an entry's Above, so assigning to
        // it relinks the stack.
        ref int at = ref lowest[cell];
        while (at != 0 && entries[at].Slab.Top + plan.StepHeight < slab.Bottom) at = ref entries[at].Above;

        int reused = 0;
        // Each pass unlinks the entry it melts, and the grown slab may then reach the next. With a
        // step of 0.3, adding 1.2 to 1.3 to slabs 0 to 1 and 1.5 to 2 leaves one from 0 to 2.
        for (; at != 0 && entries[at].Slab.Bottom <= slab.Top + plan.StepHeight; at = entries[at].Above)
            (slab, reused) = (slab.Joined(entries[at].Slab, plan.StepHeight), at);

        int entry = reused != 0 ? reused : used++;
        // Store the link onward before redirecting it, or the entry would point to itself and the
        // stack never end.
        entries[entry] = (slab, at);
        at = entry;
    }
}

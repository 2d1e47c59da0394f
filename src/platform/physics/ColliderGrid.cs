/*
 * Each cell holds a linked list of its colliders, with the links of all lists pooled in one array.
 * Place lists a collider or moves it to its new cells, and Remove uses the cells noted in its
 * GridPlace to take it out. FindNear and Cast first go through the large colliders, then through
 * the lists under the box or along the ray. Cells divide X and Z only, and distant cells share a
 * list, so a listed collider is merely a candidate until its own bounds are tested.
 */
namespace Crownmarch.Platform.Physics;

/// <summary>
/// Finds the colliders near a box or along a ray. Its level cells wrap round, so it serves a world of any size;
/// colliders that would fill too many cells are kept apart and always looked at.
/// </summary>
sealed class ColliderGrid
{
    const float CellSize = 2;
    const int Side = 256;
    const int MostCells = 400;

    readonly int[] heads = new int[Side * Side];
    readonly List<Collider> large = [];
    Link[] links = new Link[1024]; // link 0 ends every list
    int linksUsed = 1, spareLink, gridded;
    long search;
    /// <summary>
    /// Holds the bounds of the gridded colliders. It only grows until the grid has been empty, so
    /// it may be too wide, which costs a cast some cells but no hit.
    /// </summary>
    Bounds extent;

    public void Place(Collider collider)
    {
        var cells = Cells.Under(collider.Bounds);
        if (!collider.Place.Listed || collider.Place.Cells != cells)
        {
            Remove(collider);
            Insert(collider, cells);
        }

        // Needed even when the cells are unchanged, since a collider can move within them or
        // change height.
        if (!cells.AreTooMany) extent = extent.Including(collider.Bounds);
    }

    public void Remove(Collider collider)
    {
        if (!collider.Place.Listed) return;
        collider.Place.Listed = false;
        // The cells it was listed under, as its bounds may have changed since.
        var cells = collider.Place.Cells;
        if (cells.AreTooMany)
        {
            large.Remove(collider);
            return;
        }

        gridded--;
        for (int row = cells.FirstRow; row <= cells.LastRow; row++)
            for (int column = cells.FirstColumn; column <= cells.LastColumn; column++)
            {
                // Refers to the slot that points at the link, be it the head or a Next, so writing
                // to it unlinks. The search has no end check and relies on the collider being in
                // each of these lists.
                ref int at = ref Head(column, row);
                while (links[at].Collider != collider) at = ref links[at].Next;
                int freed = at;
                at = links[freed].Next;
                (links[freed], spareLink) = (new Link(null!, spareLink), freed);
            }
    }

    /// <summary>Fills a list with the colliders whose bounds overlap a box.</summary>
    public void FindNear(in Bounds box, List<Collider> found)
    {
        found.Clear();
        search++;
        foreach (var collider in large)
            if (collider.Bounds.Overlaps(box)) found.Add(collider);

        var cells = Cells.Under(box);
        // After 256 rows or columns the lists repeat, so a huge box stops there.
        for (int row = cells.FirstRow; row <= cells.LastRow && row - cells.FirstRow < Side; row++)
            for (int column = cells.FirstColumn; column <= cells.LastColumn && column - cells.FirstColumn < Side; column++)
                for (int at = Head(column, row); at != 0; at = links[at].Next)
                {
                    var collider = links[at].Collider;
                    if (collider.Bounds.Overlaps(box) && IsNew(collider)) found.Add(collider);
                }
    }

    public void Cast(ref RayQuery query)
    {
        search++;
        foreach (var collider in large) query.Try(collider);

        float from = 0, to = query.Distance;
        if (gridded == 0 || !RayTests.Clip(query.Ray, extent.Grown(RayTests.Forgiveness), ref from, ref to)) return;
        var walk = new CellWalk(query.Ray, from, to, Vector2.Zero, CellSize);
        do
        {
            // Try shortens the query's distance at a hit, and the walk ends once the next cell
            // begins beyond it.
            for (int at = Head(walk.Column, walk.Row); at != 0; at = links[at].Next)
                if (IsNew(links[at].Collider)) query.Try(links[at].Collider);
        }
        while (walk.Advance() && walk.Enter <= query.Distance);
    }

    void Insert(Collider collider, Cells cells)
    {
        (collider.Place.Listed, collider.Place.Cells) = (true, cells);
        if (cells.AreTooMany)
        {
            large.Add(collider);
            return;
        }

        if (gridded++ == 0) extent = collider.Bounds;
        for (int row = cells.FirstRow; row <= cells.LastRow; row++)
            for (int column = cells.FirstColumn; column <= cells.LastColumn; column++)
            {
                int link = TakeLink();
                ref int head = ref Head(column, row);
                (links[link], head) = (new Link(collider, head), link);
            }
    }

    int TakeLink()
    {
        if (spareLink == 0)
        {
            if (linksUsed == links.Length) Array.Resize(ref links, linksUsed * 2);
            return linksUsed++;
        }

        int link = spareLink;
        spareLink = links[link].Next;
        return link;
    }

    bool IsNew(Collider collider)
    {
        if (collider.Place.Search == search) return false;
        collider.Place.Search = search;
        return true;
    }

    /// <summary>
    /// The mask needs Side to be a power of two and also wraps negatives: column -1 becomes 255,
    /// column 256 becomes 0.
    /// </summary>
    ref int Head(int column, int row) => ref heads[(row & Side - 1) * Side + (column & Side - 1)];

    internal readonly record struct Cells(int FirstColumn, int FirstRow, int LastColumn, int LastRow)
    {
        const float Farthest = 1e6f;

        /// <summary>
        /// 20 by 20 cells still go in the grid; 20 by 21 make the collider large.
        /// </summary>
        public bool AreTooMany => (long)(LastColumn - FirstColumn + 1) * (LastRow - FirstRow + 1) > MostCells;

        public static Cells Under(in Bounds box) => new(Index(box.Min.X), Index(box.Min.Z), Index(box.Max.X), Index(box.Max.Z));

        /// <summary>
        /// Floor keeps cells even across zero: -0.5 falls in cell -1, where a bare cast would give
        /// 0.
        /// </summary>
        static int Index(float position) => (int)MathF.Floor(Math.Clamp(position, -Farthest, Farthest) / CellSize);
    }

    struct Link(Collider collider, int next)
    {
        public readonly Collider Collider = collider;
        public int Next = next;
    }
}

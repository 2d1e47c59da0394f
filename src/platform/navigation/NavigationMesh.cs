namespace Crownmarch.Platform.Navigation;

/// <summary>The walkable ground of a scene as patches with doorways between them. It never changes once it is baked.</summary>
sealed class NavigationMesh
{
    /// <summary>The side of a district, in cells.</summary>
    public const int DistrictSize = 32;

    readonly Plot[][] districts;

    public NavigationMesh(Lattice lattice, Patch[] patches, bool keepsToMiddles)
    {
        (Lattice, Patches, KeepsToMiddles) = (lattice, patches, keepsToMiddles);
        (DistrictColumns, DistrictRows) = (lattice.Columns / DistrictSize + 1, lattice.Rows / DistrictSize + 1);
        var lists = Enumerable.Range(0, DistrictColumns * DistrictRows).Select(_ => new List<Patch>()).ToArray();
        foreach (var patch in patches)
            for (int row = (int)patch.Min.Y / DistrictSize; row * DistrictSize < patch.Max.Y; row++)
                for (int column = (int)patch.Min.X / DistrictSize; column * DistrictSize < patch.Max.X; column++)
                    lists[row * DistrictColumns + column].Add(patch);

        // Near patches are searched one after another, so they are kept near one another too: in the order of a curve that
        // fills the lattice square by square.
        var curve = Array.ConvertAll(patches, patch => Curve((patch.Min + patch.Max) / 2));
        Slots = [.. patches.OrderBy(patch => curve[patch.Index])];
        SlotOf = new int[patches.Length];
        for (int slot = 0; slot < Slots.Length; slot++) SlotOf[Slots[slot].Index] = slot;

        districts = Array.ConvertAll(lists, list => list.ConvertAll(patch => new Plot(patch, SlotOf[patch.Index])).ToArray());
        FirstPassage = new int[patches.Length + 1];
        for (int slot = 0; slot < Slots.Length; slot++) FirstPassage[slot + 1] = FirstPassage[slot] + Slots[slot].Doorways.Length;
        (Passages, Openings) = (new Passage[FirstPassage[^1]], new Opening[FirstPassage[^1]]);
        FirstHeight = new int[patches.Length + 1];
        for (int slot = 0; slot < Slots.Length; slot++) FirstHeight[slot + 1] = FirstHeight[slot] + Slots[slot].Heights.Length;
        heights = new float[FirstHeight[^1]];
        for (int slot = 0; slot < Slots.Length; slot++) Slots[slot].Heights.CopyTo(heights.AsSpan(FirstHeight[slot]));
        Outlines = new Outline[patches.Length];
        for (int slot = 0; slot < Slots.Length; slot++)
        {
            var patch = Slots[slot];
            Outlines[slot] = new Outline(patch, FirstPassage[slot]);
            for (int i = 0; i < patch.Doorways.Length; i++)
            {
                var doorway = patch.Doorways[i];
                int beyond = SlotOf[doorway.Beyond];
                Passages[FirstPassage[slot] + i] = new Passage(beyond, doorway.Posts.Left, doorway.Posts.Right, new Jambs(doorway));
                Openings[FirstPassage[slot] + i] = Opening.Of(doorway, beyond);
            }
        }
    }

    public Lattice Lattice { get; }

    /// <summary>
    /// Paths keep to the middles of the cells on the rim, where the clearance is kept. Without a clearance they only pass the
    /// rim's corners half a cell off, and may run along its edges.
    /// </summary>
    public bool KeepsToMiddles { get; }

    public Patch[] Patches { get; }
    public int DistrictColumns { get; }
    public int DistrictRows { get; }

    /// <summary>The patches that reach into one square of a coarse grid over the mesh.</summary>
    public Plot[] PatchesIn(int column, int row) => districts[row * DistrictColumns + column];

    /// <summary>The patches in the order in which a search keeps what it knows of them.</summary>
    public Patch[] Slots { get; }

    /// <summary>Where each patch stands in <see cref="Slots"/>.</summary>
    public int[] SlotOf { get; }

    /// <summary>
    /// The doorways of every patch in one run, slot after slot and each patch's in its own order, with only what a search reads
    /// of them: the slot that each leads to, its posts, and what a path pulled past them reads of them.
    /// </summary>
    public Passage[] Passages { get; }

    /// <summary>Where the passages of each slot begin, and after the last slot, their number.</summary>
    public int[] FirstPassage { get; }

    /// <summary>
    /// The heights of every patch's cells in one run, slot after slot, so that a place found on the way reads its height without
    /// going to the patch and on to the patch's own heights.
    /// </summary>
    readonly float[] heights;

    /// <summary>Where the heights of each slot begin.</summary>
    int[] FirstHeight { get; }

    /// <summary>By slot, the patches as a line that crosses them reads them.</summary>
    public Outline[] Outlines { get; }

    /// <summary>The same doorways as <see cref="Passages"/>, in the same order, as a line that crosses their sides reads them.</summary>
    public Opening[] Openings { get; }

    public Footing FootingAt(Patch patch, Vector2 place) => FootingAt(SlotOf[patch.Index], place);

    public Footing FootingAt(int slot, Vector2 place)
    {
        ref readonly var outline = ref Outlines[slot];
        float height = Patch.HeightIn(heights.AsSpan(FirstHeight[slot], FirstHeight[slot + 1] - FirstHeight[slot]), outline.Min, outline.Max, place);
        return new(Slots[slot], slot, place, Lattice.ToWorld(place, height));
    }

    /// <summary>How far along a curve through the cells a place lies: each quarter of a square is gone through whole in turn.</summary>
    static long Curve(Vector2 place)
    {
        const int Side = 1 << 16;
        int x = Math.Clamp((int)place.X, 0, Side - 1), y = Math.Clamp((int)place.Y, 0, Side - 1);
        long along = 0;
        for (int half = Side / 2; half > 0; half /= 2)
        {
            int right = (x & half) != 0 ? 1 : 0, up = (y & half) != 0 ? 1 : 0;
            along += (long)half * half * ((3 * right) ^ up);

            // Turn the quarter so that the curve through it starts where the last one ended.
            if (up == 0)
            {
                if (right == 1) (x, y) = (Side - 1 - x, Side - 1 - y);
                (x, y) = (y, x);
            }
        }

        return along;
    }
}

namespace Crownmarch.Platform.Navigation;

/// <summary>The walkable ground of a scene as patches with doorways between them. It never changes once it is baked.</summary>
sealed class NavigationMesh
{
    /// <summary>The side of a district, in cells.</summary>
    public const int DistrictSize = 32;

    readonly List<Patch>[] districts;

    public NavigationMesh(Lattice lattice, Patch[] patches, bool keepsToMiddles)
    {
        (Lattice, Patches, KeepsToMiddles) = (lattice, patches, keepsToMiddles);
        (DistrictColumns, DistrictRows) = (lattice.Columns / DistrictSize + 1, lattice.Rows / DistrictSize + 1);
        districts = [.. Enumerable.Range(0, DistrictColumns * DistrictRows).Select(_ => new List<Patch>())];
        foreach (var patch in patches)
            for (int row = (int)patch.Min.Y / DistrictSize; row * DistrictSize < patch.Max.Y; row++)
                for (int column = (int)patch.Min.X / DistrictSize; column * DistrictSize < patch.Max.X; column++)
                    PatchesIn(column, row).Add(patch);

        FirstPassage = new int[patches.Length + 1];
        foreach (var patch in patches) FirstPassage[patch.Index + 1] = FirstPassage[patch.Index] + patch.Doorways.Length;
        Passages = new Passage[FirstPassage[^1]];
        foreach (var patch in patches)
            for (int i = 0; i < patch.Doorways.Length; i++)
                Passages[FirstPassage[patch.Index] + i] = new Passage(patch.Doorways[i].Beyond, patch.Posts[i].Left, patch.Posts[i].Right);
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
    public List<Patch> PatchesIn(int column, int row) => districts[row * DistrictColumns + column];

    /// <summary>
    /// The doorways of every patch in one run, patch after patch and each patch's in its own order, with only what a search
    /// reads of them: where each leads, and its posts.
    /// </summary>
    public Passage[] Passages { get; }

    /// <summary>Where the passages of each patch begin, and after the last patch, their number.</summary>
    public int[] FirstPassage { get; }

    public Footing FootingAt(Patch patch, Vector2 place) => new(patch, place, Lattice.ToWorld(place, patch.HeightAt(place)));
}

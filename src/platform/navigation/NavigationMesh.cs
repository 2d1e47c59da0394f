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

    public Footing FootingAt(Patch patch, Vector2 place) => new(patch, place, Lattice.ToWorld(place, patch.HeightAt(place)));
}

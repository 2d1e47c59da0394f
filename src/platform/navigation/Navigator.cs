namespace Crownmarch.Platform.Navigation;

/// <summary>Answers where one can stand in the present scene, and how to get there. Without a <see cref="NavigationArea"/> it finds nothing.</summary>
public sealed class Navigator
{
    /// <summary>Enough for the map to survive a visit to a battle or two.</summary>
    const int MeshesKept = 3;

    readonly PhysicsWorld physics;
    readonly List<(NavigationPlan Plan, long Fingerprint, NavigationMesh Mesh)> kept = [];
    List<NavigationBarrier> barriers = [];
    PathFinder? finder;
    bool barriersChanged;

    internal Navigator(PhysicsWorld physics) => this.physics = physics;

    /// <summary>How many meshes it has had to bake; a scene that is entered again finds its old one.</summary>
    public int Bakes { get; private set; }

    internal NavigationPlan? Plan
    {
        get;
        set => (field, finder) = (value, null);
    }

    /// <summary>
    /// Fills a list with the corners of a short way between the walkable places nearest to two points, both ends included.
    /// When the goal cannot be reached, the way ends as near to it as it can and the result is false.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        return Prepare()?.Find(from, to, corners) ?? false;
    }

    /// <summary>The walkable place nearest to a point, if there is one within a distance.</summary>
    public bool TryNearestPoint(Vector3 point, float within, out Vector3 nearest) => Give(Prepare()?.Nearest(point, within)?.Point, out nearest);

    /// <summary>The place nearest to a point where the walkable ground ends.</summary>
    public bool TryNearestEdge(Vector3 point, out Vector3 nearest) => Give(Prepare()?.NearestEdge(point), out nearest);

    /// <summary>The walkable cells as they stand open now, for checking paths against the ground that the mesh allows.</summary>
    public NavigationCells? WalkableCells() => Prepare()?.Cells(Plan!.Clearance);

    internal void BarriersChanged() => barriersChanged = true;

    /// <summary>
    /// Bakes the mesh again from the colliders that stand now, for scenery that a scene places after it has begun, such as the
    /// trees and rocks round a castle: without it the mesh would hold only the ground that stood at the first question.
    /// </summary>
    public void SceneryPlaced()
    {
        finder = null;
        Prepare();
    }

    internal PathFinder? Prepare()
    {
        if (Plan is null) return null;
        if (finder is null)
        {
            var survey = new Survey(Plan, physics.Colliders);
            (finder, barriers, barriersChanged) = (new PathFinder(MeshFor(Plan, survey)), survey.Barriers, true);
        }

        if (barriersChanged) finder.Close(ClosedBarriers());
        barriersChanged = false;
        return finder;
    }

    static bool Give(Vector3? found, out Vector3 point)
    {
        point = found.GetValueOrDefault();
        return found.HasValue;
    }

    int ClosedBarriers()
    {
        int closed = 0;
        for (int i = 0; i < barriers.Count; i++)
            if (barriers[i].IsRunning) closed |= 1 << i;
        return closed;
    }

    NavigationMesh MeshFor(NavigationPlan plan, Survey survey)
    {
        long fingerprint = survey.Fingerprint();
        var entry = kept.Find(old => old.Plan == plan && old.Fingerprint == fingerprint);
        if (!kept.Remove(entry))
        {
            entry = (plan, fingerprint, Baker.Bake(plan, survey));
            Bakes++;
        }

        kept.Add(entry);
        if (kept.Count > MeshesKept) kept.RemoveAt(0);
        return entry.Mesh;
    }
}

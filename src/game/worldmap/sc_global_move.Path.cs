namespace Crownmarch.Game.Worldmap;

// Planning the way on the navigation mesh.
public sealed partial class sc_global_move
{
    /// <summary>How far a quarry may move before the way to it is planned anew.</summary>
    const float StalePath = 6;

    /// <summary>The corners of the way; none when it is a straight line.</summary>
    public readonly List<Vector3> points = [];

    /// <summary>A corner is being walked to, rather than the goal itself.</summary>
    public bool have_point;

    public Vector3 point_position;

    int nma_point;
    Vector3 plannedFor;

    void GoNMA()
    {
        plannedFor = target_position;

        // There is no way through a town, so the way to one ends at its walls.
        Navigation.FindPath(Owner.Position, target is { IsTown: true } ? HaltBefore(target) : target_position, points);

        // A point in the water or on a mountain gives way to the nearest ground that can be reached.
        if (target == null && points.Count > 0) target_position = points[^1];
        CreatePath();
    }

    void CreatePath()
    {
        if (points.Count <= 2) points.Clear();
        nma_point = 0;
        have_point = points.Count > 0;
        if (have_point) NextNMAPoint();
    }

    void NextNMAPoint()
    {
        have_point = nma_point < points.Count - 1;
        if (have_point) point_position = points[++nma_point];
    }

    void Pursue(sc_global_unit quarry)
    {
        target_position = quarry.Position;
        if (script_game.nav_mesh && target_position.DistanceTo(plannedFor) > StalePath) GoNMA();
    }
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

// Marching on an enemy or to a post, straight or from corner to corner of a path.
public sealed partial class sc_bot
{
    const float ArrivalRadius = 0.5f;
    const float GroundRayLength = 10;
    const float WalkingPace = 0.45f;

    // Whoever is nearer than this ahead of him is given room.
    const float CourtesyDistance = 2.2f, ElbowRoom = 0.9f, WidestSwerve = 75;

    /// <summary>He is about his business in town, at a walk.</summary>
    public bool walk;

    /// <summary>He marches to <see cref="point_position"/> while he has no enemy.</summary>
    public bool target;

    /// <summary>The goal of his march, and the next point on the way there.</summary>
    public Vector3 target_position, point_position;

    /// <summary>The enemy whom he marches on.</summary>
    public SceneObject? enemy_target2;

    /// <summary>His place in a formation.</summary>
    public SceneObject? squad_target;

    /// <summary>The corners of his path.</summary>
    public readonly List<Vector3> points = [];

    public int point_num;

    /// <summary>He has corners still to reach.</summary>
    public bool have_point;

    /// <summary>He has no further to march.</summary>
    public bool HasArrived => !target || (!have_point && IsAtPoint);

    bool IsAtPoint => (point_position - Owner.Position).Flat().Length() < ArrivalRadius;

    /// <summary>Sets out for a goal, by the navigation mesh if the scene has one.</summary>
    public void GoTo(Vector3 goal)
    {
        target_position = goal;
        if (script_game.navmesh) GoNMA();
        else (target, point_position) = (true, goal);
    }

    public void GoNMA()
    {
        Navigation.FindPath(Owner.Position, target_position, points);
        CreatePath();
    }

    /// <summary>Makes for the first of <see cref="points"/>, if they lead anywhere.</summary>
    public void CreatePath()
    {
        (have_point, point_num) = (points.Count > 1, 0);
        if (have_point) (target, point_position) = (true, PositionNormal(points[0]));
    }

    public void NextNMAPoint()
    {
        have_point = point_num < points.Count - 1;
        if (have_point) point_position = PositionNormal(points[++point_num]);
    }

    /// <summary>A point dropped onto whatever lies below it.</summary>
    public Vector3 PositionNormal(Vector3 position) =>
        Physics.CastRay(position, -Vector3.UnitY, GroundRayLength, out var hit, Layers.Mask(Layers.World)) ? hit.Point : position;

    void TacticDefence()
    {
        if (script_fight?.TakePost(script_man.team != tactic_team, script_man.weapon_current is { IsBow: true }) is { } post) target_position = post;
    }

    void FindTargetPosition()
    {
        After(Random.Real(5, 10), FindTargetPosition);
        var foes = script_game.Members(team_enemy);
        if (other_doing || (!tactic_defence && foes.Count == 0)) return;

        if (!tactic_defence && !enemy_target2.Exists()) enemy_target2 = Random.Pick(foes);
        GoTo(enemy_target2.IfExists()?.Position ?? target_position);
    }

    void March()
    {
        if (squad_target.Exists()) (point_position, have_point) = (squad_target.Position, false);
        while (have_point && IsAtPoint) NextNMAPoint();

        if (IsAtPoint)
        {
            if (squad_target.Exists()) script_man.RotateTo(squad_target.Yaw);
        }
        else if (doing != 0)
        {
            float heading = script_man.HeadingTo(point_position);
            script_man.Run(Forward * (walk ? WalkingPace : 1), heading + Swerve(heading));
        }
    }

    /// <summary>The angle by which he leaves his line to pass someone. Paths know of walls only.</summary>
    float Swerve(float heading)
    {
        var course = Rotations.FromYaw(heading);
        float nearest = Math.Min(CourtesyDistance, Owner.Position.DistanceTo(point_position)), swerve = 0;
        foreach (var other in script_game.units)
        {
            var place = course.TurnBack(other.Position - Owner.Position);
            if (place.Z <= 0 || place.Z >= nearest || Math.Abs(place.X) >= ElbowRoom) continue;
            (nearest, swerve) = (place.Z, (place.X > 0 ? -WidestSwerve : WidestSwerve) * (1 - Math.Abs(place.X) / ElbowRoom));
        }

        return swerve;
    }
}

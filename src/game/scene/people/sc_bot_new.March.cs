namespace Crownmarch.Game.Scene.People;

// Marching to a goal, and getting round what is in the way.
public sealed partial class sc_bot_new
{
    const float FacingTolerance = 5;

    /// <summary>
    /// A corner of the way is behind him once he is this near it, or has passed it and is within <see cref="PassedRadius"/>
    /// (the last, once he is within that).
    /// The ways keep half a metre clear of rocks and trunks, and a man who turned for the next corner a metre short of this one
    /// cut across that margin and ran into the rock that the way went round.
    /// </summary>
    const float CornerRadius = 0.25f, PassedRadius = 1;

    /// <summary>How far a formation's place may walk on with its marker before the way to it is planned anew.</summary>
    const float StalePlace = 1;

    /// <summary>The farthest short of the spot nearest to a place that nobody can stand on that he stands.</summary>
    const float ShortOfPlace = 3;

    /// <summary>
    /// A man who has made less than so much way for so long is held up by a trunk, a rock or a wall, and leaves his line by the
    /// detour angle for a while. Two men sent at each other with a wall between them never met without it, and a bout or a
    /// battle that they were the last of never ended.
    /// </summary>
    const float StuckSpeed = 0.4f, StuckSeconds = 1.2f;
    const float DetourSeconds = 1.2f, DetourAngle = 80;

    /// <summary>He marches to <see cref="target_position"/> while he has no enemy.</summary>
    public bool target;

    public Vector3 target_position;
    public float stop_distance = 1;

    /// <summary>The goal, when it is an enemy or the scene's rallying point.</summary>
    public SceneObject? target_enemy;

    public IPerson? script_man_target;

    /// <summary>His place in a formation.</summary>
    public SceneObject? squad_target;

    public readonly List<Vector3> path_points = [];

    /// <summary>The corner of the path that he is making for.</summary>
    public int point;

    bool hasPost;
    float stuckFor, detourLeft, detourAngle;

    /// <summary>The formation's place that the way was last planned to, and where it stood then.</summary>
    SceneObject? plannedPlace;
    Vector3 plannedPlaceAt;

    /// <summary>Plans a path to the goal.</summary>
    public void GoNMA()
    {
        Navigation.FindPath(Owner.Position, target_position, path_points);
        point = 0;
    }

    void March()
    {
        FollowGoal();
        var offset = target_position - Owner.Position;
        distance = (other_doing ? offset.Flat() : offset).Length();
        if (offset != Vector3.Zero) angle = Rotations.EulerAlong(offset);
        if (tactic_defence && !other_doing) stop_distance = 1;

        if (distance <= stop_distance) TakePlace(offset.Flat());
        else if (script_game.navmesh && (squad_target is null || !WayDone())) FollowPath();
        else if (script_man.horse && detourLeft <= 0 && !Faces(angle.Y)) script_man.RotateTo(angle.Y);
        else Go(Vector3.UnitZ, angle.Y);
    }

    void FollowGoal()
    {
        if (!target_enemy.Exists())
        {
            if (squad_target.Exists()) FollowPlace(squad_target);
        }
        else if (script_man_target is { IsAlive: true })
        {
            target_position = target_enemy.Position;
        }
        else if (target_enemy != script_game.target_point)
        {
            target_enemy = null;
            if (distance < ApproachDistance) (target_position, target) = (Owner.Position, false);
        }
    }

    /// <summary>
    /// A formation's place walks with its marker over rocks and trunks alike. Where there is a mesh he keeps to a way to it,
    /// planned anew whenever the place has walked on a little, and makes for the end of that way: the walkable spot nearest to
    /// the place. Marching straight at it, the men of a line that the player led past the rocks before a castle walked into
    /// them, and those whose places fell on a rock leant on it for as long as the line stood.
    /// </summary>
    void FollowPlace(SceneObject place)
    {
        if (!script_game.navmesh)
        {
            target_position = place.Position;
            return;
        }

        if (place != plannedPlace || place.Position.DistanceTo(plannedPlaceAt) > StalePlace)
        {
            (plannedPlace, plannedPlaceAt, target_position) = (place, place.Position, place.Position);
            GoNMA();
        }

        target_position = path_points.Count > 1 ? path_points[^1] : place.Position;

        // A place where nobody can stand, past the field's edge or on a rock, shares the spot nearest to it with the places
        // beside it. The men of a line led along the edge all made for one spot beside a rock and shoved one another on to
        // it, and one leant on the rock for seconds. Once he is as near that spot as it is to his place, or a few strides, he
        // stands where he is instead, or on the walkable spot nearest to him if he has been shoved off it.
        float off = target_position.Flat().DistanceTo(place.Position.Flat());
        if (off > stop_distance && Owner.Position.Flat().DistanceTo(target_position.Flat()) <= Math.Min(off, ShortOfPlace)
            && Navigation.TryNearestPoint(Owner.Position, ShortOfPlace, out var spot))
            target_position = spot;
    }

    void FollowPath()
    {
        if (!WayDone()) Go(Vector3.UnitZ, script_man.HeadingTo(path_points[point]));
    }

    /// <summary>Moves on past the corners that are behind him, and says whether the last of them is.</summary>
    bool WayDone()
    {
        if (path_points.Count <= 1) return true;
        while (point < path_points.Count && Rounded(point)) point++;
        if (point < path_points.Count) return false;
        point = path_points.Count - 1;
        return true;
    }

    bool Rounded(int corner)
    {
        var ahead = (path_points[corner] - Owner.Position).Flat();
        float away = ahead.Length();
        // The last corner has no next one to cut towards, and a crowd that had come there first would keep him from its foot.
        if (corner == 0 || away < (corner == path_points.Count - 1 ? PassedRadius : CornerRadius)) return true;
        return away < PassedRadius && Vector3.Dot(ahead, (path_points[corner] - path_points[corner - 1]).Flat()) <= 0;
    }

    void TakePlace(Vector3 offset)
    {
        if (squad_target.Exists())
        {
            if (!Faces(squad_target.Yaw)) script_man.RotateTo(squad_target.Yaw);
            if (distance > stop_distance / 2) script_man.Run(offset.Unit(), Owner.Rotation.TurnBack(offset.Unit()), 0, rotate: false);
        }
        else if (tactic_defence && !Faces(defence_angle) && script_man.Velocity.Length() < 0.5f)
        {
            script_man.RotateTo(defence_angle);
        }
    }

    bool Faces(float heading) => Math.Abs(Maths.SignedAngle(heading - Owner.Yaw)) <= FacingTolerance;

    /// <summary>Moves along a direction of his own frame while he turns to a heading.</summary>
    void Go(Vector3 along, float heading)
    {
        float aside = Detour(along);
        if (script_man.horse) script_man.Run(Vector3.Zero, along, heading + aside, rotate: true);
        else script_man.Run(Rotations.FromYaw(Owner.Yaw + aside).Turn(along), along, heading, rotate: true);
    }

    /// <summary>The angle by which he leaves his line for a moment, after a trunk or a rock has held him up.</summary>
    float Detour(Vector3 along)
    {
        if (detourLeft > 0)
        {
            detourLeft -= FrameTime;
            return detourAngle;
        }

        if (along.Length() < 0.5f || script_man.Velocity.Flat().Length() > StuckSpeed) stuckFor = 0;
        else if (Timers.Laps(ref stuckFor, FrameTime, StuckSeconds))
            (detourLeft, detourAngle) = (DetourSeconds * Random.Real(1, 2), Random.OneIn(2) ? DetourAngle : -DetourAngle);
        return 0;
    }
}

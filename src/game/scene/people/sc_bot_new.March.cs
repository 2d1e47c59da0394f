namespace Crownmarch.Game.Scene.People;

// Marching to a goal, and getting round what is in the way.
public sealed partial class sc_bot_new
{
    const float FacingTolerance = 5;
    const float CornerRadius = 1;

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
        else if (script_game.navmesh && squad_target is null) FollowPath();
        else if (script_man.horse && detourLeft <= 0 && !Faces(angle.Y)) script_man.RotateTo(angle.Y);
        else Go(Vector3.UnitZ, angle.Y);
    }

    void FollowGoal()
    {
        if (!target_enemy.Exists())
        {
            if (squad_target.Exists()) target_position = squad_target.Position;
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

    void FollowPath()
    {
        if (path_points.Count <= 1) return;
        var corner = path_points[point];
        if ((corner - Owner.Position).Flat().Length() >= CornerRadius) Go(Vector3.UnitZ, script_man.HeadingTo(corner));
        else point = Math.Min(point + 1, path_points.Count - 1);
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

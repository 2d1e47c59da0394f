namespace Crownmarch.Game.Worldmap;

/// <summary>Walks an army to a point or to another entity, round whatever lies between, and hides it in towns.</summary>
public sealed partial class sc_global_move : MapBehaviour
{
    /// <summary>An army of this many soldiers walks at half the speed of a lone rider.</summary>
    const float SlowingSoldiers = 200;

    public bool move;

    /// <summary>The lord follows an order of his clan and makes no decisions of his own.</summary>
    public bool busy;

    /// <summary>The order ends when he next stops.</summary>
    public bool busy_to_stop;

    public float speed = 10;
    public float local_speed;

    /// <summary>Walk in steps of <see cref="timer_max"/> seconds rather than every frame.</summary>
    public bool out_camera;

    public float timer_max;

    /// <summary>The entity walked to, kept after the arrival.</summary>
    public sc_global_unit? target;

    /// <summary>The point walked to, or where the target was last seen.</summary>
    public Vector3 target_position;

    /// <summary>The town that the army is hidden in, or last hid in.</summary>
    public sc_global_unit? script_target_build;

    sc_global_unit script_unit = null!;
    sc_global_anim script_anim = null!;
    SceneObject body = null!;
    float timer;

    protected override void OnCreate()
    {
        base.OnCreate();
        script_unit = Owner.Require<sc_global_unit>();
    }

    protected override void OnStart()
    {
        Owner.Yaw = Rotations.YawOf(target_position - Owner.Position);
        Owner.Position = PositionNormal(Owner.Position);
    }

    protected override void OnFrame()
    {
        if (script_game.pause) return;

        script_anim.speed = local_speed = speed / (script_unit.global_unit.unit_count / SlowingSoldiers + 1);
        if (!move) return;

        timer += FrameTime;
        if (out_camera && timer < timer_max) return;
        timer = 0;
        Move(out_camera ? timer_max : FrameTime);
    }

    public void CreateIcon(Template figure)
    {
        body = Owner.AddChild(figure);
        script_anim = body.Require<sc_global_anim>();
    }

    public void HideIcon(bool visible) => script_anim.Hide(visible);

    public void Go(sc_global_unit entity) => Go(entity.Position, entity);

    /// <summary>Sets out for an entity or, without one, for a point.</summary>
    public void Go(Vector3 position, sc_global_unit? entity = null)
    {
        if (script_unit.hide) Hide(false, null);

        target = entity;
        target_position = entity?.Position ?? position;
        move = script_anim.run = true;
        if (script_game.nav_mesh) GoNMA();
    }

    public void Stop()
    {
        move = have_point = false;
        script_anim.Idle();
        if (!busy_to_stop) return;

        busy = busy_to_stop = false;
        script_unit.script_bot?.StopBusy();
    }

    /// <summary>Takes the army into a town, or out of the one it is in.</summary>
    public void Hide(bool hide, sc_global_unit? town)
    {
        script_target_build?.friend.Remove(script_unit);
        script_target_build = town ?? script_target_build;
        if (hide) town?.friend.Add(script_unit);

        script_unit.script_bot?.enemy = null;
        body.Active = script_unit.Enabled = !hide;
        script_unit.hide = hide;
        script_unit.power_index = hide ? sc_global_unit.WallFactor : 1;
        script_unit.ColculateSolders();
    }

    /// <summary>The ground under a point.</summary>
    Vector3 PositionNormal(Vector3 place) => script_game.GetPosition(place);

    bool IsAt(sc_global_unit entity, float step) => (entity.Position - Owner.Position).Flat().Length() < entity.global_unit.scale + step;

    /// <summary>As far short of an entity as it is large, on this army's side of it.</summary>
    Vector3 HaltBefore(sc_global_unit entity)
    {
        var way = (entity.Position - Owner.Position).Flat();
        return entity.Position - (way == Vector3.Zero ? Owner.Forward : way.Unit()) * entity.global_unit.scale;
    }

    void Move(float seconds)
    {
        if (target is { hide: true }) target = null;
        if (target != null) Pursue(target);

        var way = ((have_point ? point_position : target_position) - Owner.Position).Flat();
        float step = local_speed * seconds;
        if (way != Vector3.Zero) Owner.Rotation = Rotations.Along(way);
        Owner.Position += way.Unit() * MathF.Min(step, way.Length());

        // The corners are walked out in full, since cutting them short would miss bridges and passes.
        bool reached = way.Length() <= step, arrived = target == null ? reached && !have_point : IsAt(target, step);
        if (reached && have_point) NextNMAPoint();
        if (arrived) Owner.Position = target == null ? target_position : HaltBefore(target);
        Owner.Position = PositionNormal(Owner.Position);
        if (!arrived) return;

        Stop();
        if (target != null) script_unit.HitUnit(target);
    }
}

using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Controls;

// The locked enemy, the aim point, the aim assist and the lance.
public sealed partial class sc_player
{
    const float SearchSeconds = 0.5f;
    const float BowLockDistance = 60, BowLockAngle = 30, HandLockDistance = 5;
    const float AssistAngle = 45, AssistRate = 5, MeleePitch = 20;
    const float AimRange = 5000, OpenSkyDistance = 500;
    const float MarkerHeight = 0.2f;
    const int LanceSpeedFactor = 6;

    /// <summary>Aim assist is on.</summary>
    public bool find_enemy;

    /// <summary>The body of the enemy whom he is locked on.</summary>
    public SceneObject? enemy;

    public IPerson? script_man_enemy;

    /// <summary>An animal for the aim assist to point his bow at.</summary>
    public IAnimal? script_animal;

    /// <summary>The ring under the locked enemy.</summary>
    public Template? target_plane_ob;

    public SceneObject? target_plane;

    /// <summary>What his aim can rest on.</summary>
    public int layer_mask_cross = Layers.Mask(Layers.World, Layers.People, Layers.Animals);

    /// <summary>Entry 0 is the lance's crosshair.</summary>
    public Texture[] textures = [];

    public bool horse_cross;
    public Vector3 horse_cross_poss;

    /// <summary>The heading that he looks along.</summary>
    float ViewYaw => (horse ? camera_child : _camera).Yaw;

    public void FindEnemy()
    {
        After(SearchSeconds, FindEnemy);
        if (script_man is { IsAlive: true } man) LockOn(man);
    }

    void LockOn(sc_man_new man)
    {
        if (man.weapon_current is not { } held) return;
        enemy = null;
        float nearest = held.IsBow ? BowLockDistance : HandLockDistance, straightest = BowLockAngle;
        var eye = man.Owner.Position + Vector3.UnitY * Archery.ChestHeight;

        // Everyone, not one team's list: in a bout his opponents are a third side, which has none.
        foreach (var body in script_game.units)
        {
            float away = man.Owner.DistanceTo(body);
            if (away >= nearest || body.Get<IPerson>() is not { team: > Team.Bystander } person || person.team == man.team) continue;
            if (person.unit.type == ClassGlobalUnit.Citizen && !man.wanted) continue;
            float aside = held.IsBow ? Functions.AngleSingle180Abs(man.HeadingTo(body.Position) - ViewYaw) : 0;
            if ((held.IsBow && aside >= straightest) || !Physics.Sees(eye, body, Archery.ChestHeight, script_game.layer_mask_kick)) continue;
            (enemy, script_man_enemy, nearest, straightest) = (body, person, away, aside);
        }

        if (enemy is not null) man.Enemy(script_man_enemy);
    }

    protected override void OnGui()
    {
        if (!horse_cross || script_game.pause || WorldGauge.Corner(Engine, horse_cross_poss) is not { } corner) return;
        Engine.Gui.Depth = sc_game.BehindTheHud;
        Engine.Gui.Picture(new Rect(corner, new Vector2(WorldGauge.Size(Screen))), textures[0], Colour.White);
    }

    void SetAimAssist(bool on)
    {
        but_aim.pressed = find_enemy = on;
        but_fire1.Enabled = but_defence1.Enabled = !on;
    }

    void Aim(sc_man_new man)
    {
        if (but_aim.down_pressed)
        {
            SetAimAssist(!find_enemy);
            Preferences.Set(SaveKeys.Aim, find_enemy ? 1 : 0);
        }

        // At a gallop he covers more ground between two searches than they reach, and would swing through a man unawares.
        if (man.hit_horse) LockOn(man);
        if (script_man_enemy is not { IsAlive: true }) enemy = null;
        MarkEnemy();
        Charge(man);
        man.target_position = PointUnderCrosshair();
        if (enemy is not null && find_enemy && fight) AssistAim(man, enemy);
    }

    void MarkEnemy()
    {
        if (target_plane is null) return;
        target_plane.Active = enemy is not null;
        if (enemy is not null)
            target_plane.Position = ((script_man_enemy as sc_man_new)?.script_horse?.Owner ?? enemy).Position + Vector3.UnitY * MarkerHeight;
    }

    void Charge(sc_man_new man)
    {
        horse_cross = man.IsCouched;
        if (!horse_cross) return;
        var tip = man.script_horse!.spear_pont;
        float reach = man.weapon_current!.Reach;

        man.ThrustLance(LanceSpeedFactor);
        horse_cross_poss = Physics.CastRay(tip.Position, tip.Forward, reach + 1, out var hit, layer_mask_cross)
            ? hit.Point
            : tip.Position + tip.Forward * reach;
    }

    Vector3 PointUnderCrosshair()
    {
        // From level with the player onward: he must not turn round to shoot whoever stands between him and the camera.
        var lens = script_camera.camera_main_transform;
        var from = lens.Position + lens.Forward * Math.Max(Vector3.Dot(camera_child.Position - lens.Position, lens.Forward), 0);
        return Physics.CastRay(from, lens.Forward, AimRange, out var hit, layer_mask_cross) ? hit.Point : lens.Position + lens.Forward * OpenSkyDistance;
    }

    void AssistAim(sc_man_new man, SceneObject locked)
    {
        bool archer = man.weapon_current is { IsBow: true };
        var look = Rotations.EulerAlong(archer ? AimBow(man, locked) - camera_child.Position : locked.Position - man.Owner.Position);
        if (Functions.AngleSingle180Abs(ViewYaw - look.Y) >= AssistAngle)
        {
            enemy = null;
            return;
        }

        float share = AssistRate * FrameTime;
        if (!horse) _camera.Yaw = Maths.BlendAngle(_camera.Yaw, look.Y, share);
        else if (archer) script_camera.lt_angle = Maths.BlendAngle(script_camera.lt_angle, look.Y - man.Owner.Yaw, share);
        script_camera.rotate_y = Maths.BlendAngle(script_camera.rotate_y, archer ? look.X : MeleePitch, share);
    }

    /// <summary>Sets the bow's aim point, and gives the point that the view should turn to.</summary>
    Vector3 AimBow(sc_man_new man, SceneObject locked)
    {
        const float AboveAnimal = 0.1f;
        var lift = Vector3.UnitY * (Archery.Lift(man.Owner.Position, locked.Position) + (script_animal is null ? Archery.ChestHeight : AboveAnimal));
        man.target_position = (script_animal?.target_bone ?? locked).Position + lift;
        return locked.Position + lift;
    }
}

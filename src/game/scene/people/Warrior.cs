using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>What the battle fighter and its test copy have in common: a body, a saddle, a guard, and the way they take a blow.</summary>
public abstract partial class Warrior : Fighter
{
    // Body templates are modelled at a tenth of their size.
    protected const float CapsuleRadius = 0.03f, CapsuleHeight = 0.18f, CapsuleCentre = CapsuleHeight / 2;

    const float FullSteerAngle = 30;
    const float LeanDamping = 0.5f;

    public bool old_fight;

    /// <summary>1 to run, 0.5 to walk.</summary>
    public float speed = 1;

    public float rotation_speed = 5;
    public float rotation_ver;
    public float horse_steer;
    public sc_horse? script_horse;
    public CapsuleCollider capsule = null!;
    public RigidBody _rigidbody = null!;

    public bool horse => script_horse is not null;

    public override Vector3 Velocity => script_horse?.Velocity ?? _rigidbody.IfExists()?.Velocity ?? Vector3.Zero;

    protected abstract void OnCue(Cue cue);

    /// <summary>Makes his own object a solid, dressed body that answers to its clips.</summary>
    protected void Embody(Outfit outfit)
    {
        if (!player) Owner.Layer = Layers.People;
        capsule = Owner.Get<CapsuleCollider>()
            ?? Owner.Add(new CapsuleCollider { Radius = CapsuleRadius, Height = CapsuleHeight, Centre = Vector3.UnitY * CapsuleCentre });
        capsule.Surface = script_game.player_material;
        _rigidbody = Owner.Get<RigidBody>() ?? Owner.Add(new RigidBody { Mass = Mass, FixedRotation = true });

        Equip(Owner, outfit);
        animator.Set(FighterParameters.OldFight, old_fight);
        animator.Cued += OnCue;
    }

    protected void Turn(float heading, float rate) => Owner.Rotation = Rotations.FromYaw(Maths.BlendAngle(Owner.Yaw, heading, rate * FrameTime));

    protected sc_horse SpawnHorse(ClassObject item)
    {
        var mount = Dresser.Dye(Scene.Spawn(Dresser.ModelOf(item), Owner.Position, Owner.Rotation));

        // The player's aim and camera look through his horse as they do through him.
        if (player)
            foreach (var collider in mount.AllBelow<Collider>()) collider.Owner.Layer = Layers.Player;
        return mount.Get<sc_horse>() ?? mount.Add<sc_horse>();
    }

    protected void SetSeated(bool riding)
    {
        animator.Set(FighterParameters.Horse, riding);
        capsule.IsTrigger = _rigidbody.Kinematic = riding;
    }

    /// <summary>A move order with its sideways part replaced by the rein that brings his horse round to a heading.</summary>
    protected Vector3 Steer(sc_horse mount, float heading, Vector3 order)
    {
        horse_steer = Math.Clamp(Maths.SignedAngle(heading - mount.Owner.Yaw) / FullSteerAngle, -1, 1);
        return new Vector3(horse_steer, 0, order.Z);
    }

    protected void Drive(sc_horse mount, Vector3 order)
    {
        SitOn(mount);
        mount.SetThrottle(order.Flat());
        horse_steer = 0;
    }

    protected void SitOn(sc_horse mount)
    {
        Owner.SetPose(mount.bone.Position, mount.bone.Rotation);
        animator.Ease(FighterParameters.RidingSpeed, Vector3.Dot(mount.Velocity, mount.Owner.Forward), LeanDamping, FrameTime);
        animator.Set(FighterParameters.SaddlePitch, -float.RadiansToDegrees(MathF.Asin(Vector3.Dot(Owner.Forward, mount.Owner.Up))));
    }
}

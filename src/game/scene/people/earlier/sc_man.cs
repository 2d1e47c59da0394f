using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>
/// The earlier fighter design, which the town's people are of: a bare object with a rigid body and a collider, under which he
/// builds his body. Whoever places him sets his unit and his team before he starts.
/// </summary>
public sealed partial class sc_man : Fighter
{
    // A little taller than his eyes, so that a line of sight starts inside it.
    const float CapsuleRadius = 0.3f, CapsuleHeight = 1.82f;

    /// <summary>The body model.</summary>
    public SceneObject body = null!;

    /// <summary>Whoever last hurt him; for a guard, whomever he is after.</summary>
    public SceneObject? enemy;

    RigidBody rigidBody = null!;
    Collider capsule = null!;

    public override Vector3 Velocity => rigidBody.IfExists()?.Velocity ?? Vector3.Zero;

    protected override bool HandsAreBusy => attack || defence;

    /// <summary>Gives an empty object what a person of this design needs, and the person himself.</summary>
    public static sc_man AddTo(SceneObject root, ClassGlobalUnit unit, int team)
    {
        root.Layer = Layers.People;
        root.Add(new RigidBody { Mass = Mass, FixedRotation = true });
        root.Add(new CapsuleCollider { Radius = CapsuleRadius, Height = CapsuleHeight, Centre = Vector3.UnitY * (CapsuleHeight / 2) });
        return root.Add(new sc_man { unit = unit, team = team, health = unit.health });
    }

    protected override void OnStart()
    {
        (rigidBody, capsule) = (Owner.Require<RigidBody>(), Owner.Require<Collider>());
        Enlist();
        CreateUnit();
    }

    protected override void OnFrame()
    {
        // Some windows let time run on behind them, and he would slide the length of the street.
        capsule.Friction = run && !script_game.pause ? SlidingFriction : StandingFriction;
        if (script_game.pause) return;

        FeelGround();
        ServeWantedTime();
        Move();
        if (attack) CarryOnAttack();
    }

    void CreateUnit()
    {
        var outfit = Outfit.Draw(unit, Random);
        body = Owner.AddChild(Dresser.ModelOf(script_info.objects[outfit.BodyItem]));
        Equip(body, outfit);
    }
}

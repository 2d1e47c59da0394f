using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>The fighter on every spawned person. A bot brain or the player controller gives him his orders, frame by frame.</summary>
public sealed partial class sc_man_new : Fighter
{
    const float GuardRate = 5;
    const float ReactionDamping = 0.15f;

    // Body templates are modelled at a tenth of their size.
    const float CapsuleRadius = 0.03f, CapsuleHeight = 0.18f, CapsuleCentre = CapsuleHeight / 2;

    /// <summary>The item id of the body armour that the spawner chose.</summary>
    public int body_random;

    public bool old_fight;

    /// <summary>While it is active he is held at this point.</summary>
    public SceneObject? position_point;

    /// <summary>He has to be let go once <see cref="position_point"/> no longer holds him.</summary>
    public bool set_position;

    /// <summary>The brain that takes over when he is let go.</summary>
    public sc_bot_new? script_bot;

    public CapsuleCollider capsule = null!;
    public RigidBody _rigidbody = null!;

    public override Vector3 Velocity => script_horse?.Velocity ?? _rigidbody.IfExists()?.Velocity ?? Vector3.Zero;

    protected override bool HandsAreBusy => kick != 0 || shield_index != 0;

    protected override void OnStart()
    {
        Enlist();
        CreateUnit();
    }

    protected override void OnFrame()
    {
        if (script_game.pause) return;
        ServeWantedTime();
        animator.Ease(FighterParameters.Shield, shield_index, ReactionDamping, FrameTime);
        shielding = Maths.Blend(shielding, shield_index, GuardRate * FrameTime);

        if (script_horse is not null) Ride(script_horse);
        else Walk();
        direction_temp = direction_temp_simple = Vector3.Zero;

        FollowPin();
        Burn();
    }

    // Horse and arms have been posed by now.
    protected override void OnLateFrame()
    {
        if (script_horse is not null) SitOn(script_horse);
        if (arrow_active && weapon_current?.temp_object is { Active: true } nocked) nocked.Face(Bones.hand_l.Position);
    }

    void CreateUnit()
    {
        if (!player) Owner.Layer = Layers.People;
        capsule = Owner.Get<CapsuleCollider>()
            ?? Owner.Add(new CapsuleCollider { Radius = CapsuleRadius, Height = CapsuleHeight, Centre = Vector3.UnitY * CapsuleCentre });
        capsule.Surface = script_game.player_material;
        _rigidbody = Owner.Get<RigidBody>() ?? Owner.Add(new RigidBody { Mass = Mass, FixedRotation = true });

        var outfit = Outfit.Draw(unit, Random) with { body = body_random };
        Equip(Owner, outfit);
        animator.Set(FighterParameters.OldFight, old_fight);
        animator.RootMotion = false;
        animator.Cued += OnCue;

        if (outfit.horse != ItemId.None && script_fight is { castle: false, horses: true }) CreateHorse(script_info.objects[outfit.horse]);
    }

    void OnCue(Cue cue)
    {
        if (death) return;
        switch (cue.Name)
        {
            case FighterEvents.DefenceEnemy: DefenceEnemy(); break;
            case FighterEvents.HitEnemy: HitEnemy(cue.Value); break;
            case FighterEvents.KickFalse: KickFalse(); break;
            case FighterEvents.HitHorse: HitHorse(); break;
            case FighterEvents.HitHorseFalse: HitHorseFalse(); break;
            case FighterEvents.ActivateArrow: ActivateArrow(); break;
            case FighterEvents.BowReleaseSound: BowReleaseSound(); break;
            case FighterEvents.Shoot: Shoot(); break;
        }
    }

    void FollowPin()
    {
        if (position_point is { ActiveInScene: true })
        {
            Owner.Position = position_point.Position;
        }
        else if (set_position)
        {
            script_bot?.other_doing = false;
            _rigidbody.Kinematic = false;
            (position_point, set_position) = (null, false);
        }
    }
}

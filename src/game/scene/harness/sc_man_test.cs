/*
 * Drives a test fighter from orders given by a controller, on foot or on a horse. Run and RotateTo
 * leave a movement order in direction_temp, which OnFrame spends through Walk or Drive and then
 * clears. Kick and Shield share the kick and shield_index fields, so that a swing and a raised
 * guard exclude each other. The clips answer through OnCue, which ends swings, tests whether a
 * blow reached the enemy and handles the bow.
 */
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Harness;

/// <summary>A fighter for trying out clips. His steps carry him, his shield never fails him, and his blows hurt nobody.</summary>
public sealed class sc_man_test : Warrior
{
    const float OrderRate = 3;
    const float PressDownFrom = 0.2f, PressDown = 5;
    const int StackExperiencePerLevel = 10;
    const float CorpseSeconds = 20;

    /// <summary>What the scene gives him to wear and carry. His shield is always the same.</summary>
    public required Outfit outfit;

    /// <summary>The walk that he shows, in his own frame.</summary>
    public Vector3 direction;

    /// <summary>This frame's order, in his own frame.</summary>
    public Vector3 direction_temp;

    /// <summary>His last blow would have reached his enemy.</summary>
    public bool Reached { get; private set; }

    public void CreateUnit() => CreateShield(shield_num = ItemId.HeaterShield);

    public void CreateHorse(ClassObject item)
    {
        if (horse || death) return;
        script_horse = SpawnHorse(item);
        SetSeated(true);
    }

    /// <summary>
    /// The order is stored before the turn because, on a horse, RotateTo reads it and replaces it
    /// with what Steer returns.
    /// </summary>
    public void Run(Vector3 inOwnFrame, float heading, bool rotate)
    {
        direction_temp = inOwnFrame;
        if (rotate) RotateTo(heading);
    }

    public void RotateTo(float heading)
    {
        if (script_horse is not null) direction_temp = Steer(script_horse, heading, direction_temp);
        else Turn(heading, rotation_speed);
    }

    public void RotateVer(float pitch) => animator.Ease(FighterParameters.AimPitch, rotation_ver = pitch, ReactionDamping, FrameTime);

    /// <summary>
    /// Ignored while a swing is under way or with no weapon. The guard is lowered before kick is
    /// set; the other way round, Shield would see a swing and call KickFalse on it.
    /// </summary>
    public void Kick()
    {
        if (kick != 0 || weapon_current is null) return;
        Shield(0);
        animator.Set(FighterParameters.Kick, kick = Random.Pick(weapon_current.anim));
    }

    /// <summary>
    /// Zero or more sets the guard to that value, and a negative order toggles it: 1 - 0 raises it,
    /// 1 - 1 lowers it. Nothing happens without a shield, without a weapon or with a bow in hand.
    /// </summary>
    public override void Shield(int order)
    {
        if (!have_shield || weapon_current is not { IsBow: false }) return;
        if (kick != 0) KickFalse();
        shield_index = order >= 0 ? order : 1 - shield_index;
    }

    public override void ShieldDamage(int power, int material)
    {
        if (shield is null) return;
        script_game.Play(script_game.sound_shield_damage, material, Owner.Position);
        // The sound is played for each hit, but the guard drops and the shield breaks only when
        // WearShield returns true.
        if (!WearShield(power)) return;
        Shield(0);
        BreakShield();
    }

    public override void Damage(float power, Vector3 position, int material, IPerson? killer)
    {
        if (death) return;
        float wound = Wound(power, position);
        // The cast comes before the division, so both round down: a wound of 57.9 gives 57, then 5
        // experience, and one below 10 gives none.
        if (killer is { player: true }) script_game.AddExperience((int)wound / 10);
        Suffer(wound, material, killer, StackExperiencePerLevel);
    }

    public override void Death()
    {
        if (death) return;
        animator.Set(FighterParameters.Death, true);
        // Made kinematic first, so that forces stop moving him even if the destruction takes
        // effect later.
        _rigidbody.Kinematic = true;
        _rigidbody.Destroy();
        capsule.Destroy();
        Fall(CorpseSeconds);
    }

    public void HitTarget(SceneObject bullet, SceneObject target) => script_game.HitTarget(Owner, bullet, target);

    protected override bool Blocks(bool fromAhead) => fromAhead && shield_index == 1;

    protected override void OnStart()
    {
        Enlist();
        // The outfit's own shield is left out because CreateUnit hangs the fixed one straight
        // after.
        Embody(outfit with { shield = ItemId.None });
        CreateUnit();
    }

    protected override void OnFrame()
    {
        if (script_game.pause) return;
        animator.Ease(FighterParameters.Shield, shield_index, ReactionDamping, FrameTime);
        if (script_horse is not null) Drive(script_horse, direction_temp);
        else Walk();
        // An order lasts one frame, so he slows to a stop unless Run is called again. A paused
        // frame returns earlier and leaves the order in place.
        direction_temp = Vector3.Zero;
    }

    // The horse has been posed by now.
    protected override void OnLateFrame()
    {
        if (script_horse is not null) SitOn(script_horse);
    }

    protected override void OnCue(Cue cue)
    {
        if (death) return;
        switch (cue.Name)
        {
            case FighterEvents.DefenceEnemy: DefenceEnemy(halved: false); break;
            case FighterEvents.HitEnemy: HitEnemy(); break;
            case FighterEvents.KickFalse: KickFalse(); break;
            case FighterEvents.ActivateArrow: ActivateArrow(); break;
            case FighterEvents.BowReleaseSound: script_game.Play(script_game.sound_release_bow, Owner.Position); break;
            case FighterEvents.Shoot: BowShootSound(); break;
        }
    }

    void Walk()
    {
        // Eases toward the order instead of jumping to it: in a frame of 0.02 seconds the blend
        // factor is 0.06. With no order the goal is zero, so the walk dies away.
        direction = Maths.Blend(direction, direction_temp * speed, OrderRate * FrameTime);
        animator.Set(FighterParameters.DirectionForward, direction.Z);
        animator.Set(FighterParameters.DirectionSideways, direction.X);
        EaseReaction();
        if (direction.Length() > PressDownFrom) _rigidbody.Push(-Vector3.UnitY * PressDown);
    }

    /// <summary>
    /// Only records the result and deals no damage. The enemy must be within the swing's arc, be
    /// the object that the line meets, and be nearer than the weapon's reach plus the arm's.
    /// Without an enemy or a weapon the result is false.
    /// </summary>
    void HitEnemy() => Reached =
        enemy is { } aimedAt && weapon_current is { } held && AngleTo(aimedAt.Position) < SwingArc &&
        Physics.CastLine(Owner.Position + Vector3.UnitY * SwingHeight, aimedAt.Position + Vector3.UnitY * SwingHeight,
            out var met, script_game.layer_mask_kick) &&
        met.Object == aimedAt && met.Distance < held.Reach + ArmReach;

    void BowShootSound()
    {
        PutArrowAway();
        script_game.Play(script_game.sound_shot_bow, Owner.Position);
    }
}

using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

// Swings and shots, timed by how far their clips have come.
public sealed partial class sc_man
{
    const float SwingHeight = 1.4f, SwingSpread = 0.1f;
    const float ShoutDelay = 0.5f;
    const int BowPowerFactor = 5;
    const float SwingEnd = 0.8f, ShotEnd = 0.87f;

    static readonly (float From, float To) Blow = (0.55f, 0.7f), Draw = (0.15f, 0.2f), Loose = (0.5f, 0.6f);

    /// <summary>An attack is under way.</summary>
    public bool attack;

    /// <summary>It has landed, or its arrow has left.</summary>
    public bool kick;

    /// <summary>It is a swing that has yet to land.</summary>
    public bool can_attack;

    /// <summary>Its clip number.</summary>
    public int attack_num;

    string attackState = "";

    /// <summary>How far its clip had come by the last frame, and by this one.</summary>
    (float Before, float Now) progress;

    public override float? SwingReach => can_attack ? weapon_current?.Reach : null;

    /// <summary>Starts an attack, unless one is under way.</summary>
    public void Attack()
    {
        // The puppet has to see one attack end, or it would not start the same one afresh.
        if (attack || weapon_current is not { } held || animator.Playing(FighterParameters.AttackLayer).Is(attackState)) return;

        (attack, attack_num, progress) = (true, held.IsBow ? held.anim[0] : Random.Pick(held.anim), default);
        attackState = FighterParameters.AttackState(attack_num);
        animator.Set(FighterParameters.Attack, attack_num);
        if (held.IsBow) return;

        animator.Set(FighterParameters.WeaponHit, false);
        After(ShoutDelay, AttackSound);
        SetGuard(false);
    }

    public void AttackFalse()
    {
        animator.Set(FighterParameters.Attack, 0);
        attack = kick = can_attack = false;
    }

    public void BowReleaseSound() => script_game.Play(script_game.sound_release_bow, Owner.Position);

    public void BowShootSound() => script_game.Play(script_game.sound_shot_bow, Owner.Position);

    public void HitTarget(SceneObject bullet, SceneObject hit) => script_game.HitTarget(Owner, bullet, hit);

    void CarryOnAttack()
    {
        var state = animator.Playing(FighterParameters.AttackLayer);
        if (state.Is(attackState)) progress = (progress.Now, state.Progress);
        if (!run) RotateTo(HeadingTo(target_position));

        if (weapon_current is { IsBow: true } bow) DrawAndLoose(bow);
        else if (weapon_current is { } held && !kick) Swing(held);
        if (progress.Now > (weapon_current is { IsBow: true } ? ShotEnd : SwingEnd)) AttackFalse();
    }

    /// <summary>Whether this frame has touched a stretch of the clip. A slow frame may step right over one.</summary>
    bool Reaches((float From, float To) stretch) => progress.Now > stretch.From && progress.Before < stretch.To;

    void DrawAndLoose(ClassWeapon bow)
    {
        var from = Owner.Position + Vector3.UnitY * Archery.ChestHeight;
        var aim = Rotations.EulerAlong(target_position - from);
        animator.Set(FighterParameters.AimPitch, aim.X);
        if (kick) return;

        if (Reaches(Draw) && bow.temp_object is { Active: false } arrow)
        {
            BowReleaseSound();
            arrow.Active = true;
        }

        if (!Reaches(Loose)) return;
        bow.temp_object?.Active = false;
        script_game.AttackArcher(null, from, aim, power + accuracy + BowPowerFactor * (int)bow.Power, accuracy, ArrowKind.Plain);
        BowShootSound();
        kick = true;
    }

    void Swing(ClassWeapon held)
    {
        can_attack = true;
        if (!Reaches(Blow)) return;

        shield_collider?.Layer = Layers.IgnoreRays;
        bool met = Probe(-SwingSpread, held, out var hit) || Probe(SwingSpread, held, out hit);
        shield_collider?.Layer = Layers.Shields;
        if (met) Land(hit, held);
    }

    bool Probe(float aside, ClassWeapon held, out RayHit hit) =>
        Physics.CastRay(Owner.Position + Vector3.UnitY * SwingHeight, Owner.Forward + Owner.Right * aside, held.Reach + ArmReach, out hit);

    void Land(RayHit hit, ClassWeapon held)
    {
        var person = hit.Root.Get<IPerson>();
        if (hit.Tag == Tags.Shield)
        {
            animator.Set(FighterParameters.WeaponHit, true);
            AttackFalse();
            person?.ShieldDamage((int)held.Power / 2, held.info.physic_material);
        }
        else if (person is null)
        {
            kick = StrikeObject(hit.Object, held);
        }
        else if (damage && person.team != Team.Bystander && person.team != team)
        {
            person.Damage(held.Power + 2 * power, hit.Point, held.info.physic_material, this);
            kick = true;
        }
    }
}

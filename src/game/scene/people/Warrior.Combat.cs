using Crownmarch.Game.Scene.Figures;

namespace Crownmarch.Game.Scene.People;

// The swing, the guard and the blow that is taken.
public abstract partial class Warrior
{
    /// <summary>The order for <see cref="Shield"/> that raises a lowered guard and lowers a raised one.</summary>
    public const int ToggleGuard = -1;

    protected const float SwingHeight = 1.3f, SwingArc = 45;
    protected const float ReactionDamping = 0.15f;

    const float AlarmDistance = 3;
    const float ReactionSeconds = 0.8f;

    /// <summary>The one whom his swings are aimed at.</summary>
    public IPerson? script_enemy;

    /// <summary>The clip number of the attack under way, or 0.</summary>
    public int kick;

    /// <summary>1 while his guard is raised.</summary>
    public int shield_index;

    /// <summary>He is reeling from a blow.</summary>
    public bool hit;

    /// <summary>The variant of the last swing that reached him.</summary>
    public int hit_index;

    /// <summary>1 when he blocked it.</summary>
    public int hit_shield_index;

    public SceneObject? enemy => script_enemy?.Owner.IfExists();

    public override float? SwingReach => kick != 0 && weapon_current is { IsBow: false } held ? held.Reach : null;

    protected override bool HandsAreBusy => kick != 0 || shield_index != 0;

    /// <summary>1 raises his guard and 0 lowers it. Either breaks off an attack.</summary>
    public abstract void Shield(int order);

    public abstract void Death();

    public void Enemy(IPerson? opponent) => script_enemy = opponent;

    public override void RaiseGuard() => Shield(1);

    public virtual void KickFalse()
    {
        kick = 0;
        animator.Set(FighterParameters.Kick, 0);
        PutArrowAway();
    }

    public override void Hit(float power, Vector3 position, int material, IPerson killer, int swing)
    {
        if (death) return;
        hit_index = swing;
        float angle = AngleTo(killer.Owner.Position);
        bool blocked = Blocks(fromAhead: angle < BlockArc);
        hit_shield_index = blocked ? 1 : 0;
        if (blocked)
        {
            ShieldDamage((int)power / 2, material);
        }
        else
        {
            Damage(2 * power, position, material, killer);
            animator.Set(FighterParameters.DeathDirection, angle < 90 ? 1 : 0);
        }

        if (!death) Reel();
    }

    /// <summary>Sets his guard against a blow, and says whether it holds.</summary>
    protected abstract bool Blocks(bool fromAhead);

    protected void Suffer(float wound, int material, IPerson? killer, int stackExperiencePerLevel)
    {
        health -= (int)wound;
        DamageSound(material);
        if (health > 0) return;

        if (killer is not null) Reward(killer, stackExperiencePerLevel);
        Death();
    }

    protected virtual void Reel()
    {
        animator.Set(FighterParameters.Hit, true);
        if (hit) animator.Set(FighterParameters.DoubleHit, true);
        After(ReactionSeconds, HitFalse);
        KickFalse();
        hit = true;
    }

    protected virtual void HitFalse()
    {
        hit = false;
        animator.Set(FighterParameters.Hit, false);
        animator.Set(FighterParameters.DoubleHit, false);
    }

    protected void EaseReaction()
    {
        animator.Ease(FighterParameters.HitIndex, hit_index, ReactionDamping, FrameTime);
        animator.Ease(FighterParameters.HitShieldIndex, hit_shield_index, ReactionDamping, FrameTime);
    }

    /// <summary>The wind-up. By chance he shouts, which warns a bot who stands near.</summary>
    protected void DefenceEnemy(bool halved)
    {
        script_game.Play(script_game.sound_swing, Owner.Position);
        int chance = level * 3 + 20;
        if (Random.Below(100) < (halved ? chance / 2 : chance)) DefenceEnemyTrue();
    }

    void DefenceEnemyTrue()
    {
        AttackSound();
        if (script_enemy is { IsAlive: true, player: false } && Owner.DistanceTo(script_enemy.Owner) < AlarmDistance) script_enemy.RaiseGuard();
    }

    protected void ActivateArrow() => weapon_current?.temp_object?.Active = true;

    protected void PutArrowAway() => weapon_current?.temp_object?.Active = false;
}

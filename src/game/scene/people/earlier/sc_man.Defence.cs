using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

// Guarding, being hurt and dying, and what the law makes of it.
public sealed partial class sc_man
{
    const int StackExperiencePerLevel = 10;
    const float CorpseSeconds = 20;
    const int FallsForward = 1, FallsBackward = 2;

    /// <summary>His shield is raised.</summary>
    public bool defence;

    /// <summary>True raises his shield; false raises a lowered one and lowers a raised one.</summary>
    public void Defence(bool raise)
    {
        if (!attack && have_shield && weapon_current is { IsBow: false }) SetGuard(raise || !defence);
    }

    public override void RaiseGuard() => Defence(true);

    /// <summary>A blow of the current design, which looks through shields and leaves the block to him.</summary>
    public override void Hit(float power, Vector3 position, int material, IPerson killer, int swing)
    {
        if (death) return;
        bool blocked = defence && AngleTo(killer.Owner.Position) < BlockArc;
        if (blocked)
        {
            Blame(killer);
            ShieldDamage((int)power / 2, material);
        }
        else
        {
            Damage(power, position, material, killer);
        }

        if (attack) return;
        animator.Set(FighterParameters.HitIndex, swing);
        animator.Set(FighterParameters.HitShieldIndex, blocked);
        animator.Set(FighterParameters.Hit, true);
    }

    public override void ShieldDamage(int power, int material)
    {
        if (shield is null) return;
        script_game.Play(script_game.sound_shield_damage, material, Owner.Position);
        if (full || !WearShield(power)) return;
        SetGuard(false);
        BreakShield();
    }

    public override void Damage(float power, Vector3 position, int material, IPerson? killer)
    {
        if (death) return;
        if (killer is not null) Blame(killer);

        int wound = (int)Wound(power, position);
        if (killer is { player: true }) script_game.AddExperience(wound / 10);
        health -= wound;
        DamageSound(material);
        if (health > 0) return;

        if (team == Team.Player) killer?.Wanted();
        if (killer is not null) Reward(killer, StackExperiencePerLevel);
        Death(position);
    }

    /// <param name="position">Where the blow fell. He falls away from it.</param>
    public void Death(Vector3 position)
    {
        if (death) return;
        animator.Set(FighterParameters.Death, AngleTo(position) < 90 ? FallsBackward : FallsForward);
        SetGuard(false);
        AttackFalse();

        foreach (var mind in Owner.Components.OfType<BotBehaviour>()) mind.Destroy();
        Owner.Get<sc_bot>()?.Destroy();
        capsule.Destroy();
        rigidBody.Destroy();
        Fall(CorpseSeconds);
    }

    void Blame(IPerson attacker)
    {
        if (attacker.wanted || unit.type == ClassGlobalUnit.Citizen) attacker.Wanted();
        enemy = attacker.Owner;
    }

    void SetGuard(bool raised) => animator.Set(FighterParameters.Defence, defence = raised);
}

using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues.Woods;

// Seeing somebody, and biting or fleeing.
public sealed partial class sc_animal
{
    const float SightSeconds = 1, BiteDelay = 0.5f;
    const float FlightDistance = 30;

    /// <summary>Its eyes, where its sight and its bite start from.</summary>
    public required SceneObject see_point;

    /// <summary>How far it sees.</summary>
    public int run_distance = 30;

    /// <summary>How far it bites at a size of 1.</summary>
    public float damage_distance = 2;

    /// <summary>At 99 it is never angry, and at -1 always.</summary>
    public int fear = 50;

    /// <summary>It attacks rather than flees.</summary>
    public bool angry;

    /// <summary>It is angry and has somebody in sight.</summary>
    public bool attack;

    /// <summary>The person in sight.</summary>
    public IPerson? script_enemy;

    /// <summary>The name of its last bite's clip.</summary>
    public string attack_anim = "";

    /// <summary>Draws its temper.</summary>
    public void Angry() => angry = Random.Below(100) > fear;

    /// <summary>Runs straight away from the person in sight.</summary>
    public void RunEnemy()
    {
        if (script_enemy is null) return;
        target_pos = Owner.Position + (Owner.Position - script_enemy.Owner.Position).Flat().Unit() * FlightDistance;
        Run();
    }

    /// <summary>Starts a bite. An animal with no clip for it only stands its ground.</summary>
    public void Attack()
    {
        Stand(anim_attack, sound_attack);
        if (anim_attack.Length == 0) return;
        attack_anim = puppet.Playing(0).Name;
        After(BiteDelay, EnemyDamage);
    }

    void SeeEnemy()
    {
        After(SightSeconds, SeeEnemy);
        script_enemy = Physics.NearestInSight(Owner, see_point.Position, Game.units, run_distance, static _ => true);

        // Or it would stay frozen in its last snarl until it next thought of something to do.
        if (attack && script_enemy is null) Idle();
        attack = angry && script_enemy is not null;
        if (!angry) RunEnemy();
    }

    void Pursue(IPerson prey)
    {
        target_pos = prey.Owner.Position;
        if ((target_pos - Owner.Position).Flat().Length() >= damage_distance * scale)
        {
            if (!IsBiting) Run();
            return;
        }

        RotateTo(target_pos);
        if (!IsBiting) Attack();
    }

    bool IsBiting => puppet.IsPlaying(attack_anim);

    void EnemyDamage()
    {
        if (script_enemy is not { IsAlive: true } prey) return;
        if (!Physics.CastLine(see_point.Position, prey.Owner.Position + Vector3.UnitY * Archery.ChestHeight, out var hit)) return;

        var bitten = hit.Root.Get<IPerson>();
        if (hit.Tag == Tags.Shield) bitten?.ShieldDamage(damage, HitMaterial.Bite);
        else bitten?.Damage(damage, Owner.Position, HitMaterial.Bite, null);
    }
}

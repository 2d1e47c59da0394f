using Crownmarch.Game.Scene.Figures;

namespace Crownmarch.Game.Scene.People;

// Swings and shots. The clips say when they land.
public sealed partial class sc_man_new
{
    const float BowPowerFactor = 2.8f;

    /// <summary>Where a swing that has met nothing finds an animal.</summary>
    const float LowSwingHeight = 0.5f;

    /// <summary>
    /// A rider cuts at whoever he passes. The cone ahead that serves on foot is measured from where he sits, over the horse's
    /// middle, and a man standing beside the horse is within 45 degrees of the rider's heading only while he is still ahead by
    /// at least as much as he stands aside. From the saddle the reach (a metre and the weapon's) then falls short of him once
    /// he stands 1.3 m from the horse's middle with a short sword, 1.6 m with a knightly one, however the blow is timed and
    /// even with the horse at rest; nearer in, it meets him over about half a metre of the pass, less than a galloping horse
    /// covers between two tests of the swing. Held to that cone, the player's blow from the saddle landed only on a man whom
    /// his horse all but ran down, and only when the swing was started at the one right moment. The bots ride their passes to
    /// the metre and are left as they are.
    /// </summary>
    const float SaddleSwingArc = 90;

    float ArcOfSwing => horse && player ? SaddleSwingArc : SwingArc;

    /// <summary>The player looks over his sword shoulder, so what is under his crosshair stands to that side of him.</summary>
    static readonly float[] SweepAngles = [0, 18, 36, 54];

    /// <summary>His swing was interrupted, so its blow is void.</summary>
    public bool kick_false;

    /// <summary>His own reach, to which the weapon's is added.</summary>
    public float hit_distance = ArmReach;

    /// <summary>The <see cref="ArrowKind"/> that he shoots.</summary>
    public int arrow;

    public bool arrow_active;

    /// <summary>Starts an attack, unless one is under way.</summary>
    public void Kick()
    {
        if (kick != 0 || weapon_current is null) return;
        Shield(0);
        kick = horse ? weapon_current.horse_anim : Random.Pick(weapon_current.anim);
        animator.Set(FighterParameters.Kick, kick);

        // A step into the blow would carry the player past a tree or an animal that is within reach already.
        if (!weapon_current.IsBow) animator.RootMotion = !horse && !(player && ObjectInReach(weapon_current) is not null);
    }

    public override void KickFalse()
    {
        base.KickFalse();
        animator.RootMotion = false;
        arrow_active = false;
    }

    /// <summary>Swings along the line between two points at his enemy, or at an enemy's horse that is in the way.</summary>
    public bool LineCast(Vector3 from, Vector3 to, int swing)
    {
        if (enemy is null || weapon_current is not { } held) return false;
        if (!Physics.CastLine(from, to, out var hit, script_game.layer_mask_kick) || hit.Distance >= held.Reach + hit_distance) return false;

        if (hit.Object == enemy) Strike(script_enemy!, held, hit.Point, swing, speedFactor: 1);
        else if (!StrikeHorse(hit.Object, held, speedFactor: 1)) return false;
        HitHorseFalse();
        return true;
    }

    /// <summary>Swings at whatever lies in one direction from a point. True when anything was in the way, hurt or not.</summary>
    /// <param name="speedFactor">How much his horse's speed adds to the blow.</param>
    public bool RayCast(Vector3 from, Vector3 along, int swing, int speedFactor)
    {
        if (weapon_current is not { } held || !Probe(from, along, held, out var hit)) return false;

        if (hit.Object.Get<IPerson>() is { } person)
        {
            if (person.team == team) return true;
            Strike(person, held, hit.Point, swing, speedFactor);
        }
        else if (!StrikeHorse(hit.Object, held, speedFactor) && !StrikeObject(hit.Object, held))
        {
            return true;
        }

        if (!horse) return true;
        HitHorseFalse();
        Shield(0);
        return true;
    }

    bool Probe(Vector3 from, Vector3 along, ClassWeapon held, out RayHit hit) =>
        Physics.CastRay(from, along, hit_distance + held.Reach, out hit, script_game.layer_mask_kick);

    void HitEnemy(int swing)
    {
        if (kick_false)
        {
            kick_false = false;
            return;
        }

        var from = Owner.Position + Vector3.UnitY * SwingHeight;
        bool landed = enemy is { } aimedAt && AngleTo(aimedAt.Position) < ArcOfSwing &&
            LineCast(from, aimedAt.Position + Vector3.UnitY * script_enemy!.target_height, swing);
        if (!landed && !horse && player && weapon_current is { } held) Sweep(from, held, swing);
    }

    /// <summary>The player's swing when he has no enemy before him: at whoever stands straight ahead, or else at a tree or an animal.</summary>
    void Sweep(Vector3 from, ClassWeapon held, int swing)
    {
        if (!RayCast(from, Owner.Forward, swing, speedFactor: 1) && ObjectInReach(held) is { } thing) StrikeObject(thing, held);
    }

    SceneObject? ObjectInReach(ClassWeapon held)
    {
        var from = Owner.Position + Vector3.UnitY * LowSwingHeight;
        foreach (float angle in SweepAngles)
            if (Probe(from, Aside(angle), held, out var hit) && hit.Object.GetAbove<IDamageable>() is not null) return hit.Object;
        return null;
    }

    Vector3 Aside(float angle) => Rotations.FromYaw(Owner.Yaw + angle).Turn(Vector3.UnitZ);

    float BlowPower(ClassWeapon held, int speedFactor) => held.Power + (2 + (horse ? speedFactor * Velocity.Length() : 0)) * power;

    void Strike(IPerson person, ClassWeapon held, Vector3 point, int swing, int speedFactor)
    {
        if (damage) person.Hit(BlowPower(held, speedFactor), point, held.info.physic_material, this, swing);
    }

    bool StrikeHorse(SceneObject struck, ClassWeapon held, int speedFactor)
    {
        if (sc_horse.Of(struck) is not { } mount || mount.team == team) return false;
        mount.Damage(BlowPower(held, speedFactor), held.info.physic_material);
        return true;
    }

    void BowReleaseSound()
    {
        arrow_active = true;
        script_game.Play(script_game.sound_release_bow, Owner.Position);
    }

    void Shoot()
    {
        arrow_active = false;
        PutArrowAway();
        if (weapon_current is not { IsBow: true } bow) return;
        var from = Owner.Position + Vector3.UnitY * Archery.ChestHeight;
        int strength = power + accuracy + (int)(bow.Power * BowPowerFactor);
        script_game.AttackArcher(this, from, Rotations.EulerAlong(target_position - from), strength, accuracy, arrow);
        script_game.Play(script_game.sound_shot_bow, Owner.Position);
    }
}

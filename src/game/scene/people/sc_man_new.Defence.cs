/*
 * Handles what happens to the fighter when he guards, is hurt or dies. Blows, hard collisions and
 * fire all end in Damage, which scales the wound, credits the player and hands the rest to Suffer.
 * Shield only sets the wanted guard; the frame update eases shielding toward it, and Blocks reads
 * that eased value, so a guard just raised does not stop a blow yet. Burn runs once a frame, and
 * Death leaves a physical body that ColliderFalse later strips of its physics.
 */
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

// Guarding, being hurt and dying.
public sealed partial class sc_man_new
{
    const float BlockingGuard = 0.5f;
    const int StackExperiencePerLevel = 20;
    const float CrushingSpeed = 5, CrushPerSpeed = 2000;
    const float BurnSeconds = 5, BurnInterval = 0.5f, BurnPower = 200;
    const float CorpseSeconds = 10, RestingSpeed = 0.2f, PinnedRestDelay = 7;

    /// <summary>How far up the guard has come, from 0 to 1.</summary>
    public float shielding;

    /// <summary>Flames: he burns for as long as they exist.</summary>
    public SceneObject? fire_man;

    public float fire_man_timer, fire_man_damage_timer;

    /// <summary>
    /// An order of 0 or more is taken as it stands, while a negative one toggles the guard: 1 - 1
    /// gives 0, and 1 - 0 gives 1.
    /// </summary>
    public override void Shield(int order)
    {
        if (weapon_current is { IsBow: true } || (horse && !have_shield)) return;
        // A change of guard in mid-swing cancels the swing.
        kick_false = kick != 0;
        if (kick_false) KickFalse();
        shield_index = order >= 0 ? order : 1 - shield_index;
    }

    protected override bool Blocks(bool fromAhead)
    {
        // A weapon alone parries two blows in three.
        bool blocked = (have_shield || !Random.OneIn(3)) && fromAhead && shielding > BlockingGuard;
        if (!blocked && !have_shield) Shield(0);
        return blocked;
    }

    public override void ShieldDamage(int power, int material)
    {
        script_game.Play(have_shield ? script_game.sound_shield_damage : script_game.sound_weapon_hit, material, Owner.Position);
        if (!have_shield || !WearShield(power)) return;
        // This must come before the shield breaks, because Shield ignores a rider who has none.
        Shield(0);
        BreakShield();
    }

    public override void Damage(float power, Vector3 position, int material, IPerson? killer)
    {
        if (death) return;
        if (killer?.Owner.Exists() == false) killer = null;

        float wound = Wound(power, position);
        if (player) wound *= Harm.PlayerShare(script_info.difficulty);
        // Only health he still has earns experience: a wound of 75 against 40 health gives 40 / 10
        // = 4, and less than 10 gives nothing.
        if (killer is { player: true }) script_game.AddExperience((int)Math.Min(wound, Math.Max(health, 0)) / 10);

        Suffer(wound, material, killer, StackExperiencePerLevel);
    }

    public override void Death()
    {
        if (death) return;
        KickFalse();
        animator.Set(FighterParameters.Death, true);
        Owner.Get<sc_bot_new>()?.Destroy();
        script_horse?.ManDeath();
        script_horse = null;

        capsule.IsTrigger = _rigidbody.Kinematic = false;
        (capsule.Height, capsule.Centre, capsule.Friction) = (CapsuleRadius, Vector3.UnitY * CapsuleRadius, StandingFriction);
        LieAlongGround();
        // A pinned body waits 7 seconds for its first check for rest, any other 1.
        After(position_point.Exists() ? PinnedRestDelay : 1, ColliderFalse);
        Fall(CorpseSeconds);
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Speed > CrushingSpeed && contact.Object.Tag == Tags.DamageObject)
            Damage(contact.Speed * CrushPerSpeed, Vector3.Zero, HitMaterial.Blunt, null);
    }

    protected override void Reel()
    {
        base.Reel();
        kick_false = true;
        animator.RootMotion = !horse;
    }

    protected override void HitFalse()
    {
        base.HitFalse();
        kick_false = false;

        // A swing that he began while reeling still needs its step forward.
        animator.RootMotion &= kick != 0;
    }

    /// <summary>
    /// The short timer deals 200 power every half second, and the long one puts the fire out after
    /// 5 seconds, even if he has died meanwhile.
    /// </summary>
    void Burn()
    {
        if (!fire_man.Exists()) return;
        if (Timers.Laps(ref fire_man_damage_timer, FrameTime, BurnInterval)) Damage(BurnPower, Vector3.Zero, HitMaterial.Blade, null);
        if (Timers.Laps(ref fire_man_timer, FrameTime, BurnSeconds)) fire_man.Destroy();
    }

    /// <summary>Tilts him to the slope, or half of him would lie in the air.</summary>
    void LieAlongGround()
    {
        // The ray starts 1 above him, so it finds ground down to 3 below; failing that he gets no
        // tilt.
        bool grounded = Physics.CastRay(Owner.Position + Vector3.UnitY, -Vector3.UnitY, 4, out var ground, Layers.Mask(Layers.World));
        Owner.Rotation = Rotations.Between(Vector3.UnitY, grounded ? ground.Normal : Vector3.UnitY) * Rotations.FromYaw(Owner.Yaw);
    }

    /// <summary>
    /// Checks again each second until he moves slower than 0.2, so a body still falling keeps its
    /// collider.
    /// </summary>
    void ColliderFalse()
    {
        if (_rigidbody.Velocity.Length() >= RestingSpeed)
        {
            After(1, ColliderFalse);
            return;
        }

        _rigidbody.Destroy();
        capsule.Destroy();
    }
}

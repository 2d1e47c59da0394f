namespace Crownmarch.Game.Scene.Figures;

/// <summary>The parameters of a person's puppet. One repertoire answers to both fighter designs.</summary>
public static class FighterParameters
{
    public const string OldFight = "old_fight";
    public const string Shield = "shield";
    public const string HitIndex = "hit_index";
    public const string HitShieldIndex = "hit_shield_index";
    public const string DirectionForward = "direction_fwd";
    public const string DirectionSideways = "direction_bwd";
    public const string AimPitch = "rotation_ver";
    public const string AimYaw = "rotation_hor";
    public const string Horse = "horse";

    /// <summary>The mount's speed ahead, in metres a second.</summary>
    public const string RidingSpeed = "riding_speed";

    /// <summary>How many degrees the saddle is tipped forward.</summary>
    public const string SaddlePitch = "saddle_pitch";

    public const string Weapon = "weapon";
    public const string HaveShield = "have_shield";
    public const string Kick = "kick";
    public const string Hit = "hit";
    public const string DoubleHit = "double_hit";
    public const string DeathDirection = "death_dir";

    /// <summary>True or 1: he falls as <see cref="DeathDirection"/> says. 2: he falls backward.</summary>
    public const string Death = "death";

    /// <summary>The kind of the weapon in hand, which decides how it is carried. Bare hands until it is set.</summary>
    public const string Stance = "stance";

    // Written by the earlier design only.
    public const string DirectionX = "direction_x";
    public const string DirectionZ = "direction_z";
    public const string Speed = "speed";
    public const string Attack = "attack";
    public const string WeaponHit = "weapon_hit";
    public const string Defence = "defence";

    /// <summary>The layer that holds the attacks.</summary>
    public const int AttackLayer = 1;

    public static string AttackState(int number) => $"attack_{number}";
}

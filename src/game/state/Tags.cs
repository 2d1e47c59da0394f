namespace Crownmarch.Game.State;

/// <summary>The tags by which the rules recognise what they have hit.</summary>
public static class Tags
{
    public const string Horse = "horse";
    public const string Shield = "shield";
    public const string Siege = "siege";
    public const string Gate = "gate";

    /// <summary>Something that moves and that arrows stick to.</summary>
    public const string Dinamic = "dinamic";

    /// <summary>A training target.</summary>
    public const string Target = "target";

    /// <summary>Something that hurts whoever it strikes at speed.</summary>
    public const string DamageObject = "damage_object";

    /// <summary>A piece of something broken.</summary>
    public const string Flindar = "Flindar";

    public const string Untagget = "Untagget";
    public const string Tree = "tree";
    public const string Trigger = "trigger";
    public const string MapCollider = "map_collider";

    /// <summary>The map's kinds of ground, by landscape code.</summary>
    public static readonly IReadOnlyList<string> Landscapes =
        ["ls_g", "ls_s", "ls_d", "ls_em_g", "ls_em_s", "ls_em_d", "ls_m_g", "ls_m_s", "ls_m_d", "ls_g2", "ls_em_g2"];
}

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
}

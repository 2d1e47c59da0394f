namespace Crownmarch.Game.Scene.Figures;

/// <summary>The moments of a person's clips that his fighter acts on.</summary>
public static class FighterEvents
{
    public const string DefenceEnemy = "DefenceEnemy";

    /// <summary>The blow on foot; its value is the swing's variant.</summary>
    public const string HitEnemy = "HitEnemy";

    public const string KickFalse = "KickFalse";
    public const string HitHorse = "HitHorse";
    public const string HitHorseFalse = "HitHorseFalse";
    public const string ActivateArrow = "ActivateArrow";
    public const string BowReleaseSound = "BowReleaseSound";
    public const string Shoot = "Shoot";
}

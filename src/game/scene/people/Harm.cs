namespace Crownmarch.Game.Scene.People;

/// <summary>The arithmetic of wounds.</summary>
public static class Harm
{
    const float HeadHeight = 1.9f;

    /// <summary>The height at which harm that lands nowhere in particular counts.</summary>
    public const float WaistHeight = HeadHeight - 1;

    /// <summary>Every blow is up to half as strong again as its power.</summary>
    public static float Roll(RandomSource random, float power) => random.Real(power, 1.5f * power);

    /// <summary>What is left of a blow after armour. It counts in full on the head and by a good third at the feet.</summary>
    public static float Through(float power, float armour, float heightAboveFeet) =>
        power / (armour / 50 + 1) / (Math.Max(HeadHeight - heightAboveFeet, 0) + 1);

    /// <summary>The share of harm that the player takes.</summary>
    public static float PlayerShare(int difficulty) => (difficulty + 1) * 0.3333f;
}

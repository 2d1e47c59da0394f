namespace Crownmarch.Game.Ui;

/// <summary>How small a caption may be drawn and still be read.</summary>
public static class Legibility
{
    /// <summary>The pixels of ink that a capital, or a Chinese or Japanese character, needs on a small screen to be read.</summary>
    public const float SmallestInk = 11;

    /// <summary>
    /// The floor on a screen of this size, where 1280x720 is 1: fixed on smaller screens, where the eye reads pixels, and growing with
    /// a larger one as all else does, so that no caption looks shrunk beside its neighbours.
    /// </summary>
    public static float LeastInk(float unit) => SmallestInk * Math.Max(1, unit);
}

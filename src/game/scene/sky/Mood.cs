namespace Crownmarch.Game.Scene.Sky;

/// <summary>The light and the air under one sky. They blend along with its pictures, so the land always matches its horizon.</summary>
/// <param name="SunHeight">In degrees.</param>
/// <param name="Clearness">How far one can see, as a share of a clear day's.</param>
public readonly record struct Mood(Colour Horizon, Colour SkyLight, Colour GroundLight, Colour Sunlight, float SunHeight, float Clearness)
{
    public static Mood Blend(in Mood from, in Mood to, float amount) => new(
        Colour.Blend(from.Horizon, to.Horizon, amount),
        Colour.Blend(from.SkyLight, to.SkyLight, amount),
        Colour.Blend(from.GroundLight, to.GroundLight, amount),
        Colour.Blend(from.Sunlight, to.Sunlight, amount),
        Maths.Blend(from.SunHeight, to.SunHeight, amount),
        Maths.Blend(from.Clearness, to.Clearness, amount));
}

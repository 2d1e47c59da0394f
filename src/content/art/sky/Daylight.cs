using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Sky;

/// <summary>The light and air of an outdoor scene at noon, for the weather to take over from.</summary>
/// <param name="Fill">A cool light from the other side, meant to be half as strong as the sun.</param>
public sealed record Daylight(Light Sun, Light Fill, Atmosphere Air)
{
    public const float SunHeight = 42;

    /// <summary>The way the rays travel: onto a castle's front, and across a battlefield.</summary>
    public const float SunYaw = 58;

    public static readonly Vector3 SunRays = Rotations.FromEuler(SunHeight, SunYaw, 0).Turn(Vector3.UnitZ);

    public static Daylight AddTo(Stage scene) => new(
        scene.Add("Sun", euler: new Vector3(SunHeight, SunYaw, 0)).Add(new Light()),
        scene.Add("Fill light", euler: new Vector3(25, SunYaw + 150, 0)).Add(new Light { Colour = Colour.Hex(0x76808F), Intensity = 0.5f }),
        scene.Add("Air").Add(new Atmosphere
        {
            Sky = Skies.Day.NewMaterial(),
            FogColour = Skies.Day.Horizon,
            FogEnd = 1700,
            SkyLight = Colour.Hex(0xA6B2CC),
            GroundLight = Colour.Hex(0x8A8070),
            CloudShade = 0.18f,
        }));

    /// <summary>Lowers and gilds the sun, in a scene without weather.</summary>
    public Daylight TurnToEvening()
    {
        Sun.Owner.Euler = new Vector3(24, SunYaw, 0);
        (Sun.Colour, Sun.Intensity) = (Colour.Hex(0xFFDCA8), 1.25f);
        (Air.Sky, Air.FogColour, Air.SkyLight) = (
            Skies.Evening.NewMaterial(),
            Skies.Evening.Horizon.Mix(Skies.Evening.CloudShadow, 0.45f),
            Colour.Hex(0xA4A4BC));
        return this;
    }

    /// <summary>A warm dimness for a room, to which its fires add the rest.</summary>
    public static Daylight AddIndoors(Stage scene)
    {
        var light = AddTo(scene);
        (light.Sun.Intensity, light.Air.CloudShade, light.Air.FogEnd, light.Air.Sky) = (0.3f, 0, float.PositiveInfinity, null);
        (light.Air.SkyLight, light.Air.GroundLight) = (Colour.Hex(0x8C8C96), Colour.Hex(0x827A74));
        return light;
    }
}

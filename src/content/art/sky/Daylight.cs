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
        scene.Add("Fill light", euler: new Vector3(25, SunYaw + 150, 0)).Add(new Light { Colour = Colour.Hex(0x566074), Intensity = 0.5f }),
        scene.Add("Air").Add(new Atmosphere
        {
            Sky = Skies.Day.NewMaterial(),
            FogColour = Skies.Day.Horizon,
            FogEnd = 1300,
            CloudShade = 0.25f,
        }));

    /// <summary>A warm dimness for a room, to which its fires add the rest.</summary>
    public static Daylight AddIndoors(Stage scene)
    {
        var light = AddTo(scene);
        (light.Sun.Intensity, light.Air.CloudShade, light.Air.FogEnd, light.Air.Sky) = (0.3f, 0, float.PositiveInfinity, null);
        (light.Air.SkyLight, light.Air.GroundLight) = (Colour.Hex(0x857C78), Colour.Hex(0x786858));
        return light;
    }
}

namespace Crownmarch.Game.Scene.Sky;

// The two skies that are blended, and the light under them.
public sealed partial class sc_weather
{
    const float FillShare = 0.5f;
    const float FogStart = 0.1f;

    /// <summary>A blend takes so many game minutes.</summary>
    const float BlendMinutes = 100;

    public readonly Material sky_box = new();
    public required ClassSkyBox sky_box_day, sky_box_night, sky_box_evening, sky_box_clouds;

    // A room keeps its own light and air, and has none of these.
    public Light? light_0, light_1;
    public Atmosphere? air;
    public sc_fog? script_fog;

    public float light_str_day = 0.3f, light_str_night, light_str_morning = 0.2f, light_str_evening = 0.2f, light_str_clouds = 0.2f;

    /// <summary>From the first sky (0) to the second (1), and where that is heading.</summary>
    public float blend, blend_max = 1;

    /// <summary>How much the blend and the light change in a second.</summary>
    public float blend_speed = 0.1f;

    /// <summary>The main light's strength, and where that is heading.</summary>
    public float light_strength, light_str_max;

    /// <summary>The sky that was loaded last.</summary>
    public int index;

    ClassSkyBox firstSky = null!, secondSky = null!;

    /// <summary>Starts blending into a sky. While another blend is under way nothing happens.</summary>
    public void SetSkyBox(ClassSkyBox sky)
    {
        if (sky._index == index || blend is not (0 or 1)) return;
        if (blend == 0) SetSkyBox2(sky);
        else SetSkyBox1(sky);
        blend_max = 1 - blend;
    }

    public void SetSkyBox1(ClassSkyBox sky) => Load(firstSky = sky, static face => face.FirstTexture);

    public void SetSkyBox2(ClassSkyBox sky) => Load(secondSky = sky, static face => face.SecondTexture);

    void Load(ClassSkyBox sky, Func<SkyFace, string> property)
    {
        foreach (var (face, texture) in SkyBox.Faces.Zip(sky.Faces)) sky_box.Set(property(face), texture);
        index = sky._index;
    }

    ClassSkyBox SkyOf(_Time period) => period switch { _Time.evening => sky_box_evening, _Time.night => sky_box_night, _ => sky_box_day };

    float LightOf(_Time period) => period switch
    {
        _Time.morning => light_str_morning,
        _Time.day => light_str_day,
        _Time.evening => light_str_evening,
        _ => light_str_night,
    };

    void PrepareSky()
    {
        air?.Sky = sky_box;
        air?.FogStart = FogStart;
        (color_defuze, blend_speed) = (sky_box.Colour, time_speed / BlendMinutes);
        SetSkyBox1(sky_box_day);
        SetSkyBox2(sky_box_evening);
    }

    void ShowSky()
    {
        sky_box.Set(SkyBox.Blend, blend);
        blend = Maths.Approach(blend, blend_max, FrameTime * blend_speed);
        light_strength = Maths.Clamp01(Maths.Approach(light_strength, light_str_max, FrameTime * blend_speed));

        var mood = Mood.Blend(firstSky.Mood, secondSky.Mood, blend);
        light_1?.Intensity = light_strength * FillShare;
        if (light_0 is not null)
        {
            (light_0.Intensity, light_0.Colour) = (light_strength, mood.Sunlight);
            light_0.Owner.Euler = new Vector3(mood.SunHeight, light_0.Owner.Yaw, 0);
        }

        if (air is null) return;
        (air.SkyLight, air.GroundLight) = (mood.SkyLight, mood.GroundLight);
        air.FogColour = mood.Horizon * sky_box.Colour * (script_fog?.color ?? Colour.White);
        if (script_fog is not null) air.FogEnd = script_fog.Depth * mood.Clearness;
    }
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Sky;

// Clouds gather for an hour, rain falls with thunder and lightning, and the ground dries again.
public sealed partial class sc_weather
{
    public const int Steady = 0, Wetting = 1, Drying = 2;

    const int RainLoudness = 20, ParticlesPerStep = 10;
    const float GatheringMinutes = 60, ShortestRain = 120, LongestRain = 240;
    const float FadePerSecond = 0.1f, WetnessPerFrame = 0.001f;
    const float RainHeight = 10;

    /// <summary>Flashes that came any faster would be a strobe, which some players cannot bear.</summary>
    const float LeastDark = 0.4f, MostDark = 1.6f;

    public required SoundSource audio_source, audio_source_thunder;
    public required Sound sound_rain;

    /// <summary>Clips 0, 3 and 5 come with lightning.</summary>
    public required Sound[] sound_thunder;

    public required Colour[] color_thunder;
    public MeshView? ground_renderer;
    public SceneObject? rain_ob, camera_ob;

    /// <summary>The chance of rain at each full hour, in per cent. Every scene starts with none.</summary>
    public int rain_probability;

    public bool rain, thunder, thunder_light;

    /// <summary>A pause has stopped the sound of the rain.</summary>
    public bool sound_play;

    /// <summary>The seconds since the clouds began to gather, and after how many the rain ends.</summary>
    public float rain_wait_timer, rain_wtm = 5;

    /// <summary>The seconds since thunder last had its chance, and until it next has.</summary>
    public float rain_timer, rain_timer_max = 2;

    public float rain_volume;
    public int rain_particles;

    /// <summary>What the ground's wetness is doing.</summary>
    public int ground = Drying;

    /// <summary>The ground's wetness.</summary>
    public float ground_color;

    // A flash: its speed, the light and the sky colour that it heads for, and those that it returns to.
    public int tl_speed = 100;
    public float tls_random, tls_defuze;
    public Colour thunder_color_random, color_defuze;

    float darkLeft;

    float GatheringSeconds => GatheringMinutes / time_speed;

    public void Rain()
    {
        audio_source.Volume = 0;
        audio_source.Play(sound_rain);
        rain_wtm = Random.Real(ShortestRain, LongestRain) / time_speed;
        rain = true;
    }

    /// <summary>Rain that is falling already.</summary>
    public void ActivateRain()
    {
        Rain();
        ShowWetness(1);
        rain_wait_timer = GatheringSeconds;
        if (_time == _Time.night) return;

        light_strength = light_str_max = light_str_clouds;
        blend = blend_max = 0;
        SetSkyBox1(sky_box_clouds);
    }

    void PrepareRain()
    {
        rain_probability = 0;
        Preferences.Set(SaveKeys.RainVolume, RainLoudness);
        audio_source.Volume = audio_source_thunder.Volume = rain_volume = RainLoudness / 100f;
        rain_particles = Preferences.Int(SaveKeys.RainParticles) * ParticlesPerStep;
        (camera_ob, rain_ob) = (Scene.Find(ObjectNames.Camera), Owner.Child("Rain") ?? rain_ob);
        if (rain_ob?.Get<ParticleEmitter>() is { } drops) (drops.Limit, drops.Rate) = (rain_particles, rain_particles);
    }

    void Hush()
    {
        sound_play |= audio_source.IsPlaying;
        audio_source.Stop();
        audio_source_thunder.Stop();
    }

    void Unhush()
    {
        if (sound_play) audio_source.Play();
        sound_play = false;
    }

    void SoakGround()
    {
        if (ground_renderer is null || ground == Steady) return;
        float target = ground == Wetting ? 1 : 0;
        ShowWetness(Maths.Approach(ground_color, target, WetnessPerFrame));
        if (ground_color == target) ground = Steady;
    }

    void ShowWetness(float wetness)
    {
        ground_color = wetness;
        ground_renderer?.Material.Set(Material.GlossColour, Colour.White * wetness);
    }

    void RunRain()
    {
        if (camera_ob is not null) rain_ob?.Position = camera_ob.Position + Vector3.UnitY * RainHeight;
        rain_wait_timer += FrameTime;
        if (_time != _Time.night && index != sky_box_clouds._index)
        {
            light_str_max = light_str_clouds;
            SetSkyBox(sky_box_clouds);
        }

        if (rain_wait_timer > GatheringSeconds) Pour();
        if (thunder) RunThunder();
        if (rain_wait_timer > rain_wtm && !thunder) Abate();
    }

    void Pour()
    {
        if (rain_ob is { Active: false } && rain_particles > 0) (rain_ob.Active, ground) = (true, Wetting);
        if (audio_source.Volume < rain_volume && rain_wait_timer < rain_wtm) audio_source.Volume += FrameTime * FadePerSecond;

        if (!Timers.Laps(ref rain_timer, FrameTime, rain_timer_max)) return;
        rain_timer_max = Random.Below(5);
        if (Random.OneIn(2) && !thunder) StartThunder();
    }

    void Abate()
    {
        audio_source.Volume -= FrameTime * FadePerSecond;
        if (audio_source.Volume > 0) return;

        audio_source.Stop();
        rain_ob?.Active = false;
        (rain, rain_wait_timer, ground) = (false, 0, Drying);
    }

    void StartThunder()
    {
        int clip = Random.Below(sound_thunder.Length);
        (thunder, thunder_light) = (true, clip is 0 or 3 or 5);
        audio_source_thunder.Play(sound_thunder[clip]);
        if (!thunder_light) return;

        thunder_color_random = Random.Pick(color_thunder);
        (tls_random, tls_defuze) = (light_strength + Random.Real(0.1f, 0.5f), light_strength);
        tl_speed = Random.Exclusive(30, 300);
    }

    void RunThunder()
    {
        if (!audio_source_thunder.IsPlaying && sky_box.Colour == color_defuze) thunder = thunder_light = false;
        if (!thunder_light) return;

        sky_box.Colour = sky_box.Colour.Toward(thunder_color_random, FrameTime * tl_speed);
        light_strength = Maths.Blend(light_strength, tls_random, FrameTime * tl_speed * 10);
        if (sky_box.Colour != thunder_color_random) return;

        if (thunder_color_random != color_defuze) (thunder_color_random, tls_random, darkLeft) = (color_defuze, tls_defuze, Random.Real(LeastDark, MostDark));
        else if ((darkLeft -= FrameTime) < 0) thunder_color_random = Random.Pick(color_thunder);
    }
}

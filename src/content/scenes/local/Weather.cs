/*
 * Equips a local scene with an sc_weather and the skies, sounds and lights it works with. A room
 * calls AddClock and gets the clock without lights, fog or rain; an outdoor scene calls AddTo,
 * which starts from the same clock and then hangs the rest on the same object. The four skies are
 * static, so every scene built shares the same instances.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Sky;
using Crownmarch.Content.Audio;
using Crownmarch.Game.Scene.Sky;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>Gives a local scene its clock, and outdoors the sky, light, fog and rain that go with it.</summary>
public static class Weather
{
    /// <summary>
    /// The first argument numbers the skies from 0 in the order of these fields. The sun's height
    /// is raised to at least 24 on the way: a sun painted at 10 lights the scene from 24, and one
    /// painted at 40 keeps its 40.
    /// </summary>
    static readonly ClassSkyBox Day = Sky(0, Skies.Day, skyLight: 0xA6B2CC, groundLight: 0x8A8070, sunlight: 0xFFF0D1, clearness: 1);
    static readonly ClassSkyBox Evening = Sky(1, Skies.Evening, skyLight: 0xA4A0B8, groundLight: 0x8A7868, sunlight: 0xFFD9A0, clearness: 1);
    static readonly ClassSkyBox Night = Sky(2, Skies.Night, skyLight: 0x56668F, groundLight: 0x3A4158, sunlight: 0xA8C0FF, clearness: 0.6f);
    static readonly ClassSkyBox Clouds = Sky(3, Skies.Clouds, skyLight: 0xA2AAB8, groundLight: 0x7C7A76, sunlight: 0xE6EAF0, clearness: 0.3f);

    /// <summary>The clock alone, for a room.</summary>
    public static sc_weather AddClock(LocalScene local)
    {
        var root = local.Game.Engine.Scene.Add(ObjectNames.Weather);
        // The two sound sources are added to the root while the initialiser is evaluated, so they
        // are in place before the weather joins them. Rain loops and thunder plays once through;
        // neither is spatial, so they sound the same wherever the listener stands. The thunder
        // colours go above 1 to be brighter than white.
        var weather = root.Add(new sc_weather
        {
            sky_box_day = Day,
            sky_box_evening = Evening,
            sky_box_night = Night,
            sky_box_clouds = Clouds,
            light_str_morning = 0.8f,
            light_str_day = 1,
            light_str_evening = 1,
            light_str_night = 0.25f,
            light_str_clouds = 0.25f,
            audio_source = root.Add(new SoundSource { Spatial = false, Loop = true }),
            audio_source_thunder = root.Add(new SoundSource { Spatial = false }),
            sound_rain = Sounds.Rain,
            sound_thunder = Sounds.Thunder,
            color_thunder = [new(1.5f, 1.5f, 1.65f), new(1.3f, 1.3f, 1.45f), new(1.2f, 1.15f, 1.3f)],
        });
        local.Game.script_weather = weather;
        return weather;
    }

    /// <param name="ground">What the rain wets. Its material must be the scene's own.</param>
    public static sc_weather AddTo(LocalScene local, Daylight daylight, MeshView? ground = null)
    {
        // AddClock has already made the weather known to the game, so what follows completes that
        // same object. Without a ground, ground_renderer stays null.
        var weather = AddClock(local);
        (weather.light_0, weather.light_1, weather.air, weather.ground_renderer) = (daylight.Sun, daylight.Fill, daylight.Air, ground);
        weather.script_fog = weather.Owner.Add(new sc_fog
        {
            morning_color = new Colour(1.06f, 0.98f, 0.95f),
            day_color = Colour.White,
            evening_color = new Colour(0.84f, 0.86f, 1),
            night_color = Colour.White,
        });

        // The rain starts switched off, so a new scene is dry until something activates this
        // child.
        var rain = weather.Owner.AddChild("Rain");
        rain.Active = false;
        // At this velocity and a lifetime of 1, a drop falls 13 and drifts 1 along x before it
        // vanishes, so the emitter has to hang less than 13 above the ground for the rain to reach
        // it.
        rain.Add(new ParticleEmitter
        {
            Area = new Vector3(9, 0, 9),
            Velocity = new Vector3(1, -13, 0),
            Lifetime = 1,
            StartSize = 0.025f,
            EndSize = 0.025f,
            Streak = 0.05f,
            StartColour = Palette.Snow.WithAlpha(0.7f),
            EndColour = Palette.Snow.WithAlpha(0.6f),
        });
        return weather;
    }

    /// <summary>The light never comes from quite as low as the painted sun, or level ground would get none.</summary>
    static ClassSkyBox Sky(int index, SkyPainting painting, int skyLight, int groundLight, int sunlight, float clearness) => new(index, painting.Faces,
        new Mood(painting.Horizon, Colour.Hex(skyLight), Colour.Hex(groundLight), Colour.Hex(sunlight), Math.Max(painting.SunHeight, 24), clearness));
}

/*
 * Checks the clock, the changes of sky and light, rain, lightning, pauses and endless water. The
 * constructor writes the clock speed before the yard is set up, then adds daylight, weather and a
 * soil mesh whose material shows how wet the ground is. Tests set fields of the weather directly
 * or let the driver run until a state is reached, then compare sky, light and sound. The clock
 * starts at noon, although 3 is stored as the local hour.
 */
using Crownmarch.Content.Art.Sky;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Game.Scene.Sky;
using Crownmarch.Game.State;
using static Crownmarch.Game.Scene.Sky.sc_weather._Time;

namespace Crownmarch.Tests.Game.Scene;

public class WeatherTests
{
    /// <summary>
    /// At this speed an hour of the game lasts 6 seconds; the time limits in the tests follow from
    /// that.
    /// </summary>
    const int MinutesPerSecond = 10;

    readonly Yard yard;
    sc_weather weather = null!;

    public WeatherTests() => yard = new Yard(
        before: engine =>
        {
            engine.Preferences.Set(SaveKeys.TimeSpeed, MinutesPerSecond);
            engine.Preferences.Set(SaveKeys.LocalHour, 3);
        },
        after: (engine, local) =>
            weather = Weather.AddTo(local, Daylight.AddTo(engine.Scene), engine.Scene.Add("soil").Add(new MeshView { Material = new Material() })));

    /// <summary>
    /// The red part of the soil's gloss colour, 0 when the ground is dry.
    /// </summary>
    float Wetness => weather.ground_renderer!.Material.ColourOf(Material.GlossColour).R;

    /// <summary>The sky that is wholly in view, if one is.</summary>
    Texture? SkyShown => weather.sky_box.NumberOf(SkyBox.Blend) switch
    {
        0 => weather.sky_box.TextureOf(SkyBox.Faces[0].FirstTexture),
        1 => weather.sky_box.TextureOf(SkyBox.Faces[0].SecondTexture),
        _ => null,
    };

    /// <summary>
    /// Hours run from 1 to 24 and minute 60 is a value of its own: 12:59 goes to 12:60, and only
    /// the next call starts a new hour. After 24:60 comes 1:00 of the next day, and day 6 is
    /// followed by day 0.
    /// </summary>
    [Theory]
    [InlineData(12, 59, 0, 12, 60, 0)]
    [InlineData(23, 60, 2, 24, 0, 2)]
    [InlineData(24, 60, 2, 1, 0, 3)]
    [InlineData(24, 60, 6, 1, 0, 0)]
    public void The_clock_turns_over(int hour, int minute, int day, int nextHour, int nextMinute, int nextDay)
    {
        weather.SetTime(new Vector3(hour, minute, day));
        weather.NextTime();
        Assert.Equal(new Vector3(nextHour, nextMinute, nextDay), weather.time);
    }

    [Fact]
    public void From_a_dry_noon_evening_and_night_fall_and_morning_comes_and_the_land_follows_its_sky()
    {
        Assert.Equal((new Vector3(12, 0, 0), 0), (weather.time, Wetness));
        (int Hour, sc_weather._Time Period, SkyPainting Sky, float Light)[] round =
            [(13, day, Skies.Day, 1), (19, evening, Skies.Evening, 1), (1, night, Skies.Night, 0.25f), (7, morning, Skies.Day, 0.8f)];

        // The entries must follow the clock. The longest gap is six hours, or 36 seconds, which
        // fits into the limit of 60.
        foreach (var (hour, period, sky, light) in round)
        {
            yard.Driver.RunUntil(() => weather.time.X == hour, 60, $"hour {hour}");
            Assert.Equal((period, sky.Faces[0], light, light / 2), (weather._time, SkyShown, weather.light_0!.Intensity, weather.light_1!.Intensity));
            Assert.Equal(sky.Horizon.Brightness, weather.air!.FogColour.Brightness, 0.12f);
            Assert.False(weather.rain);
        }
    }

    [Fact]
    public void Rain_gathers_for_an_hour_falls_on_the_camera_and_dries()
    {
        weather.rain_probability = 100;
        // A full hour comes within 6 seconds, so 8 are enough. The chance is then set to 0 to keep
        // a second rain from starting, and the camera is moved to show that the rain follows it.
        yard.Driver.RunUntil(() => weather.rain, 8, "the full hour");
        (weather.rain_probability, yard.Game._camera.Position) = (0, new Vector3(30, 0, 0));
        // Clouds gather for one hour, 6 seconds, so nothing falls yet at 5.5. Five seconds later
        // the rain is under way, 10 above the camera.
        yard.Driver.Run(5.5f);
        Assert.Equal((false, 0), (weather.rain_ob!.Active, weather.audio_source.Volume));

        yard.Driver.Run(5);
        Assert.Equal((Skies.Clouds.Faces[0], new Vector3(30, 10, 0)), (SkyShown, weather.rain_ob.Position));
        Assert.True(weather.rain_ob.Require<ParticleEmitter>().Count > 100 && weather.audio_source.Volume > 0.19f && Wetness > 0.2f);

        yard.Driver.RunUntil(() => !weather.rain, 60, "the rain to end");
        Assert.False(weather.rain_ob.Active || weather.audio_source.IsPlaying);
        // SkyShown is null while two skies blend, so this waits for the change to be complete as
        // well as for dry ground.
        yard.Driver.RunUntil(() => Wetness == 0 && SkyShown is { } sky && sky != Skies.Clouds.Faces[0], 40, "the sky to clear");
    }

    [Fact]
    public void Lightning_flashes_no_more_than_three_times_a_second_and_leaves_sky_and_light_as_they_were()
    {
        weather.ActivateRain();
        (weather.rain_wtm, weather.time_speed) = (1000, 0.1f);
        weather.rain_wait_timer = 600;
        yard.Driver.RunUntil(() => weather.thunder_light, 200, "lightning");

        var (flashes, frames, lit) = (0, 0, false);
        for (; weather.thunder; frames++, yard.Driver.Step())
        {
            var bright = weather.sky_box.Colour != Colour.White;
            // Counts only the change from dark to bright, so a flash that lasts several frames
            // counts once.
            if (bright && !lit) flashes++;
            lit = bright;
        }

        // Three flashes for each 60 frames, in whole numbers: 90 frames allow 4. Lightning shorter
        // than 40 frames allows fewer than 2 and fails.
        Assert.InRange(flashes, 2, 3 * frames / 60);
        Assert.Equal((Colour.White, weather.light_str_clouds), (weather.sky_box.Colour, weather.light_strength));
    }

    [Fact]
    public void A_window_stops_clock_and_rain_unless_it_keeps_the_weather()
    {
        weather.ActivateRain();
        yard.Game.Pause(true, 1, weather: false, camera: true);
        // The second pause is deliberate. Stops must not add up, as the single call that keeps the
        // weather has to start clock and sound again.
        yard.Game.Pause(true, 1, weather: false, camera: true);
        yard.Driver.Run(1);
        Assert.Equal((0, false), (weather.time.Y, weather.audio_source.IsPlaying));

        yard.Game.Pause(true, 1, weather: true, camera: true);
        yard.Driver.Run(1);
        // One second should bring 10 minutes; 2 are allowed for rounding and the first frames.
        Assert.True(weather.time.Y >= MinutesPerSecond - 2 && weather.audio_source.IsPlaying);

        weather.SaveTime();
        Assert.Equal((12, 1), (yard.Engine.Preferences.Int(SaveKeys.LocalHour), yard.Engine.Preferences.Int(SaveKeys.Rain)));
    }

    [Fact]
    public void Endless_water_stays_level_under_the_camera()
    {
        var water = yard.Engine.Scene.Add("water", -Vector3.UnitY).Add(new sc_water_tiling { _camera = yard.Game._camera });
        yard.Game._camera.Position = new Vector3(7, 20, 9);
        yard.Driver.Step(2);
        // The water takes X and Z from the camera but keeps its own height of -1, whatever the
        // camera's 20.
        Assert.Equal(new Vector3(7, -1, 9), water.Owner.Position);
    }
}

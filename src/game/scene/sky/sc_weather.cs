using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Sky;

/// <summary>A local scene's clock, and the sky, light and rain that go with it.</summary>
public sealed partial class sc_weather : Behaviour, IWeather
{
    const int Noon = 12, LastMinute = 60, LastHour = 24, LastWeekday = 6;
    const int MorningFrom = 4, DayFrom = 9, EveningFrom = 16, NightFrom = 21;

    /// <summary>The hour (1 to 24), the minute (0 to 60) and the weekday (0 to 6).</summary>
    public Vector3 time;

    public _Time _time;

    /// <summary>Game minutes to a second.</summary>
    public float time_speed;

    public float timer;

    public enum _Time { morning, day, evening, night }

    /// <summary>Sets the clock, and at once the sky, the light and the fog of that hour.</summary>
    public void SetTime(Vector3 newTime)
    {
        time = newTime;
        if (time.X is >= 1 and <= LastHour)
        {
            _time = PeriodAt(time.X);
            blend = blend_max = 0;
            light_strength = light_str_max = LightOf(_time);
            SetSkyBox1(SkyOf(_time));
        }

        script_fog?.SetColor((int)_time);
    }

    public void SaveTime()
    {
        StoreClock(time, rain);
        Preferences.Set(SaveKeys.RainLength, rain_wtm);
    }

    public void StopSound(bool stop)
    {
        Enabled = !stop;
        if (stop) Hush();
        else Unhush();
    }

    public void NextTime()
    {
        if (++time.Y <= LastMinute) return;
        time.Y = 0;
        time.X++;
        TimeLimits();

        if (time.X <= LastHour) return;
        time.X = 1;
        if (++time.Z > LastWeekday) time.Z = 0;
    }

    /// <summary>What a new hour brings: perhaps another period and its sky, and perhaps rain.</summary>
    public void TimeLimits()
    {
        if (time.X is >= MorningFrom and < LastHour) TurnTo(PeriodAt(time.X));
        if (blend is 0 or 1 && !rain && Random.Below(100) < rain_probability) Rain();
    }

    public void TimeBlend() => script_fog?.BlendColor((int)_time, blend_speed);

    /// <summary>Writes a text in black, and in white over it a little to the right and down.</summary>
    public void DrawText(Vector2 position, string text, TextStyle style)
    {
        const float Side = 100, Shift = 2;
        Gui.Text(new Rect(position.X, position.Y, Side, Side), text, style, tint: Colour.Black);
        Gui.Text(new Rect(position.X + Shift, position.Y + Shift, Side, Side), text, style, tint: Colour.White);
    }

    protected override void OnStart()
    {
        // Whatever was stored, every scene starts on a dry Monday noon.
        StoreClock(new Vector3(Noon, 0, 0), raining: false);
        time_speed = Preferences.Int(SaveKeys.TimeSpeed);
        PrepareRain();
        PrepareSky();

        SetTime(new Vector3(Preferences.Int(SaveKeys.LocalHour), Preferences.Int(SaveKeys.LocalMinute), Preferences.Int(SaveKeys.LocalWeekday)));
        TellTheTime();
    }

    protected override void OnFrame()
    {
        if (Engine.Settings.Dev) ReadDebugKeys();
        SoakGround();

        timer += FrameTime * time_speed;
        if (timer >= 1)
        {
            timer = 0;
            NextTime();
        }

        ShowSky();
        if (rain) RunRain();
    }

    static _Time PeriodAt(float hour) => hour switch
    {
        < MorningFrom or >= NightFrom => _Time.night,
        < DayFrom => _Time.morning,
        < EveningFrom => _Time.day,
        _ => _Time.evening,
    };

    void TurnTo(_Time period)
    {
        if (period != _time)
        {
            _time = period;
            TimeBlend();
        }

        // Only the night takes the place of rain clouds.
        if (index == SkyOf(period)._index || (rain && period != _Time.night)) return;
        light_str_max = LightOf(period);
        SetSkyBox(SkyOf(period));
    }

    /// <summary>Gives the scene the time that its doors judge by. The running clock does not.</summary>
    void TellTheTime() => Scene.Find<sc_game>(ObjectNames.Game)?.time = time;

    void StoreClock(Vector3 clock, bool raining)
    {
        Preferences.Set(SaveKeys.LocalHour, (int)clock.X);
        Preferences.Set(SaveKeys.LocalMinute, (int)clock.Y);
        Preferences.Set(SaveKeys.LocalWeekday, (int)clock.Z);
        Preferences.Set(SaveKeys.Rain, raining ? 1 : 0);
    }

    // Nothing else sets off rain, and evening is four minutes away.
    void ReadDebugKeys()
    {
        const int HoursPerPress = 4;
        if (Input.WasReleased(Key.F6) && !rain) ActivateRain();
        if (!Input.WasReleased(Key.F7)) return;

        SetTime(time with { X = (time.X + HoursPerPress - 1) % LastHour + 1 });
        TellTheTime();
    }
}

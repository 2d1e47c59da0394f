using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Scene.Sky;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The player sleeps: the clock races, and he gets his strength back until it is time to wake.</summary>
public sealed class win_sleep_time : LocalWindowBehaviour
{
    const float SleepingSpeed = 10, WakingSpeed = 2;
    const int HoursInDay = 24, DaysInWeek = 7;
    const float RestSeconds = 3;
    const int RestsToFullHealth = 50, StaminaPerRest = 30;

    public required gui_button2 button_back;
    public required gui_label time;
    public required NeedBars bars;

    /// <summary>The signs that show, each beside its bar, that his health and his stamina are coming back. Satiety has none.</summary>
    public required gui_health_restore?[] bar_restore;

    public required sc_weather script_weather;
    public required sc_body body;

    /// <summary>The hours that he means to sleep; 0 until he is woken.</summary>
    public float time_size;

    /// <summary>Hour, minute and weekday.</summary>
    public Vector3 end_time;

    float health_timer;
    sc_man_new script_man = null!;

    /// <summary>Sleep alone brings him only half way back.</summary>
    bool BadlyHurt => script_man.health < script_man.health_max / 2;

    /// <summary>The clock's hours run from 1 to 24.</summary>
    public static Vector3 HoursAfter(Vector3 time, float hours) => time.X + hours > HoursInDay
        ? new Vector3(time.X + hours - HoursInDay, time.Y, (time.Z + 1) % DaysInWeek)
        : time with { X = time.X + hours };

    public override void Activate()
    {
        // Food and medicine go on working.
        script_player.Enabled = true;
        script_man = script_game.player!.Require<sc_man_new>();
        script_weather.time_speed = SleepingSpeed;
        end_time = HoursAfter(script_weather.time, time_size);
    }

    protected override void OnFrame()
    {
        if (Timers.Laps(ref health_timer, FrameTime, RestSeconds)) Rest();
        ShowValues();
        if (!Pressed(button_back, language.other[Texts.Other.WakeUp]) && (time_size == 0 || script_weather.time != end_time)) return;

        script_windows.CloseAll();
        script_game.Save();
    }

    // Whatever closes this window wakes him.
    protected override void OnDisabled()
    {
        (time_size, script_weather.time_speed) = (0, WakingSpeed);
        body.Owner.Active = false;
    }

    void Rest()
    {
        int step = (script_man.health_max + RestsToFullHealth - 1) / RestsToFullHealth;
        if (script_player.satiety > 0 && BadlyHurt) script_man.health = Math.Min(script_man.health + step, script_man.health_max);
        script_player.AddStamina(StaminaPerRest);
    }

    void ShowValues()
    {
        var now = script_weather.time;
        time.Show($"{language.time[(int)script_weather._time]} {now.X}:{now.Y} {language.week[(int)now.Z]}");
        bars.Show(script_game, language);

        var (mending, resting) = (bar_restore[0]!, bar_restore[2]!);
        bool hungry = script_player.satiety <= 0;
        mending.color = hungry ? Colour.Red : Colour.White;
        mending.Enabled = BadlyHurt || hungry || script_player.health_add > 0 || script_player.medicament > 0;
        resting.Enabled = script_player.stamina < script_player.stamina_max;
    }
}

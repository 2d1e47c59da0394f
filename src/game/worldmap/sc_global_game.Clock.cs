/*
 * Turns frame time into game minutes and carries them up into hours, days, months and years.
 * RunClock gathers the time and calls NextTime, which hands a finished day to NextDay; when the
 * weekday wraps to 0, Profit is called. LoadClock clamps what it restores, because the time and
 * date texts are looked up by these values.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

// The campaign's calendar.
public sealed partial class sc_global_game
{
    const int MinutesPerHour = 60;
    const int HoursPerDay = 24;
    const int DaysPerWeek = 7;
    const int DaysPerMonth = 31;
    const int MonthsPerYear = 12;
    const int FirstHour = 12;
    const int FirstYear = 1250;

    /// <summary>Game minutes to a second, but never more than one to a frame.</summary>
    public float time_speed = 500;

    float timer;

    public ClassTime time { get; } = new();

    /// <summary>One minute on. Minutes count from 1 to 60 and hours from 1 to 24.</summary>
    public void NextTime()
    {
        // One minute after 24:60 comes 1:01 of the next day.
        if (++time.minute <= MinutesPerHour) return;
        time.minute = 1;
        if (++time.hour <= HoursPerDay) return;
        time.hour = 1;
        NextDay();
    }

    void NextDay()
    {
        if (++time.day > DaysPerMonth)
        {
            time.day = 1;
            // Months run from 0 to 11, so only the step from 11 back to 0 adds a year.
            time.mounth = (time.mounth + 1) % MonthsPerYear;
            if (time.mounth == 0) time.year++;
        }

        time.day1 = (time.day1 + 1) % DaysPerWeek;
        if (time.day1 == 0) Profit();
    }

    void RunClock()
    {
        timer += FrameTime * time_speed;
        if (timer < 1) return;
        // The surplus is dropped: at speed 500 a frame of 0.02 seconds adds 10, yet one minute
        // passes.
        timer = 0;
        NextTime();
    }

    void LoadClock()
    {
        time.hour = Stored(SaveKeys.TimeHour, FirstHour, 1, HoursPerDay);
        time.day = Stored(SaveKeys.TimeDay, 1, 1, DaysPerMonth);
        time.year = Stored(SaveKeys.TimeYear, FirstYear, 0, int.MaxValue / 2);
        time.day1 = Math.Clamp(Preferences.Int(SaveKeys.TimeWeekday), 0, DaysPerWeek - 1);
        time.mounth = Math.Clamp(Preferences.Int(SaveKeys.TimeMonth), 0, MonthsPerYear - 1);

        int Stored(string key, int first, int least, int most)
        {
            if (!Preferences.Has(key)) Preferences.Set(key, first);
            return Math.Clamp(Preferences.Int(key), least, most);
        }
    }
}

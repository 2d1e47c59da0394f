using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The notice on a shut door: when it is open.</summary>
public sealed class win_timelimits : LocalWindowBehaviour
{
    const int Sunday = 6;

    // Chinese and Japanese list the days with their own comma, set between the days and never after the last, and in full-width
    // brackets: the half-width comma after every weekday and the blank before the bracket read as stray marks in them.
    static readonly Phrase DayComma = new("", "", "、", "・");
    static readonly Phrase Hours = new("{0}{1}:00 {2}{3}:00 ({4})", "{0}{1}:00 {2}{3}:00 ({4})", "{0}{1}:00 {2}{3}:00（{4}）", "{0}{1}:00 {2}{3}:00（{4}）");

    public required gui_button2 button_ok;
    public required gui_label label_0, info;

    int shownLanguage;

    public override void Activate()
    {
        var (hours, week, words) = (script_windows.en_limithour, script_windows.en_limitweek, language.other);
        var open = Enumerable.Range(0, week.Length).Where(day => week[day]);
        string comma = language[DayComma];
        string days = comma.Length > 0
            ? string.Join(comma, open.Select(day => language.week[day]))
            : string.Concat(open.Select(day => language.week[day] + (day < Sunday ? "," : "")));

        shownLanguage = language.language;
        label_0.text = language.entrance[script_windows.en_num] + words[20];
        info.text = string.Format(language[Hours], words[21], hours.X, words[22], hours.Y, days);
    }

    protected override void OnFrame()
    {
        if (shownLanguage != language.language) Activate();
        if (BackPressed(button_ok)) script_windows.CloseAll();
    }
}

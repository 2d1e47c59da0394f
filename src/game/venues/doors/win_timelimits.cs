using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The notice on a shut door: when it is open.</summary>
public sealed class win_timelimits : LocalWindowBehaviour
{
    const int Sunday = 6;

    public required gui_button2 button_ok;
    public required gui_label label_0, info;

    int shownLanguage;

    public override void Activate()
    {
        var (hours, week, words) = (script_windows.en_limithour, script_windows.en_limitweek, language.other);
        string days = string.Concat(Enumerable.Range(0, week.Length).Where(day => week[day]).Select(day => language.week[day] + (day < Sunday ? "," : "")));

        shownLanguage = language.language;
        label_0.text = language.entrance[script_windows.en_num] + words[20];
        info.text = $"{words[21]}{hours.X}:00 {words[22]}{hours.Y}:00 ({days})";
    }

    protected override void OnFrame()
    {
        if (shownLanguage != language.language) Activate();
        if (BackPressed(button_ok)) script_windows.CloseAll();
    }
}

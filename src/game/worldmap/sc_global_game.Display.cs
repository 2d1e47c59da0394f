using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap;

// What the map tells the player without a window. A scene may leave out any of these widgets.
public sealed partial class sc_global_game
{
    /// <summary>Behind the HUD and the windows.</summary>
    public const int LabelDepth = 50;

    const float NoticeSeconds = 5;
    const float MoneyChangeSeconds = 3;

    /// <summary>The time of day changes every frame, so its texts are made once.</summary>
    static readonly string[][] TimesOfDay =
    [
        .. Enumerable.Range(0, HoursPerDay + 1).Select(hour => Enumerable.Range(0, MinutesPerHour + 1).Select(minute => $"{hour} : {minute}").ToArray()),
    ];

    /// <summary>The style of the names on the map.</summary>
    public TextStyle gui_style = new() { Align = TextAlign.Centre, LeastBrightness = 0.6f };

    /// <summary>A plate that keeps a name readable on any ground.</summary>
    public NineSlice? label_plate;

    /// <summary>Shows a change of money. Its object's sound source is heard with it.</summary>
    public gui_label? lab_money_add;

    public gui_label? lab_time_0;
    public gui_label? lab_time_1;
    public gui_label? lab_save;
    public gui_list_simple? list_info;

    readonly List<Rect> namesDrawn = [];
    float info_timer;
    (int Day, int Weekday, int Language) shownDate;

    public void InfoAdd(string text, Colour colour)
    {
        list_info?.element.Add(new ClassGLS { text = text, color = colour });
        info_timer = 0;
    }

    public void VisualSave() => lab_save?.Enabled = true;

    public void SaveFinished() => lab_save?.Enabled = false;

    /// <summary>Shows the save marker, and saves the campaign as soon as it has been seen.</summary>
    public void SaveWithMarker()
    {
        VisualSave();
        script_info.SaveSoon();
    }

    public void MoneyVisualFalse()
    {
        lab_money_add?.Enabled = false;
        lab_money_add?.text = "";
    }

    /// <summary>Draws a name with a shadow, standing on a point given in pixels from the bottom left.</summary>
    public void DrawText(Vector2 position, string text, Colour colour)
    {
        var area = PlaceName(position, text);
        if (HasRoom(area)) DrawName(area, text, colour, new TextShadow(1 + gui_style.Size / 30, Colour.Black));
    }

    /// <summary>Draws a plain name, standing on a point given in pixels from the bottom left. The overview draws these in its window.</summary>
    public void DrawTextSimple(Vector2 position, string text, Colour colour) => DrawName(PlaceName(position, text), text, colour, default);

    protected override void OnLateFrame() => namesDrawn.Clear();

    /// <summary>Finds room for a name: on its point, or on top of the names that are there already.</summary>
    Rect PlaceName(Vector2 position, string text)
    {
        var size = new Vector2(Gui.WidthOf(text, gui_style) + gui_style.Size * 0.8f, gui_style.Size * 1.35f);
        var area = new Rect(position.X - size.X / 2, Screen.Height - position.Y - size.Y, size.X, size.Y);
        for (int i = 0; i < namesDrawn.Count; i++)
            if (!area.Intersection(namesDrawn[i]).IsEmpty) (area, i) = (area with { Y = namesDrawn[i].Y - area.Height - 1 }, -1);
        return area;
    }

    /// <summary>
    /// A name on the map that would run off the screen, or under the plates and buttons round its edge, is left out until the map
    /// has moved it clear: half hidden, it slid beneath the purse and the date, and lay over the zoom buttons and the bar.
    /// </summary>
    public bool HasRoom(Rect area) =>
        area is { X: >= 0, Y: >= 0 } && area.Right <= Screen.Width && area.Bottom <= Screen.Height && !Gui.Overlaps(area, LabelDepth);

    void DrawName(Rect area, string text, Colour colour, TextShadow shadow)
    {
        namesDrawn.Add(area);
        gui_style.Colour = colour.WithAlpha(1);
        Gui.Depth = LabelDepth;
        Gui.Frame(area, label_plate);
        Gui.Text(area, text, gui_style, shadow);
    }

    /// <summary>
    /// Where each language puts the weekday, the day, the month and the year. Chinese and Japanese begin with the year and end with the
    /// weekday: in the order of the others their dates would read wrongly.
    /// </summary>
    /// <summary>How a date is written: the day of the week, the day, the month and the year.</summary>
    public static readonly Phrase DateOrder = new("{0} {1} {2} {3}", "{0}, {1} {2} {3}", "{3}年{2}{1}日 {0}", "{3}年{2}{1}日（{0}）");

    void ShowClock()
    {
        lab_time_0?.text = TimesOfDay[time.hour][time.minute];

        var date = (time.day, time.day1, language.language);
        if (date == shownDate) return;
        shownDate = date;
        lab_time_1?.text = string.Format(language[DateOrder], language.week[time.day1], time.day, language.mounth[time.mounth], time.year);
    }

    void ShowMoneyChange(int amount)
    {
        if (lab_money_add == null) return;

        (lab_money_add.text, lab_money_add.gui_style.Colour) = ClassProfit.Show(amount);
        lab_money_add.Enabled = true;
        lab_money_add.Owner.Get<SoundSource>()?.Play();
        After(MoneyChangeSeconds, MoneyVisualFalse);
    }

    void ExpireNotices()
    {
        if (list_info is not { element.Count: > 0 }) return;

        info_timer += FrameTime;
        if (info_timer <= NoticeSeconds) return;
        info_timer = 0;
        list_info.element.RemoveAt(0);
    }
}

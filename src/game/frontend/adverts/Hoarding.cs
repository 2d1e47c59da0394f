/*
 * Shows house adverts as a card, a timed video or a banner, one poster at a time. Present opens
 * the card and keeps the caller's callback, which also serves as the busy flag. OnFrame then picks
 * the poster, advances the time and looks for the close button, until End hides the card and
 * reports whether the advert counts as watched. The turn moves on with each showing, so the
 * posters rotate.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Platform.Adverts;

namespace Crownmarch.Game.Frontend.Adverts;

/// <summary>Shows the house adverts. Nothing else runs behind a card or a video.</summary>
public sealed class Hoarding : Behaviour, IAdvertDisplay
{
    public const float VideoSeconds = 9;
    const int PostersInVideo = 3;

    public static readonly Phrase Skip = new("Skip", "Пропустить", "跳过", "スキップ");
    public static readonly Phrase Close = new("Close", "Закрыть", "关闭", "閉じる");

    public required Poster[] posters;
    public required SceneObject top_banner, bottom_banner, card;
    public required gui_label[] pictures, names, boasts;
    public required gui_bar progress;
    public required gui_button2 close;

    Action<bool>? closed;
    bool video;
    float shownFor;
    int turn;

    public bool IsBusy => closed is not null;

    public AdvertFormat? Banner
    {
        get;
        set
        {
            field = value;
            top_banner.Active = value == AdvertFormat.TopBanner;
            bottom_banner.Active = value == AdvertFormat.BottomBanner;
            if (value is not null) turn++;
        }
    }

    public void Present(AdvertFormat format, Action<bool> closed)
    {
        (this.closed, video, shownFor) = (closed, format == AdvertFormat.Video, 0);
        turn++;
        progress.Enabled = video;
        card.Active = true;
        Scene.Spotlight = Owner;
    }

    protected override void OnFrame()
    {
        if (!IsBusy && Banner is null) return;
        int language = sc_language.Stored(Preferences);
        // A video steps through three posters of 3 seconds each: at 4.5 seconds the offset is
        // (int)1.5 = 1. With turn 4 and five posters that gives index 0. The list must not be
        // empty, as the remainder would divide by zero.
        ShowPoster(posters[(turn + (IsBusy && video ? (int)(shownFor / VideoSeconds * PostersInVideo) : 0)) % posters.Length], language);
        if (!IsBusy) return;

        shownFor += Clock.RealFrameTime;
        (progress.count_0, progress.count_1) = (VideoSeconds, shownFor);
        close.text = (video ? Skip : Close).In(language);
        // A video counts as watched only when its time runs out, but a card counts once it is
        // closed.
        if (video && shownFor >= VideoSeconds) End(watched: true);
        else if (close.TakePress()) End(watched: !video);
    }

    void ShowPoster(Poster poster, int language)
    {
        foreach (var picture in pictures) picture.texture = poster.Picture;
        foreach (var name in names) name.text = poster.Name.In(language);
        foreach (var boast in boasts) boast.text = poster.Boast.In(language);
    }

    void End(bool watched)
    {
        // The callback is taken out and the state cleared before it is called, so it can present
        // another advert at once without End wiping that out.
        var report = closed;
        closed = null;
        card.Active = false;
        Scene.Spotlight = null;
        report?.Invoke(watched);
    }
}

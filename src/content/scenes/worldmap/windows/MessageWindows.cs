/*
 * Builds the windows that tell or ask the player something and registers them with the map's
 * window manager, except for the notice, which is kept in help_simple. Message and Question share
 * one behaviour, gwn_help: the first has an emblem chosen by message number, the second a fixed
 * emblem and a button to agree.
 */
using Crownmarch.Content.Audio;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>Messages, questions, notices, the king's mail and the weekly report.</summary>
static class MessageWindows
{
    static readonly Phrase WeeklyReport = new("Weekly report", "Итоги недели", "每周收支", "今週の収支");

    public static void AddTo(global_windows windows)
    {
        Message(windows);
        Question(windows);
        Notice(windows);
        Mail(windows);
        Report(windows);
    }

    /// <summary>
    /// The number is compared with HelpText constants; one that is not listed gets the crown.
    /// </summary>
    static Texture EmblemOf(int message) => message switch
    {
        HelpText.BattleWon => Icons.Swords,
        HelpText.BattleLost => Icons.Skull,
        HelpText.NoVolunteers => Icons.Squad,
        HelpText.AlreadySworn => Icons.Banner,
        _ => Icons.Crown,
    };

    static void Message(global_windows windows) => windows.Add(MapWindow.Message,
        Window(560, Picture(out var emblem).Height(64), Rule(), Wording(out var label), Footer(BackButton(out var back))),
        new gwn_help { label = label, button_back = back, emblem = (emblem, EmblemOf) });

    static void Question(global_windows windows) => windows.Add(MapWindow.Question,
        Window(600, Emblem(Icons.Scroll), Rule(), Wording(out var label), Footer(BackButton(out var back), Button(out var yes).Main())),
        new gwn_help { label = label, button_back = back, button_ok = yes });

    static void Notice(global_windows windows)
    {
        // This page bypasses the window table, so it has no number there and is given
        // script_windows by hand. The HUD's markers are set 10 above the same OverlayDepth.
        var page = FullWindow(NoticePanel(out var info, BackButton(out var back)));
        windows.help_simple = page.AtDepth(Page.OverlayDepth).AddTo(windows.Owner, "Notice");
        windows.help_simple.Add(new gwn_help_simple { script_windows = windows, info = info, button_back = back });
    }

    static void Mail(global_windows windows) => windows.Add(MapWindow.Mail,
        Window(600, Emblem(Icons.Letter), Rule(), Wording(out var label), Footer(BackButton(out var back))),
        new gwn_mail { label = label, button_back = back });

    static void Report(global_windows windows)
    {
        // The icons are kept on the window manager and not in the behaviour. The report is only
        // for reading, so its list loses the selection texture below.
        windows.icons_profit = [Icons.Squad, Icons.Shield, Icons.Tower, Icons.Coin, Icons.Scroll];
        windows.Add(MapWindow.Profit,
            Window(660, Title(WeeklyReport),
                IconList(out var list).With(rows => rows.texture_select = null).Height(190),
                Footer(BackButton(out var back))),
            new gwn_profit { list = list, button_back = back }).Sounding(Sounds.Coins);
    }
}

/*
 * Lays out the windows shown at a town door and registers them under LocalWindow keys in the local
 * scene's window table. AddTo builds each page first, collecting its labels and buttons through
 * out variables, and then hands those widgets to the behaviour object that works with them. Bill
 * and Offer are public building blocks for other windows that ask for money.
 */
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Venues;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>What a door has to say: its fee, its hours, and that it is closing.</summary>
static class DoorWindows
{
    static readonly Phrase Enter = new("Enter", "Войти", "进入", "入る");
    static readonly Phrase Purse = new("Your money", "Ваши деньги", "你的金钱", "所持金");

    public static void AddTo(@windows windows)
    {
        // The page argument has to come before the behaviour, because C# evaluates arguments from
        // left to right and the initializer reads the out variables that the page has just
        // assigned.
        windows.Add(LocalWindow.Entrance,
            Window(600, Title(out var place), Paragraph(out var about).Height(76), Bill(Label(out var caption), out var fee, out var money),
                Footer(BackButton(out var back), Button(out var enter).Says(Enter).Main().OnKey(Key.E))),
            new win_entrance { label_0 = place, label_1 = caption, info = about, money = fee, money1 = money, button_back = back, button_ok = enter });

        // The way out is a back button, but it goes into button_ok, the one button field that is
        // set on win_timelimits; the Closed window does the same.
        windows.Add(LocalWindow.OpeningHours,
            Window(620, Emblem(Icons.Lock), Title(out var shut), Wording(out var hours), Footer(BackButton(out var leave))),
            new win_timelimits { label_0 = shut, info = hours, button_ok = leave });

        windows.Add(LocalWindow.Closed,
            Window(520, Emblem(Icons.Moon), Rule(), Wording(out var notice), Footer(BackButton(out var ok))),
            new win_closed { info = notice, button_ok = ok });
    }

    /// <summary>A price over the player's money.</summary>
    public static Container Bill(Element caption, out gui_label price, out gui_label money) => Well(
        Row(caption, Amount(out price).Width(200)),
        Row(Label(Purse).Inked(Ink.Muted), Amount(out money).Width(200)));

    /// <summary>A window that offers one thing at a price.</summary>
    public static Page Offer(Texture icon, Func<sc_language, string> title, Func<sc_language, string> description,
        out gui_label price, out gui_label money, out gui_button2 back, out gui_button2 ok) =>
        Window(600, Emblem(icon), Title(title), Paragraph(out _).Says(description).Height(76), Bill(Label(t => t.other[Texts.Other.Price]), out price, out money),
            Footer(BackButton(out back), Button(out ok).Main()));
}

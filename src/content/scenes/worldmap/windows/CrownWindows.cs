/*
 * Builds the campaign map's windows for clan relations, war news, the king's menu, army orders,
 * and war or peace with its terms. AddTo calls one builder for each, and each registers a page
 * together with the behaviour that drives its widgets. Titles that name a clan are functions, so
 * they read the window manager's current state when the text is asked for and not when the page is
 * built.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>The table of the clans, the news of war and peace, and a king's powers over both and over his lords.</summary>
static class CrownWindows
{
    static readonly Phrase ReleaseHint = new(
        "Lords hold back while an order lasts. Attack lets them fall on any enemy nearby.",
        "Пока действует приказ, лорды ждут. По приказу «Атаковать» они нападут на любого врага поблизости.",
        "命令期间领主按兵不动。下令进攻后，他们会攻击附近的敌人。",
        "命令の間、領主は待機します。攻撃を命じると近くの敵に襲いかかります。");

    public static void AddTo(global_windows windows)
    {
        Relations(windows);
        News(windows);
        King(windows);
        Army(windows);
        Chooser(windows);
        Terms(windows);
    }

    static void Relations(global_windows windows)
    {
        const float Width = 1200, CellHeight = 42, HeadingHeight = 32, Edge = 2;
        int[] clans = [ClanId.Player, .. ClanTable.Realms];
        // These serve only to measure the row headings, which Holds sizes for the longest name.
        // The player's clan name is not translated, so it fills all four languages.
        Phrase[] names = [new(GameOptions.ClanName, GameOptions.ClanName, GameOptions.ClanName, GameOptions.ClanName),
            .. ClanTable.Realms.Select(clan => TextTable.Names[ClanTable.Rows[clan].Name])];
        WidgetElement<gui_label> ClanName(int i) => Label(out _).Font(19).Inked(ClanTable.LiveryOf(clans[i]).colour);

        var down = Many(out var rowHeadings, clans.Length, i => ClanName(i).Left().Width(140).Holds(names));
        // The labels come out as one flat array, row by row: row r, column c is labels[r *
        // clans.Length + c], so with 3 clans index 5 is row 1, column 2. gwn_unions gets that same
        // array.
        var cells = Many(out var labels, clans.Length * clans.Length, _ => Label(out var _).Font(19));
        // The query is lazy and builds widgets as it runs, so it must be enumerated just once,
        // which the spread into Column below does.
        var rows = cells.Chunk(clans.Length).Select((row, i) => Stack(Banded(out _).Height(CellHeight), Row([Space(Edge), down[i], .. row])));

        // A column is too narrow for the longer names, so the headings take turns on two lines, each as wide as two columns.
        var column = (Width - 2 * 30 - Edge - down[0].Wanted.X - clans.Length * Gap) / clans.Length;
        // A heading overhangs its column by half a column and half a gap on either side: if a
        // column were 100 and the gap 8, it would be 208 wide. The last one has no room on the
        // right, so it ends flush with its column, at 150 + 4 = 154.
        var across = Many(out var columnHeadings, clans.Length, i => i < clans.Length - 1
            ? ClanName(i).Size(2 * column + Gap, HeadingHeight)
            : ClanName(i).Right().Size(1.5f * column + Gap / 2, HeadingHeight));
        // Parity 0 takes clans 0, 2, 4 and so on, parity 1 the others, shifted by one column and
        // gap. A heading and the gap after it span two column steps, which keeps the headings over
        // their columns. The line without the last clan gets a closing Space(); with 7 clans that
        // is Line(1).
        Element Line(int parity) => Row([
            Space(Edge + down[0].Wanted.X + Gap / 2 - column / 2 + parity * (column + Gap) - Gap),
            .. across.Where((_, i) => i % 2 == parity),
            .. parity == (clans.Length - 1) % 2 ? Array.Empty<Element>() : [Space()]]);

        windows.Add(MapWindow.Clans,
            Window(Width, Title(t => t.global_menu[Texts.GlobalMenu.Clans]), Column(Line(0), Line(1)).Spaced(0), Column([.. rows]).Spaced(4), Footer(BackButton(out var back))),
            new gwn_unions { clan = clans, label = labels, lab_clan_0 = rowHeadings, lab_clan_1 = columnHeadings, button_back = back });
    }

    static void News(global_windows windows) => windows.Add(MapWindow.WarNews,
        Window(500, Emblem(Icons.Banner), Rule(),
            Label(out var first).Font(TitleFont).Height(42), Label(out var deed), Label(out var second).Font(TitleFont).Height(42),
            Footer(BackButton(out var back))),
        new gwn_war { lab_fra_0 = first, lab_0 = deed, lab_fra_1 = second, button_back = back });

    static void King(global_windows windows) => windows.Add(MapWindow.King,
        MenuWindow(_ => windows.script_info.clan[windows.PlayerArmy.clan].name,
            [Icons.Squad, Icons.Swords, Icons.Scroll, Icons.Crown], out var b, out var back),
        new gwn_king { button_army = b[0], button_war = b[1], button_peace = b[2], button_throne = b[3], button_back = back });

    static void Army(global_windows windows)
    {
        const int UsualShare = 60;
        var page = Window(920, 620,
            Title(t => t.gwn_king[Texts.GwnKing.Army]),
            Row(
                Column(Tabs(out var modes, 2), TownList(out var castles, windows.script_game), Button(out var march, Icons.Tower).Main()),
                Space(10),
                Column(
                    Slider(out var share, 0, 100, Label(out var caption)),
                    Paragraph(out var hint).Inked(Ink.Muted),
                    Button(out var gather, Icons.Banner),
                    Paragraph(out _).Says(ReleaseHint).Inked(Ink.Muted),
                    Button(out var release, Icons.Swords).Named("Release"))),
            Footer(BackButton(out var back)));
        (share.value, share.text) = (UsualShare, "%");

        windows.Add(MapWindow.Army, page, new gwn_army
        {
            button_ac = modes[0],
            button_dc = modes[1],
            list = castles,
            button_attack_castle = march,
            slider_count = share,
            label_count = caption,
            lab_info = hint,
            button_here = gather,
            button_attack = release,
            button_back = back,
        });
    }

    static void Chooser(global_windows windows) => windows.Add(MapWindow.WarOrPeace,
        Window(560, 510, Title(t => t.global_menu[Texts.GlobalMenu.Clans]), TextList(out var list, windows), Footer(BackButton(out var back), Button(out var go).Main())),
        new gwn_war_peace { list = list, button_back = back, button_go = go });

    /// <summary>
    /// The title indexes the clan table with clan_1 whenever it is read, so clan_1 must be a valid
    /// clan number by then.
    /// </summary>
    static void Terms(global_windows windows) => windows.Add(MapWindow.WarOrPeaceTerms,
        Window(600, Title(_ => windows.script_info.clan[windows.clan_1].name),
            Paragraph(out var question).Font(HeadingFont).Height(70),
            Amount(out var price).Width(130).Named("Price"),
            Footer(BackButton(out var back), Button(out var yes).Main())),
        new gwn_wp_aply { label = question, lab_money = price, button_back = back, button_ok = yes });
}

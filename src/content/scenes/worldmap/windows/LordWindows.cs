/*
 * Builds the talk with a lord as a small graph of numbered nodes, each with a line of text and the
 * answers open to the player, if any. An answer either leads to a fixed node or names a LordTalk
 * function. The same layout is registered twice, for own and foreign lords, and each copy gets its
 * own tree.
 */
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>The conversation with a lord, of the player's own clan or of another.</summary>
static class LordWindows
{
    // What the player can say: entries of the text group gwn_dialog.
    static readonly ClassDialogButton Introduce = new(name: 0, function: LordTalk.Introduce);
    static readonly ClassDialogButton Confide = new(name: 1, dialog: Ambition);
    static readonly ClassDialogButton AskSupport = new(name: 7, function: LordTalk.ClaimThrone);
    static readonly ClassDialogButton Confront = new(name: 11, function: LordTalk.Confront);

    /// <summary>
    /// This number must differ from the node numbers in LordTalk and stay below the length of the
    /// array in Tree.
    /// </summary>
    const int Ambition = 3;
    /// <summary>
    /// Also the number of answer buttons, so no node may offer more; the greeting uses all three.
    /// </summary>
    const int MostAnswers = 3;

    public static void AddTo(global_windows windows)
    {
        Conversation(windows, MapWindow.OwnLord);
        Conversation(windows, MapWindow.ForeignLord);
    }

    static ClassDialog[] Tree()
    {
        // The numbers between the named nodes lead nowhere, and would only greet again.
        var nodes = new ClassDialog[LordTalk.AlreadyKing + 1];
        // One shared object fills all the slots, so the named nodes below replace it instead of
        // changing it.
        Array.Fill(nodes, new ClassDialog(text: 2, Introduce, Confide, Confront));

        nodes[LordTalk.Introduced] = new(text: 3, Confide);
        nodes[LordTalk.AlreadyIntroduced] = new(text: 4, Confide);
        nodes[Ambition] = new(text: 0, AskSupport);
        nodes[LordTalk.TooLittleFame] = new(text: 5);
        nodes[LordTalk.TooLittleRespect] = new(text: 6);
        nodes[LordTalk.Supports] = new(text: 8);
        nodes[LordTalk.Refuses] = new(text: 9, Confront);
        nodes[LordTalk.AlreadySupports] = new(text: 10);
        nodes[LordTalk.AlreadyKing] = new(text: 12);
        return nodes;
    }

    static void Conversation(global_windows windows, int number)
    {
        string Allegiance(sc_language _) => windows.global_unit_1 is { } lord ? windows.script_info.clan[lord.Clan].name : "";

        var page = WindowParts.FigureWindow(
            Title(out var name),
            Label(Allegiance).Inked(Ink.Muted),
            Space(),
            Well(Paragraph(out var line).Font(28).Height(170)),
            Space(10),
            Buttons(out var answers, MostAnswers),
            Space(),
            Footer(BackButton(out var back), Button(out var farewell)));

        // gwn_dialog and gwn_self_lord sit on the same window object, which Add returns; the
        // farewell button belongs to the second.
        windows.Add(number, page,
            new gwn_dialog { dialog = Tree(), gui_name = name, gui_text = line, button = answers, button_back = back }, ClassGWSit.Figure)
            .Add(new gwn_self_lord { script_windows = windows, button_back = farewell });
    }
}

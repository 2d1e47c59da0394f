/*
 * Builds the two windows that deal in soldiers: the squad window, which also serves a town's
 * recruits and tavern, and the exchange between the player's army and a garrison. In each, layout
 * helpers return the page and give out its controls, which then go to the behaviour that runs the
 * window. The squad window has a second panel for choosing an upgrade, made separately and hung
 * under the main window once that exists. What the squad window shows depends on state in
 * global_windows, above all global_unit and unit_price.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>The squad window, where soldiers are looked at, hired and upgraded, and the exchange with a garrison.</summary>
static class SoldierWindows
{
    /// <summary>In front of the figure's buttons, and behind the notices.</summary>
    const int UpgradeDepth = -270;

    public static void AddTo(global_windows windows)
    {
        Squad(windows);
        Garrison(windows);
    }

    /// <summary>
    /// The title is worked out from the state at the time Whose is called. An army with a name
    /// shows that name; with no army, or an empty name, unit_price decides: RecruitPrice gives the
    /// recruits' title and any other price the tavern's.
    /// </summary>
    static void Squad(global_windows windows)
    {
        // A town's pools have no name of their own.
        string Whose(sc_language texts) => windows.global_unit is { name: not "" } army ? army.name
            : texts.gwn_town[windows.unit_price == global_windows.RecruitPrice ? Texts.GwnTown.Recruit : Texts.GwnTown.Tavern];

        // The level label is held to the widest level text, so that a change of level does not
        // shift the row. Recruit and promote go into one Stack, and the behaviour gets both
        // buttons.
        var page = FigureWindow(
            TitleWithPurse(Whose, out var money),
            Label(out var count).Inked(Ink.Muted).Height(24),
            StackList(out var stacks, windows),
            Well(
                // A lord's name takes a line of its own, over his level and his price.
                Heading(out var name).Left(),
                Row(Label(out var level).Left().Holds(WidestLevel(TextTable.Groups["window_level"][Texts.WindowLevel.Level])), Label(out var caption).Right().Inked(Ink.Muted), Amount(out var price).Width(100)),
                Bars(out var bars).Spaced(2)),
            Footer(BackButton(out var back), Stack(Button(out var recruit).Main(), Button(out var promote).Main())));
        // It lies over the figure, so that the list can be seen to change.
        var ranks = FullWindow(At(Corner.BottomLeft, Panel(Title(t => t.gwn_other[Texts.GwnOther.Upgrade]),
            IconList(out var targets, windows).With(list => (list.select_index, list.texture_select) = (1, null)).Height(104),
            Footer(BackButton(out var keep))).Width(480))).AtDepth(UpgradeDepth).AddTo(windows.Owner, "Upgrades");

        // The order matters here. The behaviour needs the upgrade panel in its upgrade field, so
        // the panel is made first and parked under windows.Owner; its proper parent is the window
        // that Add returns, so only then can it be moved.
        ranks.MoveUnder(windows.Add(MapWindow.Squad, page,
            new gwn_units
            {
                list = stacks,
                label_count = count,
                label_money = money,
                label_name = name,
                label_level = level,
                lab_price = caption,
                label_price = price,
                bars = bars,
                button_back = back,
                button_recruit = recruit,
                button_upgrade = promote,
                upgrade = ranks,
                list_upgrade = targets,
                button_back_upgrade = keep,
            },
            ClassGWSit.Figure));
    }

    static void Garrison(global_windows windows)
    {
        // Makes one half of the exchange. The mailbox number tells the two lists apart, so each
        // side must pass its own; the heading's control is not needed later and is discarded.
        Container Side(int mailbox, Func<sc_language, string> name, Texture arrow, out gui_label count, out gui_units list, out gui_button2 move) =>
            Column(Heading(out _).Says(name), Label(out count).Inked(Ink.Muted), StackList(out list, windows, mailbox), Button(out move, arrow)).Spaced(6);

        // Side 0 is the player's army and side 1 the garrison, and the behaviour's numbered fields
        // follow that: button_give_0 is the right arrow under the army, button_give_1 the left
        // arrow under the garrison.
        windows.Add(MapWindow.Garrison,
            FigureWindow(
                Title(t => t.global_menu[Texts.GlobalMenu.Squad]),
                Row(
                    Side(0, _ => windows.PlayerArmy.name, Icons.Right, out var armyCount, out var army, out var give),
                    Side(1, windows.NameOfMet(), Icons.Left, out var garrisonCount, out var garrison, out var take)),
                Footer(BackButton(out var back))),
            new gwn_units_town
            {
                list_0 = army,
                list_1 = garrison,
                label_count_0 = armyCount,
                label_count_1 = garrisonCount,
                button_give_0 = give,
                button_give_1 = take,
                button_back = back,
            },
            ClassGWSit.Figure);
    }
}

/*
 * Builds the windows of a town in its different situations: visited, ruled by the player,
 * captured, besieged, and the purchase of its gate and towers. The first two share TownMenu, which
 * differs only in its fourth and fifth icons, and then wire the returned buttons to different
 * behaviours. The others lay out their own pages and pass the controls on in the same way. The
 * purchase window takes its offers and pictures from TownDefences.
 */
using Crownmarch.Content.Audio;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>The windows of towns and castles: visited, ruled, captured and besieged.</summary>
static class TownWindows
{
    static readonly Phrase Towers = new("Towers", "Башни", "塔楼", "塔");
    static readonly Phrase Gate = new("Gate", "Ворота", "城门", "城門");

    public static void AddTo(global_windows windows)
    {
        Visited(windows);
        Ruled(windows);
        Captured(windows);
        Besieged(windows);
        Control(windows);
    }

    /// <summary>Recruits, tavern and market, then the two buttons that differ, then waiting and the streets.</summary>
    static Page TownMenu(global_windows windows, Texture fourth, Texture fifth, out gui_button2[] buttons, out gui_button2 back) =>
        MenuWindow(windows.NameOfMet(), [Icons.Squad, Icons.Food, Icons.Coin, fourth, fifth, Icons.Hourglass, Icons.Door], out buttons, out back);

    /// <summary>
    /// The buttons are taken by their place among TownMenu's seven icons, so a change of order
    /// there must be made here and in Ruled too. Here the fourth, the banner, is the oath and the
    /// fifth, the swords, is the fight.
    /// </summary>
    static void Visited(global_windows windows) => windows.Add(MapWindow.Town,
        TownMenu(windows, Icons.Banner, Icons.Swords, out var b, out var back),
        new gwn_menu_town
        {
            button_recruit = b[0],
            button_mercenary = b[1],
            button_market = b[2],
            button_oath = b[3],
            button_fight = b[4],
            button_wait = b[5],
            button_walk = b[6],
            button_back = back,
        });

    /// <summary>
    /// The fourth and fifth places, shield and tower, lead to the soldiers and to the control of
    /// the town; the other five match those of a visited town.
    /// </summary>
    static void Ruled(global_windows windows) => windows.Add(MapWindow.OwnTown,
        TownMenu(windows, Icons.Shield, Icons.Tower, out var b, out var back),
        new gwn_menu_st
        {
            button_recruit = b[0],
            button_mercenary = b[1],
            button_market = b[2],
            button_solders = b[3],
            button_control = b[4],
            button_wait = b[5],
            button_walk = b[6],
            button_back = back,
        });

    static void Captured(global_windows windows)
    {
        // Sizes both the tick boxes and their explanations, which must stay equal in number: Zip
        // pairs them by position and would silently drop any left over.
        const int Policies = 3;
        var boxes = Many(out var ticks, Policies, _ => CheckBox(out var _).Inked(Ink.Brass));
        var texts = Many(out var explanations, Policies, _ => Paragraph(out var _).Left().Font(19).Height(52));

        // Tick box i and explanation i share one well, and the behaviour gets them as two arrays
        // with the same index, so policy 0 is the first well from the top.
        windows.Add(MapWindow.CapturedTown,
            Window(720, Emblem(Icons.Tower), Title(out var title), Column([.. boxes.Zip(texts, (box, text) => Well(box, text))]),
                Footer(BackButton(out var back))),
            new gwn_town_loss { lab_loss = title, tumb_recruit = ticks, lab_recruit = explanations, button_back = back });
    }

    /// <summary>
    /// The wording is left empty here and its label goes to the behaviour, along with the two ways
    /// out: back or defend.
    /// </summary>
    static void Besieged(global_windows windows) => windows.Add(MapWindow.BesiegedTown,
        Window(600, Emblem(Icons.Catapult), Rule(), Wording(out var label), Footer(BackButton(out var back), Button(out var defend).Main())),
        new gwn_defence_town { label = label, button_back = back, button_defend = defend });

    static void Control(global_windows windows)
    {
        const float Side = 104;
        // One square button for each tower place, named from 0, so "Tower 0" is the first entry of
        // the array that the behaviour gets.
        var places = Many(out var towers, ClassGlobalMapUnit.TowerPlaces, i => Button(out _).Size(Side, Side).Named($"Tower {i}"));

        // The towers' column is given 4 * 104 = 416 plus three gaps, which is room for four
        // squares in a row. The number of buttons comes from TowerPlaces instead, so if that
        // changes, this width has to change with it. The price lists and pictures are
        // TownDefences' own static arrays, not copies, so they must be treated as read only.
        windows.Add(MapWindow.TownControl,
            Window(700,
                TitleWithPurse(windows.NameOfMet(), out var money),
                Row(
                    Column(Label(Gate).Inked(Ink.Muted), Button(out var gate, Icons.Gate).Height(Side).Named("Gate")).Spaced(4).Width(Side),
                    Space(30),
                    Column(Label(Towers).Inked(Ink.Muted), Row(places)).Spaced(4).Width(4 * Side + 3 * Gap)),
                Space(4),
                Well(OfferStrip(out var offers).Height(120), Heading(out var chosen)),
                Label(out var outcome).Inked(Ink.Bad),
                Footer(BackButton(out var back), Button(out var buy).Main())),
            new gwn_town_control
            {
                objects = TownDefences.PriceLists,
                texture = TownDefences.TowerPictures,
                looks = (Frames.MainButton, Frames.Button),
                button_gate = gate,
                button_tower = towers,
                inv_list = offers,
                lab_money = money,
                lab_offer = chosen,
                lab_info = outcome,
                button_buy = buy,
                button_back = back,
            }).Sounding(Sounds.Coins);
    }
}

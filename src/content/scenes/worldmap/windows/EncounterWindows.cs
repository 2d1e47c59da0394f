using Crownmarch.Content.Audio;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Tables.World;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.TwinWindows;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>The windows from a tap on an army to the booty of beating it.</summary>
static class EncounterWindows
{
    static readonly Phrase Encounter = new("Encounter", "Встреча", "遭遇", "遭遇");
    static readonly Phrase WhereTo = new("Where to?", "Куда идти?", "前往何处？", "どこへ向かう？");
    static readonly Phrase Spoils = new("Booty", "Добыча", "战利品", "戦利品");

    public static void AddTo(global_windows windows)
    {
        UnitInfo(windows);
        ManyUnits(windows);
        Fight(windows);
        FightSettings(windows);
        AutoFight(windows);
        Booty(windows);
    }

    static void UnitInfo(global_windows windows)
    {
        string ClanOfTapped(sc_language _) => windows.unit_1 is [var tapped, ..] ? windows.script_info.clan[tapped.global_unit.clan].name : "";

        windows.Add(MapWindow.UnitInfo,
            Window(560, 560, Title(ClanOfTapped), EncounterList(out var list, windows),
                Footer(BackButton(out var back), Button(out var squad), Button(out var go).Main())),
            new gwn_unit_info { list_info = list, button_back = back, button_units = squad, button_go = go });
    }

    static void ManyUnits(global_windows windows) => windows.Add(MapWindow.ManyUnits,
        Window(560, 420, Title(WhereTo), TextList(out var list, windows), Footer(BackButton(out var back), Button(out var go).Main())),
        new gwn_many_units { list = list, button_back = back, button_go = go });

    /// <summary>The two sides' armies. Only the other side's list reports its choice, since "Squad" looks that up among them.</summary>
    static Container Armies(global_windows? chooser, out gui_units_info ours, out gui_units_info theirs) =>
        Sides(EncounterList(out ours).With(list => list.texture_select = null),
            EncounterList(out theirs, chooser).With(list => list.texture_select = chooser == null ? null : list.texture_select));

    /// <summary>
    /// Wide enough that the two sides' lists hold the longest lord's name with the size of his army, in any language. The lists are
    /// built before anyone is met, so they are measured by the names that they may show.
    /// </summary>
    const float StackPlateShare = 0.8f;

    static float EncounterWidth(float width)
    {
        // An army's line is its lord's name and its size; the lord's own stack, on a plate of the row's middle share, his name alone.
        var lords = WorldTable.Armies.Select(army => TextTable.Names.GetValueOrDefault(army.Name, Phrase.Of(_ => army.Name))).ToArray();
        var list = Math.Max(ListWidth(lords.Select(name => name.Map(text => $"{text}(999)"))), ListWidth(lords, StackPlateShare));
        return Math.Max(width, 2 * list + SidesBetween + 2 * WindowSides);
    }

    static void Fight(global_windows windows) => windows.Add(MapWindow.Fight,
        Window(EncounterWidth(920), 620, Title(Encounter), Armies(windows, out var ours, out var theirs),
            Footer(BackButton(out var back), Button(out var squad), Button(out var auto), Button(out var fight).Main())),
        new gwn_fight { list_info_0 = ours, list_info_1 = theirs, button_back = back, button_units = squad, button_auto_fight = auto, button_fight = fight });

    static void FightSettings(global_windows windows) => windows.Add(MapWindow.FightSettings,
        Window(560, Emblem(Icons.Swords), Rule(),
            Slider(out var size, GameOptions.SmallestBattle, GameOptions.LargestBattle, Label(out var caption)).Named("Battle size"),
            Space(2), CheckBox(out var near), Space(2),
            Footer(BackButton(out var back), Button(out var fight).Main())),
        new gwn_fight_set { sla_fight_scale = size, label_0 = caption, tumb_nearfight = near, button_back = back, button_fight = fight });

    static void AutoFight(global_windows windows) => windows.Add(MapWindow.AutoFight,
        Window(EncounterWidth(920), 690, Title(t => t.gwn_other[Texts.GwnOther.AutoFight]), Armies(null, out var ours, out var theirs), Losses(out var losses).Height(190),
            Footer(BackButton(out var back), Button(out var fight).Main())),
        new gwn_auto_fight { list_info_0 = ours, list_info_1 = theirs, losses = losses, button_back = back, button_fight = fight })
        .Sounding(Sounds.WeaponHit[HitMaterial.Blade][0]);

    static void Booty(global_windows windows) => windows.Add(MapWindow.Booty,
        Window(730, 590, TitleWithPurse(t => t[Spoils], out var money), ItemGrid(out var grid, columns: 7, windows), Card(out var card),
            Footer(BackButton(out var back), Button(out var take), Button(out var takeAll).Main())),
        new gwn_booty { lab_money = money, inventory = grid, card = card, but_back = back, but_take = take, but_take_all = takeAll })
        .Sounding(Sounds.Coins);
}

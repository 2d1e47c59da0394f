/*
 * Checks what happens when the player's army meets someone, and what a battle leaves behind.
 * HitUnit starts a meeting and opens a window; the fight carrier then holds both sides, their
 * siege machines, the booty and the level. Some tests go on through GlobalFight and EndFight, or
 * enter the map again to settle a battle fought in its own scene. Windows that open on the way are
 * closed before map time runs on.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Tests.Game.Worldmap.BareMap;

namespace Crownmarch.Tests.Game.Worldmap;

/// <summary>The player serves Aldmere, which is at war with Norrvik, in union with Valcorre and at peace with Qasrahn.</summary>
public sealed class MeetingTests
{
    readonly BareMap map = new();

    public MeetingTests() => map.Put("Player", 90, 40).NewClan(Aldmere);

    /// <summary>
    /// Looked up on each use, so after map.Enter() it gives the carrier of the current Game.
    /// </summary>
    sc_fight_info Carrier => map.Game.script_fight;

    /// <summary>
    /// Only the king gets the OwnTown window in his clan's town; others see the plain Town window
    /// there, as the king does in a town at peace. War leads to Fight whether or not he is king.
    /// </summary>
    [Theory]
    [InlineData(1, "Ashbourne", MapWindow.OwnTown)]
    [InlineData(0, "Ashbourne", MapWindow.Town)]
    [InlineData(1, "Al Mazir", MapWindow.Town)]
    [InlineData(1, "Skarnes", MapWindow.Fight)]
    [InlineData(0, "Jarl Sigvald", MapWindow.Fight)]
    [InlineData(0, "King Osric", MapWindow.OwnLord)]
    [InlineData(1, "Count Amaury", MapWindow.ForeignLord)]
    public void Whom_he_meets_decides_the_window(int king, string met, int window)
    {
        map.Player.global_unit.king = king;
        map.Player.HitUnit(map[met]);
        Assert.Equal(window, map.Windows.Current);
        // The level follows what was met, not the window: a peaceful visit to a town sets Siege as
        // well.
        Assert.Equal(map[met].IsTown ? Level.Siege : Level.FieldBattle, map.Windows.level);
    }

    [Fact]
    public void Lords_nearby_take_the_side_that_they_like_better_and_bring_their_machines()
    {
        var foe = map.Put("Jarl Sigvald", 93, 40);
        var ally = map.Put("Count Amaury", 108, 40);
        var kinsman = map.Put("Jarl Eyvind", 75, 40);
        // Osric is of the player's clan but stands 28 away and is left out, while Amaury at 18 and
        // Eyvind at 15 are drawn in. The Footpads are only 5 away, yet join neither side.
        map.Put("King Osric", 118, 40);
        map.Put("Footpads", 90, 45);
        map.Game.unit.ForEach(entity => entity.inventory.Clear());
        kinsman.inventory.Add(ItemId.HeavyCatapult);
        // The player's own bag is Info.inventory, not the entity's list cleared above. Its shield
        // must not turn up among the siege weapons.
        map.Info.inventory.AddRange([ItemId.RoundShield, ItemId.LightCatapult]);

        foe.HitUnit(map.Player);
        // The player's side is always number 0 here, even though the foe struck first.
        Assert.Equal([map.Player.global_unit, ally.global_unit], Carrier.FU_0);
        Assert.Equal([foe.global_unit, kinsman.global_unit], Carrier.FU_1);
        Assert.Equal([ItemId.LightCatapult], Carrier.siege_weapon_0);
        Assert.Equal([ItemId.HeavyCatapult], Carrier.siege_weapon_1);
    }

    [Fact]
    public void A_king_hears_of_a_siege_and_by_attacking_the_besieger_holds_the_walls()
    {
        var (town, besieger) = (map["Ashbourne"], map.Put("Jarl Sigvald", 95, -9));
        besieger.HitUnit(town);
        Assert.Equal((MapWindow.Mail, 0), (map.Windows.Current, map.Windows.mail_index));

        map.Player.HitUnit(town);
        Assert.Equal((MapWindow.BesiegedTown, besieger), (map.Windows.Current, map.Windows.global_unit_1));

        map.Player.HitUnit(besieger);
        // He struck a lord in the field, but because that lord is besieging a friendly town, the
        // town joins side 0 and the battle becomes a siege with the town's gate.
        Assert.Contains(town.global_unit, Carrier.FU_0);
        Assert.Equal((Team.Player, town.global_unit.gate, Level.Siege), (Carrier.team, Carrier.gate, map.Windows.level));
    }

    /// <summary>
    /// The rows against 100 fit one rule: fame is 10 plus the shortfall in strength, and respect is
    /// twice the shortfall. With 50 against 100 that gives 10 + 50 = 60 and 2 * 50 = 100. From
    /// equal strength upwards the shortfall counts as zero, and an enemy of no strength earns
    /// nothing at all.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 60, 100)]
    [InlineData(0, 100, 110, 200)]
    [InlineData(119, 100, 10, 0)]
    [InlineData(120, 100, 10, 0)]
    [InlineData(10, 0, 0, 0)]
    public void Long_odds_bring_fame_and_respect(int own, int foe, int fame, int respect) => Assert.Equal((fame, respect), sc_global_game.Reward(own, foe));

    [Theory]
    [InlineData(2000, true)]
    [InlineData(1, false)]
    public void Booty_falls_due_only_when_the_battle_is_won(int levies, bool wins)
    {
        var (windows, foe) = (map.Windows, map.Put("Jarl Sigvald", 93, 40, levies: 40));
        Muster(map.Player, levies).HitUnit(foe);
        map.Info.difficulty = 0;
        map.Game.Booty();
        // Booty is reckoned before the fighting, from the 40 foes: 10 coins and one object for
        // each. It stays inactive until EndFight finds the battle won.
        Assert.Equal((false, 400, 40), (Carrier.booty.active, Carrier.booty.money, Carrier.booty.objects.Count));

        while (windows.unit_0.Count > 0 && windows.unit_1.Count > 0) map.Game.GlobalFight(windows.unit_0, windows.unit_1);
        map.Game.EndFight(windows.unit_0, windows.unit_1, windows.unit_all_0, windows.unit_all_1, null, breakOff: false);
        Assert.Equal(wins, Carrier.booty.active);
        if (wins) Assert.Equal(40 * 10, map.Player.global_unit.unit[0].experience);
    }

    [Fact]
    public void A_town_taken_in_a_battle_scene_is_settled_on_the_return_and_its_booty_offered_once()
    {
        string key = SaveKeys.StartLoss(map["Skarnes"].global_unit.index);
        map.Info.Save();
        // This key marks Skarnes as taken in the battle scene. Entering the map must hand over the
        // town together with its lord, then delete the key so that a later entry does not settle
        // it again.
        map.Engine.Preferences.Set(key, 0);
        Carrier.booty.active = true;
        map.Enter();
        map.Engine.Run(0.1f);

        Assert.Equal((MapWindow.CapturedTown, Aldmere, Aldmere), (map.Windows.Current, map["Skarnes"].Clan, map["Jarl Sigvald"].Clan));
        Assert.False(map.Engine.Preferences.Has(key));

        // That window leads on to the booty, whose own window settles it.
        Carrier.booty.active = false;
        map.Windows.CloseAll();
        map.Engine.Run(0.2f);
        // An unpaused map shows that no second booty window has opened.
        Assert.False(map.Game.pause);
    }

    [Fact]
    public void Queued_wars_are_announced_one_at_a_time_and_no_clan_goes_to_war_with_itself()
    {
        // Of the four, Osric is of Aldmere itself and Sigvald's Norrvik is already at war with it,
        // so only Valcorre and Qasrahn are announced, in the order given.
        map.Game.DeclareWar(map.Player, [map["King Osric"], map["Count Amaury"], map["Jarl Sigvald"], map["Emir Khalid"]]);
        foreach (int clan in (int[])[Valcorre, Qasrahn])
        {
            map.Run(1);
            Assert.Equal((MapWindow.WarNews, clan), (map.Windows.Current, map.Windows.clan_0));
            Assert.True(map.Game.AtWar(clan, Aldmere) && map.Game.AtWar(Aldmere, clan));
            map.Windows.CloseAll();
        }

        Assert.Equal(Relation.Union, map.Game.RelationOf(Aldmere, Aldmere));
    }
}

/*
 * Plays a siege from both sides, as the attacker who breaks the gate and as the owner who defends
 * a town he has fortified. Both tests prepare stacks with Muster, reach the castle through
 * MarchOut and finish with WinAndLeave, which accepts nothing but victory. They then quit and
 * continue, so the last checks read the campaign as it was saved. Field and Fight are looked up at
 * each read and serve only between MarchOut and WinAndLeave.
 */
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Playthrough;

/// <summary>From the map to the walls of a castle, on either side of them, and back.</summary>
public class RoadToSiegeTests : CampaignStory
{
    const string Town = "Wychford";
    /// <summary>
    /// The first two are realms and go into a stack's clan; the others are soldier types and go
    /// into its type.
    /// </summary>
    const int Aldmere = 1, Castamar = 12, Footman = 1, Bowman = 2, ManAtArms = 6, RoyalArcher = 9;

    sc_game Field => game.Find<sc_game>();
    sc_fight Fight => game.Find<sc_fight>();

    [Fact]
    public void He_buys_a_catapult_breaks_the_gate_with_it_storms_the_castle_and_owns_the_town()
    {
        Enlist(Aldmere, ManAtArms, 20);
        Muster(Entity(Town), Aldmere, swords: 8, bows: 6);
        Meet(Town);
        foreach (var click in new[] { "Market", "Siege weapons", "catapults", "Buy" }) game.Click(click);
        while (Windows.Current != MapWindow.Town) game.Click("Back");
        game.Click("Fight / Squad");
        MarchOut();

        var (gate, catapult) = (game.Find<sc_gate>(), game.Find<sc_catapult>());
        game.Press(Key.Tab);
        var targets = game.Find<sc_squard_menu>().but_cat_tar;
        Assert.True(targets[TargetKind.Any].pressed);
        game.Click("Gate");
        // Exactly one of the four choices may be pressed, so choosing the gate must also release
        // Any, which was pressed at first.
        Assert.Equal([false, false, false, true], targets.Select(choice => choice.pressed));
        game.Press(Key.Tab);
        game.RunUntil(() => gate.health < gate.health_max, 20, "a stone to hit the gate");
        // The run stops as soon as the gate loses health, so the difference of 500 is what the
        // first hit took.
        Assert.Equal((gate.Owner, 3000, 2500), (catapult.enemy, gate.health_max, gate.health));
        game.RunUntil(() => Fight.can_attack, 60, "the gate to burst");

        // He lets his men go first, and follows them through the gateway.
        game.Run(5);
        var hero = Field.player!;
        // He steers for the line Z = -2: within 1 of it he holds W, above it D, below it A. At Z =
        // 0.5 he is 2.5 off and holds D. At most 200 steps of a quarter second are taken, and a
        // pause ends the walk early, so the range check after it tells whether he got through.
        for (int step = 0; step < 200 && hero.Position.X < 93 && !Field.pause; step++)
            game.Hold(Math.Abs(hero.Position.Z + 2) < 1 ? Key.W : hero.Position.Z > -2 ? Key.D : Key.A, 0.25f);
        Assert.InRange(hero.Position.X, 93, 95);
        WinAndLeave();

        game.WaitFor($"You captured the city {Town}", 2);
        while (Windows.Current != MapWindow.None) game.Click("Back");
        QuitAndContinue();
        Assert.Equal(ClanId.Player, Entity(Town).Clan);
        Assert.Contains(ItemId.HeavyCatapult, Info.inventory);
    }

    [Fact]
    public void He_fortifies_his_town_rides_to_its_relief_and_holds_it_behind_what_he_bought()
    {
        var (town, besieger) = (Entity(Town), Entity("King Ramiro"));
        town.NewClan(ClanId.Player);
        Muster(town, Aldmere, swords: 4, bows: 4);
        // The gate and the tower cost 25,000 together, which this purse covers.
        Info.money = 40_000;
        Meet(Town);
        game.Click("Control");
        game.ClickNamed("Gate");
        Buy("10000");
        game.ClickNamed("Tower 1");
        Buy("15000");
        while (Windows.Current != MapWindow.None) game.Click("Back");

        Enlist(Aldmere, RoyalArcher, 6);
        Muster(besieger, Castamar, swords: 12, bows: 3);
        Map.DeclareWarSingle(Castamar, ClanId.Player);
        Player.Owner.Position = besieger.Owner.Position = town.Position;
        // War is declared and all three are put in one place first, so that the siege is already
        // under way when the hero meets the town and can choose Defend.
        besieger.HitUnit(town);
        Meet(Town);
        game.Click("Defend");
        MarchOut();

        var towers = game.Engine.Scene.All<sc_tower>();
        // The names are compared in the order in which the scene yields the towers, so a change in
        // that order fails here too.
        Assert.Equal(["tower 1", "tower 3", "tower 2"], towers.Select(tower => tower.Owner.Name));
        Assert.All(towers, tower => Assert.Equal(Team.Player, tower.script_siege.team));
        Assert.Equal(3 * sc_gate.HealthPerLevel, game.Find<sc_gate>().health_max);
        // The attacking hero stops at 93 to 95 once through the gateway, so 100 to 120 puts the
        // defender farther inside.
        Assert.InRange(Field.player!.Position.X, 100, 120);
        WinAndLeave();

        game.WaitFor("Booty", 2);
        game.Click("Back");
        QuitAndContinue();
        Assert.Equal(ClanId.Player, Entity(Town).Clan);
        Assert.Null(Entity(Town).fight);

        void Buy(string price)
        {
            game.Click(price);
            game.Click("Buy");
        }
    }

    /// <summary>Leaves an army or a garrison so many soldiers, beside its lord.</summary>
    static void Muster(sc_global_unit entity, int realm, int swords, int bows)
    {
        // Only the lord's stack is kept; all other soldiers are replaced, so the numbers given are
        // the whole force beside him.
        entity.global_unit.unit =
        [
            .. entity.global_unit.unit.Where(stack => stack.lord),
            new() { clan = realm, type = Footman, count = swords },
            new() { clan = realm, type = Bowman, count = bows },
        ];
        entity.ColculateSolders();
    }

    void MarchOut()
    {
        game.Click("Fight");
        game.Click("Fight");
        game.WaitForScene(SceneNames.Siege);
        // Waits for the player's man and for an empty Fight.FU, then takes one more step before
        // the caller looks at the field.
        game.RunUntil(() => Field.script_player.script_man is not null && Fight.FU.Count == 0, 10, "the round to begin");
        game.Step();
    }

    void WinAndLeave()
    {
        while (true)
        {
            game.RunUntil(() => game.Find<windows>().Current == LocalWindow.FightResult, 300, "the result");
            game.Run(0.05f);
            if (!game.IsShowing("Next fight")) break;
            game.Click("Next fight");
            // The second click passes the screen between the rounds.
            game.Click("Next fight");
        }

        game.Shows("VICTORY");
        game.Click("Exit");
        game.WaitForScene(SceneNames.Map);
    }
}

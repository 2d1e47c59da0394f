using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Playthrough.Balance;

// Battles fought in the field, by his own hand.
public sealed partial class ScriptedPlayer
{
    /// <summary>A battle frame: as long as a person's hands can be trusted to answer.</summary>
    const float BattleFrame = 1 / 30f;

    /// <summary>He gives up on a round that nobody has won in this long.</summary>
    const float LongestRound = 300;

    /// <summary>He fights his battles in the field, by the mouse and the keys, rather than on the map.</summary>
    public bool InPerson { get; set; }

    /// <summary>He rides into his battles; else he leaves his horse behind.</summary>
    public bool Mounted { get; set; } = true;

    /// <summary>
    /// He rides down the nearest band, whatever its numbers, once he has been to <see cref="TownsBeforeHunting"/> towns: as the
    /// game's first advice tells him to.
    /// </summary>
    public bool Bold { get; set; }

    public int TownsBeforeHunting { get; set; }

    /// <summary>A bold player still leaves alone a band that outnumbers his army.</summary>
    public bool NoLargerBands { get; set; }

    int townsVisited;

    void FightInTheField(sc_global_unit foe)
    {
        var (soldiers, foes, worth) = (Soldiers, Windows.unit_1.Sum(army => army.global_unit.unit_count), ArmyWorth());
        int allies = Windows.unit_0.Where(army => !army.player).Sum(army => army.global_unit.unit_count);
        withdrawals = 0;
        if (!Mounted) Info.Sheet.Wear(Slot.Horse, ItemId.None);
        Click("Fight");
        Click("Fight");
        game.WaitForScene(SceneNames.FieldBattle);

        var field = game.Find<sc_game>();
        var hand = new FieldHand(game.Engine);
        bool won = false, wounded = false;
        for (int round = 0; ; round++)
        {
            won = FightRound(field, hand);
            wounded = field.scrip_fight!.player_loss;
            if (!game.IsShowing("Next fight")) break;
            game.Click("Next fight");
            game.Click("Next fight");
        }

        game.Click("Exit");
        game.WaitForScene(SceneNames.Map);
        BackOnTheMap();
        if (won) game.RunUntil(() => Windows.Current == MapWindow.Booty, 2, "the booty");
        int booty = won ? TakeBooty(foes) : 0;

        var battle = new Chronicle.Battle(Minutes, foe.global_unit.name, false, soldiers, foes, won, booty, worth - ArmyWorth(), hand.Slain, wounded, allies);
        Chronicle.Battles.Add(battle);
        Note($"{(won ? "beat" : "LOST to")} {battle.Foe} ({foes}){(allies > 0 ? $" with {allies} of his allies" : "")} in the field{(Mounted ? " on horseback" : "")}, killing {hand.Slain}{(wounded ? " and falling" : "")}, "
            + $"losing {soldiers - Soldiers} men worth {battle.Fallen}, for booty of {booty}");
    }

    /// <summary>Knows again the towns and the armies of the map, which has been built anew.</summary>
    void BackOnTheMap()
    {
        map = game.Engine.Scene.Require<sc_global_game>(ObjectNames.GlobalGame);
        sc_global_unit Now(sc_global_unit before) => map.unit[before.global_unit.index];

        var sought = lastSought.ToList();
        lastSought.Clear();
        foreach (var (other, when) in sought) lastSought[Now(other)] = when;
        foreach (var set in new[] { known, asked })
        {
            var members = set.Select(Now).ToList();
            set.Clear();
            set.UnionWith(members);
        }
    }

    /// <summary>Who is still standing in a round that nobody wins, and where.</summary>
    static string Standoff(sc_game field)
    {
        static string Describe(SceneObject body) => body.Get<sc_man_new>() is { } man
            ? $"{man.unit.name} at ({body.Position.X:0}, {body.Position.Z:0}) with {man.health} health"
            : body.Name;

        string Side(int team) => string.Join(", ", field.Members(team).Select(Describe));
        return $"his side: {Side(Team.Player)}; the other: {Side(Team.Enemy)}";
    }

    /// <returns>Whether his side has won it.</returns>
    bool FightRound(sc_game field, FieldHand hand)
    {
        var windows = game.Find<windows>();
        var fight = field.scrip_fight!;
        for (float t = 0; windows.Current != LocalWindow.FightResult; t += BattleFrame)
        {
            if (t > LongestRound) throw new StalledBattleException(Standoff(field));
            hand.Act(field);
            game.Engine.Step(BattleFrame);
            seconds += BattleFrame;
        }

        hand.Release();
        game.Step(2);
        return fight.winner;
    }
}

using Crownmarch.Content.Tables;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Playthrough.Balance;

// Whom he fights.
public sealed partial class ScriptedPlayer
{
    // How many times the foe's weight he wants to have: as a rule, and where he has much to win or little to lose.
    const float UsualOdds = 3, DaringOdds = 1.4f;

    /// <summary>With this many soldiers a conqueror picks a quarrel with a realm.</summary>
    const int WarlordsArmy = 60;

    /// <summary>He turns on a stronger pursuer whom he has backed away from this often.</summary>
    const int Patience = 60;

    /// <summary>How often he has backed away since he was last in a town or a battle.</summary>
    int withdrawals;

    bool IsPursued => withdrawals > 1;

    /// <summary>What decides an auto battle: strength says how often a side strikes, and numbers how long it lasts.</summary>
    static float Weight(List<sc_global_unit> side) => side.Sum(army => army.power) * (float)side.Sum(army => army.global_unit.unit_count);

    bool Outweighs(List<sc_global_unit> friends, List<sc_global_unit> foes)
    {
        bool earnsRespect = IsVassal && Info.respect < RespectNeeded
            && sc_global_game.Reward(friends.Sum(army => army.power), foes.Sum(army => army.power)).Respect > 0;
        bool leadsLevies = Army.power < 1.5f * Army.global_unit.unit_count;
        bool daring = earnsRespect || leadsLevies || IsPursued || foes.Exists(foe => foe.IsTown);
        return Weight(friends) >= Weight(foes) * (daring ? DaringOdds : UsualOdds);
    }

    bool IsBeatable(sc_global_unit foe) => (Bold && !foe.IsTown) || Outweighs([Army], [foe, .. foe.friend]);

    bool IsFairGame(sc_global_unit other) => IsHostile(other) || (Ambition == Ambition.Conquest && other.Clan != Army.Clan
        && (other.IsTown || (Soldiers >= WarlordsArmy && !IsAtWarWithARealm(Army.Clan))));

    bool IsAtWarWithARealm(int clan) => ClanTable.Realms.Any(realm => map.AtWar(clan, realm));

    sc_global_unit? Prey()
    {
        if (Bold)
        {
            return townsVisited < TownsBeforeHunting ? null : map.unit.Where(IsWorthARide).Where(IsPrey)
                .Where(other => !other.IsTown && (!NoLargerBands || other.global_unit.unit_count <= Army.global_unit.unit_count)).MinBy(Army.DistanceTo);
        }

        return InSight().FirstOrDefault(IsPrey) ?? map.buildings.Where(IsWorthARide).Where(IsPrey).MinBy(Army.DistanceTo);
    }

    // A garrison that others have already thinned would say nothing of what a castle takes.
    bool IsPrey(sc_global_unit other) =>
        IsFairGame(other) && IsBeatable(other) && !(other.IsTown && other.global_unit.unit_count < other.global_unit.min_units);

    void FightOrWithdraw()
    {
        var foe = Windows.global_unit_1!;
        lastSought[foe] = seconds;
        if (Outweighs(Windows.unit_0, Windows.unit_1) || ++withdrawals > Patience) FightItOut(foe);
        else Back();
    }

    void FightItOut(sc_global_unit foe)
    {
        if (InPerson && !foe.IsTown)
        {
            FightInTheField(foe);
            return;
        }

        var (soldiers, foes, worth) = (Soldiers, Windows.unit_1.Sum(army => army.global_unit.unit_count), ArmyWorth());
        withdrawals = 0;
        Click("Auto fight");
        while (Windows.Current == MapWindow.AutoFight) Click("Fight");

        bool won = Windows.unit_1.Count == 0;
        int booty = 0;
        Back();
        if (Windows.Current == MapWindow.Booty) booty = TakeBooty(foes);

        var battle = new Chronicle.Battle(Minutes, foe.global_unit.name, foe.IsTown, soldiers, foes, won, booty, worth - ArmyWorth());
        Chronicle.Battles.Add(battle);
        Note($"{(won ? "beat" : "LOST to")} {battle.Foe} ({foes}), losing {soldiers - Soldiers} men worth {battle.Fallen}, for booty of {booty}");
    }

    int TakeBooty(int foes)
    {
        int before = BagWorth();
        Click("Take all");
        if (Windows.help_simple!.Active) Back();
        Back();
        return 10 * foes + BagWorth() - before;
    }

    int BagWorth() => Info.inventory.Sum(item => Info.objects[item].price / (2 * Info.difficulty + 2));

    int ArmyWorth() => Army.global_unit.unit.Where(stack => !stack.lord).Sum(stack => stack.count * PriceOf(Info.UnitType(stack), TavernPrice));
}

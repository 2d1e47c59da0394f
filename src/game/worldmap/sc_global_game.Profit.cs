using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Game.Worldmap;

// The player's money and standing, and the weekly reckoning.
public sealed partial class sc_global_game
{
    // Each is paid for one level of one soldier.
    const int FieldWage = 5;
    const int GarrisonWage = 10;
    const int Bounty = 10;

    static readonly Colour ThroneColour = new(0, 1, 1);

    /// <summary>The rows of the last weekly report.</summary>
    public readonly List<ClassProfit> profit = [];

    public void AddMoney(int amount, bool visual = true)
    {
        if (visual) ShowMoneyChange(amount);
        script_info.AddMoney(amount);
    }

    public void AddFame(int amount) => AddStanding(ref script_info.fame, amount, language.gwn_info[Texts.GwnInfo.Fame], Colour.White);

    public void AddRespect(int amount) => AddStanding(ref script_info.respect, amount, language.gwn_info[Texts.GwnInfo.Respect], Colour.White);

    public void AddThrone(int amount) => AddStanding(ref script_info.throne, amount, language.gwn_info[Texts.GwnInfo.ThroneRight], ThroneColour);

    /// <summary>Pays for soldiers who join one of the king's garrisons; false if he cannot.</summary>
    public bool AddSoldersOldClan(ClassGlobalTypeUnit stack)
    {
        int cost = Levels(stack) * Bounty;
        if (script_info.money < cost) return false;

        script_info.AddMoney(-cost);
        return true;
    }

    public void StartWeek() => Profit();

    /// <summary>Books the week's wages and income, and opens the report.</summary>
    public void Profit()
    {
        profit.Clear();

        // The first stack is the player himself.
        var army = script_unit.global_unit.unit;
        if (army.Count > 1) profit.Add(new(ClassProfit.Wages, -FieldWage * army.Skip(1).Sum(Levels)));

        var towns = script_info.clan[script_unit.Clan].building.ConvertAll(index => script_info.global_unit[index]);
        if (towns.Count > 0 && PlayerRules(script_unit.Clan))
        {
            profit.Add(new(ClassProfit.GarrisonWages, -GarrisonWage * towns.SelectMany(town => town.unit).Sum(Levels)));
            profit.Add(new(ClassProfit.TownIncome, towns.Sum(town => Random.Exclusive(town.profit / 2, town.profit))));
        }

        script_info.AddMoney(profit.Sum(row => row.money));
        script_info.PayDept();
        if (script_info.dept != 0) profit.Add(new(ClassProfit.Debt, script_info.dept));
        script_windows.Open(MapWindow.Profit);
    }

    int Levels(ClassGlobalTypeUnit stack) => script_info.UnitType(stack).level * stack.count;

    void AddStanding(ref int standing, int amount, string caption, Colour colour)
    {
        // The top, once reached, is never lost.
        if (standing >= sc_info.MaxStanding) return;

        standing = Math.Clamp(standing + amount, 0, sc_info.MaxStanding);
        InfoAdd($"{caption} {(amount > 0 ? '+' : '-')} {Math.Abs(amount)}", colour);
    }
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

// What the player stands to gain from a battle. It is worked out beforehand, and paid only if he wins.
public sealed partial class sc_global_game
{
    const int MoneyPerFoe = 10;

    /// <summary>The fame and respect for beating a foe: both grow sharply with the odds against the player.</summary>
    public static (int Fame, int Respect) Reward(int ownPower, int foePower)
    {
        int even = foePower + foePower / 5;
        int daring = ownPower < even ? 100 / ((even + ownPower) / (even - ownPower)) : 0;
        return (foePower / 10 + daring, 2 * daring);
    }

    public void FightInfo() =>
        (script_fight.info.fame, script_fight.info.respect) = Reward(PowerOf(script_windows.unit_all_0), PowerOf(script_windows.unit_all_1));

    /// <summary>Credits the reward of the battle that was won.</summary>
    public void AddInfo()
    {
        if (script_fight.info.fame > 0) AddFame(script_fight.info.fame);
        if (script_fight.info.respect > 0) AddRespect(script_fight.info.respect);
    }

    /// <summary>Draws what the enemy would leave behind. It becomes due when the battle is won, not before.</summary>
    public void Booty()
    {
        var booty = script_fight.booty;
        booty.active = false;
        booty.money = MoneyPerFoe * script_fight.FU_1.Sum(foe => foe.unit_count);
        booty.objects.Clear();

        int own = Soldiers(script_fight.FU_0.Where(army => army.IsPlayers)), all = Soldiers(script_fight.FU_0);
        foreach (var stack in script_fight.FU_1.SelectMany(foe => foe.unit))
        {
            if (script_info.clan[stack.clan].booty.ElementAtOrDefault(stack.type)?.value is not { Length: > 0 } items) continue;

            // A harder game leaves less on the field, and allies take their share.
            for (int soldier = 0; soldier < stack.count; soldier++)
                if (Random.OneIn(script_info.difficulty) && Random.Below(all) < own) booty.objects.Add(Random.Pick(items));
        }

        static int Soldiers(IEnumerable<ClassGlobalMapUnit> armies) => armies.SelectMany(army => army.unit).Sum(stack => stack.count);
    }

    /// <summary>Gives the player what is due, as far as his bag holds it, when there is no time left to let him choose.</summary>
    void CollectBooty()
    {
        var booty = script_fight.booty;
        booty.active = false;
        script_info.AddMoney(booty.money);
        script_info.inventory.AddRange(booty.objects.Take(script_info.max_inventory - script_info.inventory.Count));
        AddInfo();
    }
}

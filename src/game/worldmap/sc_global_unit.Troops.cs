using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

// Its stacks of soldiers, and how they are reinforced.
public sealed partial class sc_global_unit
{
    List<ClassGlobalTypeUnit> Stacks => global_unit.unit;

    /// <summary>Recounts its soldiers and its strength.</summary>
    public void ColculateSolders()
    {
        global_unit.ColculateSolders();
        power = 0;
        foreach (var stack in Stacks) power += power_index * script_info.UnitType(stack).level * stack.count;
    }

    /// <summary>Merges a stack into the one of its kind, or appends it; with <paramref name="insert"/> a new kind goes first.</summary>
    public void AddSolders(ClassGlobalTypeUnit stack, bool insert = false)
    {
        var same = Stacks.Find(own => own.clan == stack.clan && own.type == stack.type && own.lord == stack.lord);
        if (same != null) same.count += stack.count;
        else Stacks.Insert(insert ? 0 : Stacks.Count, stack);
        ColculateSolders();
    }

    /// <summary>Adds one soldier of a stack's kind.</summary>
    public void AddSoldersSingle(ClassGlobalTypeUnit kind, bool insert = false) =>
        AddSolders(new ClassGlobalTypeUnit { clan = kind.clan, type = kind.type, lord = kind.lord }, insert);

    /// <summary>Takes one soldier out of a stack, which goes when it is empty.</summary>
    public void RemoveSolders(int stack)
    {
        if (Stacks[stack].count > 0) Stacks[stack].count--;
        if (Stacks[stack].count < 1) Stacks.RemoveAt(stack);
        ColculateSolders();
    }

    /// <summary>Appends or removes whole stacks, without merging them.</summary>
    public void AddUnits(bool add, List<ClassGlobalTypeUnit> stacks)
    {
        if (add) Stacks.AddRange(stacks);
        else Stacks.RemoveAll(stacks.Contains);
        ColculateSolders();
    }

    /// <summary>Adds from <paramref name="min"/> to below <paramref name="max"/> of its present clan's plain soldiers.</summary>
    public void AddSoldersClan(int min, int max) =>
        AddSolders(new ClassGlobalTypeUnit { clan = Clan, type = 1, count = Random.Exclusive(min, max) });

    /// <summary>Adds from <paramref name="min"/> to below <paramref name="max"/> soldiers of its own arm.</summary>
    public void AddSoldersBot(int min, int max)
    {
        if (TroopMix.ArmOf(global_unit) is { } kind) AddSoldersOldClan(min, max, kind);
    }

    /// <summary>Adds from <paramref name="min"/> to below <paramref name="max"/> soldiers of the clan that it began in.</summary>
    public void AddSoldersOldClan(int min, int max, Arm kind)
    {
        bool ruled = script_game.PlayerRules(Clan);
        if (global_unit.recruit == RecruitPolicy.None && (ruled || Clan == ClanId.Player)) return;

        var types = TroopMix.TypesFor(global_unit, script_info.clan[global_unit.old_clan], kind);
        int count = Random.Exclusive(min, max);
        if (types.Length == 0 || count == 0) return;

        var stack = new ClassGlobalTypeUnit { clan = global_unit.old_clan, type = Random.Pick(types), count = count };
        if (ruled && global_unit.recruit == RecruitPolicy.Paid && !script_game.AddSoldersOldClan(stack)) return;
        AddSolders(stack);
    }

    // Behind walls, ranks fill quickly up to the lower limit and slowly from there to the upper.
    void TimerFrom5To10()
    {
        After(Random.Real(5, 10), TimerFrom5To10);
        if (script_game.pause || player || !global_unit.attack || fight != null || !(IsTown || hide)) return;

        if (global_unit.unit_count < global_unit.min_units) AddSoldersBot(2, 5);
        else if (global_unit.unit_count >= global_unit.max_units) return;
        else if (!IsTown) AddSoldersBot(0, 3);
        else if (Random.OneIn(5)) AddSoldersBot(0, 2);
    }
}

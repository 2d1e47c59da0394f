namespace Crownmarch.Game.State;

// Reading the campaign back. The store is a file that anyone can edit, so a value that
// points nowhere gives way to a sound one and the rest of the campaign is kept.
public sealed partial class sc_info
{
    // Far beyond anything that play produces; they keep a damaged count from stalling a load or a battle.
    const int MostStacks = 500;
    const int LargestStack = 10_000;

    public bool HasStoredWorld => Preferences.Int(SaveKeys.Save) != 0;

    void Load()
    {
        if (HasStoredWorld) LoadSheet();
        else StartAfresh();

        for (var place = 0; place < max_inventory; place++)
        {
            var item = Preferences.Int(SaveKeys.Inventory(place));
            if (IsItem(item)) inventory.Add(item);
        }
    }

    void LoadSheet()
    {
        experience = Clamped(SaveKeys.Experience, experience, 0, int.MaxValue / 2);
        experience_max = Clamped(SaveKeys.ExperienceMax, experience_max, 1, int.MaxValue / 2);
        fame = Clamped(SaveKeys.Fame, fame, 0, MaxStanding);
        respect = Clamped(SaveKeys.Respect, respect, 0, MaxStanding);
        throne = Clamped(SaveKeys.Throne, throne, 0, MaxStanding);
        money = Clamped(SaveKeys.Money, StartMoney(difficulty), 0, int.MaxValue);
        dept = Clamped(SaveKeys.Dept, 0, int.MinValue, 0);
        SavePurse();

        var sheet = Sheet;
        sheet.health = Clamped(SaveKeys.HealthMax, sheet.health, 1, MaxHealth + HealthStep);
        sheet.level = Clamped(SaveKeys.Level, sheet.level, 1, MaxLevel);
        sheet.power = Clamped(SaveKeys.Power, sheet.power, 0, MaxSkill);
        sheet.accuracy = Clamped(SaveKeys.Accuracy, sheet.accuracy, 0, MaxSkill);
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            var item = Preferences.Int(SaveKeys.Armor(slot));
            if (item == ItemId.None || (IsItem(item) && objects[item].Fits(slot))) sheet.Wear(slot, item);
        }
    }

    void StartAfresh()
    {
        money = StartMoney(difficulty);
        Preferences.Set(SaveKeys.Score, PointsPerLevel);
        for (var place = 0; place < max_inventory; place++) Preferences.Set(SaveKeys.Inventory(place), ItemId.None);
        if (script_global_game != null) ForgetLastCampaign();
    }

    /// <summary>Drops the keys that a new campaign would otherwise read before it has written them.</summary>
    void ForgetLastCampaign()
    {
        string[] keys =
        [
            SaveKeys.Dept, SaveKeys.NotSellIndex, SaveKeys.MaxInventory,
            SaveKeys.TimeHour, SaveKeys.TimeDay, SaveKeys.TimeWeekday, SaveKeys.TimeMonth, SaveKeys.TimeYear,
        ];
        foreach (var key in keys) Preferences.Remove(key);

        ResetThroneSave();
        for (var i = 0; i < global_unit.Count; i++)
        {
            Preferences.Remove(SaveKeys.LordFame(i));
            Preferences.Remove(SaveKeys.StartLoss(i));
        }
    }

    void LoadSave()
    {
        if (!HasStoredWorld) return;

        for (var a = 0; a < clan.Count; a++)
            for (var b = 0; b < clan[a].respect.Length; b++)
                clan[a].respect[b] = a == b ? Relation.Union : Valid(SaveKeys.ClanRespect(a, b), Relation.Peace, Relation.War, Relation.Union);
    }

    void LoadSetting() => difficulty = Clamped(SaveKeys.Difficulty, 0, 0, MaxDifficulty);

    /// <summary>The clan that the stored world gives an entity, or its present one if that is no clan.</summary>
    public int StoredClan(ClassGlobalMapUnit unit) => Valid(SaveKeys.UnitClan(unit.index), unit.clan, 0, clan.Count - 1);

    public Vector3 StoredPosition(int unit) =>
        new(Preferences.Float(SaveKeys.UnitX(unit)), Preferences.Float(SaveKeys.UnitY(unit)), Preferences.Float(SaveKeys.UnitZ(unit)));

    /// <summary>Gives an entity the allegiance, soldiers and defences that it has in the stored world.</summary>
    public void RestoreUnit(ClassGlobalMapUnit unit)
    {
        var i = unit.index;
        unit.clan = StoredClan(unit);
        unit.king = Valid(SaveKeys.UnitKing(i), 0, 0, 1);
        unit.recruit = Valid(SaveKeys.UnitRecruit(i), RecruitPolicy.Free, RecruitPolicy.Free, RecruitPolicy.None);
        unit.lord_death = Valid(SaveKeys.UnitLordDeath(i), 0, 0, 1);

        unit.unit.Clear();
        var stacks = Clamped(SaveKeys.UnitStacks(i), 0, 0, MostStacks);
        for (var j = 0; j < stacks && Preferences.Has(SaveKeys.StackCount(i, j)); j++) unit.unit.Add(StoredStack(unit, j));

        if (unit.type == MapUnitType.Town) RestoreDefences(unit);
        else if (unit.lord_death == 0 && unit.unit is [var lord, ..]) RestoreCommander(unit, lord);
        unit.ColculateSolders();
    }

    /// <summary>The first stack of an army is its lord: one man, and in the player's army the player.</summary>
    static void RestoreCommander(ClassGlobalMapUnit army, ClassGlobalTypeUnit lord)
    {
        lord.count = 1;
        if (army.IsPlayers) (lord.clan, lord.type) = (ClanId.Player, 0);
        else (army.commander.clan, army.commander.type) = (lord.clan, lord.type);
    }

    ClassGlobalTypeUnit StoredStack(ClassGlobalMapUnit unit, int stack)
    {
        var owner = Valid(SaveKeys.StackClan(unit.index, stack), unit.clan, 0, clan.Count - 1);
        return new ClassGlobalTypeUnit
        {
            clan = owner,
            type = Valid(SaveKeys.StackType(unit.index, stack), 0, 0, clan[owner].units.Length - 1),
            count = Valid(SaveKeys.StackCount(unit.index, stack), 1, 1, LargestStack),
            experience = Clamped(SaveKeys.StackExperience(unit.index, stack), 0, 0, int.MaxValue / 2),
        };
    }

    void RestoreDefences(ClassGlobalMapUnit town)
    {
        town.gate = Valid(SaveKeys.Gate(town.index), town.gate, 0, ClassGlobalMapUnit.StrongestGate);
        for (var place = 0; place < town.tower.Length; place++)
            town.tower[place] = Valid(SaveKeys.Tower(town.index, place), town.tower[place], 0, ClassGlobalMapUnit.TowerKinds);
    }

    /// <summary>The table's unused rows are no items, and neither is row 0.</summary>
    bool IsItem(int id) => id > ItemId.None && id < objects.Length && objects[id].name != "";

    /// <summary>A stored amount, brought into its range.</summary>
    int Clamped(string key, int missing, int least, int most) => Math.Clamp(Preferences.Int(key, missing), least, most);

    /// <summary>A stored choice, or the fallback when it is missing or none of the choices.</summary>
    int Valid(string key, int fallback, int first, int last)
    {
        var stored = Preferences.Int(key, fallback);
        return stored >= first && stored <= last ? stored : fallback;
    }
}

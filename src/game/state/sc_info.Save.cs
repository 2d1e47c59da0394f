/*
 * Writes the live campaign to Preferences, one key for each value, with the key names built by
 * SaveKeys. Save is the full pass: the player, the save markers, the clock, the entities, the
 * clans' respect, and last a call to the map. SavePlayer, SaveUnit and SaveUnits write a part of
 * that and can be called alone. Nothing is cleared first, so a key that a pass does not reach
 * keeps its former value.
 */
namespace Crownmarch.Game.State;

// Writing the campaign to the preference store.
public sealed partial class sc_info
{
    /// <summary>Long enough for the save marker to be seen.</summary>
    const float SaveDelay = 0.1f;

    public void SaveSoon() => After(SaveDelay, Save);

    /// <summary>Writes the whole campaign. Only the map can do this.</summary>
    public void Save()
    {
        // Read before the first write because Map throws InvalidOperationException in a scene
        // without a campaign map; the store then keeps the former save untouched.
        var map = Map;
        SavePlayer();
        Preferences.Set(SaveKeys.Save, 1);
        Preferences.Set(SaveKeys.SaveIndex, 1);
        SaveClock(map.time);

        for (var i = 0; i < global_unit.Count; i++)
        {
            // The position is keyed by the place in the list, the rest of the entity by its own
            // index field, so the two must be equal for its values to meet under one number. The
            // list of transforms must also run parallel to global_unit.
            SavePosition(i, global_unit_transform[i].Position);
            SaveUnit(global_unit[i]);
            if (global_unit[i].type == MapUnitType.Town) SaveDefences(global_unit[i]);
        }

        for (var a = 0; a < clan.Count; a++)
            for (var b = 0; b < clan[a].respect.Length; b++)
                Preferences.Set(SaveKeys.ClanRespect(a, b), clan[a].respect[b]);

        map.SaveFinished();
    }

    public void SavePlayer()
    {
        var sheet = Sheet;

        // The debt too: the purse is stored only here, with what it bought.
        SavePurse();
        Preferences.Set(SaveKeys.Health, sheet.health);
        Preferences.Set(SaveKeys.HealthMax, sheet.health);
        Preferences.Set(SaveKeys.Experience, experience);
        Preferences.Set(SaveKeys.ExperienceMax, experience_max);
        Preferences.Set(SaveKeys.Fame, fame);
        Preferences.Set(SaveKeys.Respect, respect);
        Preferences.Set(SaveKeys.Throne, throne);
        Preferences.Set(SaveKeys.Level, sheet.level);
        Preferences.Set(SaveKeys.Power, sheet.power);
        Preferences.Set(SaveKeys.Accuracy, sheet.accuracy);

        Preferences.Set(SaveKeys.InventoryMax, inventory.Count);
        // Runs over the whole size of the bag and not only the items held, so that a place emptied
        // since the last save is overwritten: with 3 items and room for 100, places 3 to 99 get
        // ItemId.None.
        for (var place = 0; place < max_inventory; place++)
            Preferences.Set(SaveKeys.Inventory(place), place < inventory.Count ? inventory[place] : ItemId.None);
        for (var slot = 0; slot < sheet.armor.Length; slot++)
            Preferences.Set(SaveKeys.Armor(slot), sheet.Worn(slot));
    }

    /// <summary>Writes the soldiers of each entity, and nothing else of it.</summary>
    public void SaveUnits(List<ClassGlobalMapUnit> units)
    {
        foreach (var unit in units) SaveStacks(unit);
    }

    /// <summary>Writes an entity's allegiance, policy and soldiers.</summary>
    public void SaveUnit(ClassGlobalMapUnit unit)
    {
        Preferences.Set(SaveKeys.UnitClan(unit.index), unit.clan);
        Preferences.Set(SaveKeys.UnitKing(unit.index), unit.king);
        Preferences.Set(SaveKeys.UnitRecruit(unit.index), unit.recruit);
        Preferences.Set(SaveKeys.UnitLordDeath(unit.index), unit.lord_death);
        SaveStacks(unit);
    }

    /// <summary>Forgets which lords have backed the player's claim to the throne.</summary>
    public void ResetThroneSave()
    {
        for (var i = 0; i < global_unit.Count; i++) Preferences.Remove(SaveKeys.LordThrone(i));
    }

    void SavePurse()
    {
        Preferences.Set(SaveKeys.Money, money);
        Preferences.Set(SaveKeys.Dept, dept);
    }

    void SaveClock(ClassTime time)
    {
        Preferences.Set(SaveKeys.TimeHour, time.hour);
        Preferences.Set(SaveKeys.TimeDay, time.day);
        Preferences.Set(SaveKeys.TimeWeekday, time.day1);
        Preferences.Set(SaveKeys.TimeMonth, time.mounth);
        Preferences.Set(SaveKeys.TimeYear, time.year);
    }

    void SavePosition(int unit, Vector3 position)
    {
        Preferences.Set(SaveKeys.UnitX(unit), position.X);
        Preferences.Set(SaveKeys.UnitY(unit), position.Y);
        Preferences.Set(SaveKeys.UnitZ(unit), position.Z);
    }

    void SaveStacks(ClassGlobalMapUnit unit)
    {
        // The count tells which stack keys are current. An army that shrinks from 5 stacks to 3
        // leaves the keys of stacks 3 and 4 as they were, so a reader must stop at the count.
        Preferences.Set(SaveKeys.UnitStacks(unit.index), unit.unit.Count);
        for (var j = 0; j < unit.unit.Count; j++)
        {
            var stack = unit.unit[j];
            Preferences.Set(SaveKeys.StackClan(unit.index, j), stack.clan);
            Preferences.Set(SaveKeys.StackType(unit.index, j), stack.type);
            Preferences.Set(SaveKeys.StackCount(unit.index, j), stack.count);
            Preferences.Set(SaveKeys.StackExperience(unit.index, j), stack.experience);
        }
    }

    void SaveDefences(ClassGlobalMapUnit town)
    {
        Preferences.Set(SaveKeys.Gate(town.index), town.gate);
        for (var place = 0; place < town.tower.Length; place++)
            Preferences.Set(SaveKeys.Tower(town.index, place), town.tower[place]);
    }
}

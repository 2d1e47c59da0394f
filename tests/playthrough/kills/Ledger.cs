using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;

namespace Crownmarch.Tests.Playthrough.Kills;

/// <summary>
/// Writes down every state of the player's possessions that the campaign passes through, at the end of the frame and so before
/// the store can take it to the disk. Whatever the disk holds after a kill must be one of them.
/// </summary>
sealed class Ledger(TextWriter book) : Behaviour
{
    string last = "";

    /// <summary>Money, bag, equipment, army and the week, with booty that is due counted as had: it was won, and is not yet lost.</summary>
    public static string Possessions(sc_global_game map)
    {
        var (info, booty) = (map.script_info, map.script_fight.booty);
        var due = booty.active ? booty.objects : [];
        var time = map.time;
        int day = (time.year * 12 + time.mounth) * 31 + time.day - 1;
        return $"money {(long)info.money + (booty.active ? booty.money : 0)} debt {info.dept} " +
            $"| bag {string.Join(",", info.inventory.Concat(due).Order())} " +
            $"| worn {string.Join(",", info.Sheet.armor.Select(slot => slot.value[0]))} " +
            $"| army {string.Join(",", map.script_unit.global_unit.unit.Select(stack => $"{stack.clan}/{stack.type}/{stack.count}").Order())} " +
            $"| week from day {day - time.day1}";
    }

    protected override void OnLateFrame()
    {
        if (Scene.Find<sc_global_game>(ObjectNames.GlobalGame) is not { script_unit: not null } map) return;

        string now = Possessions(map);
        if (now == last) return;
        book.WriteLine(now);
        book.Flush();
        last = now;
    }
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>What the earlier interface's lists of armies have in common. Their lines are parted by runs of blanks.</summary>
static class Rosters
{
    public static string Blanks(int count) => new(' ', count);

    public static int Soldiers(List<sc_global_unit> side) => side.Sum(army => army.global_unit.unit_count);

    public static int Stacks(List<sc_global_unit> side) => side.Sum(army => army.global_unit.unit.Count);

    /// <summary>A lone soldier goes without a number.</summary>
    public static string Count(ClassGlobalTypeUnit stack) => stack.count >= 2 ? $"({stack.count})" : "";
}

using Crownmarch.Game.State;
using Crownmarch.Tests.Game.Scene;

namespace Crownmarch.Tests.Playthrough.Balance;

/// <summary>Battles between bots on level ground, without the player.</summary>
public static class Skirmish
{
    const float LongestBattle = 240;

    /// <summary>
    /// Fights from both ends of the field, and gives the first army's mean lead in survivors:
    /// 1 if it wins without a loss, -1 if the other does.
    /// </summary>
    public static float Lead(ClassGlobalTypeUnit[] army, ClassGlobalTypeUnit[] other, int seed) => (Fight(army, other, seed) - Fight(other, army, seed)) / 2;

    static float Fight(ClassGlobalTypeUnit[] friends, ClassGlobalTypeUnit[] foes, int seed)
    {
        var (ours, theirs) = (friends.Sum(stack => stack.count), foes.Sum(stack => stack.count));
        var yard = Yard.Battle(Copy(friends), Copy(foes), size: 2 * (ours + theirs), new LaunchSettings { Seed = seed });
        Yard.Kill(yard.Men(Team.Player).Single(man => man.player));
        while (!yard.Fight.restart && yard.Engine.Clock.Now < LongestBattle) yard.Engine.Step(1 / 30f);

        float Standing(int team) => yard.Men(team).Count(man => !man.death);
        return Standing(Team.Player) / ours - Standing(Team.Enemy) / theirs;
    }

    static ClassGlobalTypeUnit[] Copy(ClassGlobalTypeUnit[] stacks) =>
        Array.ConvertAll(stacks, stack => new ClassGlobalTypeUnit { clan = stack.clan, type = stack.type, count = stack.count });
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>A list that makes its own lines from the campaign's records.</summary>
public abstract class ArmyList : RowList
{
    /// <summary>The campaign; the one on "Info" unless another is given.</summary>
    public sc_info? script_info;

    protected sc_info Info => script_info ??= Scene.Require<sc_info>(ObjectNames.Info);

    /// <summary>A stack as "Archer(12)", a lone soldier by his type alone, and a lord by his name.</summary>
    protected LineBuilder Describe(ClassGlobalMapUnit army, ClassGlobalTypeUnit stack)
    {
        if (stack.lord) return Line.Start(army.name);

        Line.Start(Info.UnitType(stack).name);
        return stack.count > 1 ? Line.AddCount(stack.count) : Line;
    }
}

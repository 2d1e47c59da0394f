/*
 * Hands the armies of global_unit to SideList, a block to each, with clicks turned off. A stack's
 * line is made of its unit type's name and its count.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>One side of a battle, only to be read.</summary>
public sealed class gui_units_info2 : SideList
{
    public List<ClassGlobalMapUnit> global_unit = [];

    protected override int Blocks => global_unit.Count;
    protected override bool TakesClicks => false;
    protected override string TotalGap => " ";

    public override void Reset()
    {
        base.Reset();
        global_unit = [];
    }

    /// <summary>
    /// The block has to be below Blocks, or the indexer throws.
    /// </summary>
    protected override ClassGlobalMapUnit Army(int block) => global_unit[block];

    protected override LineBuilder StackLine(ClassGlobalMapUnit army, ClassGlobalTypeUnit stack) =>
        Line.Start(Info.UnitType(stack).name).AddCount(stack.count);
}

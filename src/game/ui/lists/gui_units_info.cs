using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>One side of an encounter on the map. A click on an army chooses it.</summary>
public sealed class gui_units_info : SideList
{
    public IReadOnlyList<IMapEntity> global_unit = [];

    protected override int Blocks => global_unit.Count;
    protected override bool TakesClicks => true;
    protected override string TotalGap => "";

    public override void Reset()
    {
        base.Reset();
        global_unit = [];
    }

    protected override ClassGlobalMapUnit Army(int block) => global_unit[block].global_unit;

    protected override LineBuilder StackLine(ClassGlobalMapUnit army, ClassGlobalTypeUnit stack) => Describe(army, stack);
}

/*
 * Gives each stack of global_unit a row that can be chosen, with a plus after those ready for
 * promotion. Without an army the content measures zero rows and nothing is drawn.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The soldier stacks of one army or garrison, a row to each.</summary>
public sealed class gui_units : ArmyList
{
    public ClassGlobalMapUnit? global_unit;

    int Count => global_unit?.unit.Count ?? 0;

    public override void Reset()
    {
        base.Reset();
        global_unit = null;
    }

    protected override Vector2 MeasureContent() => RowAt(0, Count).Size;

    protected override void DrawContent()
    {
        if (global_unit is not { } army) return;

        KeepChoiceBelow(Count);
        for (var i = 0; i < Count; i++)
        {
            var (stack, area) = (army.unit[i], RowAt(i));
            var clicked = Cell(i, area);
            DrawText(area, Describe(army, stack).Add(CanUpgrade(stack) ? "+" : "").Text);
            OfferChoice(i, area, clicked);
        }
    }

    /// <summary>
    /// Experience has to exceed the maximum: 100 of 100 earns no plus, 101 does, and then only if
    /// the type has a next_solder.
    /// </summary>
    bool CanUpgrade(ClassGlobalTypeUnit stack) => stack.experience > stack.experience_max && Info.UnitType(stack).next_solder.Length > 0;
}

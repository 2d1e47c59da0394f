using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The fallen of a battle's two sides, a row to a unit type, each side under its total.</summary>
public sealed class LossLists
{
    public required gui_label lab_loss_0, lab_loss_1;
    public required gui_list list_0, list_1;

    /// <summary>The fallen so far, grouped by clan and unit type.</summary>
    ClassAutoFightUnit loss_unit = new();

    /// <summary>The totals are shown once the fallen have been counted, even if there were none.</summary>
    bool counted;

    public void Reset()
    {
        (loss_unit, counted) = (new ClassAutoFightUnit(), false);
        list_0.Reset();
        list_1.Reset();
    }

    /// <summary>Writes each side's total under its caption in the current language. To be called every frame.</summary>
    public void ShowTotals(sc_language language)
    {
        Total(lab_loss_0, language.gwn_other[Texts.GwnOther.OwnLoss], loss_unit.unit_0, counted);
        Total(lab_loss_1, language.gwn_other[Texts.GwnOther.EnemyLoss], loss_unit.unit_1, counted);
    }

    /// <summary>Counts more fallen, given as the stack of each.</summary>
    public void CalculateLoss(ClassAutoFightUnit fallen, sc_info campaign)
    {
        void List(List<ClassGlobalTypeUnit> soldiers, List<ClassGlobalTypeUnit> losses, gui_list list)
        {
            foreach (var soldier in soldiers) ClassAutoFightUnit.Tally(losses, soldier);

            list.Reset();
            list.names.AddRange(losses.Select(loss => $"{campaign.UnitType(loss).name}({loss.count})"));
        }

        List(fallen.unit_0, loss_unit.unit_0, list_0);
        List(fallen.unit_1, loss_unit.unit_1, list_1);
        counted = true;
    }

    /// <summary>The caption alone until the first count; then the caption, a space and the total in brackets.</summary>
    static void Total(gui_label label, string caption, List<ClassGlobalTypeUnit> losses, bool counted)
    {
        if (!counted)
        {
            label.text = caption;
            return;
        }

        int sum = 0;
        foreach (var loss in losses) sum += loss.count;
        label.Show($"{caption} ({sum})");
    }
}

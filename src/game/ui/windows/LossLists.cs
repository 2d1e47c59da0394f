using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The fallen of a battle's two sides, a row to a unit type, each side under its total.</summary>
public sealed class LossLists
{
    // Entries of the text group gwn_other.
    const int OwnLoss = 9, EnemyLoss = 10;

    public required gui_label lab_loss_0, lab_loss_1;
    public required gui_list list_0, list_1;

    /// <summary>The fallen so far, grouped by clan and unit type.</summary>
    ClassAutoFightUnit loss_unit = new();

    public void Reset(sc_language language)
    {
        loss_unit = new ClassAutoFightUnit();
        list_0.Reset();
        list_1.Reset();
        (lab_loss_0.text, lab_loss_1.text) = (language.gwn_other[OwnLoss], language.gwn_other[EnemyLoss]);
    }

    /// <summary>Counts more fallen, given as the stack of each.</summary>
    public void CalculateLoss(ClassAutoFightUnit fallen, sc_info campaign, sc_language language)
    {
        void List(List<ClassGlobalTypeUnit> soldiers, List<ClassGlobalTypeUnit> losses, gui_list list, gui_label total, int caption)
        {
            foreach (var soldier in soldiers) ClassAutoFightUnit.Tally(losses, soldier);

            list.Reset();
            list.names.AddRange(losses.Select(loss => $"{campaign.UnitType(loss).name}({loss.count})"));
            total.text = $"{language.gwn_other[caption]} ({losses.Sum(loss => loss.count)})";
        }

        List(fallen.unit_0, loss_unit.unit_0, list_0, lab_loss_0, OwnLoss);
        List(fallen.unit_1, loss_unit.unit_1, list_1, lab_loss_1, EnemyLoss);
    }
}

/*
 * Leads from the doctor's menu either to the window that sells a treatment or to the shop window,
 * filled with his list of medicines.
 */
using Crownmarch.Game.Scene;

namespace Crownmarch.Game.Venues;

/// <summary>The doctor's menu: a treatment, or medicine.</summary>
public sealed class win_doctor : ChoiceWindow
{
    const int Treatment = 0;

    public required sc_doctor script_doctor;
    public required win_shop_goods shop_goods;

    protected override string Caption(int choice) => language.doctor[choice];

    protected override void Choose(int choice)
    {
        if (choice == Treatment) script_windows.Open(LocalWindow.Treatment);
        else shop_goods.Offer(script_doctor.objects);
    }
}

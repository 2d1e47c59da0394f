/*
 * Starts the treatment on the sickbed when the offer is delivered.
 */
namespace Crownmarch.Game.Venues;

/// <summary>Sells the doctor's treatment.</summary>
public sealed class win_per : OfferWindow
{
    public required sc_doctor script_doctor;

    protected override void Deliver() => script_doctor.ActivateBody();
}

using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>The doctor, who sells medicine and binds wounds.</summary>
public sealed class sc_doctor() : Shopkeeper(KeeperType.Physician, Team.Enemy, Team.Bystander)
{
    const float TreatmentSeconds = 5;
    const float PercentAtOnce = 60, PercentGradually = 40;

    /// <summary>The figure on the sickbed, which stands in for the player while he is treated.</summary>
    public required sc_body body;

    public required sc_door door;

    /// <summary>The medicines on sale.</summary>
    public required List<int> objects;

    public void ActivateBody()
    {
        // First, since closing a window brings the player back into view.
        script_windows.CloseAll();
        SetTreating(true);
        body.LieDown(script_info.Sheet);
        After(TreatmentSeconds, DeActivateBody);
    }

    void DeActivateBody()
    {
        SetTreating(false);
        script_player.AddMedicament(PercentAtOnce, instantly: true);
        script_player.AddMedicament(PercentGradually, instantly: false);
    }

    void SetTreating(bool treating)
    {
        body.Owner.Active = treating;
        door.can_closed = script_player.Enabled = script_game.input.Active = script_game.player!.Active = !treating;
    }
}

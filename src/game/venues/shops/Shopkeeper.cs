using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>A venue with one keeper behind a counter.</summary>
/// <param name="keeper">His unit type in the keepers' clan.</param>
public abstract class Shopkeeper(int keeper, int playerTeam, int keeperTeam) : VenueController
{
    /// <summary>Where the player arrives, and where the keeper stands.</summary>
    public required SceneObject spawn_player, spawn_point;

    public required sc_hitarea hit_area;
    public required gui_button2 button;

    /// <summary>The number of his menu.</summary>
    public required int window;

    protected override void OnStart()
    {
        Arrive(spawn_player, playerTeam);
        Place(ClanId.Keepers, keeper, spawn_point, keeperTeam);
    }

    protected override void OnFrame() => OfferTalk(hit_area, button, Say, window);
}

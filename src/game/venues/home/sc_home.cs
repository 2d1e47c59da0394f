using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The player's lodgings: his bed and chest in one corner, and the cook in another.</summary>
public sealed class sc_home : VenueController
{
    // The talk areas and their buttons.
    const int Bedside = 0, Kitchen = 1;

    /// <summary>The townsfolk's unit types that lodge here.</summary>
    const int FirstLodger = 5, LastLodger = 8;

    public required SceneObject[] spawn_man;

    /// <summary>Where he arrives on his first visit, and on later ones.</summary>
    public required SceneObject[] spawn_player;

    public required SceneObject spawn_work;
    public required sc_hitarea[] hit_area;
    public required gui_button2[] button;

    protected override void OnStart()
    {
        Arrive(spawn_player.ElementAtOrDefault(Preferences.Int(SaveKeys.PlayerPoint)) ?? spawn_player[0], Team.Enemy);
        Place(ClanId.Keepers, KeeperType.Cook, spawn_work, Team.Bystander);
        CreateMans();
        Preferences.Set(SaveKeys.PlayerPoint, 1);
    }

    protected override void OnFrame()
    {
        OfferTalk(hit_area[Bedside], button[Bedside], language.other[Texts.Other.DoBusiness], LocalWindow.Home);
        OfferTalk(hit_area[Kitchen], button[Kitchen], Say, LocalWindow.Meal);
    }

    void CreateMans()
    {
        foreach (var point in spawn_man) Place(ClanId.Townsfolk, Random.Inclusive(FirstLodger, LastLodger), point, Team.Player);
    }
}

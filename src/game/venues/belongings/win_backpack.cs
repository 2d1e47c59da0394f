/*
 * Sets the bag's capacity to 18 once OfferWindow has been paid, stores it in the preferences,
 * closes the windows and saves the game.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>Sells the player a larger bag.</summary>
public sealed class win_backpack : OfferWindow
{
    public const int Places = 18;

    protected override void Deliver()
    {
        script_player.max_inventory = Places;
        Preferences.Set(SaveKeys.MaxInventory, Places);
        script_windows.CloseAll();
        script_game.Save();
    }
}

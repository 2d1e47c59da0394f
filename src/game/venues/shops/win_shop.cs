using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>The counter for armour and weapons, where the player sees himself in what he has chosen.</summary>
public sealed class win_shop : CounterWindow
{
    /// <summary>A copy of the player's sheet to try things on.</summary>
    public ClassGlobalUnit unit = new();

    public override void Activate()
    {
        // The figure stands in for the room, and needs time to breathe in.
        script_game.Pause(true, time_scale: 1, weather: false, camera: false);
        unit = Functions.CopyCGU(script_info.Sheet);
        ShowFigure(unit);
        script_windows.ShowGoods(inventory, script_windows.sh_objects, dearestFirst: true);
    }

    protected override void Serve()
    {
        if (script_windows.TakeItemReport() && Chosen != ItemId.None)
        {
            unit.Wear(ChosenItem.type, Chosen);
            ShowFigure(unit);
        }
        base.Serve();
    }
}

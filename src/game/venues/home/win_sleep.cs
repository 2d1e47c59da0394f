using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Figures;

namespace Crownmarch.Game.Venues;

/// <summary>Asks how long the player will sleep, and puts him to bed.</summary>
public sealed class win_sleep : ChoiceWindow
{
    /// <summary>The hours of each button; the first is for as long as he likes.</summary>
    public static readonly IReadOnlyList<int> Hours = [0, 1, 2, 3, 5, 10];

    public required sc_body body;
    public required win_sleep_time script_sleep;

    protected override string Caption(int choice) => language.sleep[choice];

    protected override void Choose(int choice)
    {
        script_sleep.time_size = Hours[choice];
        body.LieDown(script_info.Sheet);
        script_windows.Open(LocalWindow.Sleeping, time_scale: 1, weather: true, camera: false);
    }
}

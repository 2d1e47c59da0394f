using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Playthrough;

/// <summary>What a player does on the campaign map with the mouse and Esc: he rides by tapping the ground, and closes windows.</summary>
public sealed class MapHands(Func<GameDriver> driver)
{
    GameDriver Game => driver();
    sc_global_game Map => Game.Find<sc_global_game>();
    sc_global_unit Army => Map.script_unit;
    int OpenWindow => Map.script_windows.Current;

    /// <summary>Chooses in the main menu, answers Yes, and waits for the map.</summary>
    public void ChooseInMenu(string choice)
    {
        const float SlideSeconds = 1.5f;

        Game.Run(SlideSeconds);
        Game.Click(choice);
        Game.Run(SlideSeconds);
        Game.Click("Yes");
        Game.WaitForScene(SceneNames.Map);
        Game.Run(0.1f);
    }

    /// <summary>Leaves by the game menu's Exit, starts the program again and continues the campaign.</summary>
    /// <returns>The program started again.</returns>
    public GameDriver ExitAndContinue()
    {
        Game.Press(Key.Escape);
        Game.Click("Exit");
        Assert.True(Game.Engine.QuitRequested);

        var again = Game.Restart();
        new MapHands(() => again).ChooseInMenu("Continue game");
        return again;
    }

    /// <summary>Taps the ground on the way to an entity, and the entity once it is in view, until he has met it.</summary>
    /// <param name="everySecond">Looks at the army on the way.</param>
    public void RideTo(sc_global_unit goal, Action? everySecond = null)
    {
        if (!TryRideTo(goal, () => Map.script_windows.global_unit_1 == goal, everySecond))
            Assert.Fail($"He never reached {goal.global_unit.name}.");
    }

    /// <summary>Rides toward an entity until a meeting on the way is the one that he wants.</summary>
    /// <returns>False if there was none in so many taps.</returns>
    public bool TryRideTo(sc_global_unit goal, Func<bool> wanted, Action? everySecond = null, int taps = 300)
    {
        for (int tap = 0; tap < taps; tap++)
        {
            CloseWindows();
            TapToward(goal);
            if (OpenWindow is MapWindow.ManyUnits or MapWindow.UnitInfo && Game.IsShowing(goal.global_unit.name))
            {
                Game.Click(goal.global_unit.name);
                Game.Click("Go");
            }

            if (OpenWindow is MapWindow.ManyUnits or MapWindow.UnitInfo) Game.Click("Back");
            Game.Run(1);
            everySecond?.Invoke();
            if (OpenWindow is MapWindow.Town or MapWindow.OwnTown or MapWindow.Fight or MapWindow.OwnLord or MapWindow.ForeignLord && wanted())
                return true;
        }

        return false;
    }

    void TapToward(sc_global_unit goal)
    {
        List<Vector3> way = [];
        Game.Engine.Navigation.FindPath(Army.Position, goal.Position, way);
        var screen = Game.Engine.Screen;
        var open = screen.Area.Inset(screen.Height / 6);

        var points = way.Zip(way.Skip(1)).SelectMany(leg => Enumerable.Range(1, 20).Select(step => Vector3.Lerp(leg.First, leg.Second, step / 20f)));
        Game.ClickAt(points.Where(point => Map.script_global_player.FindNearUnit(point).Count == 0).Append(goal.Position)
            .Select(Game.Engine.Graphics.MainCamera!.ToScreen).Where(pixel => pixel.Z > 0)
            .Select(pixel => new Vector2(pixel.X, screen.Height - pixel.Y)).LastOrDefault(open.Contains));
    }

    public void CloseWindows()
    {
        for (int presses = 0; presses < 10 && OpenWindow != MapWindow.None; presses++) Game.Press(Key.Escape);
        Assert.Equal(MapWindow.None, OpenWindow);
    }
}

using Crownmarch.Content.Tables;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Worldmap.Windows;

/// <summary>A story that is played on the real map, starting just after a new game on the middle difficulty.</summary>
public abstract class CampaignStory
{
    protected GameDriver game;

    protected CampaignStory(LaunchSettings? settings = null)
    {
        game = FirstStart(settings);
        game.Click("Next");
        game.Click("Back");
        game.Run(0.2f);
    }

    protected sc_global_game Map => game.Engine.Scene.Require<sc_global_game>(ObjectNames.GlobalGame);
    protected sc_info Info => Map.script_info;
    protected global_windows Windows => Map.script_windows;
    protected sc_global_unit Player => Map.script_unit;

    /// <summary>The map as it comes up with no campaign stored: at the new-game window.</summary>
    public static GameDriver FirstStart(LaunchSettings? settings = null)
    {
        var preferences = new Preferences();
        preferences.Set(SaveKeys.Difficulty, 2);
        return new GameDriver(_ => { }, settings, preferences).Restart(SceneNames.Map);
    }

    protected static int Item(string name) => ItemTable.IdOf(name);

    protected T Window<T>() where T : WindowBehaviour => Assert.IsType<T>(Windows.window[Windows.Current]);

    protected sc_global_unit Entity(string name) => Map.unit.First(entity => entity.global_unit.name == name);

    /// <summary>Skips the ride: the player's army reaches an entity from wherever it stands.</summary>
    protected sc_global_unit Meet(string name)
    {
        var met = Entity(name);
        Player.HitUnit(met);
        game.Run(0.05f);
        return met;
    }

    protected void Open(int window)
    {
        Windows.Open(window);
        game.Run(0.05f);
    }

    protected void Enlist(int clan, int type, int count)
    {
        Player.global_unit.unit.Add(new ClassGlobalTypeUnit { clan = clan, type = type, count = count });
        Player.ColculateSolders();
    }

    /// <summary>Presses Fight in the auto battle until it is decided.</summary>
    protected void FightItOut()
    {
        for (var turn = 0; turn < 100 && Windows.Current == MapWindow.AutoFight; turn++) game.Click("Fight");
    }

    /// <summary>Lets a pending save happen, quits, and comes back to the map.</summary>
    protected void QuitAndContinue()
    {
        game.Run(0.2f);
        game = game.Restart(SceneNames.Map);
        game.Run(0.1f);
    }

    protected void AssertOnTheMap() => Assert.Equal((MapWindow.None, false, 1), (Windows.Current, Map.pause, game.Engine.Clock.Scale));
}

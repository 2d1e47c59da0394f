using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Playthrough;

/// <summary>A player without a plan. The same seed makes the same moves, and after each of them the game must still be sound.</summary>
public sealed partial class Monkey
{
    const int MovesRemembered = 25;

    readonly RandomSource dice;
    readonly Queue<string> lastMoves = [];
    readonly (int Weight, Action Move)[] moves;
    GameDriver game;
    float secondsBeforeRestart;

    /// <summary>It plays on a save whose keys were made nonsense on purpose.</summary>
    public bool ScrambledSave { get; init; }

    public Monkey(GameDriver game, int seed)
    {
        this.game = game;
        dice = new RandomSource(seed);
        moves =
        [
            (360, ClickAWidget), (60, ClickAnywhere), (50, Drag), (30, PressTwoButtons), (130, TapAKey), (90, HoldOrLetGo), (40, SwingTheMouse),
            (25, TurnTheWheel), (10, Type), (70, Wait), (5, Stall), (5, LoseFocus), (4, Resize), (80, SeekTrouble),
            (8, Prosper), (10, FindTheWayOut), (1, Restart),
        ];
    }

    /// <summary>The scenes and windows that it has been in.</summary>
    public SortedSet<string> Seen { get; } = [];

    Engine Engine => game.Engine;
    float Seconds => secondsBeforeRestart + Engine.Clock.Frame / 60f;
    sc_global_game? Map => Engine.Scene.Find<sc_global_game>(ObjectNames.GlobalGame);
    sc_game? Local => Engine.Scene.Roots.Select(root => root.Get<sc_game>()).FirstOrDefault(found => found is not null);

    /// <summary>The number of the open window, on the map or in a local scene.</summary>
    int Window => Map?.script_windows.Current ?? (Local?.script_windows as windows)?.Current ?? MapWindow.None;

    public void Play(float seconds)
    {
        try
        {
            while (Seconds < seconds) MakeAMove();
        }
        catch (Exception fault)
        {
            Assert.Fail($"After {Seconds:0} s: {fault}\n{game.SceneName} shows: {string.Join(" | ", game.Texts)}\n{string.Join('\n', lastMoves)}");
        }
    }

    void MakeAMove()
    {
        int draw = dice.Below(moves.Sum(move => move.Weight));
        moves.First(move => (draw -= move.Weight) < 0).Move();

        // Often the next move comes before the game has answered this one.
        Step(dice.OneIn(3) ? dice.Below(3) : 4 + dice.Below(8));
        if (Engine.QuitRequested) Restart();

        Seen.Add(Window == MapWindow.None ? $"{game.SceneName}" : $"{(Map is null ? "local" : "map")} window {Window:00}");
        CheckEverything();
    }

    void Step(int frames)
    {
        for (int frame = 0; frame < frames && !Engine.QuitRequested; frame++) Engine.Step();
    }

    void Note(string move)
    {
        lastMoves.Enqueue($"frame {Engine.Clock.Frame}, {game.SceneName}, window {Window}: {move}");
        if (lastMoves.Count > MovesRemembered) lastMoves.Dequeue();
    }

    /// <summary>Closes the program or kills it, and starts it again.</summary>
    void Restart()
    {
        if (!Engine.QuitRequested && dice.OneIn(2))
        {
            Engine.Quit();
            Engine.Step();
        }

        Note(Engine.QuitRequested ? "quit" : "killed");
        string? left = Engine.QuitRequested && Map?.script_unit is not null ? Possessions(Map) : null;
        secondsBeforeRestart = Seconds;
        held.Clear();
        game = game.Restart(SceneNames.Map);
        game.Step();
        if (left is not null && Map!.script_unit is not null) Assert.Equal(left, Possessions(Map));
    }
}

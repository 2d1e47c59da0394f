using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Controls;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Venues;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Venues;

/// <summary>A story that is played in the town and its venues, on foot, with the mouse and the keys.</summary>
public abstract class TownStory
{
    const float DegreesPerPixel = 0.15f;

    protected GameDriver game = null!;

    protected sc_game Game => game.Find<sc_game>();
    protected sc_player Player => Game.script_player;
    protected sc_man_new Hero => Game.player!.Require<sc_man_new>();
    protected sc_info Info => Game.script_info;
    protected @windows Windows => game.Find<@windows>();

    /// <summary>The place that the player is in.</summary>
    protected Place Here => Crownmarch.Content.Art.Town.Venues.Of(SceneNames.TownAndVenues.ToList().IndexOf(game.SceneName!)).Place;

    InputEvents Events => game.Engine.Input.Events;

    protected static int Item(string name) => ItemTable.IdOf(name);

    /// <summary>Starts the game in a scene, and waits until the player answers to the keys.</summary>
    protected void StartIn(string scene)
    {
        game = new GameDriver(scene);
        Arrive(scene);
    }

    protected void Arrive(string scene)
    {
        game.WaitForScene(scene);
        AwaitControl();
    }

    protected void AwaitControl() => game.RunUntil(() => Player.script_man is not null, 3, "the player");

    /// <summary>Moves the mouse so that the view swings toward a point.</summary>
    protected void TurnToward(Vector3 point)
    {
        float turn = Maths.SignedAngle(Hero.HeadingTo(point) - Game._camera.Yaw);
        Events.MouseMove(game.Engine.Screen.Size / 2, new Vector2(turn / 2 / DegreesPerPixel, 0));
    }

    /// <summary>Walks through some points in straight lines.</summary>
    protected void WalkTo(params IEnumerable<Vector3> points)
    {
        Events.KeyDown(Key.W);
        foreach (var point in points)
        {
            game.RunUntil(() =>
            {
                TurnToward(point);
                return (point - Hero.Owner.Position).Flat().Length() < 0.9f;
            }, 30, $"the walk from {Hero.Owner.Position} to {point}");
        }
        Events.KeyUp(Key.W);
        game.Run(0.3f);
    }

    /// <summary>Walks to a talk area and presses its button.</summary>
    protected void Talk(string caption = "Say", int area = 0)
    {
        WalkTo(Here.All(Spots.Talk)[area].Position);
        game.Shows(caption);
        game.Press(Key.E);
    }

    /// <summary>Follows the streets to a door of the town and knocks.</summary>
    protected void Knock(int entrance)
    {
        var door = Here[Spots.Door(entrance)];
        var front = door.Carry(new Spot(0, 0, 2.2f)).Position;
        WalkTo([.. Streets(Hero.Owner.Position, front), front, door.Position]);
        game.Press(Key.E);
    }

    /// <summary>Goes from the streets into a venue.</summary>
    protected void GoIn(int entrance)
    {
        Knock(entrance);
        game.Click("Enter");
        Arrive(SceneNames.TownAndVenues[entrance]);
    }

    /// <summary>Goes from a venue back to the streets.</summary>
    protected void GoOut()
    {
        WalkTo(Here[Spots.Exit].Position);
        game.Shows("Exit");
        game.Press(Key.E);
        Arrive(SceneNames.Town);
    }

    /// <summary>Goes for whoever is named, swinging, until nobody is. A level gained on the way is acknowledged.</summary>
    protected void Fight(Func<SceneObject?> quarry, float seconds = 90)
    {
        game.RunUntil(() =>
        {
            if (Windows.Current == LocalWindow.LevelUp) CloseLevelUp();
            if (quarry() is not { } foe) return true;

            TurnToward(foe.Position);
            bool near = foe.DistanceTo(Hero.Owner) < Hero.weapon_current!.Reach + 1.1f;
            Events.KeyDown(near ? Key.MouseLeft : Key.W);
            Events.KeyUp(near ? Key.W : Key.MouseLeft);
            return false;
        }, seconds, "the end of the fight");
        LetGo();
    }

    /// <summary>Clicks the slot of an item in the open window's grid.</summary>
    protected void Pick(string item, int grid = 0)
    {
        var slots = Windows.window[Windows.Current]!.Owner.AllBelow<gui_inventory>().Single(found => found.index == grid);
        Assert.Contains(Item(item), slots.objects);
        game.ClickSlot(slots, slots.objects.IndexOf(Item(item)));
    }

    protected void AssertStandsAt(string spot)
    {
        Assert.True(Hero.IsAlive);
        Assert.InRange(Hero.Owner.Position.DistanceTo(Here[spot].Position), 0, 0.5f);
    }

    void CloseLevelUp()
    {
        LetGo();
        game.Step(2);
        game.Press(Key.Escape);
    }

    void LetGo()
    {
        Events.KeyUp(Key.W);
        Events.KeyUp(Key.MouseLeft);
    }

    /// <summary>The waypoints of the way with the fewest turnings between two points.</summary>
    static IEnumerable<Vector3> Streets(Vector3 from, Vector3 to)
    {
        var graph = TownPlan.Waypoints;
        int Nearest(Vector3 point) => Enumerable.Range(0, graph.Count).MinBy(index => graph[index].Position.DistanceTo(point));

        var toward = new Dictionary<int, int> { [Nearest(to)] = -1 };
        for (var open = new Queue<int>(toward.Keys); open.TryDequeue(out int at);)
            foreach (int next in graph[at].Links.Where(next => toward.TryAdd(next, at))) open.Enqueue(next);

        for (int at = Nearest(from); at >= 0; at = toward[at]) yield return graph[at].Position;
    }
}

using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Streets;

/// <summary>Leads a walker from waypoint to waypoint, and now and then aside to linger in a target area.</summary>
public sealed class Stroll : BotBehaviour
{
    const int LingerOdds = 2;

    /// <summary>One who takes longer than this over a metre has been held up, and goes elsewhere.</summary>
    const float PatiencePerMetre = 1.5f;

    public required sc_path script_path;

    /// <summary>The waypoint that he is making for, or has last been at.</summary>
    public required ClassPathPoint point;

    int cameFrom = -1;
    bool turnedAside;
    float patience, lingering;

    protected override void OnStart()
    {
        base.OnStart();
        script_bot.target_position = Owner.Position;
    }

    protected override void OnFrame()
    {
        if (!IsAtEase) patience = script_game.pause ? patience : 0;
        else if (script_bot.HasArrived ? (lingering -= FrameTime) <= 0 : (patience -= FrameTime) <= 0) MoveOn();
    }

    void MoveOn()
    {
        turnedAside = !turnedAside && script_path.target.ElementAtOrDefault(point.target) is not null && Random.OneIn(LingerOdds);
        lingering = turnedAside ? Random.Real(4, 12) : 0;
        var goal = turnedAside ? Within(script_path.target[point.target]) : NextWaypoint();
        patience = PatiencePerMetre * (Owner.Position.DistanceTo(goal) + 2);
        script_bot.GoTo(goal);
    }

    Vector3 Within(ClassTarget area) => area._position + new Vector3(Random.Spread(area.size.X), 0, Random.Spread(area.size.Y));

    /// <summary>He turns back only at the end of a street.</summary>
    Vector3 NextWaypoint()
    {
        var ways = point.near_point.Count > 1 ? point.near_point.FindAll(index => index != cameFrom) : point.near_point;
        if (ways.Count > 0) (cameFrom, point) = (point.index, script_path.path[Random.Pick(ways)]);
        return point.Scattered(Random);
    }
}

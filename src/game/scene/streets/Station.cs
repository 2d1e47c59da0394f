using Crownmarch.Game.Scene.People;

namespace Crownmarch.Game.Scene.Streets;

/// <summary>Keeps a guard or a citizen where he was placed, and walks him back there after a fight.</summary>
public sealed class Station : BotBehaviour
{
    const float Leeway = 1;
    const float PlanSeconds = 2;

    Vector3 place;
    float heading, planTimer;

    protected override void OnStart()
    {
        base.OnStart();
        (place, heading) = (Owner.Position, Owner.Yaw);
        script_bot.target_position = place;
    }

    protected override void OnFrame()
    {
        if (!IsAtEase) return;
        if (Owner.Position.DistanceTo(place) < Leeway && script_bot.HasArrived) script_man.RotateTo(heading);
        else if (script_bot.target_position != place || Timers.Laps(ref planTimer, FrameTime, PlanSeconds)) script_bot.GoTo(place);
    }
}

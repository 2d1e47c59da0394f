using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Playthrough.Balance;

/// <summary>
/// The hands of a plain player in a battle, on the keys and the mouse: he keeps with his men, turns on the nearest enemy who comes
/// close, strikes when he is in reach, and guards otherwise. On horseback he steers with A and D and swings as he rides by.
/// </summary>
public sealed class FieldHand(Engine engine)
{
    /// <summary>He looks after himself against anyone this near, or against everyone once his men are gone.</summary>
    const float EngageRange = 8;

    /// <summary>He does not stray farther than this from the middle of his men.</summary>
    const float KeepClose = 3;

    /// <summary>How far beyond a weapon's reach he starts a swing: on foot, and on horseback, where he closes as the blade comes round.</summary>
    const float FootMargin = 1, SaddleMargin = 2.5f;

    /// <summary>He strikes only with the enemy this nearly ahead, and steers only when the way is this far aside.</summary>
    const float StrikeArc = 25, SteerDeadBand = 6;

    /// <summary>The quickest that he turns the view, in degrees a frame, and a first guess at what a pixel of the mouse turns it.</summary>
    const float FlickPerFrame = 12, FirstGain = 0.1f;

    static readonly Vector2 Middle = new(640, 360);

    /// <summary>A foe who falls this near him while his blow is under way is counted as his.</summary>
    const float KillingDistance = 4;

    readonly HashSet<Key> held = [];
    List<SceneObject> foesBefore = [];
    float gain = FirstGain;
    (float Travel, float Before)? lastTurn;

    InputEvents Events => engine.Input.Events;

    /// <summary>The foes whom he has killed with his own hand, as far as his hands can tell.</summary>
    public int Slain { get; private set; }

    /// <summary>One frame of his hands.</summary>
    public void Act(sc_game field)
    {
        var player = field.script_player;
        if (player.script_man is not { IsAlive: true } man || field.pause)
        {
            Release();
            return;
        }

        var foes = Standing(field, Team.Enemy).ToList();
        Tally(man, foes);
        var mates = Standing(field, Team.Player).Where(body => body != man.Owner).ToList();
        var here = man.Owner.Position;
        var target = foes.Count > 0 ? foes.MinBy(foe => foe.Position.DistanceTo(here)) : null;
        if (man.weapon_current is { IsBow: true }) Events.Wheel(1);

        bool engage = target is not null && (mates.Count == 0 || target.Position.DistanceTo(here) < EngageRange);
        var goal = engage ? target!.Position : mates.Count > 0 ? Centre(mates) : here;
        float heading = Rotations.YawOf(goal - here), distance = (goal - here).Flat().Length();
        float reach = man.weapon_current?.Reach ?? 0;

        if (man.horse) Ride(player.camera_child.Yaw, player.script_camera.lt_angle, man, heading, distance, engage, reach);
        else Walk(player._camera.Yaw, man, heading, distance, engage, reach);
    }

    /// <summary>Lets go of every key, as at the end of a round.</summary>
    public void Release()
    {
        foreach (var key in held) Events.KeyUp(key);
        held.Clear();
        (lastTurn, foesBefore) = (null, []);
    }

    void Tally(sc_man_new man, List<SceneObject> foes)
    {
        bool striking = man.kick != 0 || man.hit_horse || man.knight_spear;
        if (striking) Slain += foesBefore.Count(foe => !foes.Contains(foe) && foe.Exists() && foe.Position.DistanceTo(man.Owner.Position) < KillingDistance);
        foesBefore = foes;
    }

    void Walk(float viewYaw, sc_man_new man, float heading, float distance, bool engage, float reach)
    {
        float aside = Turn(viewYaw, heading, viewYaw);
        bool inReach = engage && distance <= reach + FootMargin;
        Hold(Key.W, engage ? !inReach : distance > KeepClose);
        Hold(Key.MouseLeft, inReach && aside < StrikeArc);
        if (engage && !inReach && man.shield_index == 0 && man.kick == 0) Tap(Key.MouseRight);
    }

    void Ride(float viewYaw, float lookAngle, sc_man_new man, float heading, float distance, bool engage, float reach)
    {
        Turn(viewYaw, heading, lookAngle);
        float way = Functions.AngleSingle180(heading - man.Owner.Yaw);
        Hold(Key.D, way > SteerDeadBand);
        Hold(Key.A, way < -SteerDeadBand);
        Hold(Key.W, engage || distance > KeepClose);
        Hold(Key.MouseLeft, engage && distance <= reach + SaddleMargin && Math.Abs(way) < 2 * StrikeArc);
    }

    /// <summary>Moves the mouse to bring the view round to a heading, and says how far aside it still is.</summary>
    /// <param name="turned">What the mouse turns: the rig's heading on foot, the look aside from the saddle on horseback.</param>
    float Turn(float viewYaw, float heading, float turned)
    {
        // What a pixel did last frame tells him what the next one will do.
        if (lastTurn is { } last && Math.Abs(last.Travel) > 1)
        {
            float measured = Functions.AngleSingle180(turned - last.Before) / last.Travel;
            if (measured > 0.001f) gain = measured;
        }

        float aside = Functions.AngleSingle180(heading - viewYaw);
        float travel = Math.Clamp(aside, -FlickPerFrame, FlickPerFrame) / gain;
        Events.MouseMove(Middle, new Vector2(travel, 0));
        lastTurn = (travel, turned);
        return Math.Abs(aside);
    }

    void Hold(Key key, bool down)
    {
        if (down && held.Add(key)) Events.KeyDown(key);
        else if (!down && held.Remove(key)) Events.KeyUp(key);
    }

    void Tap(Key key)
    {
        Events.KeyDown(key);
        Events.KeyUp(key);
    }

    static IEnumerable<SceneObject> Standing(sc_game field, int team) =>
        field.Members(team).Where(body => body.Get<IPerson>() is { IsAlive: true });

    static Vector3 Centre(List<SceneObject> bodies) => bodies.Aggregate(Vector3.Zero, (sum, body) => sum + body.Position) / bodies.Count;
}

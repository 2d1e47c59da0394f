using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Battle;

/// <summary>An unseen marker that walks the field. A group of soldiers keeps formation on it, or takes its orders in loose order.</summary>
public sealed class sc_squad : Behaviour
{
    const float StartDelay = 2;
    const float FormingSeconds = 5;
    const float Stride = 10;
    const float PlaceRadius = 0.5f, AttackRadius = 10;

    /// <summary>The x at which an assault waits for the gate to fall.</summary>
    const float WallLine = 75;

    /// <summary>It leads an assault on a castle.</summary>
    public bool castle;

    public bool activate;
    public int team;

    /// <summary>A <see cref="SquadGroup"/>.</summary>
    public int solders;

    /// <summary>A <see cref="SquadForm"/>.</summary>
    public int squad = SquadForm.Loose;

    /// <summary>A <see cref="SquadOrder"/>.</summary>
    public int command;

    /// <summary>The places of each formation, as children of the marker. The first is never handed out.</summary>
    public ClassTransform[] type = [];

    public float speed, speed_max = 3;
    public SceneObject? target;
    public Vector3 target_position;
    public float distance;
    public float timer, timer_max = 3, speed_timer;

    /// <summary>It has been given a command.</summary>
    public bool start_command;

    public sc_game script_game = null!;

    /// <summary>The player has told it something in this round. Until then its orders reach nobody but itself.</summary>
    public bool HasOrders { get; private set; }

    public bool squad_ran => squad == SquadForm.Loose;

    List<SceneObject> Friends => script_game.Members(team);
    List<SceneObject> Enemies => script_game.Members(Team.EnemyOf(team));

    public void Solders(int group) => solders = group;

    public void SquadCommand(int order)
    {
        HasOrders = true;
        Command(order);
    }

    /// <summary>Gives a command to the marker and, in loose order, to every soldier it reaches.</summary>
    void Command(int order)
    {
        if (order == SquadOrder.Advance) Owner.Position += Owner.Forward * Stride;

        (command, start_command) = (order, true);
        target = order switch
        {
            SquadOrder.Attack => AnyEnemy(),
            SquadOrder.Follow => script_game.player,
            _ => Owner,
        };
        // The orders of a marker that the player has told nothing reach nobody but itself; it still walks and picks its
        // targets. The one that the scene switches on gives its attack orders on its own, and would pull the melee soldiers
        // out of a formation that they took on the marker of all soldiers.
        if (squad_ran && HasOrders) CommandRanSquad(Soldiers());
    }

    public void Squad(int form)
    {
        (speed, HasOrders) = (0, true);
        if (squad_ran && form != SquadForm.Loose) SquadPos();
        StartCommand();

        squad = form;
        if (squad_ran) CommandRanSquad(Soldiers());
        else FormUp(type[form]._transform);
    }

    protected override void OnCreate() => script_game = Scene.Require<sc_game>(ObjectNames.Game);

    protected override void OnStart()
    {
        if (activate) After(StartDelay, StartCommand);
    }

    protected override void OnFrame()
    {
        if (script_game.restart) Disband();
        if (!activate) return;
        if (target.Exists()) target_position = command == SquadOrder.Follow ? target.Position + target.Forward * Stride : target.Position;
        else if (command == SquadOrder.Attack) Retarget();

        Walk();
        if (speed == 0 && Timers.Laps(ref speed_timer, FrameTime, FormingSeconds)) speed = speed_max;
    }

    // The player may have given the first command already.
    void StartCommand()
    {
        if (start_command) return;
        if (Enemies.Count == 0) After(StartDelay, StartCommand);
        else Command(SquadOrder.Attack);
    }

    // The next round's soldiers stand in no formation, and would never hear the commands of a marker that still kept one.
    void Disband() =>
        (squad, command, target, HasOrders, Owner.Position) = (SquadForm.Loose, SquadOrder.Attack, null, false, Vector3.Zero);

    SceneObject AnyEnemy() => Enemies.Count > 0 ? Random.Pick(Enemies) : Owner;

    void Retarget()
    {
        if (!Timers.Laps(ref timer, FrameTime, timer_max)) return;
        Command(SquadOrder.Attack);
        timer_max = Random.Exclusive(5, 10);
    }

    void Walk()
    {
        var offset = (target_position - Owner.Position).Flat();
        distance = offset.Length();
        if (distance > 1)
        {
            RotateTo(Rotations.YawOf(offset));
            Owner.Position += Owner.Forward * speed * FrameTime;
            if (castle && Owner.Position.X >= WallLine) ReachWall();
        }
        else if (command == SquadOrder.Follow && target.Exists())
        {
            RotateTo(target.Yaw);
        }
    }

    void RotateTo(float heading) => Owner.Rotation = Rotations.FromYaw(Maths.BlendAngle(Owner.Yaw, heading, 2 * FrameTime));

    void ReachWall()
    {
        if (script_game.scrip_fight is not { can_attack: true })
        {
            Owner.Position = Owner.Position with { X = WallLine };
        }
        // A marker that the player has told nothing gives nobody up: those whom he told to hold through the marker of
        // all soldiers would storm the breach with the rest.
        else if (HasOrders && Friends.Exists(friend => Commands(friend.Get<sc_bot_new>())))
        {
            Squad(SquadForm.Loose);
            SquadCommand(SquadOrder.Attack);
            CanCommand();
        }
    }

    /// <summary>Releases its soldiers: from now on they take no orders.</summary>
    void CanCommand()
    {
        foreach (var bot in Soldiers()) bot.can_command = false;
    }

    /// <summary>Puts the marker among its soldiers, facing the enemy. The first of the list is the player, who may be anywhere.</summary>
    void SquadPos()
    {
        if (Friends.Count > 0) Owner.Position = Friends[Random.Exclusive(Math.Min(1, Friends.Count - 1), Friends.Count)].Position;
        if (Enemies.Count > 0) Owner.Rotation = Rotations.FromYaw(Rotations.YawOf(Random.Pick(Enemies).Position - Owner.Position));
    }

    bool Commands(sc_bot_new? bot) => bot is { can_command: true } &&
        (solders == SquadGroup.All || (solders == SquadGroup.Archers) == (bot.script_man.weapon_current is { IsBow: true }));

    IEnumerable<sc_bot_new> Soldiers() => Friends.Select(friend => friend.Get<sc_bot_new>()).Where(Commands)!;

    /// <summary>Hands out a formation's places. Those for whom none is left follow the command in loose order.</summary>
    void FormUp(SceneObject[] places)
    {
        foreach (var (bot, place) in Soldiers().Zip(places.Skip(1)))
            (bot.target, bot.other_doing, bot.target_enemy, bot.stop_distance, bot.squad_target) = (true, true, null, PlaceRadius, place);
        CommandRanSquad(Soldiers().Skip(places.Length - 1));
    }

    void CommandRanSquad(IEnumerable<sc_bot_new> bots)
    {
        bool attack = command == SquadOrder.Attack;
        int spread = Friends.Count / 5;
        Vector3? rally = command switch
        {
            SquadOrder.Follow => script_game.player.IfExists()?.Position,
            SquadOrder.Advance => Owner.Position + Owner.Forward * Stride,
            _ => null,
        };

        foreach (var bot in bots)
        {
            // An enemy left as his goal would draw him past wherever he is sent.
            (bot.other_doing, bot.squad_target, bot.target_enemy) = (!attack, null, null);
            bot.stop_distance = attack ? AttackRadius : PlaceRadius;
            if (!attack) bot.target = rally is not null;
            if (rally is { } point) bot.target_position = point + new Vector3(Random.Exclusive(-spread, spread), 0, Random.Exclusive(-spread, spread));
        }
    }
}

using Crownmarch.Content;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.Controls;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Scene;

/// <summary>A local scene on level ground, in which a test places its own people or lets a battle be fought.</summary>
public sealed class Yard : ILocalWindows
{
    public Yard(LaunchSettings? settings = null, Action<Engine>? before = null, Action<Engine, LocalScene>? after = null)
    {
        Driver = new GameDriver(engine =>
        {
            GameOptions.WriteMissing(engine.Preferences);
            before?.Invoke(engine);
            Local = LocalScene.AddTo(engine.Scene);
            engine.Scene.Add("ground").Add(new BoxCollider { Size = new Vector3(600, 2, 600), Centre = -Vector3.UnitY });
            after?.Invoke(engine, Local);
            Local.Use(this);
        }, settings)
        { Audits = false };
    }

    public GameDriver Driver { get; }
    public LocalScene Local { get; private set; } = null!;
    public Engine Engine => Driver.Engine;
    public sc_game Game => Local.Game;
    public sc_player Player => Local.Player;
    public sc_fight Fight => Game.scrip_fight!;

    /// <summary>The windows that have been opened, in order.</summary>
    public List<int> Opened { get; } = [];

    /// <summary>A battle of the player and some stacks against others, who start 30 m away. It has run until all are on the field.</summary>
    public static Yard Battle(ClassGlobalTypeUnit[] friends, ClassGlobalTypeUnit[] foes, int size = 30, LaunchSettings? settings = null,
        Action<sc_fight>? castle = null)
    {
        (Vector3, Vector3) muster = (new(60, 0, 0), new(90, 0, 0));
        var yard = new Yard(settings, engine =>
        {
            engine.Preferences.Set(SaveKeys.FightScale, size);
            SampleBattle.Carrier(engine, [SampleBattle.Stack(ClanId.Player, 0, 1), .. friends], foes);
        }, (engine, local) =>
        {
            var fight = BattleDirector.AddTo(engine.Scene, local, [muster], muster, castle is not null);
            castle?.Invoke(fight);
        });
        yard.AwaitRound();
        return yard;
    }

    /// <summary>A plain man with these items and no armour.</summary>
    public static ClassGlobalUnit Man(params string[] gear)
    {
        var unit = new ClassGlobalUnit { level = 1, health = 1000, power = 5, accuracy = 100 };
        unit.armor = [.. Enumerable.Range(0, Slot.Count).Select(_ => new ClassInt(ItemId.None))];
        foreach (int item in gear.Select(ItemTable.IdOf)) unit.Wear(ItemTable.Build(ResourceCatalog.Library)[item].type, item);
        return unit;
    }

    /// <summary>An enemy without a brain, standing at a point of the z axis and facing the origin unless told otherwise.</summary>
    public sc_man_new Dummy(ClassGlobalUnit unit, float z, float yaw = 180, int team = Team.Enemy, float x = 0)
    {
        var body = Game.CreateUnit(unit, 0, 0, new Vector3(x, 0, z), new Vector3(0, yaw, 0), isPlayer: false, team);
        body.Require<sc_bot_new>().Destroy();
        Driver.Step();
        return body.Require<sc_man_new>();
    }

    /// <summary>The player at the origin, facing along z, with his controls alive.</summary>
    public sc_man_new Hero(ClassGlobalUnit unit)
    {
        var man = Game.CreateUnit(unit, 0, 0, Vector3.Zero, Vector3.Zero, isPlayer: true, Team.Player).Require<sc_man_new>();
        man.script_fight = Game.scrip_fight ?? new sc_fight { horses = true };
        Driver.Run(1.1f);
        return man;
    }

    public void AwaitRound()
    {
        Driver.RunUntil(() => Fight.FU.Count > 0, what: "the round to be called");
        Driver.RunUntil(() => Fight.FU.Count == 0, what: "everyone to be spawned");
        Driver.Step();
    }

    public sc_man_new[] Men(int team) => [.. Game.Members(team).Select(body => body.Require<sc_man_new>())];

    public static void Kill(IPerson victim, IPerson? killer = null) => victim.Damage(1e6f, Vector3.Zero, HitMaterial.Blade, killer);

    public void SetSides(List<ClassGlobalMapUnit> side0, List<ClassGlobalMapUnit> side1) { }

    public void ActivateWindow(bool active, int num, int time_scale, bool weather, bool camera)
    {
        Game.Pause(active, time_scale, weather, camera);
        if (active) Opened.Add(num);
    }

    public void AddLevel() => Local.Info.AddLevel();

    public void AddToInventory(int[] objects) => Player.inventory.AddRange(objects);
}

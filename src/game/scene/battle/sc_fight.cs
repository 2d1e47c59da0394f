using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Battle;

/// <summary>Directs a battle: brings the carrier's armies onto the field round by round, and books what becomes of them.</summary>
public sealed partial class sc_fight : Behaviour
{
    const int UsualSize = 20;

    /// <summary>Below this a fifth of the places is none, and a side could be left out.</summary>
    const int LeastSize = 5;

    const float FirstRoundDelay = 1;

    public bool castle;

    /// <summary>The gate has fallen.</summary>
    public bool can_attack;

    /// <summary>The team that holds the castle.</summary>
    public int tactic_team;

    /// <summary>The most soldiers that are on the field at once.</summary>
    public int fight_scale;

    public bool near_fight, horses;

    /// <summary>The controls that appear with the soldiers.</summary>
    public SceneObject? input_ob;

    public SoundSource? audio_horn;
    public sc_game script_game = null!;
    public sc_info script_info = null!;
    public sc_fight_info? script_fi;
    public sc_exit_arrow? script_arrow;
    public ILocalWindows? script_windows;
    public sc_gate? script_gate;

    // The castle's posts, and the next free one of each kind.
    public readonly List<Vector3> points_archer = [], points_sworder = [], points_attack = [];
    public int archer_num, sworder_num, attack_num;

    /// <summary>Reads the castle's posts from the child object "defence_points".</summary>
    public void LoadCastleOpt()
    {
        IEnumerable<Vector3> Posts(string kind) => Owner.Child("defence_points")?.Child(kind)?.Children.Select(post => post.Position) ?? [];

        points_archer.AddRange(Posts("point_archer"));
        points_sworder.AddRange(Posts("point_sworder"));
        points_attack.AddRange(Posts("point_attack"));
    }

    /// <summary>The next free post for a soldier of that kind, if one is left.</summary>
    public Vector3? TakePost(bool besieger, bool archer)
    {
        static Vector3? Next(List<Vector3> posts, ref int taken) => taken < posts.Count ? posts[taken++] : null;

        return besieger ? Next(points_attack, ref attack_num) : archer ? Next(points_archer, ref archer_num) : Next(points_sworder, ref sworder_num);
    }

    protected override void OnCreate()
    {
        script_game = Scene.Require<sc_game>(ObjectNames.Game);
        script_info = Scene.Require<sc_info>(ObjectNames.Info);
        script_arrow = Scene.Find<sc_exit_arrow>(ObjectNames.TargetArrow);
        script_fi = Scene.Find<sc_fight_info>(ObjectNames.FightInfo);

        fight_scale = Math.Max(Preferences.Int(SaveKeys.FightScale, UsualSize), LeastSize);
        near_fight = Preferences.Int(SaveKeys.NearFight) == 1;
        horses = Preferences.Int(SaveKeys.Horses) == 1;
        lab_lr?.Enabled = load_recources;

        if (script_fi is null) return;
        tactic_team = script_fi.team;
        script_gate?.health = script_fi.gate * sc_gate.HealthPerLevel;
    }

    protected override void OnStart()
    {
        After(FirstRoundDelay, AddUnits);
        if (script_fi is not null) script_windows?.SetSides(script_fi.FU_0, script_fi.FU_1);
    }

    protected override void OnFrame()
    {
        // Behind the result window a kill would be booked after the losses have been shown.
        if (Engine.Settings.Dev && !script_game.pause) ReadDebugKeys();
        PointAtAnEnemy();

        // Before the spawning, since a soldier joins his team's list only in the frame after he is made.
        if (script_fi is not null && update_solders) UpdateSolders();

        if (FU.Count == 0 || script_game.pause) return;
        if (load_recources) LoadRecources();
        else CreateFight();
    }

    void PointAtAnEnemy()
    {
        var enemies = script_game.Members(Team.Enemy);
        if (script_arrow is null || enemies.Count == 0 || script_arrow.target.IfExists()?.Get<IPerson>() is { IsAlive: true }) return;
        script_arrow.target = Random.Pick(enemies);
    }

    void ReadDebugKeys()
    {
        const int FriendsPerPress = 10;
        List<SceneObject> friends = script_game.Members(Team.Player), enemies = script_game.Members(Team.Enemy);

        // The first of the player's team is the player himself.
        if (Input.WasReleased(Key.Y))
            for (int blows = 0; blows < FriendsPerPress && friends.Count > 1; blows++) Smite(friends[Random.Exclusive(1, friends.Count)], 10000);
        if (Input.WasReleased(Key.U))
            for (int blows = 0; blows < enemies.Count; blows++) Smite(Random.Pick(enemies), 100000);
        if (!Input.WasReleased(Key.P)) return;

        script_game.CreateUnit(null, TestClan, TestSwordsman, spawn_unit[0].Position, spawn_unit[0].Euler, isPlayer: true, Team.Player);
        script_game.CreateUnit(null, TestClan, 0, spawn_unit[1].Position, spawn_unit[1].Euler, isPlayer: false, Team.Enemy);
    }

    static void Smite(SceneObject victim, float power) => victim.Require<IPerson>().Damage(power, Vector3.Zero, HitMaterial.Blunt, null);
}

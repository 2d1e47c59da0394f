using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.Siege;

namespace Crownmarch.Game.Scene.People;

/// <summary>The brain of everyone but the player: it fights the nearest enemy in sight, and otherwise marches to a goal.</summary>
public sealed partial class sc_bot_new : Behaviour
{
    const float FirstSearchDelay = 2, PostDelay = 1;

    /// <summary>The opponent: a person, or for an archer also a siege machine or a practice target.</summary>
    public SceneObject? enemy;

    public IPerson? script_man_enemy;
    public sc_siege? script_siege;

    /// <summary>Whom he fights in a bout, in place of the other team of a battle.</summary>
    public List<SceneObject>? opponents;

    /// <summary>The mark that he practises his archery on.</summary>
    public SceneObject? enemy_target;

    /// <summary>The weapon that he draws in town, where he would otherwise use his fists.</summary>
    public int weapon_current = Fighter.HandWeaponPlace;

    /// <summary>He is under a squad's order: he picks no goal of his own, and fights only what comes close.</summary>
    public bool other_doing;

    public bool can_command = true;
    public bool castle;

    /// <summary>He keeps his post at the castle.</summary>
    public bool tactic_defence;

    /// <summary>The team that holds the castle.</summary>
    public int tactic_team;

    /// <summary>To the enemy, or else to the goal.</summary>
    public float distance;

    public sc_man_new script_man = null!;
    public sc_game script_game = null!;
    public sc_fight? script_fight;

    // Made once: these re-arm themselves all through a battle.
    Action findEnemy = null!, findTarget = null!;

    List<SceneObject> Foes => opponents ?? script_game.Members(script_man.team_enemy);

    bool IsBesieger => castle && script_man.team != tactic_team;

    protected override void OnCreate() => script_man = Owner.Require<sc_man_new>();

    protected override void OnStart()
    {
        script_game = script_man.script_game;
        if (script_game.in_town) script_man.WeaponSelect(weapon_current);
        dir_timer_max = NextManoeuvreDelay();
        (findEnemy, findTarget) = (FindEnemy, FindTarget);
        After(FirstSearchDelay, findEnemy);
        After(Random.Real(3, 5), findTarget);
        if (tactic_defence) After(PostDelay, TacticDefence);
    }

    protected override void OnFrame()
    {
        if (script_game.pause || script_man.death) return;
        if (enemy.Exists()) Fight(enemy);
        else if (target) March();

        if (IsBesieger && script_fight is { can_attack: true }) tactic_defence = false;
    }
}

using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>The brain of an <see cref="sc_man"/>: it fights whom a <see cref="BotBehaviour"/> finds for it, and otherwise marches.</summary>
public sealed partial class sc_bot : Behaviour
{
    const float ReadyDelay = 1;

    /// <summary>What he fights: a body, or for an archer a head or a mark.</summary>
    public SceneObject? enemy;

    public IPerson? script_man_enemy;

    /// <summary>A mark that he shoots at although nobody stands behind it.</summary>
    public SceneObject? enemy_target;

    /// <summary>He is under orders: he picks nobody to march on, and does not sprint.</summary>
    public bool other_doing;

    public bool castle;

    /// <summary>He holds a post.</summary>
    public bool tactic_defence;

    /// <summary>The team that holds the castle.</summary>
    public int tactic_team;

    public int team_enemy;

    /// <summary>The weapon that he takes in hand, if he has fewer than two.</summary>
    public int weapon_current;

    /// <summary>0 until he is ready to march.</summary>
    public int doing;

    public sc_game script_game = null!;
    public sc_man script_man = null!;
    public sc_fight? script_fight;

    public bool IsEngaged => enemy.Exists() && (enemy_target.Exists() || script_man_enemy is { IsAlive: true });

    bool IsBesieger => castle && script_man.team != tactic_team;

    protected override void OnStart()
    {
        (script_game, script_man) = (Scene.Require<sc_game>(ObjectNames.Game), Owner.Require<sc_man>());
        team_enemy = script_man.team_enemy;
        After(ReadyDelay, AfterStart);
        After(IsBesieger ? Random.Real(10, 15) : Random.Real(1, 5), FindTargetPosition);
    }

    protected override void OnFrame()
    {
        if (script_game.pause || script_man.death) return;
        if (IsEngaged) Fight(enemy!);
        else if (target) March();

        if (IsBesieger && script_fight is { can_attack: true }) tactic_defence = false;
    }

    void AfterStart()
    {
        if (script_man.weapon.Count >= 2) weapon_current = Fighter.HandWeaponPlace;
        script_man.WeaponSelect(weapon_current);
        script_man.Defence(false);
        if (tactic_defence) TacticDefence();
        doing = 1;
    }
}

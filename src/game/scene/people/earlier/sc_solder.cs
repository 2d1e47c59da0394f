using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>Makes a soldier fight the nearest enemy in sight. A citizen does so only once he has been hurt.</summary>
public sealed class sc_solder : BotBehaviour
{
    const float SearchSeconds = 2;
    const float SightRadius = 30, CloseSightRadius = 10;
    const int BrawlerOdds = 10;

    /// <summary>He is a brawler, who has a quarrel with everyone.</summary>
    public bool fighter;

    bool HoldsBow => script_man.weapon_current is { IsBow: true };

    /// <summary>Turns him into a brawler. He stays in the team list that he joined.</summary>
    public void FindNearEnemy()
    {
        if (script_man.weapon.Count > Fighter.BowPlace) script_bot.weapon_current = Fighter.BowPlace;
        (script_man.team, fighter) = (Team.Third, true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        After(Random.Real(1, 5), HoldsBow ? FindEnemyArcher : FindEnemy);
        if (script_man.unit.type == ClassGlobalUnit.Rowdy && Random.OneIn(BrawlerOdds)) After(Random.Real(1, 10), FindNearEnemy);
    }

    void FindEnemy()
    {
        SearchAgainLater();
        if (HoldsBow || (script_man.team == Team.Player && !script_man.enemy.Exists())) return;

        bool found = Search(script_bot.other_doing || script_bot.castle ? CloseSightRadius : SightRadius);
        if (found && script_man is { weapon.Count: >= 2, weapon_index: 0 }) script_man.WeaponSelect(Fighter.HandWeaponPlace);
    }

    void FindEnemyArcher()
    {
        SearchAgainLater();
        if (!HoldsBow) return;
        if (script_bot.enemy_target.Exists()) script_bot.enemy = script_bot.enemy_target;
        else Search(script_man.unit.accuracy + SightRadius);
    }

    void SearchAgainLater() => After(SearchSeconds, HoldsBow ? FindEnemyArcher : FindEnemy);

    bool Search(float radius)
    {
        script_bot.enemy = null;
        if (NearestInSight(script_game.Members(script_bot.team_enemy), radius, IsFoe, byHead: HoldsBow) is not { } foe) return false;
        Engage(foe);
        return true;
    }

    bool IsFoe(IPerson person) => fighter || person.team != script_man.team || person.Owner == script_man.enemy;
}

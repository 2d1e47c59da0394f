namespace Crownmarch.Game.Scene.People;

/// <summary>Makes a town guard chase and fight whoever is wanted, for as long as that lasts.</summary>
public sealed class sc_warder : BotBehaviour
{
    const float SearchSeconds = 1;
    const float SightRadius = 100, FightRadius = 50;

    protected override void OnStart()
    {
        base.OnStart();
        After(Random.Real(1, 1.2f), FindEnemyWarder);
        After(0.1f, AfterStart);
    }

    protected override void OnFrame()
    {
        if (script_bot.enemy.Exists() && script_bot.script_man_enemy is { IsAlive: true } fought) fought.Wanted();
        if (script_man.enemy is not { } quarry) return;

        if (quarry.IfExists()?.Get<IPerson>() is { IsAlive: true, wanted: true }) (script_bot.walk, script_bot.target_position) = (false, quarry.Position);
        else (script_man.runing, script_man.enemy, script_bot.walk) = (false, null, true);
    }

    void AfterStart()
    {
        if (script_man.weapon.Count > Fighter.BowPlace) script_bot.weapon_current = Fighter.BowPlace;
    }

    void FindEnemyWarder()
    {
        After(SearchSeconds, FindEnemyWarder);
        script_bot.enemy = null;
        if (NearestInSight(script_game.units, SightRadius, static person => person.wanted) is { } outlaw)
        {
            (script_man.runing, script_man.enemy) = (true, outlaw.Owner);
            if (Owner.DistanceTo(outlaw.Owner) < FightRadius) Engage(outlaw);
        }

        // The bot plans only every few seconds, and until then would go on to his post whenever the quarry turned a corner.
        if (!script_bot.IsEngaged && script_man.enemy.Exists()) script_bot.GoTo(script_man.enemy.Position);
    }
}

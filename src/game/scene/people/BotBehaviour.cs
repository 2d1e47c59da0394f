using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>Tells the <see cref="sc_bot"/> on its object whom to fight or where to go. It goes when he dies.</summary>
public abstract class BotBehaviour : Behaviour
{
    const float EyeHeight = 1.8f;

    public sc_game script_game = null!;
    public sc_man script_man = null!;
    public sc_bot script_bot = null!;

    /// <summary>He has nobody to fight or chase, and may go about his business.</summary>
    protected bool IsAtEase => script_bot is { walk: true, IsEngaged: false } && !script_game.pause;

    protected override void OnStart() =>
        (script_game, script_man, script_bot) = (Scene.Require<sc_game>(ObjectNames.Game), Owner.Require<sc_man>(), Owner.Require<sc_bot>());

    /// <summary>The nearest of some people who counts, and whom he can see.</summary>
    protected IPerson? NearestInSight(List<SceneObject> people, float radius, Func<IPerson, bool> counts, bool byHead = false) =>
        Physics.NearestInSight(Owner, Owner.Position + Vector3.UnitY * EyeHeight, people, radius, counts, byHead);

    /// <summary>Sets the bot on a person: an archer aims at the head.</summary>
    protected void Engage(IPerson person) =>
        (script_bot.enemy, script_bot.script_man_enemy) = (script_man.weapon_current is { IsBow: true } ? person.head : person.Owner, person);
}

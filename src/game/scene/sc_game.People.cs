using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene;

// The registers of people and machines, the spawner, and the clearing of the field between rounds.
public sealed partial class sc_game
{
    const int LeastPlayerHealth = 5;
    const float NextRoundDelay = 1;

    /// <summary>Every living person. Each enters and leaves these lists by himself.</summary>
    public readonly List<SceneObject> units = [];

    public readonly List<SceneObject> death_units = [], bandits = [], animals = [], siege = [];
    public readonly ClassTransformList[] team_units = [new(), new()], team_siege = [new(), new()];

    /// <summary>The player's body.</summary>
    public SceneObject? player;

    /// <summary>The team that <see cref="CreatePlayer"/> puts him on.</summary>
    public int team_player;

    /// <summary>The team that he was last spawned on.</summary>
    public int player_team;

    public IReadOnlyList<Colour> color_hair = [];

    /// <summary>What people are made of. Each adjusts the friction of his own copy.</summary>
    public Surface player_material = new("person");

    /// <summary>The field is being cleared for the next round.</summary>
    public bool restart;

    readonly List<SceneObject> nobody = [];

    /// <summary>The living members of a team. Bystanders and third sides have no list, so theirs reads as empty.</summary>
    public List<SceneObject> Members(int team) => HasList(team) ? team_units[team]._transform : nobody;

    public List<SceneObject> Machines(int team) => HasList(team) ? team_siege[team]._transform : nobody;

    public bool HasList(int team) => team >= 0 && team < team_units.Length;

    /// <summary>Spawns a person from <paramref name="unit"/>, or else from a clan's unit type.</summary>
    public SceneObject CreateUnit(ClassGlobalUnit? unit, int clan, int type, Vector3 position, Vector3 euler, bool isPlayer, int team)
    {
        unit ??= script_info.clan[clan].units[type];
        int armour = Random.Pick(unit.armor[Slot.Body].value);
        if (armour == ItemId.None) armour = ItemId.BareBody;

        var body = Scene.Spawn(Dresser.ModelOf(script_info.objects[armour]), position, Rotations.FromEuler(euler));
        var man = body.Get<sc_man_new>() ?? body.Add<sc_man_new>();
        (man.script_game, man.script_info) = (this, script_info);
        (man.unit, man.body_random, man.team, man.health) = (unit, armour, team, unit.health);

        if (!isPlayer)
        {
            body.Add<sc_bot_new>();
            return body;
        }

        (player, player_team) = (body, team);
        (man.player, man.health) = (true, Math.Max(man.health, LeastPlayerHealth));
        script_player.SetPlayer(body);
        _camera.Euler = euler;
        input_child.Active = true;
        return body;
    }

    /// <summary>Makes the player anew where he stands or lies, from a record or else from his own sheet.</summary>
    public void CreatePlayer(ClassGlobalUnit? unit)
    {
        if (player.IfExists() is not { } old) return;
        var body = CreateUnit(unit, ClanId.Player, 0, old.Position, new Vector3(0, old.Yaw, 0), isPlayer: true, team_player);
        body.Require<Fighter>().TakeOverWanted(old.Require<Fighter>());
        if (old.Get<sc_man_new>() is { script_fight: not null } fighter) body.Require<sc_man_new>().TakeOverPlace(fighter);
        DeleteUnit(old);
    }

    public void DeleteUnit(SceneObject unit)
    {
        units.Remove(unit);
        unit.Destroy();
    }

    public void PlayerDeath()
    {
        script_player.PlayerDeath();
        input_child.Active = false;
    }

    /// <summary>Spends a point of the player's stamina, if he has one.</summary>
    public bool PlayerAttack()
    {
        if (script_player.stamina <= 0) return false;
        script_player.AddStamina(-1);
        return true;
    }

    public int CalculateArmor(ClassGlobalUnit unit, bool weapon) => script_info.CalculateArmor(unit, weapon);

    /// <summary>Starts clearing the field for the next round.</summary>
    public void Restart()
    {
        player = null;
        script_player.ResetPlayer();
        restart = true;
        foreach (var machine in siege.ToArray())
            if (machine.Get<sc_siege>() is { dinamic: true } spawned) spawned.Destroy();
    }

    // One person and one body a frame, so that a large battle does not stall.
    void TearDown()
    {
        if (units.Count > 0) units[0].Get<sc_man_new>()?.script_horse?.Owner.Destroy();
        RemoveFirst(units);
        RemoveFirst(death_units);
        if (units.Count == 0 && death_units.Count == 0) RestartClear();
    }

    static void RemoveFirst(List<SceneObject> people)
    {
        if (people.Count == 0) return;
        if (people[0].Exists()) people[0].Destroy();
        else people.RemoveAt(0);
    }

    void RestartClear()
    {
        foreach (var team in team_units) team._transform.Clear();
        restart = false;
        scrip_fight?.After(NextRoundDelay, scrip_fight.AddUnits);

        UnloaderStart();
    }

    // The field is empty, so this is the one moment when a collection cannot be felt.
    static void UnloaderStart() => GC.Collect();
}

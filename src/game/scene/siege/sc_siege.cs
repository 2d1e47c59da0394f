using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Siege;

/// <summary>The side and the health of a catapult or a tower, which bursts into debris when its health is gone.</summary>
public sealed class sc_siege : Behaviour
{
    const float DebrisSeconds = 5;

    public int team;
    public int health = 5000;

    /// <summary>The battle brought it, and takes it away between rounds.</summary>
    public bool dinamic;

    public bool tower;

    /// <summary>Where enemies aim.</summary>
    public SceneObject? target_point;

    /// <summary>Its debris moves by itself and needs no push.</summary>
    public bool death_anim;

    /// <summary>Where the debris appears. A tower's debris also takes its looks.</summary>
    public SceneObject? body;

    /// <summary>The debris: its children are the pieces.</summary>
    public Template? death_ob;

    public IReadOnlyList<Sound> sound_death = [];
    public sc_game script_game = null!;

    bool removed;

    public int team_enemy => Team.EnemyOf(team);

    public void Damage(float power)
    {
        health = Math.Max(health - (int)Harm.Roll(Random, power), 0);
        if (health == 0) Death();
    }

    public void Death()
    {
        if (removed) return;
        var wreck = body ?? Owner;
        script_game.Play(sound_death, wreck.Position);
        if (death_ob is not null)
        {
            var debris = Scene.Spawn(death_ob, wreck.Position, wreck.Rotation);
            if (!death_anim)
                foreach (var piece in debris.Children) Fling(piece, wreck);
            debris.DestroyAfter(DebrisSeconds);
        }

        Destroy();
    }

    /// <summary>Takes the whole machine away, without debris.</summary>
    public new void Destroy()
    {
        removed = true;
        script_game.siege.Remove(Owner);
        script_game.Machines(team).Remove(Owner);
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        script_game ??= Scene.Require<sc_game>(ObjectNames.Game);
        script_game.siege.Add(Owner);
        script_game.team_siege[team]._transform.Add(Owner);
    }

    void Fling(SceneObject piece, SceneObject wreck)
    {
        var lump = piece.Require<RigidBody>();
        lump.Push((piece.Position - wreck.Position).Flat().Unit() * Random.Exclusive(5000, 30000));
        lump.Twist(new Vector3(Random.Exclusive(-50, 50), Random.Exclusive(-50, 50), Random.Exclusive(-50, 50)));
        if (tower && wreck.Get<MeshView>() is { } stone && piece.Get<MeshView>() is { } view) (view.Material, view.Tint) = (stone.Material, stone.Tint);
        piece.DestroyAfter(Random.Real(1, 3));
    }
}

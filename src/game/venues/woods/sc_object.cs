using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues.Woods;

/// <summary>Something that blows destroy, such as a tree. It shows its health from the first blow on.</summary>
public sealed class sc_object : Behaviour, IDamageable
{
    const float PushPerPower = 3000;
    const int RedBelow = 30, YellowBelow = 60;
    const float BarThickness = 0.2f;

    public int health = 100, health_max = 100;
    public bool death;

    /// <summary>Once destroyed it becomes a body of this mass, and is pushed over.</summary>
    public bool death_rigidbody;

    public int rigidbody_mass = 10;
    public bool detach_parent;

    public bool draw_health;

    /// <summary>From how far its bar is seen, and how high above its origin that hangs.</summary>
    public int health_distance = 10, health_position = 2;

    /// <summary>The background and the fill of the bar.</summary>
    public Texture tex_health1 = null!, tex_health2 = null!;

    public IReadOnlyList<Sound> sound_damage = [], sound_death = [];
    public sc_object_score? script_score;

    public void Damage(float power, Vector3 direction)
    {
        Enabled = true;
        health -= (int)Harm.Roll(Random, power);
        Play(sound_damage);
        if (death || health > 0) return;

        death = true;
        script_score?.score += 1;
        Play(sound_death);
        if (death_rigidbody && Owner.Get<RigidBody>() is null)
            Owner.Add(new RigidBody { Mass = rigidbody_mass }).Push(direction * power * PushPerPower);
        Destroy();
    }

    protected override void OnStart()
    {
        health = health_max;
        script_score = Scene.Find<sc_object_score>(ObjectNames.ObjectScore);
        if (detach_parent) Owner.MoveUnder(null);
        Enabled = false;
    }

    protected override void OnGui()
    {
        if (!draw_health || health <= 0 || !(Engine.Graphics.MainCamera?.Owner.DistanceTo(Owner) < health_distance)) return;
        var colour = health < RedBelow ? WorldGauge.Red : health < YellowBelow ? WorldGauge.Yellow : WorldGauge.Green;
        WorldGauge.DrawBar(Engine, Owner.Position + Vector3.UnitY * health_position, [tex_health1, tex_health2],
            (float)health / health_max, colour, BarThickness);
    }

    void Play(IReadOnlyList<Sound> bank)
    {
        if (bank.Count > 0) Audio.PlayAt(Random.Pick(bank), Owner.Position);
    }
}

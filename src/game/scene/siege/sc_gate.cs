using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Siege;

/// <summary>The castle's gate. Every blow rocks it, and its fall lets the besiegers loose.</summary>
public sealed class sc_gate : Behaviour
{
    public const int HealthPerLevel = 1500;

    const float BlowForce = 1000, BlowHeight = 5;
    const int SplintersPerBlow = 12;
    const float DebrisSeconds = 5;
    const float BarHeight = 2, BarThickness = 0.1f;

    public int health = 1000, health_max = 1000;

    /// <summary>The standing gate.</summary>
    public required SceneObject gate;

    /// <summary>The broken gate, hidden until it is needed.</summary>
    public required SceneObject gate_destoy;

    /// <summary>The leaves, each with a body.</summary>
    public required SceneObject gate_0, gate_1;

    /// <summary>What keeps people out while the gate stands.</summary>
    public required SceneObject stop_ob;

    /// <summary>The background and the fill of its health bar.</summary>
    public required Texture[] textures;

    /// <summary>What flies off it at each blow.</summary>
    public ParticleEmitter[] splinters = [];

    public required sc_game script_game;
    public required sc_fight script_fight;

    bool broken;

    public void Damage(int power, Vector3 direction)
    {
        if (broken) return;
        health -= power;
        foreach (var leaf in (ReadOnlySpan<SceneObject>)[gate_0, gate_1])
            leaf.Require<RigidBody>().PushAt(direction * BlowForce, Owner.Position + Vector3.UnitY * BlowHeight);
        foreach (var emitter in splinters) emitter.Burst(SplintersPerBlow);
        if (health <= 0) Break();
    }

    protected override void OnStart() => health_max = health;

    protected override void OnGui()
    {
        if (health <= 0) return;
        WorldGauge.DrawBar(Engine, Owner.Position + Vector3.UnitY * BarHeight, textures, (float)health / health_max, WorldGauge.Blue, BarThickness);
    }

    void Break()
    {
        broken = true;
        Owner.Tag = Tags.Untagget;
        gate.Active = stop_ob.Active = false;
        gate_destoy.MoveUnder(null);
        gate_destoy.Active = true;
        gate_destoy.Get<SoundSource>()?.Play();

        script_fight.can_attack = true;
        script_game.gate = null;
        Owner.Destroy();
        gate_destoy.DestroyAfter(DebrisSeconds);
    }
}

/*
 * Carries an animal from its start to its sinking corpse. OnStart sizes it, enters it in the
 * forest's and the game's lists and starts two chains of timers, Doing and SeeEnemy, which set
 * run, attack and target_pos. OnFrame acts on these until Damage uses up its health and Death
 * takes it off the lists.
 */
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues.Woods;

/// <summary>A hunted animal. It roams until it sees somebody, and then bites or flees as its temper has it.</summary>
public sealed partial class sc_animal : Behaviour, IAnimal
{
    const float CorpseSeconds = 10;
    const float SinkDelay = 1, SinkStep = 0.02f, SinkInterval = 0.2f;

    public Clip[] anim_idle = [], anim_walk = [], anim_run = [], anim_doing = [], anim_attack = [], anim_death = [];
    public Sound? sound_idle, sound_doing, sound_attack, sound_death;

    /// <summary>The items that its death gives the player.</summary>
    public int[] objects = [];

    /// <summary>Its health and the strength of its bite, which both go with its size.</summary>
    public int health = 100, damage = 50;

    public Vector2 scale_range = new(0.5f, 1.5f);
    public float scale;
    public bool death;

    public sc_forest2 script_forest = null!;

    Puppet puppet = null!;
    RigidBody body = null!;
    SoundSource voice = null!;

    public required SceneObject target_bone { get; init; }

    sc_game Game => script_forest.script_windows.script_game;

    public void Damage(float power, Vector3 direction)
    {
        // Another blow after the killing one would hand out the items again.
        if (death) return;
        health -= (int)Harm.Roll(Random, power);
        Game.Play(Game.sound_damage, HitMaterial.Blade, Owner.Position);
        if (health <= 0) Death();
    }

    public void Death()
    {
        script_forest.Forget(Owner);
        script_forest.AddToInventory(objects);
        voice.Loop = false;
        voice.Stop();
        Perform(anim_death, sound_death);

        (death, Enabled) = (true, false);
        // Ends the roaming, the watching and any pending bite. It must precede the booking of
        // DeathEffect, which it would cancel too.
        CancelDelayed();
        body.Destroy();
        Owner.Get<Collider>()?.Destroy();
        Owner.DestroyAfter(CorpseSeconds);
        After(SinkDelay, DeathEffect);
    }

    protected override void OnStart()
    {
        // At a scale of 0.5 the default health of 100 becomes 50, and the damage of 50 becomes 25.
        scale = Random.Real(scale_range.X, scale_range.Y);
        (health, damage) = ((int)(scale * health), (int)(scale * damage));
        Owner.LocalScale *= scale;

        (puppet, body, voice) = (Owner.Require<Puppet>(), Owner.Require<RigidBody>(), Owner.Add(new SoundSource { Loop = true }));
        // Game is reached through the forest, so this must precede the lists.
        script_forest ??= Scene.Require<sc_forest2>(ObjectNames.Forest);
        script_forest.animals.Add(Owner);
        Game.animals.Add(Owner);

        // Sight comes last, as it needs the temper, and its flight replaces the target that Doing
        // drew.
        Doing();
        Angry();
        SeeEnemy();
    }

    protected override void OnFrame()
    {
        if (Game.pause) return;
        target_distance = (target_pos - Owner.Position).Flat().Length();
        if (run) Move();
        if (attack && script_enemy is { IsAlive: true } prey) Pursue(prey);
    }

    void Perform(Clip[] clips, Sound? sound = null)
    {
        if (clips.Length > 0) puppet.Play(Random.Pick(clips));
        // A sound that is still playing is not restarted, and without a sound the voice is left as
        // it is.
        if (sound is not null && (sound != voice.Sound || !voice.IsPlaying)) voice.Play(sound);
    }

    /// <summary>
    /// Repeats until the corpse is destroyed, which makes about 45 steps or 0.9 m.
    /// </summary>
    void DeathEffect()
    {
        Owner.Position -= Vector3.UnitY * SinkStep;
        After(SinkInterval, DeathEffect);
    }
}

using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Siege;

/// <summary>A thrown stone. It bursts on the first thing that it touches, and hurts the enemies who stand around.</summary>
public sealed class sc_stone : Behaviour
{
    const float SplashRadius = 3;
    const int DirectHit = 500;
    const float EffectSeconds = 3, LongestFlight = 30;

    /// <summary>The harm that it does for each metre by which a soldier is inside the splash.</summary>
    public int damage = 500;

    /// <summary>The team that the splash hurts.</summary>
    public int team;

    public required Template effect;

    /// <summary>The smoke behind it, which is left to thin out when it bursts.</summary>
    public ParticleEmitter? trail;

    public sc_game script_game = null!;

    /// <summary>The way that it faced as it left, before it began to tumble.</summary>
    Vector3 forward;

    public void Hit(SceneObject struck)
    {
        Damage();
        var whole = struck.Root;
        switch (whole.Tag)
        {
            case Tags.Siege: whole.Require<sc_siege>().Damage(DirectHit); break;
            case Tags.Gate: whole.Require<sc_gate>().Damage(DirectHit, forward); break;
            case Tags.Horse: whole.Require<sc_horse>().Damage(DirectHit, HitMaterial.Blunt); break;
        }

        var burst = Scene.Spawn(effect, Owner.Position);
        script_game.Play(script_game.sound_stone_impact, Owner.Position);
        trail?.Rate = 0;
        trail?.Owner.MoveUnder(burst);
        burst.DestroyAfter(EffectSeconds);
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        forward = Owner.Forward;
        Owner.DestroyAfter(LongestFlight);
    }

    protected override void OnContact(Contact contact) => Hit(contact.Object);

    void Damage()
    {
        // From the end, since a man who falls leaves the list.
        var soldiers = script_game.Members(team);
        for (int i = soldiers.Count - 1; i >= 0; i--)
        {
            // Harder nearer the burst: a splash that grew with the distance would spare the man that a stone lands on.
            float power = (SplashRadius - Owner.DistanceTo(soldiers[i])) * damage;
            if (power <= 0 || soldiers[i].Get<sc_man_new>() is not { } man) continue;

            var mount = man.script_horse;
            man.Damage(power, Owner.Position, HitMaterial.Stone, null);
            mount?.Damage(power, HitMaterial.Blunt);
        }
    }
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>A person of a local scene, as blows, arrows, doors, animals and guards see him, whichever fighter design he is of.</summary>
public interface IPerson
{
    /// <summary>His root object; its origin is at his feet.</summary>
    SceneObject Owner { get; }

    ClassGlobalUnit unit { get; }
    ClassFU fight_unit { get; }
    int team { get; }
    int health { get; }
    int health_max { get; }
    bool player { get; }
    bool wanted { get; }

    /// <summary>He has neither died nor been removed from the scene.</summary>
    bool IsAlive { get; }

    /// <summary>How far above his feet a blow is aimed at him.</summary>
    float target_height { get; }

    Vector3 Velocity { get; }

    /// <summary>The bone that an archer aims at.</summary>
    SceneObject head { get; }

    /// <summary>The reach of the weapon that he is swinging, while he is swinging one.</summary>
    float? SwingReach { get; }

    /// <summary>A blow that he may block. <paramref name="swing"/> is its variant, which picks his reaction.</summary>
    void Hit(float power, Vector3 position, int material, IPerson killer, int swing);

    /// <summary>Harm that cannot be blocked. A zero position means nowhere in particular.</summary>
    void Damage(float power, Vector3 position, int material, IPerson? killer);

    void ShieldDamage(int power, int material);

    /// <summary>He has seen a swing coming.</summary>
    void RaiseGuard();

    /// <summary>Makes him an outlaw, or renews it.</summary>
    void Wanted();
}

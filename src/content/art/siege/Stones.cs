using Crownmarch.Content.Art.Kit;
using Crownmarch.Game.Scene.Siege;

namespace Crownmarch.Content.Art.Siege;

/// <summary>The stones in flight. Each draws a trail, by which the eye can follow it across the field.</summary>
public static class Stones
{
    /// <summary>A catapult's push then sends it off at the 33 m/s for which the aim is reckoned.</summary>
    const float Mass = 36;

    /// <summary>The aim carries too far from a height, which a heavier stone makes up for.</summary>
    const float TowerMass = 37.5f;

    public static Template Plain { get; } = Thrown(Mass, burning: false);

    /// <summary>The heavy catapult's, daubed with pitch and set alight.</summary>
    public static Template Burning { get; } = Thrown(Mass, burning: true);

    public static Template FromAbove { get; } = Thrown(TowerMass, burning: false);

    static Template Thrown(float mass, bool burning) => new("stone", root =>
    {
        root.Add(new MeshView { Mesh = Wreckage.ThrownStone, AlwaysInRange = true });
        root.Add(new SphereCollider { Radius = Wreckage.StoneRadius });
        root.Add(new RigidBody { Mass = mass });
        if (burning) root.Add(Wreckage.Fire(size: 2.4f, seconds: 0.3f, rate: 120)).LeavesTrail = true;
        root.Add(new sc_stone { effect = burning ? Wreckage.Blaze : Wreckage.Dust, trail = root.AddChild("trail").Add(Smoke(burning)) });
    });

    static ParticleEmitter Smoke(bool sooty)
    {
        var colour = sooty ? Colour.Hex(0x38322E) : Palette.Limestone;
        return new ParticleEmitter
        {
            Rate = 60,
            LeavesTrail = true,
            Lifetime = sooty ? 1.8f : 0.7f,
            Velocity = Vector3.Zero,
            Spread = 0.25f,
            StartSize = 0.9f,
            EndSize = sooty ? 2.2f : 1.2f,
            StartColour = colour.WithAlpha(sooty ? 0.55f : 0.35f),
            EndColour = colour.WithAlpha(0),
        };
    }
}

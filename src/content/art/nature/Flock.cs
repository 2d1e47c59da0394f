using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Nature;

/// <summary>Birds that wheel about their object, flapping and gliding by turns.</summary>
sealed class Flock : Behaviour
{
    const int Birds = 9;
    const float DegreesPerSecond = 16;
    const float Radius = 14;

    static readonly Mesh Wings = new Model()
        .Face(Palette.Soot, new(0, 0, 0.35f), new(0.9f, 0.45f, -0.15f), new(0, 0, -0.3f)).Mirror().TwoSided().ToMesh();

    public static readonly Template Template = new("flock", root =>
    {
        for (int i = 0; i < Birds; i++) root.AddChild("bird").Add(new MeshView { Mesh = Wings, AlwaysInRange = true, CastsShadow = false });
        root.Add<Flock>();
    });

    protected override void OnFrame()
    {
        float now = (float)Clock.Now;
        for (int i = 0; i < Birds; i++)
        {
            var bird = Owner.Children[i];
            float heading = now * DegreesPerSecond + i * 13, own = Noise.Hash(i, 0);
            bird.SetLocalPose(
                TreeModels.Outward(heading, Radius + own * 7, 3 * Maths.Sin(heading * 2 + own * 360)),
                Rotations.FromEuler(0, heading + 90, -14));

            // Squashing the V of the wings flat, and through to the other side, is a wingbeat.
            float effort = Maths.Clamp01(0.4f + Maths.Sin(now * 50 + own * 360));
            bird.LocalScale = new Vector3(1, 0.45f + 0.75f * effort * Maths.Sin(now * 900 + own * 360), 1);
        }
    }
}

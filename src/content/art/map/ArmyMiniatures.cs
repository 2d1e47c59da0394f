/*
 * Builds low-polygon figures of foot soldiers and riders, each frozen at one moment of the stride.
 * Of picks a rider or a walker by icon, and both set legs under the same upper body from Soldier,
 * which carries the Banner. The phase is handed down to the moving parts, where Swing or the
 * banner's own wave turns it into angles and offsets, so that legs, body and cloth stay in step.
 * Of enlarges the finished figure once, so the measures below are all before that scaling.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Tables.World;

namespace Crownmarch.Content.Art.Map;

/// <summary>
/// The figures that stand for armies. They are stout and brightly coated, like game pieces, since they are seen from far above.
/// A pose is a phase of the stride from 0 to 1, or none for standing still.
/// </summary>
public static class ArmyMiniatures
{
    const float Size = 1.45f;

    static readonly Colour Skin = Colour.Hex(0xE0B08A), Chestnut = Colour.Hex(0x74482B), Rags = Colour.Hex(0x5F5443);

    public static Model Of(ArmyIcon icon, float? phase) => (icon == ArmyIcon.Rider ? Rider(phase) : Walker(icon, phase)).Scale(Size);

    /// <summary>
    /// A sine that repeats once per stride, so phase 1 gives the same pose as phase 0. Without a
    /// phase it is 0 whatever the lag, which leaves the legs straight. Phase 0.25 gives 1, and with
    /// a lag of 0.5 it gives -1.
    /// </summary>
    static float Swing(float? phase, float lag = 0) => phase is { } now ? float.SinPi(2 * (now + lag)) : 0;

    static Model Rider(float? phase)
    {
        var boots = Shape.Box(0.3f, 1, 0.4f).Move(0.68f, 1.75f, 0.15f).Mirror().Paint(Palette.Leather);
        var model = Horse().Add(boots).Put(Soldier(ArmyIcon.Rider, phase), 0, 2.15f, -0.05f);
        // The lags make a gallop: the front pair moves almost together and the hind pair half a
        // stride later. At phase 0.25 the first front leg turns by 38 degrees and the hind leg on
        // its side by -38.
        foreach (var (x, z, lag) in ((float, float, float)[])[(-0.33f, 0.85f, 0), (0.33f, 0.85f, 0.12f), (-0.33f, -0.9f, 0.5f), (0.33f, -0.9f, 0.62f)])
            model.Put(Leg(1.35f, Chestnut * 0.85f, 38 * Swing(phase, lag)), x, 1.35f, z);
        // The maximum keeps only the upward half of the wave, so the horse leaps in the first half
        // of the stride and is not pushed into the ground in the second.
        return model.Turn(pitch: 4 * Swing(phase, 0.25f)).Move(0, 0.14f * MathF.Max(0, Swing(phase)), 0);
    }

    /// <summary>
    /// The legs hang at their own length, so the feet of a standing man touch height 0. They swing
    /// in opposition, and the whole figure sinks at phases 0.25 and 0.75, when they are spread
    /// widest and reach least far down.
    /// </summary>
    static Model Walker(ArmyIcon icon, float? phase) => Soldier(icon, phase).Move(0, 1.1f, 0)
        .Put(Leg(1.2f, Palette.Leather, 36 * Swing(phase)), -0.24f, 1.2f, 0)
        .Put(Leg(1.2f, Palette.Leather, -36 * Swing(phase)), 0.24f, 1.2f, 0)
        .Move(0, -0.12f * MathF.Abs(Swing(phase)), 0);

    static Model Horse() => Shape.Group(
        Shape.Bevel(1.2f, 1.15f, 2.6f, 0.25f).Move(0, 1.6f, 0).Gradient(Colour.White * 0.7f, Colour.White).Tinted(),
        Shape.Tube(5, (new(0, 1.8f, 0.95f), 0.48f), (new(0, 2.75f, 1.5f), 0.32f)).Paint(Chestnut),
        Shape.Tube(5, (new(0, 2.85f, 1.35f), 0.34f), (new(0, 2.35f, 2.25f), 0.2f)).Paint(Chestnut * 1.1f),
        Shape.Beam(new(0, 2.25f, 0.65f), new(0, 3.15f, 1.3f), 0.14f, 0.3f).Paint(Palette.Soot),
        Shape.Tube(4, (new(0, 2, -1.25f), 0.12f), (new(0, 1.7f, -1.7f), 0.22f), (new(0, 0.9f, -1.85f), 0.05f)).Paint(Palette.Soot));

    /// <summary>It hangs from the origin.</summary>
    static Model Leg(float length, Colour colour, float pitch) =>
        Shape.Lathe(4, (0.2f, -length), (0.17f, -length * 0.6f), (0.29f, 0)).Gradient(colour * 0.6f, colour).Turn(pitch);

    /// <summary>A man from the hips up, with his clan's banner in his right hand.</summary>
    static Model Soldier(ArmyIcon icon, float? phase)
    {
        // An outlaw shows his clan's colour only on hat and banner; the others wear it on the coat
        // as well as the banner.
        bool outlaw = icon == ArmyIcon.Bandit;
        var coat = Shape.Loft(6, new(-0.2f, 0.56f, 0.44f), new(0.35f, 0.45f, 0.34f), new(0.95f, 0.62f, 0.38f), new(1.15f, 0.25f, 0.22f));
        var sleeves = Shape.Rod(new(0.55f, 0.95f, 0), new(0.75f, 0.45f, 0.3f), 0.2f, sides: 4).Mirror();
        var head = Shape.Ball(0.34f, sides: 6, bands: 3).Move(0, 1.42f, 0.04f).Paint(Skin);
        var hat = Shape.Lathe(6, (0.42f, 1.45f), (0.34f, 1.72f), (0, 2));
        var shield =
            Shape.Extrude(0.12f, (-0.42f, 0.5f), (0.42f, 0.5f), (0.36f, -0.15f), (0, -0.6f), (-0.36f, -0.15f)).Turn(yaw: -55).Move(-0.85f, 0.5f, 0.35f);
        var club = Shape.Rod(new(-0.75f, 0.3f, 0.2f), new(-0.95f, 1.3f, 0.9f), 0.08f, sides: 4, endRadius: 0.22f);

        var model = Shape.Group(head, Banner(phase, outlaw ? 1.1f : 1.7f).Move(0.8f, 0, 0.35f));
        return outlaw
            ? model.Add(coat.Add(sleeves).Paint(Rags, 0.12f), hat.Tinted(), club.Paint(Palette.Wood))
            : model.Add(coat.Tinted(), sleeves.Add(hat).Paint(Palette.Steel).Shiny(), shield.Paint(Palette.Linen));
    }

    static Model Banner(float? phase, float length)
    {
        const float top = 3.3f;
        // Over a whole stride this grows by 2, one full period of the sine below, so the ripple
        // runs once along the cloth and the loop closes without a jump.
        float flutter = 2 * (phase ?? 0);
        // The sideways and lengthwise terms are multiplied by u, which pins the edge at u = 0 to
        // the pole. The middle row reaches only 0.8 of the length, which cuts the swallow tail.
        var cloth = Shape.Sheet(4, 2, (u, v) =>
            new Vector3(0.45f * u + 0.22f * u * float.SinPi(2 * u - flutter), top - 1.05f * v, -u * length * (v == 0.5f ? 0.8f : 1)));
        return Shape.Rod(new(0, -0.3f, 0), new(0, top + 0.3f, 0), 0.06f, sides: 3).Paint(Palette.PaleWood).Add(cloth.TwoSided().Tinted());
    }
}

/*
 * Models heads and hands: Face builds the skull, neck, features and any beard for a numbered look,
 * Hairstyle builds hair to lie over that skull, and Fist builds a right hand. Heights are measured
 * from the head's own origin, and the features are laid on the plane at Front. Paired features are
 * made on one side and then mirrored. Hair and features hold fixed positions matched to the
 * skull's sections, so a change to the skull must be carried through to them.
 */
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.Kit;
using static Crownmarch.Content.Art.Carving.Fabric;

namespace Crownmarch.Content.Art.People;

/// <summary>Carves faces, hair and hands. Hair, brows and beards are dyed, and take the wearer's hair colour.</summary>
sealed class HeadCarver(Detail detail) : Carver(detail)
{
    /// <summary>
    /// Bounds the faces, 0 to 8, and also the hairstyles, 1 to 8, that PeopleArt registers. A
    /// higher count needs a new arm in Hairstyle, or the added style repeats the plaits.
    /// </summary>
    public const int Looks = 9;

    const int FirstWoman = 6;
    /// <summary>
    /// Front is as far as the skull comes forward: its sections at 0.125 and 0.2 both reach 0.103,
    /// as 0.096 + 0.007 and 0.098 + 0.005.
    /// </summary>
    const float Front = 0.103f, EyeHeight = 0.152f;

    static readonly Fabric Hair = Dye, EyeWhite = Of(0xF2ECE0);
    static readonly int[] Irises = [0x3A2A1C, 0x35587A, 0x3F5B38];

    public Model Face(int look)
    {
        bool woman = look >= FirstWoman;
        // Men's jaws go by threes through 0.95, 1 and 1.05. Only the two lowest sections are
        // scaled, so the skull keeps one size where hair and helmets sit.
        float jaw = woman ? 0.86f : 1 + 0.05f * (look % 3 - 1);
        var skin = woman ? Skin.Lit(1.05f) : Skin;
        var skull = Loft(skin, Boxy,
            new(0.032f, 0.042f * jaw, 0.045f, 0.048f), new(0.072f, 0.071f * jaw, 0.084f, 0.016f), new(0.125f, 0.082f, 0.096f, 0.007f),
            new(0.2f, 0.083f, 0.098f, 0.005f), new(0.245f, 0.066f, 0.078f), new(0.262f, 0.036f, 0.044f));

        // A crop of hair on the head itself shows under a cap, and on those who wear no other.
        skull.Patch(Hair.Lit(0.85f), (centre, normal) =>
            centre.Y > 0.24f || (centre.Y > 0.12f && normal.Z < -0.3f) || (centre.Y > 0.2f && normal.Z < 0.9f && normal.Y > 0.3f));
        float neck = woman ? 0.042f : 0.05f;
        return Group(skull, Lesser(Loft(skin.Lit(0.86f), 6, new(-0.04f, neck + 0.004f, neck + 0.004f), new(0.08f, neck, neck)), Eyes(look, woman), Beard(look)),
            Fine(Nose(skin, look, woman),
                Mark(Of(woman ? 0xB4564E : 0x9A5A48), woman ? 0.034f : 0.042f, woman ? 0.012f : 0.007f).Move(0, 0.088f, Front - 0.0005f),
                Box(skin.Lit(0.93f), 0.014f, 0.042f, 0.026f).Turn(yaw: -15).Move(0.087f, 0.142f, -0.002f).Mirror()));
    }

    /// <summary>
    /// Any number outside 1 to 7 gets the plaits, not an error.
    /// </summary>
    public Model Hairstyle(int style) => style switch
    {
        1 => Group(Cap(fringe: 0.218f, sides: 0.172f, nape: 0.085f), Fringe(sweep: 0.022f, down: 0.03f)),
        2 => Group(Cap(fringe: 0.208f, sides: 0.16f, nape: 0.135f, volume: 0.015f), Fringe(sweep: 0, down: 0.042f)),
        3 => Group(Cap(0.22f, 0.165f, 0.1f), Parting(down: 0.13f), Curtain(down: 0.03f)),
        4 => Group(Cap(0.221f, 0.185f, 0.1f, volume: 0.006f), Lesser(Ball(Hair, 0.038f).Move(0, 0.28f, -0.06f))),
        5 => Group(Cap(0.218f, 0.16f, 0.075f, volume: 0.014f, Hair.Woven(Weave.Fur)), Fringe(sweep: -0.018f, down: 0.034f)),
        6 => Group(Cap(0.218f, 0.15f, 0.08f), Parting(down: 0.02f), Curtain(down: -0.1f)),
        7 => Group(Cap(0.218f, 0.14f, 0.09f, volume: 0.014f), Parting(down: 0.1f), Lesser(Ball(Hair, 0.062f).Move(0, 0.25f, -0.105f))),
        _ => Group(Cap(0.218f, 0.14f, 0.08f), Parting(down: 0.12f), Lesser(Braid().Mirror())),
    };

    /// <summary>The right hand, closed round whatever it may be given.</summary>
    public Model Fist() => Lesser(
        Loft(Skin, IsNear ? Boxy : 4, new(-0.112f, 0.024f, 0.04f, X: -0.006f), new(-0.075f, 0.036f, 0.05f),
            new(-0.03f, 0.031f, 0.044f, X: 0.004f), new(0.012f, 0.024f, 0.028f)),
        Fine(Rod(Skin.Lit(0.95f), At(-0.008f, -0.018f, 0.03f), At(-0.024f, -0.072f, 0.056f), 0.02f, 0.014f, sides: 4)));

    Model Eyes(int look, bool woman)
    {
        // The layers stand at different depths so that none hides or flickers through the next:
        // white at 0.104, iris at 0.1052, lash line at 0.1064.
        Vector3 place = At(0.031f, EyeHeight, Front + 0.001f), proud = Vector3.UnitZ * 0.0012f;
        return Group(
            Fine(Mark(EyeWhite, 0.028f, 0.013f).Move(place), Mark(Of(0x4A3026), 0.031f, woman ? 0.005f : 0.003f).Move(place + At(0, 0.007f, 0) + 2 * proud)),
            Mark(Of(Irises[look % Irises.Length]), IsNear ? 0.013f : 0.022f, 0.014f).Move(place + proud),
            Fine(Mark(Hair.Lit(0.7f), 0.036f, woman ? 0.005f : 0.01f).Turn(roll: woman ? 2 : 4 + 4 * (look % 3))
                .Move(place + At(0, woman ? 0.024f : 0.02f, 0) + proud))).Mirror();
    }

    static Model Nose(Fabric skin, int look, bool woman)
    {
        float size = woman ? 0.75f : 1 + 0.12f * (look % 3), foot = 0.11f;
        // The wing lies 0.002 behind Front, so the nose's edge sinks into the skin and leaves no
        // gap. Both faces below list their corners anticlockwise as seen from outside; keep that
        // order.
        Vector3 bridge = At(0, 0.165f, Front), tip = At(0, foot + 0.005f, Front + 0.024f * size), wing = At(0.017f * size, foot, Front - 0.002f);
        return new Model().Face(bridge, tip, wing).Face(tip, wing with { X = 0 }, wing).Mirror().In(skin.Lit(0.97f));
    }

    /// <summary>
    /// Looks 2 to 5 have a beard or moustache; the rest give an empty model, which Group takes like
    /// any other. In Full, the warp lifts the upper ring by 0.04 at the sides and back to make
    /// whiskers, but leaves points at 0.1 or further forward, so that the beard stays below the
    /// mouth at 0.088.
    /// </summary>
    Model Beard(int look)
    {
        var moustache = Fine(Lock(At(0, 0.103f, Front + 0.004f), At(0.042f, look == 2 ? 0.078f : 0.088f, Front + 0.002f), 0.011f).Mirror());
        Model Full(float tip, float width) => Loft(Hair, Boxy,
            new(tip, width, 0.018f, 0.085f), new(0.03f, 0.06f, 0.056f, 0.052f), new(0.08f, 0.081f, 0.066f, 0.042f))
            .Warp(point => point.Y > 0.07f && point.Z < 0.1f ? point + At(0.003f * MathF.Sign(point.X), 0.04f, -0.008f) : point);

        return look switch
        {
            2 => moustache,
            3 => Group(moustache, Full(0.012f, 0.034f)),
            4 => Group(moustache, Full(-0.06f, 0.016f)),
            5 => Group(moustache, Loft(Hair, 4, new(-0.005f, 0.008f, 0.006f, 0.1f), new(0.076f, 0.026f, 0.018f, 0.088f))),
            _ => new Model(),
        };
    }

    /// <summary>
    /// Thins to 35% at the far end, so pass the root first and the tip second.
    /// </summary>
    Model Lock(Vector3 from, Vector3 to, float radius) => Rod(Hair, from, to, radius, radius * 0.35f, sides: 4);

    /// <summary>Points of hair over the forehead.</summary>
    Model Fringe(float sweep, float down) => Fine([.. Enumerable.Range(0, 4).Select(k => -0.048f + 0.032f * k).Select(x =>
        Lock(At(x - sweep, 0.246f, 0.088f), At(x + sweep, 0.226f - down + 0.12f * MathF.Abs(x), Front + 0.008f), 0.028f).Vary(0.1f))]);

    /// <summary>Hair drawn from the middle of the brow down either side of the face.</summary>
    Model Parting(float down) => Fine(Tube(Hair, 4,
        (At(0.004f, 0.245f, 0.092f), 0.02f), (At(0.052f, 0.208f, 0.098f), 0.023f), (At(0.084f, 0.16f, 0.062f), 0.024f), (At(0.09f, down, 0.03f), 0.014f))
            .Mirror());

    Model Braid() =>
        Tube(Hair, 5, (At(0.085f, 0.16f, -0.01f), 0.026f), (At(0.098f, 0.03f, 0.05f), 0.024f), (At(0.1f, -0.06f, 0.12f), 0.02f),
            (At(0.1f, -0.17f, 0.155f), 0.008f));

    /// <summary>Hair over the skull, down to a line that falls from the brow to the nape.</summary>
    Model Cap(float fringe, float sides, float nape, float volume = 0.011f, Fabric? fabric = null)
    {
        const float Line = 0.17f;
        Section[] shell =
            [new(Line, 0.083f, 0.098f, 0.003f), new(0.222f, 0.083f, 0.097f, 0.003f), new(0.258f, 0.062f, 0.074f), new(0.268f + volume, 0.024f, 0.032f)];
        // The warp moves the lowest ring alone and sets the height of each point by how far
        // forward it lies. Style 1 gets 0.218 over the brow, 0.192 on the front half of the sides,
        // 0.1285 on the back half and 0.085 at the nape. Keep fringe below the next ring, at
        // 0.222, or the shell folds over itself.
        return Loft(fabric ?? Hair, Boxy, Grown(shell, volume)).Warp(point => point.Y > Line + 0.015f
            ? point
            : point with { Y = point.Z > 0.085f ? fringe : point.Z > 0 ? sides + 0.02f : point.Z > -0.085f ? (sides + nape) / 2 : nape });
    }

    /// <summary>Hair that hangs behind and beside the face.</summary>
    Model Curtain(float down) =>
        Loft(Hair.Lit(0.92f), Boxy, new(down, 0.088f, 0.042f, down < 0 ? -0.105f : -0.07f), new(0.09f, 0.1f, 0.07f, -0.045f),
            new(0.21f, 0.096f, 0.08f, -0.03f));
}

/*
 * Turns a description of clothing into models for chest, hips, thigh, upper arm and forearm. Each
 * part is lofted through a stack of cross-sections, listed from the bottom up, and optional
 * garments are added where the garb names a fabric for them. Trim is laid on sections grown
 * slightly from the body's or read from it with SectionAt, so it follows changes in build. A skirt
 * is shared out: a short one belongs to Hips, while a longer one is carried by Thigh with a gusset
 * from Hips between the legs.
 */
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.People;

/// <summary>Carves a costume's pieces, each about its own bone. The limbs are those of the right side.</summary>
sealed class BodyCarver(Detail detail, Garb garb) : Carver(detail)
{
    public const float EmblemHeight = 0.085f;

    /// <summary>
    /// Gusset and Thigh both start from SkirtDepth, so that the middle of a skirt stays level with
    /// its halves; change it for both or neither.
    /// </summary>
    const float ChestDepth = 0.128f, SkirtDepth = 0.112f;

    /// <summary>A skirt shorter than this hangs from the hips alone.</summary>
    const float ShortSkirt = 0.2f;

    readonly float slim = garb.Woman ? 0.86f : 1;

    /// <summary>
    /// Panels pick sections out of this by index, and Sash and Dots measure the surface from it, so
    /// a section added or moved here shifts them as well.
    /// </summary>
    readonly Section[] chest = Grown(garb.Woman
        ? [new(-0.22f, 0.11f, 0.09f), new(-0.1f, 0.122f, 0.095f), new(0.02f, 0.14f, 0.108f), new(0.11f, 0.162f, 0.128f, 0.016f),
            new(0.245f, 0.175f, 0.082f), new(0.305f, 0.062f, 0.056f)]
        : [new(-0.22f, 0.125f, 0.098f), new(-0.13f, 0.148f, 0.113f), new(0, 0.168f, ChestDepth), new(0.17f, 0.19f, ChestDepth),
            new(0.255f, 0.182f, 0.098f), new(0.315f, 0.072f, 0.064f)],
        garb.Bulk);

    /// <summary>How much wider the skirt is at its hem.</summary>
    float Flare => garb.SkirtLength * (garb.Woman ? 0.13f : 0.075f);

    /// <summary>How far before and behind the spine an emblem lies.</summary>
    public static float EmblemDepth(Garb garb) => ChestDepth + garb.Bulk + 0.015f;

    public Model Chest()
    {
        var model = Loft(garb.Torso, Boxy, chest);
        if (garb.Tabard is { } tabard) model.Add(Panel(tabard, chest[1..]).MirrorZ());
        // The bib ends at a height of 0.02 on a woman and 0.17 on a man, as the slice takes two
        // sections or three.
        if (garb.Apron is { } apron) model.Add(Panel(apron, chest[1..(garb.Woman ? 3 : 4)]));
        if (garb.Mantle is { } mantle) model.Add(Mantle(mantle));
        if (garb.Collar is { } collar) model.Add(Lesser(Loft(collar, 8, new(0.275f, 0.125f + garb.Bulk, 0.1f + garb.Bulk), new(0.345f, 0.072f, 0.074f))));
        if (garb.Sash is { } sash) model.Add(Lesser(Sash(sash)));
        if (garb.Studs is { } studs) model.Add(Fine(Dots(studs, [-0.065f, 0, 0.065f], 0.016f).MirrorZ()));
        if (garb.Buttons is { } buttons) model.Add(Fine(Dots(buttons, [0], 0.02f)));
        return model;
    }

    public Model Hips()
    {
        float waist = garb.Woman ? 0.85f : 1;
        Section[] hips = Grown([new(-0.14f, 0.165f, 0.112f), new(-0.05f, 0.178f, 0.128f), new(0.05f, 0.158f * waist, 0.122f * waist),
            new(0.1f, 0.14f * waist, 0.11f * waist)], garb.Bulk);
        // The lowest ring is replaced before anything is lofted, so that the apron follows it too.
        // A length of 0.15 puts the hem at -0.2, slightly wider than the hips.
        if (garb is { Skirt: not null, SkirtLength: < ShortSkirt }) hips[0] = Grown(hips[1], 0.022f) with { Y = -0.05f - garb.SkirtLength };
        // The belt's lower edge is grown by the same 0.012, so buckle and purse lie against its
        // front.
        float front = hips[2].RadiusZ + 0.012f;
        var model = Group(
            Loft(garb.Skirt ?? garb.Hose, Boxy, hips),
            Lesser(Loft(garb.Belt.Woven(Weave.Plain), Boxy, Grown(hips[2], 0.012f) with { Y = 0.035f }, Grown(hips[2], 0.008f) with { Y = 0.085f })),
            Fine(Box(Fabric.Brass, 0.05f, 0.058f, 0.012f).Move(0, 0.06f, front)));

        // A gusset between the two halves of a skirt, which would otherwise look like breeches.
        if (garb is { Skirt: { } skirt, SkirtLength: >= ShortSkirt })
            model.Add(Lesser(Gusset(skirt)));
        if (garb.Apron is { } apron) model.Add(Lesser(Panel(apron, hips[..3])));
        if (garb.Purse)
            model.Add(Fine(Loft(Fabric.Hide, 5, new(-0.09f, 0.03f, 0.02f), new(-0.05f, 0.042f, 0.03f), new(0.03f, 0.02f, 0.012f)).Move(0.12f, 0, front)));
        return model;
    }

    public Model Thigh()
    {
        float hem = -garb.SkirtLength;
        Section[] leg = [new(-0.47f, 0.04f, 0.042f), new(-0.42f, 0.058f, 0.062f), new(-0.2f, 0.078f, 0.086f), new(0.03f, 0.07f, 0.09f)];
        // This test mirrors the one in Hips: a length of exactly 0.2 counts as long in both, so a
        // skirt is neither lost nor drawn twice.
        if (garb.Skirt is not { } skirt || garb.SkirtLength < ShortSkirt) return Loft(garb.Hose, 6, leg);

        // Each leg carries its half of the skirt, so that nothing pokes through it in a stride or in the saddle.
        Section[] cloth = Grown([new(hem, 0.098f + Flare * 0.6f, SkirtDepth + Flare, X: Flare * 0.2f), new(0.02f, 0.084f, SkirtDepth, X: -0.008f)], garb.Bulk);
        var model = Loft(skirt, IsFar ? 6 : Boxy, cloth);
        // Below a shorter skirt the leg shows, and its hose ends 0.02 above the hem. A length of
        // 0.44 would put that at -0.42, level with the ring beneath, so it is held at -0.4 to keep
        // the rings in order.
        if (hem > -0.45f)
            model.Add(Loft(garb.Hose.Woven(Weave.Plain), 6, [.. leg[..2], SectionAt(leg, hem + 0.02f) with { Y = MathF.Max(hem + 0.02f, -0.4f) }]));
        if (garb.Hem is { } border)
            model.Add(Lesser(Band(border, Boxy, Grown(cloth[0], 0.011f) with { Y = hem - 0.025f }, Grown(SectionAt(cloth, hem + 0.04f), 0.009f))));
        if (garb.Apron is { } apron) model.Add(Panel(apron, [SectionAt(cloth, hem * 0.85f), cloth[1]]).Move(-0.035f, 0, 0));
        return model;
    }

    public Model UpperArm()
    {
        Section[] arm = [new(-0.32f, 0.034f, 0.036f), new(-0.28f, 0.047f, 0.05f), new(-0.1f, 0.058f, 0.064f),
            new(0, 0.06f, 0.068f, X: -0.004f), new(0.042f, 0.038f, 0.046f, X: -0.022f)];
        // Slimming comes before the plates and cups are added, so those keep their full size; on
        // the forearm the cuffs are slimmed with the sleeve.
        var model = Loft(garb.Sleeves, 6, Grown(arm, garb.Bulk / 2)).Scale(slim, 1, slim);
        if (garb.ShoulderPlates is { } plates)
            model.Add(Lesser(Loft(plates, 8, new(-0.13f, 0.076f, 0.082f, X: 0.008f), new(0.015f, 0.082f, 0.09f)),
                Loft(plates.Woven(Weave.Plain), 8, new(0.01f, 0.086f, 0.094f), new(0.072f, 0.05f, 0.06f, X: -0.02f))));
        if (garb.ElbowCups is { } cups) model.Add(Fine(Ball(cups, 0.056f).Move(0, -0.29f, -0.012f)));
        return model;
    }

    public Model Forearm()
    {
        var model = Loft(garb.Forearms, 6, new(-0.265f, 0.031f, 0.035f), new(-0.07f, 0.047f, 0.05f), new(0.02f, 0.04f, 0.042f));
        if (garb.Cuffs is { } cuffs) model.Add(Fine(Loft(cuffs, 6, new(-0.255f, 0.04f, 0.044f), new(-0.18f, 0.047f, 0.05f))));
        return model.Scale(slim, 1, slim);
    }

    Model Gusset(Fabric skirt)
    {
        // A loft of four sides reaches only this share of its radii.
        const float Square = 0.707f;
        // Dividing by Square makes up for the lost reach: a half-width of 0.085 has to be asked
        // for as 0.12.
        Section Across(float y, float depth) => new(y, 0.085f / Square, (depth + garb.Bulk) / Square);

        Section[] cloth = [Across(-0.05f - garb.SkirtLength, SkirtDepth + Flare), Across(-0.08f, SkirtDepth)];
        var gusset = Loft(skirt.Lit(0.95f), 4, cloth);
        if (garb.Apron is { } apron) gusset.Patch(apron, (_, normal) => normal.Z > 0.5f);
        if (garb.Hem is { } border)
            gusset.Add(Fine(Band(border, 4, Grown(cloth[0], 0.01f) with { Y = cloth[0].Y - 0.025f }, Grown(SectionAt(cloth, cloth[0].Y + 0.04f), 0.01f))));
        return gusset;
    }

    /// <summary>The front of a shape, lifted just clear of it.</summary>
    Model Panel(Fabric fabric, Section[] over) => Loft(fabric, Boxy, Grown(over, 0.01f)).Cut((_, normal) => normal.Z < 0.3f || MathF.Abs(normal.X) > 0.05f);

    /// <summary>
    /// The warp touches the bottom ring alone and pulls it down by 0.07 within 0.1 of the middle,
    /// fading out at 0.2, so the hem dips at front and back.
    /// </summary>
    Model Mantle(Fabric fabric) => Loft(fabric, Boxy, Grown(
        [new(0.14f, 0.215f, 0.148f), new(0.255f, 0.225f, 0.13f), new(0.31f, 0.12f, 0.092f), new(0.35f, 0.076f, 0.078f)], garb.Bulk))
        .Warp(point => point.Y < 0.15f ? point - Vector3.UnitY * (0.07f * Maths.Progress(0.2f, 0.1f, MathF.Abs(point.X))) : point);

    Model Sash(Fabric fabric)
    {
        // x grows with y, which sets the strap aslant from hip to shoulder, and the depth keeps it
        // 0.012 clear of the chest.
        Vector3 Edge(float y, float side) => new(y * 0.55f + side * 0.036f - 0.02f, y, SectionAt(chest, y).RadiusZ + 0.012f);

        float[] heights = [-0.14f, 0, 0.17f, 0.265f];
        // The sheet's three steps match the four heights. Rounding matters, as v * 3 may come out
        // just under a whole number and the cast would then pick the height below.
        var strap = Shape.Sheet(1, 3, (u, v) => Edge(heights[(int)MathF.Round(v * 3)], 1 - 2 * u));
        // The added face carries the strap over the shoulder to z = 0, where the mirrored back
        // half meets it.
        return strap.Face(Edge(0.265f, 1), Edge(0.265f, 1) with { Y = 0.285f, Z = 0 }, Edge(0.265f, -1) with { Y = 0.315f, Z = 0 }, Edge(0.265f, -1))
            .MirrorZ().In(fabric);
    }

    Model Dots(Fabric fabric, float[] columns, float size)
    {
        var dots = new Model();
        // Gives five rows, from -0.08 to 0.16. The limit lies well between 0.16 and 0.22, so
        // rounding in the sum can't add or lose one.
        for (float y = -0.08f; y < 0.18f; y += 0.06f)
        {
            var section = SectionAt(chest, y);
            foreach (float x in columns) dots.Add(Mark(fabric, size, size).Turn(roll: 45).Move(x, y, section.Z + section.RadiusZ + 0.005f));
        }
        return dots;
    }
}

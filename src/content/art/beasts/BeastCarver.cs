/*
 * Lofts the pieces of a four-legged creature from its breed's measures, with each piece's joint at
 * the origin so that it can hang on its own bone. Beast makes a new carver for each piece and
 * level of detail and calls one public method on it. Long pieces are built upright along y from
 * cross-sections, with patches, straps and hair placed in that upright frame, and only then
 * pitched to the angle the breed asks for. Trunk is the shared outline: the body, the bristles and
 * the trappings take their shape from it, so a change there moves all three.
 */
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.People.Motion;
using static Crownmarch.Content.Art.Carving.Fabric;

namespace Crownmarch.Content.Art.Beasts;

/// <summary>Carves a creature's pieces, each about its own bone.</summary>
sealed class BeastCarver(Detail detail, Breed breed) : Carver(detail)
{
    /// <summary>
    /// The gap keeps the cloth off the flanks, and EmblemPlace adds 6 mm to it so that the badge
    /// lies on the cloth and not in it. The hem height is that of the coloured border, between
    /// corners 0 and 1 of an arch.
    /// </summary>
    const float TrappingsGap = 0.04f, HemHeight = 0.08f;

    readonly float width = breed.Girth.Width, depth = breed.Girth.Depth, half = breed.Length / 2;

    /// <summary>
    /// Grows with the beast: at a height of 1.42 m it is 2.13 times the base tolerance, at 1.1 m
    /// 1.65 times.
    /// </summary>
    protected override float Tolerance => base.Tolerance * 1.5f * breed.Height;

    /// <summary>How far to either side the trappings hang, and where along them the emblem goes.</summary>
    public static Vector3 EmblemPlace(Breed breed) => new(breed.Girth.Width + TrappingsGap + 0.006f, -0.3f * breed.Girth.Depth, -0.42f * breed.Length);

    // Sections along the body are listed from tail to chest, with Z for how far they are lowered, and then laid down.
    Section[] Trunk =>
    [
        new(-half - 0.85f * depth, 0.42f * width, 0.42f * depth, -0.28f * depth), new(-half - 0.42f * depth, 0.9f * width, 0.82f * depth, -0.15f * depth),
        new(-half + 0.3f * depth, width, 0.9f * depth, -0.13f * depth), new(-0.1f * half, width, 0.93f * depth, 0.05f * depth),
        new(half - 0.3f * depth, 0.95f * width, 1.03f * depth), new(half + 0.45f * depth, 0.8f * width, 0.86f * depth),
        new(half + 0.8f * depth, 0.42f * width, 0.48f * depth, 0.05f * depth),
    ];

    public Model Barrel()
    {
        // Under trappings or barding the body itself is not carved, so belly, hump and bristles
        // are left out along with it.
        if (breed.Tack >= Tack.Trappings) return Group(Trappings(), Saddle());

        var body = Loft(breed.Coat, 8, Trunk).Turn(pitch: 90);
        // Has to follow the turn, since it looks for faces that point down once the body lies
        // level: those within 60 degrees of straight down.
        if (breed.Belly is { } belly) body.Patch(belly, (_, normal) => normal.Y < -0.5f);
        body.ShadeBase(0.22f);
        // The hump is lofted upright, so here the third number runs along the spine. It starts at
        // 0.55 of the depth, inside the body, which hides its base.
        if (breed.Hump > 0)
            body.Add(Loft(breed.Coat, 8, new(0.55f * depth, 0.82f * width, 1.25f * half),
                new(depth + 0.55f * breed.Hump, 0.55f * width, 0.8f * half), new(depth + breed.Hump - 0.03f, 0.4f * width, 0.4f * half)));
        if (breed.Tusks) body.Add(Lesser(Bristles()));
        return breed.Tack == Tack.Saddle ? body.Add(Saddle()) : body;
    }

    /// <summary>A ridge of bristles along the spine, highest over the shoulders, that grows out of the back and sinks into it at either end.</summary>
    Model Bristles()
    {
        // Takes a place along the back, from 0 behind the middle to 1 over the chest, and gives
        // the bristles' section there.
        Section Ridge(float along, float height)
        {
            var back = SectionAt(Trunk, PlainMaths.Mix(-0.3f * half, half + 0.5f * depth, along));
            // Z counts downward here, so the back's upper edge is Z less the radius; 0.92 of the
            // radius lies a little under the coat. The ridge rises half its height above that
            // line: 6 cm at a height of 0.12, but only 5 mm at 0.01, which stays buried.
            float top = back.Z - 0.92f * back.RadiusZ;
            return new Section(back.Y, 0.1f * width + 0.4f * height, height, top + 0.5f * height);
        }

        return Loft(breed.Mane.Woven(Weave.Fur), 3, Ridge(0, 0.01f), Ridge(0.35f, 0.06f), Ridge(0.75f, 0.12f), Ridge(1, 0.05f)).Turn(pitch: 90);
    }

    public Model Neck()
    {
        var (length, rise, sag) = breed.Neck;
        float top = breed.Head.Width, slender = breed.Hump > 0 ? 0.78f : 1;
        // The first section reaches back into the barrel and the last goes past the poll into the
        // skull, so that no gap opens when either joint bends.
        Section[] neck = [new(-0.4f * depth, 0.68f * width * slender, 0.85f * depth * slender),
            new(0.45f * length, PlainMaths.Mix(0.55f * width * slender, top, 0.55f), PlainMaths.Mix(0.7f * depth * slender, 1.3f * top, 0.5f), sag),
            new(length + 0.3f * top, 0.85f * top, 1.15f * top)];
        var cover = breed.Tack switch
        {
            Tack.Barding => Steel.Woven(Weave.Lames),
            Tack.Trappings => Dye.Lit(0.92f),
            _ => breed.Coat,
        };
        var model = Loft(cover, 8, neck);
        // The mane reads the same upright sections as the neck, so it must be added before the
        // turn. A crest of 0, as on the camel, leaves it out.
        if (breed.Crest > 0 && breed.Tack != Tack.Barding) model.Add(Mane(neck));
        // Leans the neck so that its axis meets PollOf: a rise of 50 turns it 40 degrees forward
        // from upright.
        return model.Turn(pitch: 90 - rise);
    }

    public Model Head()
    {
        // Until the turn further down, y runs from poll to muzzle and negative z is the upper side
        // of the face.
        var (length, size, droop, muzzle) = breed.Head;
        Section[] skull = [new(-0.14f * length, 0.7f * size, 0.8f * size), new(0.2f * length, size, 1.38f * size, 0.2f * size),
            new(0.76f * length, muzzle * size, muzzle * 1.15f * size), new(0.92f * length, muzzle * 0.8f * size, muzzle * 0.85f * size, 0.1f * size)];
        var model = Loft(breed.Coat, 8, skull).Patch(breed.Muzzle ?? breed.Coat.Lit(0.6f), (centre, _) => centre.Y > 0.76f * length);
        // The blaze is a narrow stripe, on faces within about 26 degrees of the face's upward
        // direction; the steel plate takes those within 60 and starts nearer the poll. Both end at
        // 0.76 of the length, where the muzzle's patch begins.
        if (breed.Tack == Tack.Barding || breed.Blaze)
            model.Patch(breed.Blaze ? Ivory : Steel, (centre, normal) =>
                normal.Z < (breed.Blaze ? -0.9f : -0.5f) && centre.Y > (breed.Blaze ? 0.2f * length : 0) && centre.Y < 0.76f * length);
        model.Add(Fine(Ball(Shadow, 0.19f * size, 4).Move(0.92f * size, 0.24f * length, -0.42f * size).Mirror()));
        if (breed.Tusks)
            model.Add(Lesser(Tube(Ivory, 4, (At(muzzle * size, 0.68f * length, 0.03f), 0.018f),
                (At(size * 1.05f, 0.78f * length, -0.03f), 0.014f), (At(size, 0.72f * length, -0.13f), 0)).Mirror()));
        // The two straps circle the skull at 0.08 and 0.66 of its length, and the cheek pieces run
        // between those same heights, so move them together.
        if (breed.Tack >= Tack.Saddle)
            model.Add(Fine(Strap(skull, 0.66f * length), Strap(skull, 0.08f * length),
                Rod(DarkLeather, At(0.95f * size, 0.08f * length, 0.02f), At(0.74f * size, 0.66f * length, 0.01f), 0.012f, sides: 3).Mirror()));
        model.Turn(pitch: 90 + droop);

        // Ears, antlers and plume come after the turn, so they stand upright however far the face
        // droops. Long ears also grow wider: at 0.27 the width is 0.046, while at 0.13 the skull's
        // 0.3 share is the larger.
        model.Add(Lesser(Loft(breed.Coat.Lit(0.85f), 4, new(0, 0.3f * size, 0.26f * size),
            new(0.45f * breed.Ears, MathF.Max(0.3f * size, 0.17f * breed.Ears), 0.24f * size), new(breed.Ears, 0.004f, 0.004f))
                .Turn(roll: -16).Move(0.55f * size, 0.7f * size, 0).Mirror()));
        if (breed.Antlers) model.Add(Antler().Move(0.03f, size, 0.04f).Mirror());
        if (breed.Tack == Tack.Barding)
            model.Add(Lesser(Tube(Dye, 5, (At(0, size, 0.03f), 0.012f), (At(0, size + 0.18f, 0.02f), 0.045f), (At(0, size + 0.28f, -0.1f), 0.008f))));
        return model;
    }

    public Model Tail()
    {
        var (length, thickness, droop) = breed.Tail;
        // The negative offsets bow the tail outward. The pitch lowers it by the droop and the half
        // turn then points it backward.
        return Loft(breed.Mane.Woven(Weave.Fur), 5, new(0, 0.4f * thickness, 0.4f * thickness),
            new(0.2f * length, thickness, 0.9f * thickness, -0.11f * length),
            new(0.6f * length, 1.25f * thickness, 1.1f * thickness, -0.09f * length), new(length, 0.1f * thickness, 0.1f * thickness, -0.03f * length))
                .Turn(pitch: 90 + droop).Turn(yaw: 180);
    }

    public Model UpperLeg(float length, bool hind)
    {
        // Left and right legs share one model, so it must stay the same on both sides. It runs one
        // shin radius below the knee and 0.3 of the depth above the hip, which covers both joints
        // as they bend.
        float shin = breed.Shin, haunch = hind ? 0.72f * depth : 0.46f * depth;
        return Loft(breed.Coat, 6, new(-length - shin, 0.9f * shin, shin), new(-length + shin, 1.15f * shin, 1.35f * shin),
            new(-0.42f * length, 2 * shin, 0.7f * haunch, hind ? 0.22f * haunch : 0), new(0.3f * depth, 0.42f * width, haunch)).ShadeBase(0.2f);
    }

    public Model LowerLeg(float length)
    {
        float shin = breed.Shin, foot = 1.8f * shin;
        var socks = breed.Socks ?? breed.Coat.Lit(0.75f);
        // From afar the sock itself runs down to the ground; nearer, it stops where the hoof
        // begins, 1.8 shin radii up.
        return Group(
            Loft(socks, 5, new(-length + (IsFar ? 0 : foot), 1.15f * shin, 1.2f * shin), new(-0.55f * length, 0.95f * shin, 1.05f * shin),
                new(0, 1.1f * shin, 1.25f * shin)),
            Lesser(Loft(breed.Hooves ? Of(0x3A332E) : socks, 6, new(-length, 1.4f * shin, 1.7f * shin, 0.5f * shin),
                new(-length + foot, 1.1f * shin, 1.2f * shin))));
    }

    /// <summary>
    /// Follows the sections it is wrapped round, 6 mm outside them and 28 mm high.
    /// </summary>
    Model Strap(Section[] round, float y) => Band(DarkLeather, 8, Grown(SectionAt(round, y - 0.014f), 0.006f), Grown(SectionAt(round, y + 0.014f), 0.006f));

    Model Mane(Section[] neck)
    {
        Section Ridge(int step)
        {
            // Five steps, from 0.02 to 1.10 of the neck's length, so the mane ends just beyond the
            // poll.
            var under = SectionAt(neck, breed.Neck.Length * (0.02f + 0.27f * step));
            // The centre lies 0.2 of the crest outside the neck and the radius is 0.5, so 0.7
            // stands clear and 0.3 is rooted: 7 cm and 3 cm for a crest of 0.1.
            return new Section(under.Y, 0.028f, breed.Crest / 2, under.Z - under.RadiusZ - breed.Crest * 0.2f);
        }

        return Loft(breed.Mane.Woven(Weave.Fur), 4, [.. Enumerable.Range(0, 5).Select(Ridge)]);
    }

    /// <summary>
    /// Measured in metres and not scaled by the breed. The tines start on points of the beam, so
    /// they must move with it.
    /// </summary>
    Model Antler() => Group(
        Tube(Ivory, 4, (default, 0.02f), (At(0.14f, 0.2f, -0.1f), 0.017f), (At(0.22f, 0.42f, -0.1f), 0.013f), (At(0.17f, 0.58f, 0), 0.003f)),
        Lesser(Rod(Ivory, At(0.05f, 0.07f, -0.03f), At(0.09f, 0.17f, 0.13f), 0.013f, 0, 3),
            Rod(Ivory, At(0.14f, 0.2f, -0.1f), At(0.16f, 0.36f, 0.07f), 0.013f, 0, 3),
            Rod(Ivory, At(0.21f, 0.38f, -0.1f), At(0.3f, 0.52f, -0.17f), 0.011f, 0, 3)));

    /// <summary>One end of the reins, lying along +z. The two ends are aimed at each other and overlap, so they span any stretch of the neck.</summary>
    public Model Reins(float spread)
    {
        // The distance from bit to hands with neck and skull at rest. Each end covers 0.7 of it,
        // so the two overlap by 0.4 at rest and still meet when the gap grows to 1.4 times as
        // long.
        float length = (Beast.WithersOf(breed) + Beast.PollOf(breed) + Beast.BitOf(breed)).DistanceTo(Beast.HandsOf(breed)), clear = 1.5f * breed.Head.Width;
        return Fine(Tube(DarkLeather, 3, (At(spread, 0, 0), 0.009f), (At(clear, 0, 0.35f * length), 0.009f), (At(clear, 0, 0.7f * length), 0.009f)).Mirror());
    }

    Model Saddle()
    {
        // Both are heights over the barrel's bone. The stirrup lies 4 cm above the point where
        // Mounts hangs the rider's bone, so the two sums must change together.
        float seat = breed.SeatHeight - breed.BarrelHeight, stirrup = seat - Gaits.SeatHeight + 0.04f;
        // A hump shortens the top of the cloth along the back, from 0.34 to 0.21 at a hump of
        // 0.26.
        var cloth = Loft(Dye, Boxy, new(-0.42f * depth, width + 0.02f, 0.33f), new(0.45f * depth, width + 0.018f, 0.36f),
            new(seat - 0.065f, 0.52f * width, 0.34f - breed.Hump / 2));
        return Group(
            breed.Tack == Tack.Saddle
                ? Group(cloth, Fine(Band(Linen, Boxy, new(-0.44f * depth, width + 0.026f, 0.335f), new(-0.3f * depth, width + 0.026f, 0.34f))))
                : new Model(),
            Lesser(Loft(Leather, 6, new(-0.25f, 0.14f, 0.07f, -0.07f), new(-0.15f, 0.17f, 0.06f, 0.04f),
                new(0.13f, 0.15f, 0.06f, 0.05f), new(0.23f, 0.07f, 0.07f, -0.05f)).Turn(pitch: 90).Move(0, seat - 0.03f, 0)),
            Fine(Tube(DarkLeather, 3, (At(0.12f, seat - 0.04f, 0.08f), 0.016f), (At(width + 0.045f, 0.4f * depth, 0.1f), 0.016f),
                (At(0.34f, stirrup + 0.1f, 0.16f), 0.014f)).Mirror(),
                Box(Iron, 0.13f, 0.02f, 0.05f).Move(0.385f, stirrup - 0.005f, 0.17f).Mirror()));
    }

    /// <summary>A cloth that follows the back and hangs to the knees, cut away under the rider's legs.</summary>
    Model Trappings()
    {
        // Gives eight corners, from the hem of one side over the back to the hem of the other;
        // corner i mirrors corner 7 - i, which Rows depends on. The end arches are narrower and
        // pushed 5 cm outward, and the middle one has the short hem that frees the rider's legs.
        Vector3[] Arch(Section section, int index)
        {
            bool end = index == 0 || index == Trunk.Length - 1;
            float x = end ? 0.55f * width : width + TrappingsGap, z = section.Y + (end ? MathF.CopySign(0.05f, section.Y) : 0);
            float top = section.RadiusZ - section.Z + 0.025f, hem = (index == Trunk.Length / 2 ? -0.85f : -1.45f) * depth, flare = end ? 1.07f : 1;
            Vector3[] side =
                [new(x + 0.02f, hem, z * flare), new(x, hem + HemHeight, z * flare), new(x, top - 0.6f * section.RadiusZ, z), new(0.45f * x, top, z)];
            return [.. side, .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        }

        // Away from close view arches 2 and 4 are dropped. Both ends and the middle one, with its
        // cut-away, must stay to keep the outline.
        var arches = Trunk.Select(Arch).Where((_, index) => IsNear || index is not (2 or 4)).ToArray();
        Vector3[][] Rows(params int[] corners) => Array.ConvertAll(arches, arch => Array.ConvertAll(corners, corner => arch[corner]));
        // From afar the cloth runs down to the hem corners. Nearer, it stops at corners 1 and 6
        // and the border fills the rest; the cut takes out the border's flat faces, which would
        // join the two sides under the belly.
        return Group(
            Shape.Loft(IsFar ? Rows(0, 2, 3, 4, 5, 7) : Rows(1, 2, 3, 4, 5, 6)).In(Dye).ShadeBase(0.2f),
            Lesser(Shape.Loft(Rows(0, 1, 6, 7)).Cut((_, normal) => MathF.Abs(normal.Y) > 0.5f).In(breed.Tack == Tack.Barding ? Gold : Linen)));
    }
}

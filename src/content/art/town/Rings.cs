/*
 * Builds the three places where bouts are held: a cellar, an arena and a training yard. Each
 * builder starts a Piece, puts a Ring and a Bookmaker in it, marks the spots where people stand,
 * and finishes it into a Venue; the two outdoor ones add a Countryside from Levelled. Piece calls
 * change the piece and return it, so the loops can drop the result. In all three the way in is at
 * -z and the far side at +z, and Ring relies on this when it places its onlookers.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Props;
using Crownmarch.Content.Art.Siege;

namespace Crownmarch.Content.Art.Town;

/// <summary>The venues with a fighting ring. A ring's fence has no gap: fighters are led in and out.</summary>
static class Rings
{
    /// <summary>
    /// Spectator picks from these by a hash scaled to the length, so colours can be added or
    /// removed without other changes.
    /// </summary>
    static readonly Colour[] Clothes =
        [Palette.Madder, Palette.Woad, Palette.Linen, Palette.Moss, Palette.Straw, Palette.Clay, Colour.Hex(0x7A5A88)];

    public static Venue Underground()
    {
        var room = new Room(22, 28, Colour.Hex(0x8C857A)) { Cellar = true, StoneFloor = true, Height = 5.2f };
        // The ring reaches from z = -2.5 to 10.5. The AfterBout spot at z = -5.5 is therefore
        // outside the fence, near the bookmaker. Arrival and Exit are already marked by
        // Room.Build.
        var pit = room.Build().Put(Ring(6.5f, Palette.Sand.Lit(0.8f)), 0, 4).Put(Bookmaker(), 4.6f, -6.5f, -120)
            .Put(Furniture.Chandelier(15), new Spot(0, room.Height, 4))
            .Fit(Fittings.Firelight(11), new Spot(1, 3, -8))
            .Put(Furniture.Table(2.4f, 1, Wares.Row(4, 0.5f, i => i == 2 ? Wares.Candle() : Wares.Pot(i))), -7.5f, -9)
            .Put(Furniture.Bench(2.4f), -7.5f, -10)
            .Put(Furniture.WeaponRack(3, 1), room.Back(0))
            .Put(Yard.Stores(0), 8.5f, -13.2f)
            .Put(Yard.Stores(2), -9, 13.2f)
            .Put(Yard.Stores(1), 9, 13.2f)
            .Mark(Spots.AfterBout, new Spot(0, 0, -5.5f));
        // The four pillars stand level with the ring's near and far edges (4 - 6.5 and 4 + 6.5),
        // but at x = 7.8 they clear its fence. The torch sits half a pillar's thickness toward the
        // door, facing it.
        foreach (float x in (float[])[-7.8f, 7.8f])
        {
            foreach (float z in (float[])[-2.5f, 10.5f])
                pit.AddSolid(Masonry.Wall(1.1f, room.Height, 1.1f, 0.26f).Dyed(room.Wash).Move(x, 0, z))
                    .Put(Furniture.Torch(), x, z - 0.55f, 180);
            pit.Put(Yard.Brazier(), x * 1.15f, 4).Fit(Fittings.Firelight(8, 0.8f), new Spot(x * 1.1f, 2, 4))
                .Put(Furniture.Torch(), room.Front(x / 4))
                .Put(new Piece(Yard.Hanging(1.3f, 2.8f, Palette.Madder.Lit(0.8f)).Move(0, 4.5f, 0.05f)), room.Back(x * 0.55f));
        }
        return new(pit.ShadeFloor().Finish("underground"));
    }

    public static Venue Arena()
    {
        const int Sections = 14;
        // Measured from the centre to the middle of a stand's front wall, not to a corner. The
        // stand's width follows from it: 42 * tan(180 / 14 degrees) is about 9.59, at which
        // neighbouring fronts just meet.
        const float Radius = 21;
        var arena = new Piece().Put(Ring(11, Palette.Sand), 0, 0).Put(Bookmaker(), 5.5f, -15, -100)
            .Put(Furniture.WeaponRack(2.4f, 0), -6.5f, -18.8f, 20)
            .Put(Yard.Brazier(), -3, -12)
            .Put(Yard.Brazier(), 3, -12)
            .Mark(Spots.Arrival, new Spot(0, 0, 5.5f - Radius))
            .Mark(Spots.Exit, new Spot(0, 0, 1 - Radius))
            .Mark(Spots.AfterBout, new Spot(0, 0, -14));
        for (int i = 0; i < Sections; i++)
        {
            // Section 0 lands at -z, so the gate tower takes the place of a stand behind the
            // Arrival and Exit spots. Yaw and position turn together, which keeps each section's
            // +z side toward the ring.
            var section = i == 0 ? TownPlan.GateTower(Entrance.Town, 9) : Stand(2 * Radius * float.TanPi(1f / Sections), i);
            arena.Put(
                section.Finish("stand"),
                new Spot(Rotations.FromYaw(360f * i / Sections).Turn(Vector3.UnitZ * -Radius), 360f * i / Sections));
        }
        // The back walls stand 26.8 from the centre, beyond this rectangle of 25, but Levelled
        // keeps the ground flat for another 5.
        return new(arena.Finish("arena"), Levelled(new Vector2(Radius + 4), seed: 3, _ => 1));
    }

    public static Venue TrainingYard()
    {
        // Half sizes: the yard is 44 by 52, and the stockade fills a gap of 7 in the palisade.
        const float X = 22, Z = 26, Gate = 3.5f;
        var yard = new Piece().Put(Ring(7, Palette.Sand.Lit(0.92f)), -11, 2)
            .Put(Stockade(2 * Gate, Entrance.Town), 0, -Z).Put(Bookmaker(), -6, -10.5f, 165)
            .Put(new House(11, 6, 2, 5) { Thatched = true, Smoking = true }.Build(), -12, 18.5f, 180)
            .Put(Yard.Tent(Palette.Madder), -17, -15, 70)
            .Put(Yard.Tent(Palette.Woad), -12, -21, 30)
            .Put(Yard.Haystack(), 18, -22)
            .Put(Yard.Stores(0), 12, -24.8f)
            .Put(Furniture.WeaponRack(2.6f, 1), -10, -8.5f, 170)
            .Put(Yard.Flagpole(8, Palette.Madder), -1.5f, 12)
            .Put(Yard.Fence(new(2, 0, -4), new(2, 0, 22)), 0, 0)
            .Put(Yard.Dummy(), -1, -3, 200)
            .Put(Yard.Dummy(), -1, 2, 190)
            .Put(Yard.Dummy(), -1, 7, 210)
            .Mark(Spots.Arrival, new Spot(0, 0, 7 - Z))
            .Mark(Spots.Exit, new Spot(0, 0, 1.1f - Z))
            .Mark(Spots.AfterBout, new Spot(-3, 0, -13, -30));
        // Six lanes from x = 5 to 19, between the fence at x = 2 and the palisade at 22. Each
        // target floats 0.1 in front of its butt and faces its archer, 18 away.
        for (int lane = 0; lane < 6; lane++)
            yard.Add(Yard.Butt().Turn(yaw: 180).Move(5 + lane * 2.8f, 0, 20)).Mark(Spots.Target, new Spot(5 + lane * 2.8f, 1.5f, 19.9f, 180))
                .Mark(Spots.ArcherLine, new Spot(5 + lane * 2.8f, 0, 2));

        // An open path: it starts at one side of the gate and ends at the other, so pairing each
        // corner with the next gives five lengths and leaves the gate's gap.
        Vector3[] corners = [new(Gate, 0, -Z), new(X, 0, -Z), new(X, 0, Z), new(-X, 0, Z), new(-X, 0, -Z), new(-Gate, 0, -Z)];
        foreach (var (from, to) in corners.Zip(corners.Skip(1))) yard.Put(Yard.Palisade(from, to, 2.8f), default(Spot));
        // Wear is patchy over the yard, heavier around the bookmaker, and raised by a full 1
        // within 7.5 of the ring's centre. The sum may pass 1: Levelled clamps it for the trodden
        // ground, but compares it unclamped with 0.9 to decide what counts as built.
        return new(
            yard.Finish("training yard"),
            Levelled(
                new Vector2(X, Z), seed: 12,
                point =>
                    0.45f + 0.8f * Noise.Layered(point.X / 9, point.Y / 9) + 0.6f * Maths.Ease(14, 5, Vector2.Distance(point, new(-8, -6)))
                    + Maths.Ease(10, 7.5f, Vector2.Distance(point, new(-11, 2)))));
    }

    /// <summary>A shut gate under a beam, in a length of palisade along x.</summary>
    public static Piece Stockade(float width, int sign) => new Piece(Shape.Group(
            CastleGate.Leaf(1.5f, 3).Move(-1.5f, 0, -0.2f).Mirror(),
            Shape.Cylinder(0.26f, 4.9f, 6).Move(1.7f, 0, -0.1f).Mirror()
                .Add(Shape.Rod(new(-2.3f, 4.5f, -0.1f), new(2.3f, 4.5f, -0.1f), 0.2f)).Paint(Palette.Bark.Lit(1.15f), 0.1f),
            Signs.Board(sign).Move(0, 3.8f, 0.15f)))
        .Put(Yard.Palisade(new(2, 0, -0.2f), new(width / 2, 0, -0.2f), 3), default(Spot))
        .Put(Yard.Palisade(new(-2, 0, -0.2f), new(-width / 2, 0, -0.2f), 3), default(Spot))
        .Bar(new(-2, 0, -0.5f), new(2, 3, 0.1f));

    /// <summary>A fenced round of sand, with the two sides facing each other along x and onlookers beyond the far fence.</summary>
    static Piece Ring(float radius, Colour sand)
    {
        const int Sides = 12;
        // Six rings of points shrink to the centre, 0.02 above the ground so that the two surfaces
        // don't flicker. The nudge is horizontal only, which breaks up the pattern but keeps the
        // sand flat.
        var floor = Shape.Lathe(Sides, [.. Enumerable.Range(0, 6).Select(i => (radius * (1 - i / 5f), 0.02f))])
            .Bottomless().Warp(at => at + Noise.Nudge(at).Flat() * 0.25f).Triangulate();
        var ring = new Piece(floor.Paint(sand, 0.045f));
        var posts = new Section(0, radius, radius).Ring(Sides);
        // The remainder joins the last post to the first and closes the fence.
        for (int i = 0; i < Sides; i++) ring.Put(Yard.Fence(posts[i], posts[(i + 1) % Sides]), default(Spot));
        // Three places a side, the middle one marked first. In a ring of radius 11 the sides start
        // 12.1 apart.
        foreach (float z in (float[])[0, 2, -2])
            ring.Mark(Spots.SideOne, new Spot(-radius * 0.55f, 0, z, 90)).Mark(Spots.SideTwo, new Spot(radius * 0.55f, 0, z, -90));
        // Yaw 0 is the far side. Nobody stands between 112 and 245 degrees, which keeps the near
        // side open toward the entrance.
        foreach (float yaw in (float[])[-115, -62, -25, 14, 32, 70, 112])
            ring.Mark(Spots.Onlooker, new Spot(TreeModels.Outward(yaw, radius + 0.9f, 0), yaw + 180));
        return ring;
    }

    /// <summary>The keeper's table, with the keeper behind it and the talk area in front.</summary>
    static Piece Bookmaker() => Furniture.Table(
        2, 0.8f,
        Wares.Row(3, 0.6f, i => i switch { 0 => Wares.Books(1), 1 => Wares.Candle(), _ => Yard.Sack(1).Scale(0.35f) }))
        .Mark(Spots.Keeper, new Spot(0, 0, -1)).Mark(Spots.Talk, new Spot(0, 0, 1.3f));

    /// <summary>
    /// Tiers of seats with a crowd under an awning, behind a wall at z = 0. It widens toward the back, to meet its neighbours.
    /// </summary>
    static Piece Stand(float width, int seed)
    {
        const int Tiers = 4;
        // Flare is the width gained per unit of depth, 2 * tan(180 / 14 degrees) or about 0.457,
        // rounded up so that neighbours leave no gap. It must change with the arena's Sections.
        const float Wall = 2.6f, Rise = 0.8f, Tread = 1.3f, Flare = 0.46f;
        var colour = seed % 2 == 0 ? Palette.Madder : Palette.Woad;
        var stand = new Piece().AddSolid(Masonry.Wall(width + 0.2f, Wall, 0.5f, 0.43f).Dyed(Palette.Limestone.Lit(1.08f)).Move(0, 0, -0.25f))
            .Add(Yard.Hanging(1.2f, 1.8f, colour).Move(width / 4, Wall - 0.1f, 0).Mirror());
        for (int tier = 0; tier < Tiers; tier++)
        {
            // The width is taken at the tier's back edge. The lowest seats are at 2.2, just under
            // the wall's top, and the highest at 4.6.
            float across = width + Flare * Tread * (tier + 1), top = Wall - 0.4f + tier * Rise, z = -0.5f - Tread * (tier + 0.5f);
            // An empty model keeps its seat, so the gaps in the crowd don't close up. Rows hold 10
            // to 12 people in the arena, fewer than 31, and four rows need fewer than 131 numbers,
            // so no two spectators share a seed.
            stand.Add(
                Shape.Block(across, top, Tread).Bottomless().Move(0, 0, z)
                    .Paint((_, normal) => Palette.Wood.Lit(normal.Y > 0.5f ? 1.15f : 0.8f)),
                Wares.Row(
                    (int)(across / 0.95f), 0.9f,
                    i => Noise.Hash(i, tier, seed) < 0.62f ? Spectator(i + tier * 31 + seed * 131) : new Model()).Move(0, top, z));
        }

        float back = -0.6f - Tread * Tiers, backWidth = width + Flare * -back;
        // The awning rises from 7.2 at the front to 8.4 at the back, slowly at first because v is
        // squared. One pole is enough at a seam, where the next awning's corner also ends.
        return stand.Add(
                Masonry.Wall(backWidth, 8.2f, 0.5f, 0.8f).Dyed(Palette.Limestone).Move(0, 0, back),
                Yard.Striped(
                    8, 2, colour,
                    (u, v) => new Vector3((0.5f - u) * PlainMaths.Mix(width + 0.6f, backWidth, v), 7.2f + v * v * 1.2f, PlainMaths.Mix(-1.5f, back, v))),
                Shape.Cylinder(0.08f, 7.3f, 5).Move(width / 2 + 0.3f, 0, -1.5f).Paint(Palette.DarkWood))
            .Put(Yard.Flagpole(3.6f, seed % 2 == 0 ? Palette.Gold : colour), new Spot(0, 8.2f, back));
    }

    /// <summary>
    /// The seed alone decides clothes, hair and size, so the crowd is the same each time. The body
    /// is flattened before the head is added, which leaves the head round. The index into Clothes
    /// needs a hash below 1.
    /// </summary>
    static Model Spectator(int seed) => Shape.Lathe(4, (0.3f, 0), (0.36f, 0.62f), (0.1f, 0.76f)).Bottomless()
        .Scale(1, 1, 0.65f).Paint(Clothes[(int)(Noise.Hash(seed, 1) * Clothes.Length)])
        .Add(
            Shape.Lathe(4, (0.1f, 0.74f), (0.17f, 0.96f), (0, 1.1f)).Bottomless()
                .Paint((centre, _) => centre.Y > 0.96f ? Palette.Bark.Lit(0.6f + Noise.Hash(seed, 2) * 1.3f) : Palette.Skin))
        .Scale(0.9f + Noise.Hash(seed, 3) * 0.25f);

    /// <summary>Meadow with a level, trodden rectangle in the middle.</summary>
    static Scenery Levelled(Vector2 halfSize, int seed, Func<Vector2, float> wear) => new(new Countryside(Climate.Meadow, Lie.Hilly, seed)
    {
        Radius = halfSize.Length() + 4,
        Woods = 0.55f,
        Levelled = point => Maths.Ease(22, 5, point.Outside(default, halfSize)),
        Trodden = point => Maths.Ease(3, 0, point.Outside(default, halfSize)) * Maths.Clamp01(wear(point)),
        KeptClear = point => point.Outside(default, halfSize) < 6,
        Built = point => point.Outside(default, halfSize) < 2 && wear(point) > 0.9f,
    });
}

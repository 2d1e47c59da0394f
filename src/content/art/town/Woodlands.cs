/*
 * Builds two outdoor venues, each a camp paired with the scenery around it. Both start from Camp,
 * which supplies the fire, the signpost and the spots for arrival and exit, and from Wood, which
 * reshapes a given countryside so that the camp has clear ground. The scenery must exist before
 * trees or a herd are marked, because their spots are looked up in it. Finish comes last, once the
 * camp holds everything.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Town;

/// <summary>The two venues out in the woods. Each has a level camp on the origin, where a signpost shows the way back to town.</summary>
static class Woodlands
{
    /// <summary>
    /// Signpost, exit, arrival and the bend of the track all depend on this, so they move together;
    /// arrival gets -11 + 6 = -5.
    /// </summary>
    const float SignpostZ = -11;

    public static Venue LumberCamp()
    {
        const float Clearing = 34;
        var scenery = Wood(new Countryside(Climate.Meadow, Lie.Mountainous, Seed: 21) { Radius = 46, Woods = 1.2f }, Clearing);
        var camp = Camp().Put(new House(7, 5, 1, 2) { Thatched = true, Smoking = true }.Build(), -9, -1, 100)
            .Put(Yard.Woodpile(4.5f, 0.32f), 8, -5, 70)
            .Put(Yard.Woodpile(2, 0.16f), -8.5f, 4, 10)
            .Put(Yard.Cart(hay: false), 5, -10, -20)
            .Put(Furniture.Grindstone(), -7, -5, 40)
            .AddSolid(Undergrowth.Stump().Move(4, 0, 2)).Add(Wares.Weapon(1).Scale(0.8f).Turn(roll: -125).Move(3.15f, 1.18f, 2));

        // The trees to fell stand in rings round the north of the camp, with room to swing and to fall.
        for (int i = 0; i < 36; i++)
        {
            // Whole-number division makes i / 12 the ring, 0 to 2, with base distances of 15, 22
            // and 29. All lie inside the clearing of 34, which must grow if a ring is added.
            var at = TreeModels.Outward((i % 12 - 5.5f) * (19 - i / 12) + i / 12 * 7, 15 + i / 12 * 7 + Noise.Hash(i, 0) * 2, 0);
            var spot = scenery.SpotAt(at.X, at.Z, i * 47);
            // Six of the 36 places (i = 2, 8, 14, 20, 26, 32) become stumps, which leaves 30 trees
            // to fell.
            if (i % 6 == 2) camp.Add(Undergrowth.Stump().Move(spot.Position));
            else camp.Mark(Spots.FellingTree, spot);
        }
        return new(camp.Finish("lumber camp"), scenery);
    }

    public static Venue HuntingForest()
    {
        var hide = Shape.Plate((-0.5f, 0.4f), (0, 0.55f), (0.5f, 0.4f), (0.42f, 1), (0.6f, 1.6f), (0, 1.5f), (-0.6f, 1.6f), (-0.42f, 1))
            .TwoSided().Paint(Palette.Clay)
            .Add(
                Shape.Cylinder(0.04f, 1.9f, 4).Move(0.65f, 0, 0).Mirror()
                    .Add(Shape.Rod(new(-0.8f, 1.65f, 0), new(0.8f, 1.65f, 0), 0.04f, 4)).Paint(Palette.DarkWood));
        var camp = Camp().Put(Yard.Tent(Palette.Moss), -7, 1, 110).Put(new Piece().AddSolid(hide), 5, 1, -60).Put(Yard.Stores(1), -7, -3, 80);

        // North of the camp lies a glade, where a herd can be seen from afar.
        var scenery = Wood(new Countryside(Climate.Heath, Lie.Hilly, Seed: 44) { Radius = 110, Woods = 0.66f }, clearing: 22);
        // The farthest of these, (3, 18), is about 18.2 from the origin and so within the clearing
        // of 22.
        camp.Mark(Spots.Herd, scenery.SpotAt(1, 12, 100), scenery.SpotAt(-4, 16, 60), scenery.SpotAt(7, 15, -110), scenery.SpotAt(3, 18, -70));
        return new(camp.Finish("hunters' camp"), scenery);
    }

    static Piece Camp() => new Piece(Signs.Post(Entrance.Town).Move(1.9f, 0, SignpostZ))
        .Put(Yard.Campfire(), -3, 2)
        .Put(new Piece().AddSolid(Undergrowth.Log(2.4f, 0.26f)), -3.6f, 4.2f, -15)
        .Mark(Spots.Arrival, new Spot(0, 0, SignpostZ + 6))
        .Mark(Spots.Exit, new Spot(0, 0, SignpostZ));

    /// <summary>
    /// Overrides these five settings whatever the caller gave, and keeps the rest, such as Radius
    /// and Woods. Ease gets its bounds from far to near, so levelling and wear grow towards the
    /// origin.
    /// </summary>
    static Scenery Wood(Countryside land, float clearing) => new(land with
    {
        Levelled = point => Maths.Ease(clearing + 22, 14, point.Length()),
        Trodden = point => 0.8f * Maths.Ease(10, 3, point.Length()),
        KeptClear = point => point.Length() < clearing,
        Built = point => point.Length() < 5,
        Tracks = [Countryside.Track(-150, -2, z => new Vector2(7 * MathF.Sin(z / 16) * Maths.Ease(SignpostZ, -40, z), z))],
    });
}

/*
 * Builds the furnished interiors of four shops and a home, each anew whenever its method is
 * called. A shop goes through Shop, which takes the shell, rug and lights from Lit and adds a
 * counter with the goods and the Keeper and Talk spots; the home starts from Lit and marks its own
 * spots. Each method then places furniture by room coordinates or along a wall, and ends with
 * ShadeFloor and Finish, in that order, before wrapping the result in a Venue.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Props;
using static Crownmarch.Content.Art.Props.Furniture;

namespace Crownmarch.Content.Art.Town;

/// <summary>The shops and the home, each furnished for its trade, with the middle of the floor left free.</summary>
static class Rooms
{
    /// <summary>
    /// The literal positions below are fitted to these numbers and do not follow a change: x runs
    /// from -5.5 to 5.5 and z from -6.5 to 6.5, so stores at z = 5.7 stand 0.8 inside the edge.
    /// </summary>
    const float Width = 11, Depth = 13;

    /// <summary>
    /// Armorer relies on there being four: i % 4 brings the fifth shield back to Madder, but the
    /// side walls read entries 0 and 1, then 2 and 3, and the stands 0 to 3, with no such wrap.
    /// </summary>
    static readonly Colour[] Heraldry = [Palette.Madder, Palette.Woad, Palette.Needle, Palette.Straw];

    public static Venue Armorer()
    {
        var room = new Room(Width, Depth, Palette.Plaster) { StoneFloor = true };
        // Kept in a variable because the loop below adds to it. That loop drops what Put returns,
        // so it counts on Put changing the piece itself.
        var shop = Shop(room, Palette.Woad, Wares.Helm(2).Move(-1.4f, 0, 0).Add(Wares.Helm(1).Move(1.3f, 0, 0)))
            .Put(Shelves(3.6f, 0.55f, Wares.Helm), room.Back(-0.4f))
            .Put(Hearth(room.Height, forge: true), room.Back(3.7f))
            .Put(Anvil(), 4, 3, 30)
            .Put(OnWall(Wares.Row(5, 0.85f, i => Wares.Shield(Heraldry[i % 4])), 3), room.Back(-0.4f))
            .Put(OnWall(Wares.Row(2, 0.9f, i => Wares.Shield(Heraldry[i])), 2.2f), room.Right(0))
            .Put(OnWall(Wares.Row(2, 0.9f, i => Wares.Shield(Heraldry[i + 2])), 2.4f), room.Left(0))
            .Put(Table(2.6f, 0.9f, Wares.Row(4, 0.6f, Wares.Helm)), 4.7f, 0, 90)
            .Put(Yard.Stores(1), -4, 5.7f)
            .Put(Yard.Stores(0), 3.8f, -5.7f)
            .Put(Bench(2.4f), -3.5f, -5.9f);
        // Four stands in a line at z = 3.6, 1.7, -0.2 and -2.1, placed before the floor is shaded.
        for (int i = 0; i < 4; i++) shop.Put(ArmourStand(i, Heraldry[i]), -4.5f, 3.6f - i * 1.9f, 105);
        return new(shop.ShadeFloor().Finish("armorer"));
    }

    public static Venue Weaponsmith()
    {
        var room = new Room(Width, Depth, Colour.Hex(0xD2BC98)) { StoneFloor = true };
        // Lowering the weapon by 0.6 before the roll makes it turn about a point along its length
        // instead of its end. Mirror keeps the rolled weapon and adds its reflection, which makes
        // the cross, and the shield sits 0.05 in front of both.
        var crossed = Wares.Weapon(1).Move(0, -0.6f, 0).Turn(roll: -35).Mirror().Add(Wares.Shield(Palette.Madder).Move(0, -0.1f, 0.05f));
        // The weapons on the counter and the table are also shifted by 0.6 before they are turned,
        // and raised by 0.03 only afterwards, so that the lift stays upright.
        return new(Shop(room, Palette.Madder, Wares.Row(2, 2.4f, i => Wares.Weapon(i).Move(0, -0.6f, 0).Turn(90, 65).Move(0, 0.03f, 0)))
            .Put(Hearth(room.Height, forge: true), room.Back(-3.6f))
            .Put(Anvil(), -3.8f, 2.9f, -25)
            .Put(Grindstone(), 4, 2.8f, 50)
            .Put(WeaponRack(3.4f, 0), room.Back(0.2f))
            .Put(WeaponRack(2, 2), room.Back(3.8f))
            .Put(OnWall(crossed, 2.9f), room.Back(0))
            .Put(WeaponRack(2.2f, 1), room.Left(0))
            .Put(WeaponRack(2.2f, 2), room.Right(0))
            .Put(WeaponRack(2.2f, 0), room.Right(4.8f))
            .Put(
                Table(2.2f, 0.9f, Wares.Row(5, 0.35f, _ => Wares.Weapon(0).Move(0, -0.6f, 0).Scale(0.7f).Turn(90).Move(0, 0.03f, 0))),
                -4.7f, -2.8f, 90)
            .Put(Yard.Stores(0), -3.8f, -5.7f)
            .Put(Yard.Woodpile(1.2f, 0.12f), -4.7f, 4.2f)
            .ShadeFloor()
            .Finish("weaponsmith"));
    }

    public static Venue Doctor()
    {
        var room = new Room(Width, Depth, Colour.Hex(0xDDE0CA));
        // Only the first bed comes from Sleeping, so the room has a single Bed spot; the second is
        // furniture alone. On the table i = 0 to 3 gives pot, candle, books, pot. The pole goes in
        // with Add, not Put, because DryingPole already sets it in room coordinates.
        return new(Shop(room, Palette.Needle, Wares.Row(3, 0.3f, Wares.Pot).Move(-1.3f, 0, 0).Add(Wares.Books(1).Move(1.3f, 0, 0)))
            .Put(Shelves(3.4f, 0.33f, Wares.Pot), room.Back(-0.2f))
            .Put(Shelves(2.2f, 0.36f, i => i % 3 == 0 ? Wares.Pot(i) : Wares.Books(i)), room.Back(3.6f))
            .Put(Hearth(room.Height, forge: false), room.Back(-3.8f))
            .Put(Sleeping(Palette.Linen), room.Left(1.2f)).Put(Bed(Palette.Moss), room.Left(-1.6f))
            .Put(Table(2.4f, 1, Wares.Row(4, 0.5f, i => i == 1 ? Wares.Candle() : i == 2 ? Wares.Books(i) : Wares.Pot(i))), 4.6f, 0, 90)
            .Put(Bench(1.6f), 3.6f, 0, 90)
            .Put(Chest(), room.Right(4.6f)).Put(Bench(2.4f), -3.5f, -5.9f)
            .Add(DryingPole(room, i => i % 3 == 0 ? Colour.Hex(0x9A7AB0) : Palette.Leaf.Lit(0.8f + i % 2 * 0.4f))).ShadeFloor().Finish("doctor"));
    }

    public static Venue FoodShop()
    {
        var room = new Room(Width, Depth, Colour.Hex(0xE6CB98));
        // The index picks the ware: the shelves hold pots for 0 to 6, cheeses for 7 to 13 and
        // loaves from 14 on, and the long table has cheeses at 2 and 5 among its seven. Repeat
        // stacks two cheeses on the counter, 0.13 apart in height.
        return new(
            Shop(
                room, Palette.Clay,
                Wares.Basket(0).Move(-1.4f, 0, 0)
                    .Add(Wares.Cheese().Move(1.5f, 0, 0).Repeat(2, Vector3.UnitY * 0.13f), Wares.Loaf(1).Move(1, 0, 0)))
            .Put(Shelves(3.6f, 0.44f, i => i < 7 ? Wares.Pot(i) : i < 14 ? Wares.Cheese() : Wares.Loaf(i)), room.Back(-0.4f))
            .Put(Hearth(room.Height, forge: false), room.Back(3.7f))
            .Put(Table(3.6f, 1, Wares.Row(5, 0.68f, Wares.Basket)), -4.6f, 0.5f, 90)
            .Put(Table(3.2f, 1, Wares.Row(7, 0.42f, i => i % 3 == 2 ? Wares.Cheese() : Wares.Loaf(i))), 4.6f, 0, 90)
            .Put(Yard.Stores(0), -4, 5.7f)
            .Put(Yard.Stores(1), -4.7f, 3.8f, 90)
            .Put(Yard.Stores(2), -4.8f, -3.4f, 90)
            .Put(Yard.Stores(3), 3.8f, -5.7f)
            .Add(DryingPole(room, i => i % 3 == 0 ? Palette.Bone : Colour.Hex(0xA8503C))).ShadeFloor().Finish("food shop"));
    }

    public static Venue Home()
    {
        // One wider than the shops, so the side walls are at x = -6 and 6, and the outer bench at
        // x = 5.4 still fits behind the table.
        var room = new Room(Width + 1, Depth, Palette.Plaster);
        // From 0 to 4: loaf, pot, candle, pot, cheese.
        var supper = Wares.Row(5, 0.5f, i => i switch { 0 => Wares.Loaf(1), 2 => Wares.Candle(), 4 => Wares.Cheese(), _ => Wares.Pot(i) });
        // Without Shop there is no counter and no spot from it, so Keeper and Talk are marked
        // here, along with Arrival and Onlooker.
        return new(Lit(room, Palette.Madder)
            .Put(Hearth(room.Height, forge: false), room.Back(2.4f))
            .Put(Shelves(1.7f, 0.36f, Wares.Pot), room.Back(4.9f))
            .Put(Yard.Woodpile(0.9f, 0.1f), 0.4f, 5.9f, 90)
            .Put(Sleeping(Palette.Woad), room.Back(-4.2f))
            .Put(Chest(), room.Back(-2.2f))
            .Put(OnWall(Yard.Hanging(1, 1.7f, Palette.Madder), 3.3f), room.Back(-2.3f))
            .Put(Table(3, 1.1f, supper), 4.4f, -1, 90)
            .Put(Bench(2.8f), 5.4f, -1, 90)
            .Put(Bench(2.8f), 3.4f, -1, 90)
            .Put(Shelves(1.8f, 0.36f, Wares.Books), room.Left(0))
            .Put(ArmourStand(0, Palette.Madder), -5.1f, -2.6f, 90)
            .Put(WeaponRack(1.5f, 0), room.Left(-5))
            .Put(Yard.Stores(0), 4.4f, -5.7f)
            .Mark(Spots.Arrival, new Spot(0, 0, -1.5f))
            .Mark(Spots.Keeper, new Spot(3.2f, 0, 4.4f, 205))
            .Mark(Spots.Talk, new(-3, 0, 3.8f), new(2.6f, 0, 3.1f))
            .Mark(Spots.Onlooker, new(4.6f, 0, 1.4f, 235), new(-4.4f, 0, 1.6f, 120))
            .ShadeFloor().Finish("home"));
    }

    /// <summary>
    /// What the shops and the home have in common. The chandelier hangs from the room's own height
    /// and the firelight follows its depth: with a depth of 13 it is at z = 1.6 - 6.5 = -4.9. The
    /// rug stays at z = 0.4 whatever the size.
    /// </summary>
    static Piece Lit(Room room, Colour rug) => room.Build().Add(Rug(2.7f, 4, rug.Mix(Palette.Stone, 0.18f)).Move(0, 0, 0.4f))
        .Put(Chandelier(11), new Spot(0, room.Height, 1.3f))
        .Put(Torch(), room.Front(1.6f))
        .Put(Torch(), room.Front(-1.6f))
        .Fit(Fittings.Firelight(7, 0.7f), new Spot(0, 2.6f, 1.6f - room.Depth / 2));

    /// <summary>
    /// The counter is turned by 180, so goods given at +x end up at -x in the room. The candle
    /// takes x = -1.9, which is 0.2 from the end of a counter 4.2 long, so goods should keep clear
    /// of it. Keeper and Talk lie 1 behind and 1 before the counter's z of 3.6.
    /// </summary>
    static Piece Shop(Room room, Colour rug, Model goods) => Lit(room, rug)
        .Put(Counter(4.2f, goods.Add(Wares.Candle().Move(-1.9f, 0, 0.1f))), 0, 3.6f, 180)
        .Mark(Spots.Keeper, new Spot(0, 0, 4.6f, 180)).Mark(Spots.Talk, new Spot(0, 0, 2.6f));

    /// <summary>
    /// The spot is marked in the bed's own coordinates, before the bed is placed, so it holds for
    /// whichever wall the bed is put against.
    /// </summary>
    static Piece Sleeping(Colour blanket) => Bed(blanket).Mark(Spots.Bed, new Spot(0, BedHeight, 2.15f));

    /// <summary>
    /// The height goes into the model because the wall positions are given only a distance along
    /// the wall. The 0.17 brings the thing forward from the wall line.
    /// </summary>
    static Piece OnWall(Model thing, float height) => new(thing.Move(0, height, 0.17f));

    /// <summary>Things hung to dry from a pole over the counter.</summary>
    static Model DryingPole(Room room, Func<int, Colour> colourOf) => Wares.Row(9, 0.5f, i => Wares.Hung(colourOf(i)).Scale(0.9f + i % 2 * 0.25f))
        .Add(Shape.Rod(new(-room.Width / 2, 0, 0), new(room.Width / 2, 0, 0), 0.04f, 4).Paint(Palette.DarkWood))
        .Move(0, room.Height - 0.9f, 3.9f);
}

/*
 * Assembles settlement models from a few shared pieces: walls, towers, keeps, houses and gables.
 * Of picks the builder by kind, and each builder returns its model with the foot of the flagpole,
 * to which Of adds the pole. Pieces are built around the origin or facing +z, then moved, mirrored
 * or repeated around the centre. Random variation comes from fixed seeds or a hash, so a given
 * kind and style keeps its layout.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Tables.World;

namespace Crownmarch.Content.Art.Map;

/// <summary>The miniatures of towns, castles and hideouts. Each has its gate towards +z, and tower roofs that take its owner's colour.</summary>
public static class MapBuildings
{
    const float FlagHeight = 2.2f;

    /// <summary>The model, and the top of the pole that its flag flies from.</summary>
    public static (Model Model, Vector3 Masthead) Of(TownKind kind, MapStyle style)
    {
        // The foot is in the finished model's coordinates and must follow any change to the height
        // of the tower or keep beneath it. The pole starts 1 below it and ends 3.4 above, so a
        // town's foot at 7.2 puts the masthead at 10.6.
        var (model, foot) = kind switch
        {
            TownKind.Capital => Capital(style),
            TownKind.Town => Town(style),
            TownKind.Castle => Castle(style),
            _ => Hideout(),
        };
        var top = foot + Vector3.UnitY * (FlagHeight + 1.2f);
        return (model.Add(Shape.Rod(foot - Vector3.UnitY, top, 0.1f, sides: 4).Paint(Palette.DarkWood)).Bottomless().ShadeBase(0.3f, height: 2.5f), top);
    }

    /// <summary>A swallow-tailed flag that hangs down from the origin and flies towards -x.</summary>
    public static Model Flag() => Shape.Sheet(6, 2, (u, v) =>
        new Vector3(-u * (v == 0.5f ? 3.4f : 4.3f), -FlagHeight * (0.5f + (0.5f - v) * (1 - 0.25f * u)), 0.3f * float.SinPi(2 * u))).TwoSided().Tinted();

    public static Model Cottage(MapStyle style) =>
        House(style, 1.7f, 1.2f, 2.3f, style == MapStyle.All[0] ? Palette.Thatch : style.Roof).Bottomless().ShadeBase();

    static (Model, Vector3) Capital(MapStyle style)
    {
        // The keep goes to z = -2 below, and Streets clears its square around that same point, so
        // the two must move together.
        var model = Walls(style, radius: 10.6f, towers: 10, height: 2.5f).Add(Streets(style, radius: 8.3f, square: 4.6f, seed: 1));
        var keep = Keep(style, 4.2f, 5.2f).Add(Tower(style, 0.85f, 6.2f).Move(2.1f, 0, 2.1f).Around(4)).Add(Tower(style, 1.3f, 8.2f));
        // Just under the tip of the central tower, whose wall ends at 8.2 and whose roof adds
        // about 2.5 as a dome or 2.7 as a cone.
        return (model.Put(keep, 0, 0, -2), new Vector3(0, 10.4f, -2));
    }

    static (Model, Vector3) Town(MapStyle style)
    {
        var model = Walls(style, radius: 8.6f, towers: 8, height: 2).Add(Streets(style, radius: 6.5f, square: 3, seed: 2));
        var hall = House(style, 4, 2.6f, 2.3f, style.Roof).Move(1, 0, 0).Add(Tower(style, 1, 5.4f).Move(-1.4f, 0, 0));
        return (model.Put(hall, 0, 0, -2), new Vector3(-1.4f, 7.2f, -2));
    }

    static (Model, Vector3) Castle(MapStyle style)
    {
        const float rock = 1.3f;
        var mound = Shape.Lathe(9, (7.6f, -0.3f), (5.9f, rock)).Jitter(0.25f).Triangulate().Paint(style.Stone.Mix(Palette.Earth, 0.6f), 0.12f);
        // The ward is sunk 0.2 into the mound, whose surface is uneven. The keep's top is thus at
        // 1.1 + 6.2 = 7.3, which is the rock + 6 of the foot below.
        var ward = Walls(style, radius: 4.9f, towers: 4, height: 2.9f).Put(Keep(style, 3.2f, 6.2f), 0, 0, -0.7f);
        return (mound.Put(ward, 0, rock - 0.2f, 0), new Vector3(0, rock + 6, -0.7f));
    }

    static (Model, Vector3) Hideout()
    {
        var model = new Model();
        var stake = Shape.Lathe(4, (0.3f, 0), (0.3f, 1.3f), (0, 1.9f));
        // Yaw 0 points to +z, so starting at 30 and ending by 330 leaves the gap in the palisade
        // that serves as the gate.
        for (int yaw = 30; yaw <= 330; yaw += 9)
            model.Put(stake, 4.2f * Maths.Sin(yaw), 0, 4.2f * Maths.Cos(yaw), yaw, 0.85f + 0.3f * Noise.Hash(yaw, 0));
        // Painted before the tents and the fire are added, so that they keep their own colours.
        model.Paint(Palette.Wood, 0.15f);

        var tent = Gable(2.2f, 1.6f, 2.2f).Paint(Palette.Rope, 0.1f);
        model.Put(tent, -1.9f, 0, -0.4f, 65).Put(tent, 1.9f, 0, -0.2f, -70, 0.9f).Put(tent.Paint(Palette.Leather), 0, 0, -2.2f, 0, 1.1f);
        // The scaling applies to the model alone; the foot is written in coordinates that already
        // allow for it.
        return (model.Add(Shape.Cone(0.5f, 1, 5).Move(0, 0, 1).Gradient(Palette.Tile, Palette.Flame)).Scale(1.3f), new Vector3(2.5f, 2, -3.1f));
    }

    /// <summary>A ring of curtain walls with a tower at each corner and a gate in the side that faces +z.</summary>
    static Model Walls(MapStyle style, float radius, int towers, float height)
    {
        // The radius reaches to the corners, so the walls stand nearer: a town with 8 towers and
        // radius 8.6 has sides of about 6.6 at a distance of about 7.9.
        float halfAngle = 180f / towers, side = 2 * radius * Maths.Sin(halfAngle), reach = radius * Maths.Cos(halfAngle);
        var curtain = Shape.Block(side, height, 0.8f).Add(Merlons(side - 1.6f).Move(0, height, 0.22f)).Paint(style.Stone, 0.05f).Move(0, 0, reach);
        var gate = Shape.Block(2.6f, height + 0.8f, 1.5f).Add(Merlons(2.6f).Move(0, height + 0.8f, 0.55f)).Paint(style.Stone * 1.05f, 0.04f)
            .Add(Shape.Plate((-0.7f, 0), (0.7f, 0), (0.7f, 1.4f), (0, 2), (-0.7f, 1.4f)).Move(0, 0, 0.78f).Paint(Palette.DarkWood * 0.7f));
        var yard = Shape.Cylinder(radius, 0.15f, towers).Paint(style.Stone.Mix(Palette.Earth, 0.55f));
        // One side carries one tower, at its +x end, so going round gives each corner a single
        // tower. The gate is put in afterwards, or it would be repeated on every side.
        return curtain.Add(Tower(style, 1, height + 1.2f).Move(side / 2, 0, reach)).Around(towers).Put(gate, 0, 0, reach).Add(yard);
    }

    static Model Merlons(float length)
    {
        // At least two, since the spacing divides by count - 1. A length of 3.2 gives 3 merlons,
        // centred at -1.35, 0 and 1.35, so the outer ones end flush with the wall.
        int count = Math.Max(2, (int)(length / 0.9f));
        return Shape.Block(0.5f, 0.4f, 0.36f).Move(0.25f - length / 2, 0, 0).Repeat(count, Vector3.UnitX * ((length - 0.5f) / (count - 1)));
    }

    static Model Tower(MapStyle style, float radius, float height)
    {
        var roof = style.Domed
            ? Shape.Lathe(7, (radius * 0.9f, 0), (radius * 1.1f, radius * 0.6f), (radius * 0.6f, radius * 1.3f), (0, radius * 1.9f))
            : Shape.Cone(radius * 1.3f, radius * 2.1f, 7);
        return Shape.Lathe(7, (radius * 1.1f, 0), (radius, height)).Paint(style.Stone, 0.05f)
            .Add(roof.Move(0, height, 0).Paint(Colour.White * 0.78f, 0.05f).Tinted());
    }

    static Model Keep(MapStyle style, float width, float height)
    {
        var slits = Shape.Box(0.32f, 0.8f, 0.1f).Move(width / 5, height * 0.72f, width / 2).Mirror().Paint(Palette.Soot);
        // One face with its merlons and slits is made for the +z side and then repeated on all
        // four.
        var face = Merlons(width).Move(0, height, width / 2 - 0.18f).Paint(style.Stone * 1.05f).Add(slits);
        return Shape.Block(width, height, width).Paint(style.Stone * 1.05f, 0.05f).Add(face.Around(4));
    }

    /// <summary>Houses packed into a circle, leaving room for the hall or keep behind the middle and for the street up to it.</summary>
    static Model Streets(MapStyle style, float radius, float square, int seed)
    {
        const float plot = 2.5f;
        var random = new RandomSource(seed);
        var model = new Model();
        // Starting at 1.875 and placing each house on both sides keeps a strip along x = 0 open as
        // the street to the gate.
        for (float x = plot * 0.75f; x < radius; x += plot)
        {
            for (float z = -radius; z < radius; z += plot)
            {
                if (new Vector2(x, z).Length() > radius || new Vector2(x, z + 2).Length() < square) continue;
                foreach (int side in (int[])[-1, 1])
                {
                    // The draws come from one sequence, so adding or reordering one changes the
                    // houses after it too.
                    var house = House(style, 1.6f, random.Real(1.3f, 2.3f), 2, style.Roof * random.Real(0.85f, 1.2f));
                    model.Put(house, side * x + random.Spread(0.2f), 0, z + random.Spread(0.2f), 90 * random.Below(2) + random.Spread(12));
                }
            }
        }
        return model;
    }

    static Model House(MapStyle style, float width, float height, float depth, Colour roof)
    {
        // A domed style gets a flat slab on its houses instead of a gable. The gable overhangs the
        // walls, and its height follows the shorter side: the town's hall, 4 by 2.3, gets a roof
        // of about 1.5 rather than 2.6.
        var top = style.Domed ? Shape.Block(width * 0.75f, 0.12f, depth * 0.75f) : Gable(width * 1.2f, MathF.Min(width, depth) * 0.65f, depth * 1.1f);
        var door = Shape.Box(0.45f, 0.8f, 0.06f).Move(0, 0.4f, depth / 2).Paint(Palette.DarkWood);
        return Shape.Block(width, height, depth).Paint(style.Wall, 0.04f).Add(top.Move(0, height, 0).Paint(roof, 0.05f), door);
    }

    /// <summary>
    /// A triangular prism whose ridge runs along z, with its base at height 0 so that it can be set
    /// straight on a wall top.
    /// </summary>
    static Model Gable(float width, float height, float depth) => Shape.Extrude(depth, (-width / 2, 0), (width / 2, 0), (0, height));
}

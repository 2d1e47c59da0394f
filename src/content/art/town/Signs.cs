/*
 * Makes the pictures that tell the entrances apart and the boards that carry them. Arms chooses a
 * field colour and a flat device for an entrance, Board lays both on the two faces of a brass
 * plate, and Hanging and Post fix that board to a bracket or a post. Devices are drawn upright
 * around the origin, in the board's own coordinates, so a new one must fit within the board's
 * outline.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Town;

/// <summary>The painted sign of each entrance, for people who cannot read.</summary>
static class Signs
{
    /// <summary>A centred board, painted on both sides.</summary>
    public static Model Board(int entrance)
    {
        // Any number gets a board, since Arms ends in a default case; Entrance.Town has no case of
        // its own and is drawn by that one.
        var (field, device) = Arms(entrance);
        (float, float)[] outline = [(-0.55f, 0.55f), (0.55f, 0.55f), (0.55f, -0.35f), (0, -0.68f), (-0.55f, -0.35f)];
        // Only the field is scaled, as the device joins later: its half width is 0.55 * 0.88 =
        // 0.484, which leaves a brass rim of 0.066 at the sides. The steps in z keep the layers
        // from lying in one plane: the field is at 0.05, outside the plate's half thickness of
        // 0.04, and the device at 0.062.
        var face = Shape.Plate(outline).Scale(0.88f).Paint(field).Add(device.Move(0, 0, 0.012f)).Move(0, 0, 0.05f).Glowing(0.25f);
        return Shape.Extrude(0.08f, outline).Paint(Palette.Brass).Add(face.MirrorZ());
    }

    /// <summary>The board on an iron arm that reaches out along +z from y = 0 of a wall.</summary>
    public static Model Hanging(int entrance) => Shape.Group(
        Shape.Beam(default, new(0, 0, 1.9f), 0.07f), Shape.Beam(new(0, 0.6f, 0), new(0, 0, 1.5f), 0.04f),
        Shape.Box(0.03f, 0.2f, 0.03f).Move(0, -0.1f, 0.85f).Repeat(2, Vector3.UnitZ * 0.8f)).Paint(Palette.Iron.Lit(0.7f))
        .Add(Board(entrance).Turn(yaw: 90).Move(0, -0.72f, 1.25f));

    /// <summary>The board on a post in the ground, facing +z.</summary>
    public static Model Post(int entrance) =>
        Shape.Block(0.16f, 3.2f, 0.16f).Move(0, -0.4f, 0).Paint(Palette.DarkWood).Add(Board(entrance).Move(0, 2.1f, 0.13f));

    /// <summary>
    /// Most outlines give just the half with x from 0 up, beginning and ending on x = 0, so that
    /// Mirror completes them without a gap. Where one flat shape lies on another it is moved
    /// forward by 0.004 or 0.005. Paint colours all that the model holds by then, so parts of
    /// another colour are added after it. The rings for Training have radii 0.38, 0.28, 0.18 and
    /// 0.08, from back to front.
    /// </summary>
    static (Colour Field, Model Device) Arms(int entrance) => entrance switch
    {
        Entrance.Arena => (Palette.Madder, Sword().Turn(roll: 38).Mirror().Paint(Palette.Gold)),
        Entrance.Training => (
            Palette.Woad,
            Shape.Group(
                [
                    .. Enumerable.Range(0, 4)
                    .Select(i => Disc(0, 0, 0.38f - i * 0.1f).Move(0, 0, i * 0.004f).Paint(i % 2 == 0 ? Palette.Linen : Palette.Madder))])),
        Entrance.Underground => (Palette.Soot, Disc(0, 0.08f, 0.3f).Add(Flats.Panel(0, -0.34f, 0.3f, 0.2f, Palette.Bone, 0)).Paint(Palette.Bone)
            .Add(
                Disc(0.12f, 0.03f, 0.085f).Mirror().Add(Shape.Plate((0, -0.06f), (0.04f, -0.15f), (-0.04f, -0.15f)))
                    .Move(0, 0, 0.005f).Paint(Palette.Soot))),
        Entrance.Armorer => (
            Palette.Woad,
            Shape.Plate((0, 0.24f), (0.12f, 0.36f), (0.4f, 0.26f), (0.38f, 0.06f), (0.24f, 0.08f), (0.18f, -0.16f), (0.26f, -0.34f), (0, -0.4f))
                .Mirror().Paint(Palette.Snow)),
        Entrance.Weaponsmith => (Palette.Madder, Sword().Paint(Palette.Snow)),
        Entrance.Doctor => (
            Palette.Linen,
            Shape.Plate((0, 0.38f), (0.12f, 0.38f), (0.07f, 0.3f), (0.07f, 0.1f), (0.28f, -0.14f), (0.24f, -0.34f), (0, -0.38f))
                .Mirror().Paint(Palette.Needle)),
        Entrance.FoodShop => (
            Palette.Needle,
            Disc(0.09f, -0.08f, 0.24f).Mirror().Paint(Colour.Hex(0xE05A3C))
                .Add(Shape.Plate((0, 0.12f), (0.08f, 0.32f), (0.26f, 0.38f), (0.18f, 0.2f)).Paint(Palette.Gold))),
        Entrance.Home => (
            Palette.Clay,
            Shape.Plate((0, 0.4f), (0.4f, 0.04f), (0.28f, 0.04f), (0.28f, -0.32f), (0.08f, -0.32f), (0.08f, -0.06f), (0, -0.06f))
                .Mirror().Paint(Palette.Linen)),
        Entrance.Lumberjack => (Palette.Straw, Flats.Panel(-0.08f, -0.42f, 0.08f, 0.82f, Palette.DarkWood, 0)
            .Add(Shape.Plate((-0.18f, 0.2f), (0.04f, 0.18f), (0.24f, 0), (0.3f, 0.42f), (-0.18f, 0.34f)).Move(0, 0, 0.005f).Paint(Palette.Slate))
            .Turn(roll: -15)),
        Entrance.Forest => (
            Palette.Needle,
            Shape.Plate((0, 0.04f), (0.08f, 0.06f), (0.14f, 0.2f), (0.1f, 0.4f), (0.19f, 0.26f), (0.3f, 0.42f), (0.27f, 0.24f), (0.42f, 0.26f),
            (0.2f, 0.14f), (0.15f, 0.02f), (0.32f, 0), (0.14f, -0.1f), (0.06f, -0.38f), (0, -0.4f)).Mirror().Paint(Palette.Bone)),
        _ => (
            Palette.Slate,
            Shape.Plate(
                (0, 0.32f), (0.07f, 0.32f), (0.07f, 0.2f), (0.17f, 0.2f), (0.17f, 0.32f), (0.3f, 0.32f),
                (0.3f, -0.34f), (0.12f, -0.34f), (0.12f, -0.08f),
                (0, 0)).Mirror().Paint(Palette.Gold)),
    };

    /// <summary>
    /// Half an outline, 0.94 from end to end, completed by Mirror. It is left unpainted for the
    /// caller to colour; Arena rolls it by 38 and mirrors it again, which gives two crossed swords.
    /// </summary>
    static Model Sword() => Shape.Plate(
        (0, 0.46f), (0.06f, 0.34f), (0.06f, -0.16f), (0.18f, -0.16f), (0.18f, -0.23f), (0.035f, -0.23f),
        (0.035f, -0.38f), (0.07f, -0.42f), (0, -0.48f)).Mirror();

    /// <summary>
    /// A polygon of ten corners, 36 degrees apart, starting at (x + radius, y). The last is at 324
    /// degrees, so the first corner is not repeated.
    /// </summary>
    static Model Disc(float x, float y, float radius) =>
        Shape.Plate([.. Enumerable.Range(0, 10).Select(i => (x + Maths.Cos(i * 36) * radius, y + Maths.Sin(i * 36) * radius))]);
}

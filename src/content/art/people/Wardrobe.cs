/*
 * Maps a costume's name to a new Garb, the description that PeopleArt.Body hands to BodyCarver. Of
 * is the single way in; it picks fabrics, lengths and trimmings, and carves nothing itself. The
 * quilted coats share their base through Padded, and the fabrics used in several places or built
 * from others are kept as fields. Dye marks the cloth that takes a colour later, whereas a colour
 * given by number stays as it is, so the choice between them decides whether a costume can show a
 * clan.
 */
using Crownmarch.Content.Art.Carving;
using static Crownmarch.Content.Art.Carving.Fabric;

namespace Crownmarch.Content.Art.People;

/// <summary>Every costume, by its item's name. Whatever a soldier wears shows enough of his clan's dye to tell him by across a field.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Quilt is woven from Dye, so the padded coat takes the clan's colour. Sand is a fixed colour,
    /// and the desert robe shows its dye in the trimmings instead.
    /// </summary>
    static readonly Fabric Quilt = Dye.Woven(Weave.Quilted), Lames = Steel.Woven(Weave.Lames), Sand = Of(0xE3D6B4);

    /// <summary>
    /// The four fabrics in brackets are, in order, torso, sleeves, forearms and hose; a swap still
    /// compiles, since they share one type. What an arm leaves out keeps Garb's default: no
    /// trimming, a belt of dark leather, and a skirt length of 0.27. Lengths run from the hip, so
    /// the desert robe's 0.5 hangs 0.07 below the knee at 0.43. Bulk rises with the thickness of
    /// the armour, to 0.018 for full plate, and is negative for the bare body, which is drawn in by
    /// 0.008. Unknown names throw.
    /// </summary>
    public static Garb Of(string name) => name switch
    {
        "bare_body" => new(Skin, Skin, Skin, Linen.Lit(0.85f)) { Belt = Wool, Bulk = -0.008f },
        "peasant_tunic" => new(Of(0xA48F68), Of(0xA48F68), Skin, Wool) { Skirt = Of(0xA48F68), Mantle = Dye, Hem = DeepDye, Belt = Of(0x6F5B3A) },
        "desert_robe" =>
            new(Sand, Sand, Sand, Sand.Lit(0.8f)) { Skirt = Sand, SkirtLength = 0.5f, Hem = Dye, Belt = Dye, Tabard = Dye, Collar = Dye, Cuffs = Dye },
        "fur_coat" =>
            new(Dye.Lit(0.85f), Hide, Hide, DarkWool) { Skirt = Dye.Lit(0.85f), SkirtLength = 0.34f, Hem = Fur, Mantle = Fur, Cuffs = Fur, Bulk = 0.008f },
        "padded_coat" => Padded(Quilt) with
        {
            Sleeves = Of(0xC2B08A).Woven(Weave.Quilted),
            Forearms = Leather,
            Cuffs = DarkLeather,
            Hem = Of(0xC2B08A),
            Purse = true,
            Emblem = true,
        },
        "red_training_coat" => Padded(Of(0xB03A2C).Woven(Weave.Quilted)),
        "blue_training_coat" => Padded(Of(0x3B66AE).Woven(Weave.Quilted)),
        "leather_jerkin" => new(Leather.Lit(1.2f), Dye, Leather, DarkWool) { Skirt = Dye, SkirtLength = 0.22f, Mantle = Dye, Buttons = Brass, Purse = true },
        "studded_leather" => new(Leather, Dye, DarkLeather, Wool)
        {
            Skirt = Dye,
            Hem = Leather,
            Studs = Steel,
            ShoulderPlates = Leather,
            Collar = Dye,
            Sash = Dye,
            Bulk = 0.004f,
        },
        "mail_shirt" =>
            new(Mail, Mail, Dye, DarkWool) { Skirt = Mail, SkirtLength = 0.33f, Hem = Dye, Tabard = Dye, Emblem = true, Collar = Leather, Bulk = 0.004f },
        "lamellar_coat" => new(Of(0x8A5A34).Woven(Weave.Scales) with { Shine = 0.3f }, Dye, Dye, DarkWool)
        { Skirt = Dye, SkirtLength = 0.42f, Hem = Brass, ShoulderPlates = Iron.Woven(Weave.Lames), Collar = Dye, Cuffs = Iron, Sash = Dye, Bulk = 0.008f },
        "scale_armour" =>
            new(Brass.Woven(Weave.Scales), Dye, Mail, DeepDye) { Skirt = Brass.Woven(Weave.Scales), Hem = Dye, Mantle = Dye, Belt = Dye, Bulk = 0.008f },
        "mail_surcoat" => new(Dye, Mail, Mail, Mail) { Skirt = Dye, SkirtLength = 0.42f, Hem = Linen, Collar = Mail, Emblem = true, Bulk = 0.006f },
        "brigandine" => new(Dye.Lit(0.85f), Mail, Steel, DarkWool)
        { Skirt = Dye.Lit(0.85f), SkirtLength = 0.26f, Hem = Mail, Studs = Gold, ShoulderPlates = Steel, Collar = Mail, Bulk = 0.01f },
        "coat_of_plates" => new(Dye.Woven(Weave.Lames), Mail, Iron, Mail)
        {
            Skirt = Mail,
            SkirtLength = 0.3f,
            Hem = DeepDye,
            ShoulderPlates = Iron.Woven(Weave.Lames),
            ElbowCups = Steel,
            Collar = Iron,
            Emblem = true,
            Bulk = 0.012f,
        },
        "half_plate" => new(Steel, Dye, Steel, DarkWool)
        { Skirt = Dye, SkirtLength = 0.3f, Hem = Gold, ShoulderPlates = Lames, ElbowCups = Steel, Collar = Steel, Tabard = Dye, Emblem = true, Bulk = 0.014f },
        "full_plate" => new(Steel, Steel, Steel, Steel)
        {
            Skirt = Lames,
            Hem = Dye,
            ShoulderPlates = Lames,
            ElbowCups = Gold,
            Collar = Gold,
            Cuffs = Gold,
            Belt = Gold,
            Tabard = Dye,
            Emblem = true,
            Bulk = 0.018f,
        },
        "townsman_doublet" => new(Of(0x4F7358), Of(0xC9B68C), Of(0x4F7358), Of(0x8A3F32))
        {
            Skirt = Of(0x4F7358),
            SkirtLength = 0.16f,
            Buttons = Brass,
            Collar = Linen,
            Purse = true,
        },
        "merchant_robe" => new(Of(0x7C2F3C), Of(0x7C2F3C), Of(0xC9A24E), DarkWool)
        { Skirt = Of(0x7C2F3C), SkirtLength = 0.62f, Hem = Fur, Mantle = Fur, Belt = Gold, Buttons = Gold, Purse = true, Bulk = 0.014f },
        "doctor_gown" => new(Of(0x2F3440), Of(0x2F3440), Of(0x2F3440), DarkWool)
        {
            Skirt = Of(0x2F3440),
            SkirtLength = 0.72f,
            Mantle = Linen,
            Cuffs = Linen,
            Buttons = Ivory,
            Purse = true,
        },
        "smith_apron" => new(Of(0x8E9496), Of(0x8E9496), Skin, DarkWool) { Skirt = DarkWool, SkirtLength = 0.4f, Apron = Leather, Bulk = 0.008f },
        "work_shirt" => new(Linen, Linen, Skin, Wool) { Skirt = Linen, SkirtLength = 0.12f, Sash = Leather },
        "peasant_dress" => new(Of(0x8A5B3C), Linen, Skin, Linen) { Skirt = Of(0x6E7F58), SkirtLength = 0.74f, Apron = Linen, Belt = Linen, Woman = true },
        "town_dress" => new(Of(0x3F5F94), Of(0x3F5F94), Of(0xD8C48E), Linen)
        { Skirt = Of(0x3F5F94), SkirtLength = 0.8f, Hem = Of(0xD8C48E), Belt = Gold, Buttons = Gold, Collar = Linen, Woman = true },
        _ => throw new KeyNotFoundException($"There is no costume \"{name}\"."),
    };

    /// <summary>
    /// Needed because the Of above, which takes a name, hides the Fabric.Of brought in by the
    /// static using: the compiler finds this class's own methods first and looks no further.
    /// Without this overload, Of(0xE3D6B4) would not compile.
    /// </summary>
    static Fabric Of(int rgb) => Fabric.Of(rgb);

    /// <summary>
    /// Gives the common base, in which quilt covers torso, sleeves and skirt. The two training
    /// coats use it unchanged with fixed red or blue, so they carry no dye. The padded coat copies
    /// it using "with" and replaces the sleeves, forearms and cuffs, but keeps the torso, skirt,
    /// collar and bulk; a change here therefore reaches all three.
    /// </summary>
    static Garb Padded(Fabric quilt) =>
        new(quilt, quilt, Linen.Lit(0.85f), DarkWool) { Skirt = quilt, Collar = Linen.Lit(0.85f), Cuffs = Leather, Bulk = 0.006f };
}

/*
 * Builds the models for one named kind of footwear in two parts that hang from different joints:
 * Leg about the knee and Shoe about the ankle. Both choose by the same name, but only Leg rejects
 * one that it does not know; Shoe falls back to leather. Straps and cuffs take their outline from
 * the bare Calf sections, so a change to that table moves them along with the legs.
 */
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.Kit;
using static Crownmarch.Content.Art.Carving.Fabric;

namespace Crownmarch.Content.Art.People;

/// <summary>Carves footwear: the leg from the knee down, and the shoe about the ankle. Either fits both sides.</summary>
sealed class BootCarver(Detail detail, string name) : Carver(detail)
{
    /// <summary>
    /// Heights run down from the knee at 0. The ends pass the knee and the ankle, at -0.42, by
    /// 0.02, so that the leg overlaps its neighbours.
    /// </summary>
    static readonly Section[] Calf =
        [new(-0.44f, 0.037f, 0.042f), new(-0.34f, 0.039f, 0.044f), new(-0.14f, 0.057f, 0.064f, -0.008f), new(0.02f, 0.05f, 0.054f)];

    public Model Leg() => name switch
    {
        "bare_feet" => Loft(Skin, 6, Calf),
        "foot_wraps" => Group(Loft(Linen.Lit(0.8f), 6, Calf), Fine(Strap(Wool, -0.34f), Strap(Wool, -0.25f), Strap(Wool, -0.16f), Strap(Wool, -0.07f))),
        "work_shoes" => Group(Loft(Wool.Lit(1.15f), 6, Calf), Cuff(Leather, -0.34f)),
        "leather_boots" => Group(Loft(Leather, 6, Grown(Calf, 0.003f)).Patch(DarkWool, (centre, _) => centre.Y > -0.1f), Cuff(Hide, -0.12f)),
        "fur_boots" => Group(Loft(Fur, 6, Grown(Calf, 0.012f)), Cuff(PaleFur, -0.06f, 0.024f), Fine(Strap(DarkLeather, -0.3f, 0.018f))),
        "riding_boots" => Group(Loft(DarkLeather, 6, Grown(Calf, 0.004f)), Cuff(Leather, -0.01f),
            Fine(Rod(Brass, At(0, -0.43f, -0.04f), At(0, -0.44f, -0.1f), 0.008f, 0.002f, 3))),
        "mail_chausses" => Group(Loft(Mail, 6, Grown(Calf, 0.003f)), Fine(Strap(Leather, -0.07f))),
        "splinted_greaves" => Group(Loft(Leather, 6, Grown(Calf, 0.005f)).Patch(Steel, (centre, normal) => normal.Z > 0.2f && centre.Y > -0.35f),
            Fine(Strap(DarkLeather, -0.28f, 0.009f), Strap(DarkLeather, -0.12f, 0.009f))),
        "plate_greaves" => Group(Loft(Steel, 6, Grown(Calf, 0.007f)), Lesser(Ball(Steel, 0.06f).Move(0, 0, 0.028f)), Fine(Strap(Brass, -0.08f, 0.011f))),
        _ => throw new KeyNotFoundException($"There are no boots \"{name}\"."),
    };

    public Model Shoe()
    {
        var (fabric, toe) = name switch
        {
            "bare_feet" => (Skin, 0.16f),
            "foot_wraps" => (Linen.Lit(0.68f), 0.165f),
            "fur_boots" => (Hide.Lit(0.8f), 0.175f),
            "riding_boots" => (DarkLeather, 0.19f),
            "mail_chausses" => (Mail.Woven(Weave.Plain), 0.18f),
            "plate_greaves" => (Steel, 0.215f),
            _ => (Leather, 0.18f),
        };

        // Lofted from heel to toe and then laid down, so that the sole is one flat side.
        Section Slice(float z, float halfWidth, float height) => new(z, halfWidth, height / 2, HumanRig.AnkleHeight - height / 2);
        // Each slice reaches AnkleHeight on its far side: the heel, 0.085 high, is centred at
        // 0.0375 and ends at 0.08. The quarter turn makes that side the sole, level with the
        // ground.
        return Loft(fabric, IsNear ? Boxy : 4, Slice(-0.062f, 0.036f, 0.085f), Slice(0.025f, 0.047f, 0.105f),
            Slice(0.11f, 0.052f, 0.056f), Slice(toe, 0.028f, 0.032f))
            .Turn(pitch: 90).ShadeBase(0.3f, 0.03f);
    }

    /// <summary>
    /// Measured from the bare calf, so proud must exceed the boot's own growth or the strap sinks
    /// out of sight: fur adds 0.012, and its strap takes 0.018.
    /// </summary>
    Model Strap(Fabric fabric, float y, float proud = 0.005f) =>
        Band(fabric, 6, Grown(SectionAt(Calf, y - 0.012f), proud), Grown(SectionAt(Calf, y + 0.012f), proud));

    Model Cuff(Fabric fabric, float top, float proud = 0.014f) =>
        Fine(Loft(fabric, 6, Grown(SectionAt(Calf, top - 0.065f), proud * 0.7f), Grown(SectionAt(Calf, top), proud)));
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Figures;

/// <summary>What one person of a unit type looks like: his face and hair variants, and an item id (0 for none) in each slot.</summary>
public readonly record struct Outfit(int face, int hair, int helmet, int body, int boots, int shield, int weapon, int bow, int horse)
{
    /// <summary>The face and the hair of a unit type that lists none.</summary>
    const int PlainLook = 1;

    /// <summary>The item whose model is the body: the bare one when no armour is worn.</summary>
    public int BodyItem => body == ItemId.None ? ItemId.BareBody : body;

    public int BootsItem => boots == ItemId.None ? ItemId.BareFeet : boots;

    /// <summary>Picks one of each of the unit type's alternatives.</summary>
    public static Outfit Draw(ClassGlobalUnit unit, RandomSource random)
    {
        int Look(int list) => unit.body.Length == 0 ? PlainLook : random.Pick(unit.body[list].value);
        int Item(int slot) => slot < unit.armor.Length ? random.Pick(unit.armor[slot].value) : ItemId.None;

        return new Outfit(Look(0), Look(1), Item(Slot.Helmet), Item(Slot.Body), Item(Slot.Boots),
            Item(Slot.Shield), Item(Slot.Weapon), Item(Slot.Bow), Item(Slot.Horse));
    }
}

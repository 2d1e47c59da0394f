/*
 * Slots take their numbers from ItemType so that ClassObject.Fits can compare an item's type with
 * a slot directly.
 */
namespace Crownmarch.Game.State;

/// <summary>The equipment slots of a unit.</summary>
public static class Slot
{
    public const int Helmet = ItemType.Helmet;
    public const int Body = ItemType.Body;
    public const int Boots = ItemType.Boots;
    public const int Shield = ItemType.Shield;
    public const int Weapon = ItemType.Weapon;
    public const int Bow = ItemType.Bow;
    public const int Horse = ItemType.Horse;
    /// <summary>
    /// One past Horse, 6, so loops from 0 cover every slot.
    /// </summary>
    public const int Count = 7;
}

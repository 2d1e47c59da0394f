/*
 * Rows of the item table that code names directly; an item's id is its row number, so moving a row
 * means changing its constant here.
 */
namespace Crownmarch.Game.State;

/// <summary>The items that the rules themselves hand out.</summary>
public static class ItemId
{
    /// <summary>
    /// Never a real item: IsItem rejects it, and PutOn removes the bag place instead of swapping
    /// when the slot held it.
    /// </summary>
    public const int None = 0;
    public const int TrainingSword = 46;
    public const int WoodcutterAxe = 56;
    public const int Fists = 69;
    public const int TrainingBow = 70;
    public const int LightCatapult = 91;
    public const int HeavyCatapult = 92;
    public const int BareBody = 100;
    public const int BareFeet = 101;
    public const int BlueTrainingCoat = 211;
    public const int WorkShirt = 231;
    public const int RedTrainingCoat = 232;
    public const int RoundShield = 402;
    public const int HeaterShield = 481;
    public const int TrainingShield = 512;
    public const int WorkShoes = 586;
    public const int TrainingBoots = 588;
}

namespace Crownmarch.Game.State;

/// <summary>The texts of the message box: the entries of the group <c>helpbox</c>.</summary>
[TextGroup("helpbox")]
public static class LocalMessage
{
    [Says("No money.")] public const int NoMoney = 0;
    [Says("There is no place in the inventory.")] public const int BagFull = 1;
    [Says("There is no space in the trunk.")] public const int ChestFull = 2;
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The texts of the small notice over a window: the entries of the group <c>gwn_help_simple</c>.</summary>
[TextGroup("gwn_help_simple")]
public static class Notice
{
    [Says("No money.")] public const int NoMoney = 0;
    [Says("You can't take the soldiers.")] public const int CannotTakeSoldiers = 1;
    [Says("There is no place in the inventory.")] public const int BagFull = 2;
}

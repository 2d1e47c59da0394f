namespace Crownmarch.Game.State;

/// <summary>What a yes-or-no question is about: the entries of the group <c>question</c>.</summary>
[TextGroup("question")]
public static class LocalQuestion
{
    [Says("Do you want to use an item?")] public const int UseItem = 0;
    [Says("Do you really want to throw the item?")] public const int ThrowItem = 1;
}

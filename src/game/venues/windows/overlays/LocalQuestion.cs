namespace Crownmarch.Game.Venues;

/// <summary>What a yes-or-no question is about: the entries of the group <c>question</c>.</summary>
public static class LocalQuestion
{
    public const int UseItem = 0;
    public const int ThrowItem = 1;
}

namespace Crownmarch.Game.State;

/// <summary>The clans that have a part of their own to play. The others are the realms.</summary>
public static class ClanId
{
    public const int Player = 0;
    public const int Trainees = 3;
    public const int Townsfolk = 4;
    public const int Keepers = 9;
    public const int Champions = 11;
    public const int Underground = 13;
    public const int Deserters = 14;
    public const int Bandits = 15;
}

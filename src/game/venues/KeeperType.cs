namespace Crownmarch.Game.Venues;

/// <summary>The unit types of the keepers' clan.</summary>
static class KeeperType
{
    public const int Ringmaster = 0, Smith = 1, Physician = 2, Cook = 3, Grocer = 4;
}

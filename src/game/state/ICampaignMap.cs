namespace Crownmarch.Game.State;

/// <summary>What the campaign state needs of the map that it is played on.</summary>
public interface ICampaignMap
{
    ClassTime time { get; }

    /// <summary>Raises or restores every army and town, and gives each its object on the map.</summary>
    void BuildWorld();

    /// <summary>Takes the save marker off the screen.</summary>
    void SaveFinished();
}

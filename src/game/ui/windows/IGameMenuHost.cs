namespace Crownmarch.Game.Ui;

/// <summary>What the game menu leaves to the scene that it is in.</summary>
public interface IGameMenuHost
{
    void Resume();

    /// <param name="quitting">There will be no later frame to save in.</param>
    void Save(bool quitting);
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene;

/// <summary>What a local scene asks of its window manager.</summary>
public interface ILocalWindows
{
    /// <summary>A message or a question is up, though the scene may be running.</summary>
    bool ShowsOverlay => false;

    /// <summary>Hands over the armies of a battle's two sides, for the result windows.</summary>
    void SetSides(List<ClassGlobalMapUnit> side0, List<ClassGlobalMapUnit> side1);

    void ActivateWindow(bool active, int num, int time_scale, bool weather, bool camera);

    /// <summary>Opens the level window. The player's fighter has his new level when it returns.</summary>
    void AddLevel();

    void AddToInventory(int[] objects);
}

namespace Crownmarch.Game.Scene.Siege;

/// <summary>A tower, as the castle that puts it up sees it.</summary>
public interface ICastleTower
{
    void SetTower(int _roof, Material body, Material roof, int _team);
}

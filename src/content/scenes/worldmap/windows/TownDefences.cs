using Crownmarch.Content.Art.Items;
using Crownmarch.Content.Art.Siege;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>The gates and towers that a king can buy, and what they cost.</summary>
static class TownDefences
{
    const int Arrows = 1, Stones = 2, HeavyArrows = 3, HeavyStones = 4;

    /// <summary>By tower kind; the first is that of an empty place.</summary>
    public static readonly Texture[] TowerPictures = [.. Machines.Towers.Select(tower => tower is null ? Icons.Plus : ItemIcons.Of(root => tower.AddTo(root)))];

    /// <summary>Gates, the towers beside the gate, and those on the flanks.</summary>
    public static readonly ClassOSList[] PriceLists =
    [
        new(Gate(1, 2000), Gate(2, 5000), Gate(3, 10_000), Gate(4, 18_000), Gate(5, 30_000)),
        new(Tower(Arrows, 6000), Tower(HeavyArrows, 15_000)),
        new(Tower(Arrows, 6000), Tower(Stones, 10_000), Tower(HeavyArrows, 15_000), Tower(HeavyStones, 24_000)),
    ];

    static ClassOS Gate(int level, int price) => new(Icons.Gate, price, level);

    static ClassOS Tower(int kind, int price) => new(TowerPictures[kind], price, kind);
}

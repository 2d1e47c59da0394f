/*
 * Holds the price lists of gates and towers, and the tower pictures, for the town control window.
 * The tables are static fields built from one another, and C# runs static initialisers in the
 * order they are written, so the pictures must stay above the towers, and the gates and towers
 * above PriceLists.
 */
using Crownmarch.Content.Art.Items;
using Crownmarch.Content.Art.Siege;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>The gates and towers that a king can buy, and what they cost.</summary>
static class TownDefences
{
    /// <summary>By tower kind; the first is that of an empty place.</summary>
    public static readonly Texture[] TowerPictures = [.. Machines.Towers.Select(tower => tower is null ? Icons.Plus : ItemIcons.Of(root => tower.AddTo(root)))];

    /// <summary>
    /// The kind is also the index into TowerPictures, where 0 is the empty place, so kinds start at
    /// 1 and each needs an entry in Machines.Towers.
    /// </summary>
    static readonly ClassOS Arrows = Tower(1, 6000, new("Arrow tower", "Стрелковая башня", "箭塔", "弓の塔"));
    static readonly ClassOS Stones = Tower(2, 10_000, new("Stone-throwing tower", "Камнемётная башня", "投石塔", "投石の塔"));
    /// <summary>
    /// A tower's place in a list is not its kind: beside the gate this one is the second offer, yet
    /// its kind is 3. Go by the kind stored in the offer.
    /// </summary>
    static readonly ClassOS HeavyArrows = Tower(3, 15_000, new("Heavy arrow tower", "Большая стрелковая башня", "重型箭塔", "大弓の塔"));
    static readonly ClassOS HeavyStones = Tower(4, 24_000, new("Heavy stone-throwing tower", "Большая камнемётная башня", "重型投石塔", "大投石の塔"));

    static readonly ClassOSList Gates = new(
        Gate(1, 2000, new("Plank gate", "Дощатые ворота", "木板城门", "板の門")),
        Gate(2, 5000, new("Oak gate", "Дубовые ворота", "橡木城门", "樫の門")),
        Gate(3, 10_000, new("Barred oak gate", "Дубовые ворота с засовами", "加闩橡木城门", "かんぬき付きの樫の門")),
        Gate(4, 18_000, new("Iron-bound gate", "Окованные ворота", "包铁城门", "鉄張りの門")),
        Gate(5, 30_000, new("Fortress gate", "Крепостные ворота", "要塞城门", "要塞の門")));

    /// <summary>Gates, the towers beside the gate, and those on the flanks.</summary>
    public static readonly ClassOSList[] PriceLists = [Gates, new(Arrows, HeavyArrows), new(Arrows, Stones, HeavyArrows, HeavyStones)];

    /// <summary>
    /// Gates share one icon at every level, so only name, price and level tell them apart.
    /// </summary>
    static ClassOS Gate(int level, int price, Phrase name) => new(name, Icons.Gate, price, level);

    static ClassOS Tower(int kind, int price, Phrase name) => new(name, TowerPictures[kind], price, kind);
}

namespace Crownmarch.Content.Art.Town;

/// <summary>The town and its venues by entrance number. Each is built on first use and kept.</summary>
public static class Venues
{
    static readonly Lazy<Venue>[] All =
    [
        new(TownPlan.Build), new(Rings.Arena), new(Rings.TrainingYard), new(Rings.Underground),
        new(Rooms.Armorer), new(Rooms.Weaponsmith), new(Rooms.Doctor), new(Rooms.FoodShop), new(Rooms.Home),
        new(Woodlands.LumberCamp), new(Woodlands.HuntingForest),
    ];

    public static Venue Of(int entrance) => All[entrance].Value;
}

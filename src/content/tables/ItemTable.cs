using Crownmarch.Game.State;

namespace Crownmarch.Content.Tables;

/// <summary>Every item of the game, and what each shop sells.</summary>
public static class ItemTable
{
    /// <summary>What a table writes for an empty slot.</summary>
    const string NoItem = "none";

    public static IReadOnlyList<ItemRow> Rows { get; } = Table.Read<ItemRow[]>("items.json");

    static readonly Dictionary<string, ItemRow> ByName = Rows.ToDictionary(row => row.Name);

    /// <summary>The armourer's categories, in the order of their captions.</summary>
    public static readonly IReadOnlyList<string> ArmourShops = ["costumes", "helmets", "boots", "shields"];

    public static readonly IReadOnlyList<string> WeaponShops = ["swords", "axes", "spears", "maces", "bows", "great_maces"];
    public static readonly IReadOnlyList<string> SiegeShops = ["catapults"];
    public static readonly IReadOnlyList<string> Stables = ["horses", "other_mounts"];

    public static ItemRow Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no item \"{name}\".");

    public static int IdOf(string name) => name == NoItem ? ItemId.None : Named(name).Id;

    /// <summary>The ids of what one category sells: one of the lists above, "food" or "medicine".</summary>
    public static List<int> Stock(string shop) => [.. Rows.Where(row => row.Shop == shop).Select(row => row.Id)];

    public static ClassListInt[] Stock(IEnumerable<string> shops) => [.. shops.Select(shop => new ClassListInt { value = Stock(shop) })];

    /// <summary>A scene's own table, by item id. The ids that no item has hold empty rows.</summary>
    public static ClassObject[] Build(ResourceLibrary resources)
    {
        var items = new ClassObject[Rows.Max(row => row.Id) + 1];
        Array.Fill(items, new ClassObject());
        foreach (var row in Rows) items[row.Id] = Item(row, resources);
        return items;
    }

    static ClassObject Item(ItemRow row, ResourceLibrary resources) => new()
    {
        name = row.Name,
        name_index = row.Name_Index,
        price = row.Price,
        type = row.Type,
        type2 = row.Type2,
        physic_material = row.Physic_Material,
        info = [.. row.Info],
        value = [.. row.Value ?? [false]],
        objects = new Template[ModelCount(row)],
        objects_name = [.. Enumerable.Range(0, ModelCount(row)).Select(k => $"item/{row.Name}/{k}")],
        resources = resources,
    };

    /// <summary>Boots come as a pair, and a bow with its quiver and arrow. What is eaten or sold has only an icon.</summary>
    public static int ModelCount(ItemRow row) => row.Type switch
    {
        ItemType.Boots => 2,
        ItemType.Bow => 3,
        ItemType.Food when row.Info.Length == 1 => 0,
        ItemType.Medicine or ItemType.Goods => 0,
        _ => 1,
    };
}

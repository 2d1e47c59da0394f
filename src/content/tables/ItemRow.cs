namespace Crownmarch.Content.Tables;

/// <summary>A line of items.json. <paramref name="Shop"/> names the shop category that sells the item, if any does.</summary>
public sealed record ItemRow(
    int Id, string Name, int Name_Index, int Price, int Type, float[] Info,
    int Type2 = 0, int Physic_Material = 0, bool[]? Value = null, string? Shop = null);

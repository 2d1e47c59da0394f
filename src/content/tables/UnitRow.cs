namespace Crownmarch.Content.Tables;

/// <summary>A unit type of clans.json.</summary>
/// <param name="Gear">One entry to a slot in use; alternatives are joined by "|", and "none" leaves the slot empty.</param>
/// <param name="Next">The unit types of the same clan that it can be upgraded to.</param>
public sealed record UnitRow(
    string Name, int Level, int Health, int Power, int Accuracy, int Price_Index, string[] Gear,
    int[]? Next = null, bool Man = true, int Type = 0);

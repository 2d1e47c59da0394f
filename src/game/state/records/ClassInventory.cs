namespace Crownmarch.Game.State;

/// <summary>An item as the earlier map interface holds it under the pointer.</summary>
public sealed record ClassInventory(string name, int price, Texture? image, int type, int index);

namespace Crownmarch.Content.Tables;

/// <summary>A line of items.json. Its model is carved under <see cref="Name"/> by the carver that <c>ItemArt.Model</c> picks for its type.</summary>
/// <param name="Id">Its number, which the save and the other tables keep: free, unique, and never reused.</param>
/// <param name="Name">Its name in the code and the other tables (<c>clans.json</c>'s gear, the carvers), lower case with underscores.</param>
/// <param name="Name_Index">
/// The entry of the text group <c>object_name</c> that names it to the player. Many items share one ("Sword", "Helmet").
/// </param>
/// <param name="Price">What a shop asks for it; selling it brings a part of that (a half in town, less on the map).</param>
/// <param name="Type">
/// An <c>ItemType</c>: 0 helmet, 1 body armour, 2 boots, 3 shield, 4 weapon, 5 bow, 6 mount (or, in the town's shops, food),
/// 7 medicine, 8 goods, 10 siege machine. For what is worn it is also the slot it is worn in.
/// </param>
/// <param name="Info">
/// Its values, in an order that its type fixes: armour [protection]; shield [strength, size in metres]; weapon [damage, reach in
/// metres]; bow [damage]; mount [health, speed, turn rate]; food [calories]; medicine [per cent of health restored]; siege machine
/// [strength, damage]. <c>ItemText.Describe</c> writes them into the line under its name.
/// </param>
/// <param name="Type2">A weapon's <c>WeaponKind</c>: 0 one-handed, 1 spear (couched on horseback), 2 two-handed, 3 bow, 4 fists.</param>
/// <param name="Physic_Material">The <c>HitMaterial</c> its blows sound like: 0 blade, 1 blunt, 2 stone, 3 bite, 4 arrow.</param>
/// <param name="Value">
/// A switch whose meaning its type fixes: a helmet's [the face shows under it]; body armour's [it is a whole figure, which
/// takes nothing but a helmet: no hands, boots, face or held things]; medicine's [it acts at once, not gradually]. Left out, it
/// is [false].
/// </param>
/// <param name="Shop">
/// The category that sells it (one of <see cref="ItemTable"/>'s lists, "food" or "medicine"); left out, no shop sells it.
/// </param>
public sealed record ItemRow(
    int Id, string Name, int Name_Index, int Price, int Type, float[] Info,
    int Type2 = 0, int Physic_Material = 0, bool[]? Value = null, string? Shop = null);

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A node of a conversation.</summary>
/// <param name="text">The lord's line, an entry of the text group <c>gwn_dialog</c>; 0 for none.</param>
/// <param name="button">The player's answers, top to bottom.</param>
public sealed record ClassDialog(int text, params ClassDialogButton[] button);

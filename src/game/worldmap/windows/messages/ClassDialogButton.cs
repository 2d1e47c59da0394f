namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>An answer in a conversation.</summary>
/// <param name="name">Its caption, an entry of the text group <c>gwn_dialog</c>.</param>
/// <param name="dialog">The node that follows; 0 to stay.</param>
/// <param name="function">A <see cref="LordTalk"/> action to run first, which may pick another node; 0 for none.</param>
public sealed record ClassDialogButton(int name, int dialog = 0, int function = 0);

namespace Crownmarch.Game.Ui.Controls;

/// <summary>The touch button that an <see cref="InputManager"/> reads.</summary>
public sealed class Button : in_button;

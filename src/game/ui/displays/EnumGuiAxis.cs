namespace Crownmarch.Game.Ui;

/// <summary>One of the screen's two directions, or neither.</summary>
public enum EnumGuiAxis { none, x, y }

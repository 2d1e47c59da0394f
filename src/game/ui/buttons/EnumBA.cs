namespace Crownmarch.Game.Ui;

/// <summary>The edge of the screen through which sliding buttons leave.</summary>
public enum EnumBA { up, down, left, right }

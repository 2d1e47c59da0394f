namespace Crownmarch.Platform.Gui;

/// <summary>Names a control from one frame to the next: who draws it, and which of theirs it is.</summary>
public readonly record struct ControlId(object? Owner, int Number = 0);

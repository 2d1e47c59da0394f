namespace Crownmarch.Platform.Animation;

/// <summary>A repertoire's handle on one of its named parameters.</summary>
public readonly record struct Parameter(int Index);

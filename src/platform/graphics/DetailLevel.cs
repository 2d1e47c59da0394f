namespace Crownmarch.Platform.Graphics;

/// <summary>A cheaper mesh shown from a distance onwards; without a mesh, nothing is shown from there.</summary>
public readonly record struct DetailLevel(float From, Mesh? Mesh);

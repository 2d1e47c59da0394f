namespace Crownmarch.Game.Scene.Streets;

/// <summary>A kind of walker: a clan's unit type, and how many times it enters the draw.</summary>
public sealed record ClassTownMan(int clan, int type, int procent);

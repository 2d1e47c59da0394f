namespace Crownmarch.Game.Scene.Battle;

/// <summary>A castle's look: which of the body and roof materials it takes, and which roofs it has; 0 is none.</summary>
public sealed record ClassCastleType(int tex_body, int tex_roof, int roof);

using Crownmarch.Game.State;

namespace Crownmarch.Game.Frontend.Adverts;

/// <summary>What one of the realm's traders has to say for himself.</summary>
public sealed record Poster(Texture Picture, Phrase Name, Phrase Boast);

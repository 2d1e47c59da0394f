namespace Crownmarch.Game.Scene.Sky;

/// <summary>One of the weather's skies.</summary>
/// <param name="_index">Tells it from the others.</param>
/// <param name="Faces">Front, back, left, right, up and down.</param>
public sealed record ClassSkyBox(int _index, IReadOnlyList<Texture> Faces, Mood Mood);

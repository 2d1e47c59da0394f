namespace Crownmarch.Platform.Graphics;

/// <summary>Who has a thing in view. What only the sun sees still throws its shadow into the picture.</summary>
[Flags]
enum Seen
{
    Not = 0,
    ByCamera = 1,
    BySun = 2,
}

namespace Crownmarch.Platform.Navigation;

/// <summary>
/// A doorway as the search reads it: the slot of the patch beyond it, and the posts on the left and on the right of the way
/// through.
/// </summary>
readonly record struct Passage(int Beyond, Vector2 Left, Vector2 Right);

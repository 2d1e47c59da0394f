namespace Crownmarch.Platform.Navigation;

/// <summary>A place on the navigation mesh.</summary>
/// <param name="Slot">The patch's, on the mesh.</param>
/// <param name="Place">Counted in cells.</param>
/// <param name="Point">The same in the world.</param>
readonly record struct Footing(Patch Patch, int Slot, Vector2 Place, Vector3 Point);

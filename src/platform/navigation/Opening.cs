namespace Crownmarch.Platform.Navigation;

/// <summary>
/// A doorway as a line that meets its side reads it, counted along the side: its ends, the stretch where the line may cross it
/// (<see cref="Doorway.Crossing"/>), and the patch beyond, by slot on the mesh.
/// </summary>
readonly record struct Opening(float From, float To, float CrossLow, float CrossHigh, int Beyond)
{
    public static Opening Of(Doorway doorway)
    {
        int along = 1 - Side.AxisOf(doorway.Side);
        var (low, high) = doorway.Crossing;
        return new Opening(doorway.From[along], doorway.To[along], low, high, doorway.Beyond);
    }
}

namespace Crownmarch.Content.Art.Kit;

/// <summary>An oval cross-section of a loft: its height, its half width and half depth, and how far it is shifted forward and right.</summary>
public readonly record struct Section(float Y, float RadiusX, float RadiusZ, float Z = 0, float X = 0)
{
    /// <summary>The oval's corners, clockwise from above, with a flat side to the front.</summary>
    public Vector3[] Ring(int sides)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            ring[i] = new Vector3(X + sin * RadiusX, Y, Z + cos * RadiusZ);
        }
        return ring;
    }
}

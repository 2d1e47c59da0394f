namespace Crownmarch.Platform.Graphics;

/// <summary>One side of the sky box: the names of its picture in the two sets, and how it stands.</summary>
public sealed record SkyFace(string FirstTexture, string SecondTexture, Vector3 Middle, Vector3 Right, Vector3 Top)
{
    /// <summary>The direction seen at a point of the picture, from (0, 0) at its top left to (1, 1).</summary>
    public Vector3 Direction(float u, float v) => Vector3.Normalize(Middle + Right * (u * 2 - 1) + Top * (1 - v * 2));
}

namespace Crownmarch.Platform.Graphics;

/// <summary>A cheaper mesh shown from a distance onwards; without a mesh, nothing is shown from there.</summary>
public readonly record struct DetailLevel(float From, Mesh? Mesh)
{
    /// <summary>The height in pixels of the tallest window that a switch is worked out for.</summary>
    public const int TallWindow = 1440;

    /// <summary>Half the height of the usual view, 60 degrees high, one metre ahead: the view that the distances are meant for.</summary>
    const float UsualHalfHeight = 0.57735f;

    /// <summary>
    /// From how far something that many metres across covers no more than that many pixels of a window <see cref="TallWindow"/>
    /// high, in the usual view, and half as many of one 720 high: where a stand-in that differs from the mesh by no more may take
    /// its place unseen.
    /// </summary>
    public static float Past(float metres, float pixels) => metres * (TallWindow / 2) / UsualHalfHeight / pixels;
}

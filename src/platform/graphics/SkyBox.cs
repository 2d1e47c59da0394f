namespace Crownmarch.Platform.Graphics;

/// <summary>
/// The properties of a sky material: two sets of six pictures, a blend between them, and the material's
/// colour, which multiplies both (white leaves them as painted, more than white is a flash).
/// </summary>
public static class SkyBox
{
    /// <summary>The number that goes from the first set (0) to the second (1).</summary>
    public const string Blend = "_Blend";

    /// <summary>Each face as seen from inside, with the world directions of its picture's middle, right and top.</summary>
    public static IReadOnlyList<SkyFace> Faces { get; } =
    [
        new("_FrontTex1", "_FrontTex2", Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        new("_BackTex1", "_BackTex2", -Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        new("_LeftTex1", "_LeftTex2", -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        new("_RightTex1", "_RightTex2", Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        new("_UpTex1", "_UpTex2", Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        new("_DownTex1", "_DownTex2", -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
    ];
}

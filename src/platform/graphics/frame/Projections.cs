/*
 * Builds matrices for row vectors, so a point is multiplied by View first and then by a
 * projection.
 */
namespace Crownmarch.Platform.Graphics;

/// <summary>View and projection matrices for a left-handed world and a clip depth from -1 to 1.</summary>
static class Projections
{
    /// <summary>
    /// Undoes the eye's pose, moving before turning; the conjugate is the inverse only of a unit
    /// quaternion.
    /// </summary>
    public static Matrix4x4 View(Vector3 eye, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <summary>
    /// The half extent is measured at depth 1. With near 1 and far 3, depth 1 gives -1/1 and depth
    /// 3 gives 3/3.
    /// </summary>
    public static Matrix4x4 Perspective(Vector2 halfExtent, float near, float far) => new(
        1 / halfExtent.X, 0, 0, 0,
        0, 1 / halfExtent.Y, 0, 0,
        0, 0, (far + near) / (far - near), 1,
        0, 0, -2 * far * near / (far - near), 0);

    public static Matrix4x4 Orthographic(Vector2 halfExtent, float near, float far) => new(
        1 / halfExtent.X, 0, 0, 0,
        0, 1 / halfExtent.Y, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);
}

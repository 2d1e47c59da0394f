namespace Crownmarch.Content.Art.Kit;

// Moving, bending and repeating.
public sealed partial class Model
{
    public Model Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Model Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin, in degrees: roll, then pitch, then yaw.</summary>
    public Model Turn(float pitch = 0, float yaw = 0, float roll = 0) => Turn(Rotations.FromEuler(pitch, yaw, roll));

    public Model Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Model Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Scales about the origin. A negative factor reflects, and the facets still look outward.</summary>
    public Model Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Model Transform(Matrix4x4 matrix)
    {
        foreach (ref var corner in Corners) corner.Position = corner.Position.Moved(matrix);
        return matrix.GetDeterminant() < 0 ? Flip() : this;
    }

    /// <summary>Moves every corner by a rule of your own.</summary>
    public Model Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var corner in Corners) corner.Position = move(corner.Position);
        return this;
    }

    /// <summary>Narrows the model toward the y axis: full size at its bottom, times the factor at its top.</summary>
    public Model Taper(float top) => Taper(top, top);

    public Model Taper(float topX, float topZ)
    {
        var (min, max) = Extent;
        float height = MathF.Max(max.Y - min.Y, 1e-6f);
        return Warp(p => p * PlainMaths.Mix(Vector3.One, new Vector3(topX, 1, topZ), (p.Y - min.Y) / height));
    }

    /// <summary>Nudges each corner by up to the amount. Corners that meet move together, so no seam opens.</summary>
    public Model Jitter(float amount, int seed = 0) => Warp(p => p + Noise.Nudge(p, seed) * amount);

    /// <summary>Adds the model's reflection in x: build the right half and get the left.</summary>
    public Model Mirror() => Add(Copy().Scale(-1, 1, 1));

    /// <summary>Adds the model's reflection in z: build the front and get the back.</summary>
    public Model MirrorZ() => Add(Copy().Scale(1, 1, -1));

    /// <summary>Makes the model that many, evenly spread about the y axis.</summary>
    public Model Around(int count)
    {
        var one = Copy();
        for (int i = 1; i < count; i++) Put(one, Vector3.Zero, 360f * i / count);
        return this;
    }

    /// <summary>Makes the model that many, each one step on from the last.</summary>
    public Model Repeat(int count, Vector3 step)
    {
        var one = Copy();
        for (int i = 1; i < count; i++) Put(one, step * i);
        return this;
    }
}

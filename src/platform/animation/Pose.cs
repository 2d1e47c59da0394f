namespace Crownmarch.Platform.Animation;

/// <summary>A skeleton at one moment: each bone's turn on its parent, and where the first bone stands.</summary>
public sealed class Pose
{
    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        Rotations = new Quaternion[skeleton.Count];
        Rest();
    }

    public Skeleton Skeleton { get; }
    public Quaternion[] Rotations { get; }
    public Vector3 RootPosition { get; set; }

    /// <summary>While a clip is baked: how far it has carried the whole model since it began.</summary>
    public Vector3 Travel { get; set; }

    public void Rest()
    {
        Array.Fill(Rotations, Quaternion.Identity);
        RootPosition = Skeleton[0].Position;
        Travel = Vector3.Zero;
    }

    /// <summary>A bone's turn in the model's frame; -1 is the model itself.</summary>
    public Quaternion ModelRotation(int bone) =>
        bone < 0 ? Quaternion.Identity : ModelRotation(Skeleton[bone].Parent) * Rotations[bone];

    public Vector3 ModelPosition(int bone)
    {
        if (bone == 0) return RootPosition;

        var (_, parent, position) = Skeleton[bone];
        return parent < 0 ? position : ModelPosition(parent) + Vector3.Transform(position, ModelRotation(parent));
    }

    public void SetModelRotation(int bone, Quaternion rotation) =>
        Rotations[bone] = Quaternion.Conjugate(ModelRotation(Skeleton[bone].Parent)) * rotation;

    /// <summary>Turns a bone, and all that hangs on it, about the model's own axes.</summary>
    public void Turn(int bone, Quaternion turn) => SetModelRotation(bone, turn * ModelRotation(bone));

    /// <summary>Starts a weighted sum of poses, which <see cref="EndSum"/> turns into their blend.</summary>
    internal void BeginSum()
    {
        Array.Clear(Rotations);
        RootPosition = Vector3.Zero;
    }

    internal void Add(ReadOnlySpan<Quaternion> rotations, Vector3 rootPosition, float weight)
    {
        var sum = Rotations.AsSpan(0, rotations.Length);
        for (var i = 0; i < sum.Length; i++)
            sum[i] += rotations[i] * MathF.CopySign(weight, Quaternion.Dot(sum[i], rotations[i]));
        RootPosition += rootPosition * weight;
    }

    internal void EndSum(float totalWeight)
    {
        foreach (ref var rotation in Rotations.AsSpan()) rotation = Quaternion.Normalize(rotation);
        RootPosition /= totalWeight;
    }
}

using System.Collections;
using System.Numerics;

namespace Crownmarch.Paired;

/// <summary>
/// A digest of where every object of an engine's scene stands and how it is turned, bit for bit, so that two builds that simulate
/// alike give the same digest and any change to what they simulate shows. The order in which the scene keeps its objects does not
/// count, only each object's path of names and its pose.
/// </summary>
static class PoseHash
{
    public static (ulong Hash, int Objects) Of(object engine)
    {
        var poses = Poses(engine).Select(pose => pose.Hash).Order().ToArray();
        var digest = new Digest();
        foreach (ulong pose in poses) digest.Add(pose);
        return (digest.Value, poses.Length);
    }

    /// <summary>Every object's path and pose, a line each in the order of the paths, so that two builds' scenes can be compared.</summary>
    public static IEnumerable<string> Listing(object engine) =>
        Poses(engine).Select(pose => $"{pose.Path} {string.Join(' ', pose.Values.Select(value => value.ToString("R")))}").Order(StringComparer.Ordinal);

    static List<Pose> Poses(object engine)
    {
        var poses = new List<Pose>();
        foreach (var root in (IEnumerable)Read(Read(engine, "Scene"), "Roots")) Gather(root, "", poses);
        return poses;
    }

    static void Gather(object sceneObject, string parentPath, List<Pose> poses)
    {
        string path = $"{parentPath}/{Read(sceneObject, "Name")}";
        var position = (Vector3)Read(sceneObject, "Position");
        var rotation = Canonical((Quaternion)Read(sceneObject, "Rotation"));
        poses.Add(new(path, [.. ((float[])[position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W]).Select(value => value + 0f)]));
        foreach (var child in (IEnumerable)Read(sceneObject, "Children")) Gather(child, path, poses);
    }

    /// <summary>Where one object stands and how it is turned, with no negative zero, which would be the same place.</summary>
    sealed record Pose(string Path, float[] Values)
    {
        public ulong Hash
        {
            get
            {
                var digest = new Digest();
                foreach (char letter in Path) digest.Add(letter);
                foreach (float value in Values) digest.Add((uint)BitConverter.SingleToInt32Bits(value));
                return digest.Value;
            }
        }
    }

    /// <summary>A turn and its negation are the same turn; the one kept has its first component that is not zero, from W, positive.</summary>
    static Quaternion Canonical(Quaternion turn)
    {
        foreach (float value in (ReadOnlySpan<float>)[turn.W, turn.X, turn.Y, turn.Z])
            if (value != 0) return value < 0 ? Quaternion.Negate(turn) : turn;
        return turn;
    }

    static object Read(object owner, string property) => owner.GetType().GetProperty(property)!.GetValue(owner)!;

    /// <summary>A 64-bit hash with fixed constants, the same in every run, unlike the runtime's own hash codes.</summary>
    struct Digest()
    {
        public ulong Value { get; private set; } = 14695981039346656037;

        public void Add(ulong word)
        {
            for (int shift = 0; shift < 64; shift += 8) Value = (Value ^ ((word >> shift) & 0xFF)) * 1099511628211;
        }
    }
}

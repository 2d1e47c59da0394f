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
        var stage = Read(engine, "Scene");
        var poses = new List<ulong>();
        foreach (var root in (IEnumerable)Read(stage, "Roots")) Gather(root, "", poses);
        poses.Sort();

        var digest = new Digest();
        foreach (ulong pose in poses) digest.Add(pose);
        return (digest.Value, poses.Count);
    }

    static void Gather(object sceneObject, string parentPath, List<ulong> poses)
    {
        string path = $"{parentPath}/{Read(sceneObject, "Name")}";
        var position = (Vector3)Read(sceneObject, "Position");
        var rotation = Canonical((Quaternion)Read(sceneObject, "Rotation"));

        var digest = new Digest();
        foreach (char letter in path) digest.Add(letter);
        foreach (float value in (ReadOnlySpan<float>)[position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W])
            digest.Add((uint)BitConverter.SingleToInt32Bits(value + 0f));
        poses.Add(digest.Value);

        foreach (var child in (IEnumerable)Read(sceneObject, "Children")) Gather(child, path, poses);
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

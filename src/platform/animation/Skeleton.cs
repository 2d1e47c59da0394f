namespace Crownmarch.Platform.Animation;

/// <summary>A hierarchy of named bones, parents first. Bones only turn, except the first, which also moves.</summary>
public sealed class Skeleton
{
    readonly Bone[] bones;

    /// <param name="bones">Each bone's name, its parent's name (null for none) and its place on the parent.</param>
    public Skeleton(params (string Name, string? Parent, Vector3 Position)[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfZero(bones.Length);
        this.bones = new Bone[bones.Length];
        foreach (var (index, (name, parent, position)) in bones.Index())
            this.bones[index] = new Bone(name, parent is null ? -1 : IndexOf(parent), position);
    }

    /// <summary>The size of the skeleton in the model's own units, for a model whose root is scaled.</summary>
    public float Scale { get; init; } = 1;

    public int Count => bones.Length;
    public ref readonly Bone this[int index] => ref bones[index];

    public int IndexOf(string name) =>
        Array.FindIndex(bones, bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"The skeleton has no bone \"{name}\".", nameof(name));

    /// <summary>Marks each bone that is the branch's first bone or hangs on it.</summary>
    /// <remarks>Parents come first, so each bone's parent is already marked when the bone is come to: one pass tells them all.</remarks>
    public void MarkBranch(int branch, Span<bool> onBranch)
    {
        for (int bone = 0; bone < bones.Length; bone++)
        {
            int parent = bones[bone].Parent;
            onBranch[bone] = bone == branch || (bone > branch && parent >= branch && onBranch[parent]);
        }
    }

    /// <summary>Makes an object for every bone under a model, at rest, and returns them in the bones' order.</summary>
    public SceneObject[] AddTo(SceneObject model)
    {
        var objects = new SceneObject[Count];
        foreach (var (index, (name, parent, position)) in bones.Index())
        {
            objects[index] = parent < 0 ? model.AddChild(name, position * Scale) : objects[parent].AddChild(name, position);
            if (parent < 0) objects[index].LocalScale = new Vector3(Scale);
        }
        return objects;
    }

    /// <summary>Finds a model's objects for the bones, by name.</summary>
    internal SceneObject[] FindIn(SceneObject model)
    {
        var objects = new SceneObject[Count];
        foreach (var (index, (name, parent, _)) in bones.Index())
        {
            objects[index] = (parent < 0 ? model : objects[parent]).Descendant(name)
                ?? throw new InvalidOperationException($"The model \"{model.Name}\" has no bone \"{name}\".");
        }
        return objects;
    }
}

using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Siege;

/// <summary>The looks and movements of one kind of siege machine or tower, without its behaviour. It faces +z.</summary>
public sealed class Machine
{
    readonly Lazy<(string Bone, Mesh Mesh)[]> parts;

    /// <param name="parts">A model for each of some bones, in that bone's own frame.</param>
    internal Machine(string name, Repertoire repertoire, Func<(string Bone, Model Model)[]> parts)
    {
        (Name, Repertoire) = (name, repertoire);
        this.parts = new(() => [.. parts().Select(part => (part.Bone, part.Model.ToMesh()))]);
    }

    public string Name { get; }
    public Repertoire Repertoire { get; }

    /// <summary>The box that it fills, standing on its origin.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>What is left when it is destroyed.</summary>
    public required Template Debris { get; init; }

    /// <summary>Builds it under an object, which gets the collider and the puppet. Its parts are named in <see cref="MachineParts"/>.</summary>
    public Puppet AddTo(SceneObject root)
    {
        Repertoire.Skeleton.AddTo(root);
        foreach (var (bone, mesh) in parts.Value) root.Descendant(bone)!.Add(new MeshView { Mesh = mesh, AlwaysInRange = true });
        root.Add(new BoxCollider { Size = Size, Centre = Vector3.UnitY * (Size.Y / 2), Walkable = false });
        root.Add(new BlobShadow { Radius = Size.X * 0.8f, Stretch = Size.Z / Size.X });
        Outfit?.Invoke(root);
        return root.Add(new Puppet(Repertoire));
    }

    /// <summary>Adds the parts that no clip moves.</summary>
    internal Action<SceneObject>? Outfit { get; init; }
}

namespace Crownmarch.Platform.Scenes;

// How far the mesh views at and below an object can reach from it, in any pose. Turning a bone never takes anything farther from
// the bones above it, so the reach is the sum of the offsets along the way: it changes only when an offset, a scale, a mesh or the
// family does, and is worked out again only for the objects on the way up from such a change.
public sealed partial class SceneObject
{
    float extent, offsetReach, meshReach;
    bool extentStale = true;

    /// <summary>The figure that its mesh views, and those below it, belong to, while it is at the top of the scene.</summary>
    internal Figure? Figure { get; set; }

    /// <summary>
    /// The farthest that a mesh view's ball at or below it reaches from its origin, in its own units (before its own scale), in any
    /// turn of any of them.
    /// </summary>
    internal float Extent
    {
        get
        {
            if (!extentStale) return extent;

            // The largest mesh yet, as a bow's that bends in every frame is now one, now another.
            foreach (var component in components)
                if (component is MeshView { Mesh: { } mesh }) meshReach = MathF.Max(meshReach, Reach(mesh));

            float reach = meshReach;
            for (var child = youngestChild; child is not null; child = child.elderSibling)
            {
                // The farthest offset yet: a pelvis bobs in every step, and the figure's ball need not follow it down and up.
                child.offsetReach = MathF.Max(child.offsetReach, child.localPosition.Length());
                var scale = Vector3.Abs(child.localScale);
                reach = MathF.Max(reach, child.offsetReach + MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) * child.Extent);
            }

            (extent, extentStale) = (reach, false);
            return reach;
        }
    }

    /// <summary>A number made of the counts that a reading of its pose looks at first, and of the pose, for a read ahead of it.</summary>
    internal int Glance() => (int)checkedAt + settles + (int)worldRotation.W;

    /// <summary>Its figure keeps the layer of each of its mesh views.</summary>
    void RelayerFigure()
    {
        foreach (var component in components)
            if (component is MeshView { Figure: { } figure } view) figure.Refresh(view);
    }

    /// <summary>How far a mesh reaches from its own origin.</summary>
    internal static float Reach(Mesh mesh) => mesh.Ball.Centre.Length() + mesh.Ball.Radius;

    /// <summary>It shows a mesh, which may reach further than any it has shown: a figure's ball holds its meshes.</summary>
    internal void Shows(Mesh? mesh)
    {
        if (mesh is not null && Reach(mesh) > meshReach) Stretched();
    }

    /// <summary>It is set at an offset, which may take its parent's reach further than any offset it has had.</summary>
    void Offsetting(Vector3 offset)
    {
        if (Parent is not { } parent || offset.LengthSquared() <= offsetReach * offsetReach) return;
        Stretch();
        if (!parent.extentStale) parent.Stretched();
    }

    /// <summary>What it holds reaches differently now: a mesh, a child, or a child's offset or scale has changed.</summary>
    internal void Stretched()
    {
        for (var above = this; above is not null && !above.extentStale; above = above.Parent) above.extentStale = true;
    }
}

namespace Crownmarch.Platform.Scenes;

// How far the mesh views at and below an object can reach from it, in any pose. Turning a bone never takes anything farther from
// the bones above it, so the reach is the sum of the offsets along the way: it changes only when an offset, a scale, a mesh or the
// family does, and is worked out again only for the objects on the way up from such a change.
public sealed partial class SceneObject
{
    float extent, offsetReach;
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

            float reach = 0;
            foreach (var component in components)
                if (component is MeshView { Mesh: { } mesh }) reach = MathF.Max(reach, mesh.Ball.Centre.Length() + mesh.Ball.Radius);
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

    /// <summary>Its parent's reach may grow when it is set at this offset.</summary>
    bool Outreaches(Vector3 offset) => offset.LengthSquared() > offsetReach * offsetReach;

    /// <summary>What it holds reaches differently now: a mesh, a child, or a child's offset or scale has changed.</summary>
    internal void Stretched()
    {
        for (var above = this; above is not null && !above.extentStale; above = above.Parent) above.extentStale = true;
    }
}

namespace Crownmarch.Platform.Graphics;

/// <summary>What showing a mesh once and showing it many times have in common.</summary>
public abstract class MeshDrawable : Drawable
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Stand-ins for the mesh, nearest first. The quality level stretches their distances.</summary>
    public DetailLevel[] Details { get; set; } = [];

    public bool CastsShadow { get; set; } = true;

    /// <summary>Drawn beyond the camera's draw distance too: for ground, water, landmarks and backdrops.</summary>
    public bool AlwaysInRange { get; set; }

    /// <summary>
    /// What may stand between it and a camera that looks in perspective: when that hides all of it, it is left out of the picture.
    /// It still throws its shadow, and a camera looking straight down, as a map does, always sees it.
    /// </summary>
    public Cover? HiddenBehind { get; set; }

    /// <summary>Whether <see cref="HiddenBehind"/> hides all of a mesh at a pose from the pass's camera.</summary>
    private protected bool Hidden(CameraPass pass, Mesh mesh, in Matrix4x4 pose)
    {
        if (HiddenBehind is null || pass.Camera.Orthographic) return false;

        // The near plane cuts away what is closer to the eye than its corners; an occluder that near may be cut open.
        float clearance = 2 * pass.Camera.Near * MathF.Sqrt(1 + pass.Camera.HalfExtent.LengthSquared());
        return HiddenBehind.Hides(pass.Eye, clearance, mesh.Bounds, pose);
    }

    private protected Mesh? MeshAt(float distance)
    {
        var chosen = Mesh;
        foreach (var level in Details)
        {
            if (distance < level.From) break;
            chosen = level.Mesh;
        }
        return chosen;
    }
}

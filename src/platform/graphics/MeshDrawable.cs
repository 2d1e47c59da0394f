namespace Crownmarch.Platform.Graphics;

/// <summary>What showing a mesh once and showing it many times have in common.</summary>
public abstract class MeshDrawable : Drawable
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            if (value is not null && Owner is { } owner && owner.Outreaches(value)) owner.Stretched(); // a figure's ball holds its meshes
        }
    }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Stand-ins for the mesh, nearest first. The quality level stretches their distances.</summary>
    public DetailLevel[] Details { get; set; } = [];

    public bool CastsShadow { get; set; } = true;

    /// <summary>Drawn beyond the camera's draw distance too: for ground, water, landmarks and backdrops.</summary>
    public bool AlwaysInRange { get; set; }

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

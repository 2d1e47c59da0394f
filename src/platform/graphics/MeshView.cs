namespace Crownmarch.Platform.Graphics;

/// <summary>Shows a mesh at its object's pose. Views that share mesh and material are drawn together.</summary>
public sealed class MeshView : MeshDrawable
{
    /// <summary>Multiplies the vertices that have a <see cref="Vertex.Tint"/>, or all of them when none has.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>
    /// With more than one sub-mesh: the material of each, which draws sub-mesh k, or the last one when there are fewer. While it is
    /// empty, <see cref="MeshDrawable.Material"/> draws the whole mesh.
    /// </summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The figure that it is drawn with, while it is enabled.</summary>
    internal Figure? Figure { get; set; }

    internal override void Submit(CameraPass pass)
    {
        if (Mesh is null) return;

        var world = Owner.WorldMatrix;
        var ball = Mesh.Ball.Transformed(world);
        float distance = Vector3.Distance(pass.Eye, ball.Centre);
        if (!AlwaysInRange && distance - ball.Radius > pass.DrawDistance) return;

        var seen = pass.Sight(ball, CastsShadow);
        if ((seen & Seen.ByCamera) != 0 && (FacesAway(pass, Mesh, world) || Hidden(pass, Mesh, world))) seen &= ~Seen.ByCamera;
        if (seen == Seen.Not || MeshAt(pass.DetailDistance(distance)) is not { } mesh) return;
        if (Materials.Length == 0) pass.Add(mesh, Material, new Instance(world, Tint), ball, seen, distance);
        for (int k = 0; k < Materials.Length; k++) pass.Add(mesh.SubMesh(k), Materials[k], new Instance(world, Tint), ball, seen, distance);
    }
}

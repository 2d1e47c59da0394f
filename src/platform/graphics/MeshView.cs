namespace Crownmarch.Platform.Graphics;

/// <summary>Shows a mesh at its object's pose. Views that share mesh and material are drawn together.</summary>
public sealed class MeshView : MeshDrawable
{
    /// <summary>Multiplies the vertices that have a <see cref="Vertex.Tint"/>, or all of them when none has.</summary>
    public Colour Tint { get; set { field = value; Changed(); } } = Colour.White;

    /// <summary>
    /// With more than one sub-mesh: the material of each, which draws sub-mesh k, or the last one when there are fewer. While it is
    /// empty, <see cref="MeshDrawable.Material"/> draws the whole mesh.
    /// </summary>
    public Material[] Materials { get; set { field = value; Changed(); } } = [];

    /// <summary>The figure that it is drawn with, while it is enabled; its slot is its place among the figure's parts.</summary>
    internal Figure? Figure { get; set; }

    private protected override void Changed() => Figure?.Refresh(this);

    internal override void Submit(CameraPass pass)
    {
        if (Figure is not { } figure || Mesh is null) return;
        ref var part = ref figure.Parts[Slot];
        var place = Figure.Placement.Of(part);
        Submit(pass, ref part, Within.Partly, place.World, place.Ball);
    }

    /// <summary>
    /// Adds a part of a figure that has a mesh, placed by its object's world matrix, with the mesh's ball placed so, sparing the
    /// tests that the figure's ball has passed whole.
    /// </summary>
    internal static void Submit(CameraPass pass, ref Figure.Part part, Within within, in Matrix4x4 world, in Ball ball)
    {
        var full = part.Mesh!;
        float distance = Vector3.Distance(pass.Eye, ball.Centre);
        if ((within & Within.Range) == 0 && !part.AlwaysInRange && distance - ball.Radius > pass.DrawDistance) return;

        var seen = pass.Sight(ball, part.CastsShadow, within);
        var view = part.View;
        if ((seen & Seen.ByCamera) != 0 && !part.Plain && view.OutOfSight(pass, full, world))
            seen &= ~Seen.ByCamera;
        if (seen == Seen.Not || MeshAt(full, part.Details, pass.DetailDistance(distance)) is not { } mesh) return;

        var materials = part.Plain ? [] : view.Materials;
        if (materials.Length == 0) pass.Add(mesh, part.Material, new Instance(world, part.Tint), ball, seen, distance, ref part.Shown, ref part.Shadow);
        for (int k = 0; k < materials.Length; k++) pass.Add(mesh.SubMesh(k), materials[k], new Instance(world, part.Tint), ball, seen, distance);
    }
}

using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Graphics;

/// <summary>Shows one mesh at thousands of fixed places (trees, rocks, grass) without an object for each.</summary>
public sealed class Scatter : MeshDrawable
{
    const float CellSize = 24;

    /// <summary>Over this last share of the range copies shrink away, so that none pops out of sight.</summary>
    const float ShrinkShare = 0.15f;

    readonly List<(Matrix4x4 Pose, Colour Tint)> copies = [];
    Cell[] cells = [];
    (Matrix4x4 World, Mesh? Mesh, int Count) sortedFor;

    /// <summary>How far copies are seen, if less than the camera's draw distance. The quality level stretches it.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public int Count => copies.Count;

    /// <summary>Where each copy stands, in the space of this object.</summary>
    public IEnumerable<Matrix4x4> Poses => copies.Select(copy => copy.Pose);

    /// <summary>Adds a copy, in the space of this object.</summary>
    public void Add(Vector3 position, float yaw = 0, float scale = 1, Colour? tint = null) => Add(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.RadiansPerDegree) * Matrix4x4.CreateTranslation(position),
        tint);

    public void Add(Matrix4x4 pose, Colour? tint = null) => copies.Add((pose, tint ?? Colour.White));

    internal override void Submit(CameraPass pass)
    {
        if (Mesh is null) return;
        if (sortedFor != (Owner.WorldMatrix, Mesh, Count)) SortIntoCells(Mesh);

        float range = AlwaysInRange || pass.Camera.Orthographic ? float.MaxValue : pass.DrawDistance;
        foreach (var cell in cells)
        {
            float nearest = Vector3.Distance(pass.Eye, cell.Ball.Centre) - cell.Ball.Radius;
            if (Growth(pass, nearest, range) <= 0 || pass.Sight(cell.Ball, CastsShadow) == Seen.Not) continue;

            // A cell wholly in view spares its copies the test: the grass of a siege's field lies thick in every cell.
            var within = pass.Holding(cell.Ball);
            foreach (ref readonly var copy in CollectionsMarshal.AsSpan(cell.Copies)) Submit(pass, copy, range, within);
        }
    }

    void Submit(CameraPass pass, in Copy copy, float range, Within within)
    {
        float distance = Vector3.Distance(pass.Eye, copy.Ball.Centre);
        float growth = Growth(pass, distance, range);
        if (growth <= 0) return;

        var seen = pass.Sight(copy.Ball, CastsShadow, within);
        if (seen == Seen.Not || MeshAt(pass.DetailDistance(distance)) is not { } mesh) return;
        pass.Add(mesh, Material, growth < 1 ? copy.Instance.Scaled(growth) : copy.Instance, copy.Ball, seen, distance);
    }

    /// <summary>1 or more for a copy at full size, 0 or less for one out of range.</summary>
    float Growth(CameraPass pass, float distance, float range) =>
        (1 - MathF.Max(distance / range, pass.DetailDistance(distance) / DrawDistance)) / ShrinkShare;

    void SortIntoCells(Mesh mesh)
    {
        var world = Owner.WorldMatrix;
        var ball = mesh.Ball;
        sortedFor = (world, mesh, Count);
        cells = [.. copies
            .Select(copy => new Copy(new Instance(copy.Pose * world, copy.Tint), ball.Transformed(copy.Pose * world)))
            .GroupBy(copy => (MathF.Floor(copy.Ball.Centre.X / CellSize), MathF.Floor(copy.Ball.Centre.Z / CellSize)))
            .Select(group => new Cell(Ball.Around([.. group.Select(copy => copy.Ball)]), [.. group]))];
    }

    readonly record struct Copy(Instance Instance, Ball Ball);

    sealed record Cell(Ball Ball, List<Copy> Copies);
}

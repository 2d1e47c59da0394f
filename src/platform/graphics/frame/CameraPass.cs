using System.Runtime.CompilerServices;

namespace Crownmarch.Platform.Graphics;

/// <summary>Everything one camera draws in one frame, culled, at the right detail and grouped into batches.</summary>
public sealed class CameraPass
{
    /// <summary>Detail distances are authored for a view 60 degrees high.</summary>
    const float UsualHalfHeight = 0.57735f;

    /// <summary>Things with a smaller radius than this, in pixels, are left out.</summary>
    const float SmallestPixels = 0.7f;

    /// <summary>How many still meshes a frame are looked at from the whole of the eye's cell, for the first time there.</summary>
    const int CellLooks = 16;

    /// <summary>How far towards the sun, in radii of the shadowed area, things still throw a shadow into it.</summary>
    const float CasterReach = 3;

    float detailScale, smallestRadius;
    int cellLooksLeft;

    public Camera Camera { get; private set; } = null!;

    public Vector3 Eye { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The cell of space that the eye stands in, and its number among those of the world.</summary>
    internal EyeCell EyeCell { get; private set; }

    internal int EyeCellNumber { get; private set; }

    internal EyeCells EyeCells { get; private set; } = null!;

    /// <summary>
    /// How far in front of an occluder the eye must be for it to hide anything: the near plane cuts away what is closer to the eye
    /// than its corners, and an occluder that near may be cut open.
    /// </summary>
    internal float Clearance { get; private set; }

    // The frusta and whether there is a shadow, as fields: each part of a crowd asks for them, and a property hands out a copy.
    Frustum view, sunView;
    bool shadowed, orthographic;

    public Frustum View => view;

    internal bool Orthographic => orthographic;

    public Lighting Lighting { get; } = new();

    public BatchList Visible { get; } = new();

    /// <summary>From the world to the shadow map's clip space, when the sun casts shadows.</summary>
    public Matrix4x4? SunProjection { get; private set; }

    public Frustum SunView => sunView;

    /// <summary>The width of one shadow map texel, in metres.</summary>
    public float ShadowTexel { get; private set; }

    public BatchList ShadowCasters { get; } = new();

    internal float DrawDistance { get; private set; }

    internal void Plan(GraphicsWorld world, Camera camera)
    {
        Aim(camera, world.Quality);
        (EyeCells, EyeCellNumber, cellLooksLeft) = (world.EyeCells, orthographic ? -1 : world.EyeCells.NumberOf(EyeCell), CellLooks);
        Lighting.Gather(world, camera, View);
        (SunProjection, shadowed) = (null, false);
        if (Lighting.ShadowCaster is { } sun && !camera.Orthographic) AimSun(sun, world.Quality.ShadowMapSize);

        Visible.Clear();
        ShadowCasters.Clear();
        int layers = camera.LayerMask;
        foreach (var drawable in world.Drawables)
            if ((layers >> drawable.Owner.Layer & 1) != 0) drawable.Submit(this);
        PlanFigures(world.Figures, layers);
        Visible.Group();
        ShadowCasters.Group();
    }

    void PlanFigures(ReadOnlySpan<Figure> figures, int layers)
    {
        foreach (var figure in figures)
        {
            // The detail distance of the nearest point of the figure's ball: a part that shows nothing from there on, far from
            // its own tests, is left out before it is placed. The far ranks of an army shed their buckles and straps so.
            var within = Within.Partly;
            float nearest = float.NegativeInfinity;
            if (figure.Count > 1) // one part's own ball says as much as the figure's, and sooner
            {
                var ball = figure.Ball;
                if (!Sees(ball, ref within)) continue;
                nearest = DetailDistance(MathF.Max(0, Vector3.Distance(Eye, ball.Centre) - ball.Radius));
            }

            var parts = figure.Parts;
            var placed = figure.StillAt(figure.Root.FamilyMoves);
            var groups = figure.Groups;
            if (!groups.IsEmpty)
            {
                PlanGroups(figure, parts, placed, groups, layers, within, nearest);
                continue;
            }

            for (int i = 0; i < parts.Length; i++)
            {
                ref var part = ref parts[i];
                if (LeftOut(part, layers, nearest)) continue;
                if (!placed.IsEmpty) MeshView.Submit(this, ref part, within, placed[i].World, placed[i].Ball);
                else
                {
                    var place = Figure.Placement.Of(part);
                    MeshView.Submit(this, ref part, within, place.World, place.Ball);
                }
            }
        }
    }

    /// <summary>
    /// A part that the pass leaves out before looking at it: on a layer it doesn't draw, with nothing to show, or showing nothing
    /// at the detail distance of the nearest point of its figure's ball.
    /// </summary>
    static bool LeftOut(in Figure.Part part, int layers, float nearest) =>
        (layers >> part.Layer & 1) == 0 || part.Mesh is null || (part.Plain && nearest >= part.GoneFrom);

    // What each group of the figure being planned passed, or null for a group that nothing sees.
    Within?[] groupWithin = [];

    /// <summary>
    /// The parts of a large still figure, in their own order, leaving out at once those of each group whose ball neither the camera
    /// nor the sun sees, and sparing the others the tests that their group's ball passes whole.
    /// </summary>
    void PlanGroups(Figure figure, Span<Figure.Part> parts, ReadOnlySpan<Figure.Placement> placed, ReadOnlySpan<Ball> groups,
        int layers, Within within, float nearest)
    {
        // A group that the sun does not light into the shadow map, and all of which is known to be hidden from the eye's cell,
        // is left out whole: each of its parts would only look up what it found and show nothing.
        if (groupWithin.Length < groups.Length) groupWithin = new Within?[groups.Length];
        for (int g = 0; g < groups.Length; g++)
        {
            var passed = within;
            bool hidden = !orthographic && !(shadowed && sunView.Touches(groups[g])) && figure.HiddenFrom(g, this);
            groupWithin[g] = !hidden && Sees(groups[g], ref passed) ? passed : null;
        }

        var groupOf = figure.GroupOf;
        for (int i = 0; i < parts.Length; i++)
        {
            ref var part = ref parts[i];
            if (LeftOut(part, layers, nearest)) continue;
            if (groupWithin[groupOf[i]] is { } passed) MeshView.Submit(this, ref part, passed, placed[i].World, placed[i].Ball);
        }

        if (orthographic) return;
        for (int g = 0; g < groups.Length; g++)
            if (groupWithin[g] is not null) figure.LearnHidden(g, this);
    }

    /// <summary>Whether one more still mesh may be looked at from the whole of the eye's cell in this frame.</summary>
    internal bool MayLookFromCell() => cellLooksLeft-- > 0;

    /// <summary>The distance at which the usual view, at the usual quality, would show a thing as large.</summary>
    internal float DetailDistance(float distance) => orthographic ? detailScale : distance * detailScale;

    /// <summary>
    /// Whether the camera or the sun's shadow could see anything inside a figure's ball, and which tests each of its parts can be
    /// spared since the ball passes them whole.
    /// </summary>
    bool Sees(Ball ball, ref Within within)
    {
        bool byCamera = view.Touches(ball), bySun = shadowed && sunView.Touches(ball);
        if (!byCamera && !bySun) return false;

        if (byCamera && view.Holds(ball)) within |= Within.View;
        if (bySun && sunView.Holds(ball)) within |= Within.SunView;
        if (Vector3.Distance(Eye, ball.Centre) + ball.Radius <= DrawDistance) within |= Within.Range;
        return true;
    }

    /// <summary>Which views hold the whole of a ball, so that nothing inside it need be tested against them.</summary>
    internal Within Holding(Ball ball) =>
        (view.Holds(ball) ? Within.View : Within.Partly) | (shadowed && sunView.Holds(ball) ? Within.SunView : Within.Partly);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Seen Sight(Ball ball, bool castsShadow, Within within = Within.Partly)
    {
        var seen = (within & Within.View) != 0 || view.Touches(ball) ? Seen.ByCamera : Seen.Not;
        return castsShadow && shadowed && ball.Radius > ShadowTexel && ((within & Within.SunView) != 0 || sunView.Touches(ball))
            ? seen | Seen.BySun
            : seen;
    }

    internal void Add(Mesh mesh, Material material, in Instance instance, Ball ball, Seen seen) =>
        Add(mesh, material, instance, ball, seen, Vector3.Distance(Eye, ball.Centre));

    /// <summary>For a caller that has already measured how far the ball's centre is from the eye.</summary>
    internal void Add(Mesh mesh, Material material, in Instance instance, Ball ball, Seen seen, float distance)
    {
        BatchHint shown = default, shadow = default;
        Add(mesh, material, instance, ball, seen, distance, ref shown, ref shadow);
    }

    /// <summary>For a caller that keeps the batches that its copy went into last time.</summary>
    internal void Add(Mesh mesh, Material material, in Instance instance, Ball ball, Seen seen, float distance, ref BatchHint shown, ref BatchHint shadow)
    {
        if (ball.Radius < smallestRadius * (orthographic ? 1 : distance)) return;

        if ((seen & Seen.ByCamera) != 0) Visible.Add(mesh, material, instance, distance + ball.Radius, Lighting.LampsReach(ball), ref shown);
        if ((seen & Seen.BySun) != 0 && material.CastsShadow) ShadowCasters.Add(mesh, material, instance, distance, lamplit: false, ref shadow);
    }

    void Aim(Camera camera, Quality quality)
    {
        Camera = camera;
        Eye = camera.Owner.Position;
        ViewProjection = camera.ViewProjection;
        view = new Frustum(ViewProjection);
        orthographic = camera.Orthographic;
        DrawDistance = orthographic ? float.PositiveInfinity : camera.Far;
        EyeCell = EyeCell.Of(Eye);
        Clearance = 2 * camera.Near * MathF.Sqrt(1 + camera.HalfExtent.LengthSquared());

        float halfHeight = camera.HalfExtent.Y;
        detailScale = halfHeight / UsualHalfHeight / quality.DetailReach;
        smallestRadius = SmallestPixels * 2 * halfHeight / camera.PixelArea.Height;
    }

    void AimSun(Light sun, int mapSize)
    {
        float radius = sun.ShadowDistance * 0.6f;
        ShadowTexel = 2 * radius / mapSize;

        // The map moves in whole texels, or the edges of shadows would crawl as the camera does.
        var turn = Projections.View(Vector3.Zero, sun.Owner.Rotation);
        var middle = Vector3.Transform(Eye + Camera.Owner.Forward * (sun.ShadowDistance - radius), turn);
        middle = Vector3.Round(middle / ShadowTexel) * ShadowTexel;

        var projection = turn * Matrix4x4.CreateTranslation(-middle) * Projections.Orthographic(new(radius), -radius * CasterReach, radius);
        (SunProjection, shadowed) = (projection, true);
        sunView = new Frustum(projection);
    }
}

namespace Crownmarch.Platform.Graphics;

/// <summary>Everything one camera draws in one frame, culled, at the right detail and grouped into batches.</summary>
public sealed class CameraPass
{
    /// <summary>Detail distances are authored for a view 60 degrees high.</summary>
    const float UsualHalfHeight = 0.57735f;

    /// <summary>Things with a smaller radius than this, in pixels, are left out.</summary>
    const float SmallestPixels = 0.7f;

    /// <summary>How far towards the sun, in radii of the shadowed area, things still throw a shadow into it.</summary>
    const float CasterReach = 3;

    float detailScale, smallestRadius;

    public Camera Camera { get; private set; } = null!;

    public Vector3 Eye { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Frustum View { get; private set; }

    public Lighting Lighting { get; } = new();

    public BatchList Visible { get; } = new();

    /// <summary>From the world to the shadow map's clip space, when the sun casts shadows.</summary>
    public Matrix4x4? SunProjection { get; private set; }

    public Frustum SunView { get; private set; }

    /// <summary>The width of one shadow map texel, in metres.</summary>
    public float ShadowTexel { get; private set; }

    public BatchList ShadowCasters { get; } = new();

    internal float DrawDistance { get; private set; }

    internal void Plan(GraphicsWorld world, Camera camera)
    {
        Aim(camera, world.Quality);
        Lighting.Gather(world, camera, View);
        SunProjection = null;
        if (Lighting.ShadowCaster is { } sun && !camera.Orthographic) AimSun(sun, world.Quality.ShadowMapSize);

        Visible.Clear();
        ShadowCasters.Clear();
        int layers = camera.LayerMask;
        foreach (var drawable in world.Drawables)
            if ((layers >> drawable.Owner.Layer & 1) != 0) drawable.Submit(this);
        foreach (var figure in world.Figures)
        {
            if (figure.Count > 1 && !Sees(figure.Ball)) continue; // one part's own ball says as much, and sooner
            foreach (var part in figure.Parts)
                if ((layers >> part.Owner.Layer & 1) != 0) part.Submit(this);
        }
        Visible.Group();
        ShadowCasters.Group();
    }

    /// <summary>The distance at which the usual view, at the usual quality, would show a thing as large.</summary>
    internal float DetailDistance(float distance) => Camera.Orthographic ? detailScale : distance * detailScale;

    /// <summary>Whether the camera or the sun's shadow could see anything inside the ball.</summary>
    bool Sees(Ball ball) => View.Touches(ball) || (SunProjection.HasValue && SunView.Touches(ball));

    internal Seen Sight(Ball ball, bool castsShadow)
    {
        var seen = View.Touches(ball) ? Seen.ByCamera : Seen.Not;
        return castsShadow && SunProjection.HasValue && ball.Radius > ShadowTexel && SunView.Touches(ball) ? seen | Seen.BySun : seen;
    }

    internal void Add(Mesh mesh, Material material, in Instance instance, Ball ball, Seen seen) =>
        Add(mesh, material, instance, ball, seen, Vector3.Distance(Eye, ball.Centre));

    /// <summary>For a caller that has already measured how far the ball's centre is from the eye.</summary>
    internal void Add(Mesh mesh, Material material, in Instance instance, Ball ball, Seen seen, float distance)
    {
        if (ball.Radius < smallestRadius * (Camera.Orthographic ? 1 : distance)) return;

        if ((seen & Seen.ByCamera) != 0) Visible.Add(mesh, material, instance, distance + ball.Radius, Lighting.LampsReach(ball));
        if ((seen & Seen.BySun) != 0 && material.CastsShadow) ShadowCasters.Add(mesh, material, instance, distance, lamplit: false);
    }

    void Aim(Camera camera, Quality quality)
    {
        Camera = camera;
        Eye = camera.Owner.Position;
        ViewProjection = camera.ViewProjection;
        View = new Frustum(ViewProjection);
        DrawDistance = camera.Orthographic ? float.PositiveInfinity : camera.Far;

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
        SunProjection = projection;
        SunView = new Frustum(projection);
    }
}

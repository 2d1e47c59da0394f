namespace Crownmarch.Platform.Graphics;

/// <summary>Shows the scene from its object's pose. Screen points are pixels from the bottom left, like touches.</summary>
public sealed class Camera : Component
{
    /// <summary>Ground and backdrops reach beyond the draw distance, as far as this.</summary>
    const float Horizon = 5000;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.2f;

    /// <summary>The draw distance. Things that begin beyond it are left out; nothing is cut in half.</summary>
    public float Far { get; set; } = 1000;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The share of the screen or target that is drawn, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>One bit for each layer it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras of a higher order draw over those of a lower.</summary>
    public int Order { get; set; }

    /// <summary>A texture to draw into in place of the screen.</summary>
    public CameraTarget? Target { get; set; }

    /// <summary>A colour behind everything in place of the sky. It may be transparent.</summary>
    public Colour? Background { get; set; }

    /// <summary>Lights the view with a fixed studio rig in place of the scene's lights and fog: for previews.</summary>
    public bool StudioLight { get; set; }

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelArea
    {
        get
        {
            var size = Target is null ? Engine.Screen.Size : new Vector2(Target.Width, Target.Height);
            return new Rect(Viewport.Position * size, Viewport.Size * size);
        }
    }

    /// <summary>Half the width and height of the view: one metre ahead, or anywhere when orthographic.</summary>
    public Vector2 HalfExtent
    {
        get
        {
            var area = PixelArea;
            float height = Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Maths.RadiansPerDegree / 2);
            return new Vector2(height * area.Width / MathF.Max(area.Height, 1), height);
        }
    }

    /// <summary>From the world to clip space, where the view spans -1 to 1 on all three axes.</summary>
    public Matrix4x4 ViewProjection => Projections.View(Owner.Position, Owner.Rotation) * (Orthographic
        ? Projections.Orthographic(HalfExtent, Near, Far)
        : Projections.Perspective(HalfExtent, Near, MathF.Max(Far, Horizon)));

    /// <summary>Where a point appears: x and y in pixels, z in metres ahead (negative behind the camera).</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = Owner.Rotation.TurnBack(point - Owner.Position);
        float depth = Orthographic ? 1 : local.Z == 0 ? 1e-6f : local.Z;
        var share = (new Vector2(local.X, local.Y) / (HalfExtent * depth) + Vector2.One) / 2;
        var area = PixelArea;
        return new Vector3(area.X + share.X * area.Width, area.Y + share.Y * area.Height, local.Z);
    }

    /// <summary>The line of sight through a pixel.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var area = PixelArea;
        var share = (pixel - area.Position) / area.Size;
        var aside = Owner.Rotation.Turn(new Vector3((share * 2 - Vector2.One) * HalfExtent, 0));
        return Orthographic
            ? new Ray(Owner.Position + aside, Owner.Forward)
            : new Ray(Owner.Position, Vector3.Normalize(Owner.Forward + aside));
    }

    protected override void OnEnabled() => Engine.Graphics.Cameras.Add(this);

    protected override void OnDisabled() => Engine.Graphics.Cameras.Remove(this);
}

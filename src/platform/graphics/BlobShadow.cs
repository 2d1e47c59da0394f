namespace Crownmarch.Platform.Graphics;

/// <summary>A soft dark patch under its object, which should have its origin on the ground.</summary>
public sealed class BlobShadow : Drawable
{
    /// <summary>A patch is dropped once it is this many radii away, a few pixels across.</summary>
    const float VisibleRadii = 120;

    static readonly Material Shade = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Texture = Sprites.SoftDot,
        DepthBias = 0.3f,
    };

    /// <summary>In metres, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.6f;

    /// <summary>Length over width, along the way the object faces: about 2 for a horse.</summary>
    public float Stretch { get; set; } = 1;

    public float Darkness { get; set; } = 0.5f;

    /// <summary>
    /// The part of the body that it lies under, if not the object itself: a body that falls at speed slides on after its object
    /// has stopped, and its shadow must go with it.
    /// </summary>
    public SceneObject? Under { get; set; }

    /// <summary>Where it lies: under its part, at the height of its object's feet.</summary>
    public Vector3 Centre => Under is { } part && part.Exists()
        ? part.Position with { Y = Owner.Position.Y }
        : Owner.Position;

    internal override void Submit(CameraPass pass)
    {
        var ball = new Ball(Centre, Radius * Stretch);
        float distance = Vector3.Distance(pass.Eye, ball.Centre);
        if (distance > pass.DrawDistance || pass.DetailDistance(distance) > Radius * VisibleRadii) return;
        if (pass.Sight(ball, castsShadow: false) == Seen.Not) return;

        var ahead = Owner.Forward.Flat().Unit();
        var across = new Vector3(ahead.Z, 0, -ahead.X);
        var patch = Sprites.Place(ball.Centre, across * Radius, ahead * ball.Radius, new Colour(0.03f, 0.04f, 0.07f, Darkness));
        pass.Add(Sprites.Square, Shade, patch, ball, Seen.ByCamera, distance);
    }
}

namespace Crownmarch.Platform.Graphics;

/// <summary>The space that a view covers, as six planes facing inwards.</summary>
public readonly struct Frustum
{
    readonly Plane left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        (left, right) = (Side(m.W + m.X), Side(m.W - m.X));
        (bottom, top) = (Side(m.W + m.Y), Side(m.W - m.Y));
        (near, far) = (Side(m.W + m.Z), Side(m.W - m.Z));
    }

    public bool Touches(Ball ball) =>
        Reaches(left, ball) && Reaches(right, ball) && Reaches(bottom, ball) &&
        Reaches(top, ball) && Reaches(near, ball) && Reaches(far, ball);

    /// <summary>Whether the ball lies wholly inside, so that whatever it holds touches the view too.</summary>
    public bool Holds(Ball ball) =>
        Inside(left, ball) && Inside(right, ball) && Inside(bottom, ball) &&
        Inside(top, ball) && Inside(near, ball) && Inside(far, ball);

    static Plane Side(Vector4 equation) => Plane.Normalize(new Plane(equation));

    static bool Reaches(Plane plane, Ball ball) => Plane.DotCoordinate(plane, ball.Centre) >= -ball.Radius;

    static bool Inside(Plane plane, Ball ball) => Plane.DotCoordinate(plane, ball.Centre) >= ball.Radius;
}

using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;

namespace Crownmarch.Tests.Content.Art;

/// <summary>What a view draws of a house-like place whose walls stand square, with and without the courses on its roof.</summary>
public class SquaredPlaceTests
{
    const float TrimDistance = 40;

    /// <summary>16 triangles on a slope that rises towards -z, looking up and towards +z, over a box 4 m wide and 3 m high.</summary>
    static Model Courses() => Shape.Sheet(4, 2, (u, v) => new Vector3((u - 0.5f) * 4, 3 + 2 * v, 1 - 2 * v)).Flip();

    static int Drawn(bool withCourses, Vector3 eye)
    {
        var piece = new Piece(Shape.Block(4, 3, 2)).AddTrim(Shape.Box(1, 0.2f, 0.3f).Move(0, 1, 1.15f));
        if (withCourses) piece.AddTrim(Courses());
        var engine = new Engine();
        piece.Finish("house", TrimDistance, squared: true).AddTo(engine.Scene);
        var target = new Vector3(0, 3, 0);
        engine.Scene.Add("Camera", eye).Add(new Camera()).Owner.Rotation = Rotations.Along(target - eye);
        return engine.Graphics.PlanFrame()[0].Visible.Triangles;
    }

    [Theory]
    [InlineData(0, 12, 10, 16, "above the slope")]
    [InlineData(0, 1.5f, -8, 0, "from behind, below the slope")]
    [InlineData(3, 1.5f, 20, 16, "from the street in front, whose eye is above the slope's plane")]
    [InlineData(0, 30, 60, 0, "beyond the trim's distance")]
    [InlineData(0, 43.2f, 0.5f, 0, "from above, within the trim's distance of the slope but not of the middle of the house")]
    public void The_courses_on_a_roof_are_drawn_only_where_the_view_sees_the_slope_from_above(
        float x, float y, float z, int courses, string view)
    {
        var eye = new Vector3(x, y, z);
        Assert.True(Drawn(withCourses: true, eye) - Drawn(withCourses: false, eye) == courses, view);
        Assert.True(Drawn(withCourses: false, eye) > 0, view);
    }
}

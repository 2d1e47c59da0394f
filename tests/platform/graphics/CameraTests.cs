/*
 * Checks how cameras turn world points into screen points and back, and which cameras a frame
 * draws in what order. The tests use the engine's screen of 1280 by 720, whose centre is (640,
 * 360). ToScreen gives pixels from the bottom left, with the distance ahead as Z.
 */
namespace Crownmarch.Tests.Platform.Graphics;

public class CameraTests
{
    readonly Engine engine = new();

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(expected.DistanceTo(actual) < 0.1f, $"{actual} is not {expected}");

    [Theory]
    [InlineData(10, 0, 0, 640, 360, 10)]
    [InlineData(10, 10, 0, 640, 720, 10)]
    [InlineData(10, 0, -10, 1000, 360, 10)]
    [InlineData(-10, 0, 0, 640, 360, -10)]
    public void Screen_points_count_from_the_bottom_left_and_tell_what_is_behind(float x, float y, float z, float across, float up, float ahead)
    {
        // With a field of view of 90, half the view's height at distance 10 is also 10, so y = 10
        // lands on the top edge at 720 and z = -10 lies 360 pixels right of centre.
        var facingEast = engine.Scene.Add("Camera", euler: new Vector3(0, 90, 0)).Add(new Camera { FieldOfView = 90 });

        Near(new Vector3(across, up, ahead), facingEast.ToScreen(new Vector3(x, y, z)));
    }

    [Theory]
    [InlineData(0.3f, 2)]
    [InlineData(0.015f, 0.5f)]
    public void A_thing_as_far_as_its_detail_distance_is_half_as_many_pixels_high_on_the_usual_screen_as_on_a_tall_one(float metres, float pixels)
    {
        var facingEast = engine.Scene.Add("Camera", euler: new Vector3(0, 90, 0)).Add(new Camera());
        float distance = DetailLevel.Past(metres, pixels);

        // The height on screen is the gap between the top and bottom points, and it shrinks with
        // the window's height against TallWindow.
        float high = facingEast.ToScreen(new Vector3(distance, metres / 2, 0)).Y - facingEast.ToScreen(new Vector3(distance, -metres / 2, 0)).Y;
        Assert.Equal(pixels * engine.Screen.Height / DetailLevel.TallWindow, high, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_a_screen_point_and_the_drawn_picture_agree_in_any_viewport(bool orthographic)
    {
        // The viewport covers 640 to 1280 across and 180 to 540 up, so the point below is 640 +
        // 480 and 180 + 90.
        var camera = engine.Scene.Add("Camera", new Vector3(3, 20, -8), new Vector3(50, 200, 10))
            .Add(new Camera { Orthographic = orthographic, Viewport = new Rect(0.5f, 0.25f, 0.5f, 0.5f) });

        // Three quarters across the viewport, and a quarter up.
        var point = camera.RayThrough(new Vector2(1120, 270)).At(25);

        Near(new Vector3(1120, 270, 0), camera.ToScreen(point) with { Z = 0 });
        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Clip space spans the viewport and not the screen: 0.75 * 2 - 1 = 0.5 across and 0.25 * 2
        // - 1 = -0.5 up.
        Assert.Equal(0.5, clip.X / clip.W, 0.001);
        Assert.Equal(-0.5, clip.Y / clip.W, 0.001);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void Textures_are_drawn_first_then_the_screen_by_order_without_what_is_painted_over()
    {
        Camera Add(string name, Camera camera) => engine.Scene.Add(name).Add(camera);
        string Drawn() => string.Join(" ", engine.Graphics.PlanFrame().ToArray().Select(pass => pass.Camera.Owner.Name));
        Add("inset", new Camera { Order = 5, Viewport = new Rect(0, 0, 0.2f, 0.2f) });
        var main = Add("main", new Camera());
        // Has the highest order but draws into a texture, so it still goes before the cameras that
        // paint the screen.
        Add("portrait", new Camera { Order = 9, Target = new CameraTarget(64, 64) });
        var overview = Add("overview", new Camera { Order = 1, Enabled = false });

        Assert.Equal("portrait main inset", Drawn());
        overview.Enabled = true;
        // The overview fills the screen after main has drawn, so main's pass is dropped; main
        // remains the main camera all the same.
        Assert.Equal("portrait overview inset", Drawn());
        Assert.Same(main, engine.Graphics.MainCamera);
    }
}

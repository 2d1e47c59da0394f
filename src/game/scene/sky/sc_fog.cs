using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Sky;

/// <summary>The fog's tint through the day, and its depth, which follows the draw distance.</summary>
public sealed class sc_fog : Behaviour
{
    /// <summary>Things leave the picture at the draw distance, so the nearer that is, the more haze they leave it in.</summary>
    const float DepthPerMetreDrawn = 12;

    const int LeastDrawDistance = 50;

    public required Colour morning_color, day_color, evening_color, night_color;

    /// <summary>The tint, and the one that it is blending to.</summary>
    public Colour color = Colour.White, temp_color;

    public bool color_blend;
    public float blend_speed = 0.1f;

    /// <summary>Where nothing but fog is left on a clear day.</summary>
    public float Depth => DepthPerMetreDrawn * drawDistance;

    int drawDistance;

    public void BlendColor(int period, float speed) => (color_blend, blend_speed, temp_color) = (true, speed, ColourOf(period) ?? temp_color);

    public void SetColor(int period) => (color, color_blend) = (ColourOf(period) ?? color, false);

    protected override void OnCreate() => drawDistance = Math.Max(Preferences.Int(SaveKeys.CameraDistance), LeastDrawDistance);

    protected override void OnFrame()
    {
        if (!color_blend) return;
        color = color.Toward(temp_color, blend_speed * FrameTime);
        color_blend = color != temp_color;
    }

    Colour? ColourOf(int period) => (sc_weather._Time)period switch
    {
        sc_weather._Time.morning => morning_color,
        sc_weather._Time.day => day_color,
        sc_weather._Time.evening => evening_color,
        sc_weather._Time.night => night_color,
        _ => null,
    };
}

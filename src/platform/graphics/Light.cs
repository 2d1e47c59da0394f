namespace Crownmarch.Platform.Graphics;

/// <summary>
/// A sun shining the way its object faces, or a lamp at its position. A camera uses the first two suns
/// and the nearest few lamps on the layers it sees. Only the first sun casts shadows.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Colour Colour { get; set; } = new(1, 0.94f, 0.82f);

    /// <summary>1 is full daylight.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>How far a lamp reaches, in metres.</summary>
    public float Range { get; set; } = 10;

    public bool CastsShadows { get; set; }

    /// <summary>How far from the camera a sun's shadows are drawn. The further, the coarser they are.</summary>
    public float ShadowDistance { get; set; } = 60;

    protected override void OnEnabled() => Engine.Graphics.Lights.Add(this);

    protected override void OnDisabled() => Engine.Graphics.Lights.Remove(this);
}

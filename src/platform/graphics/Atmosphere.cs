namespace Crownmarch.Platform.Graphics;

/// <summary>A scene's air: ambient light, fog, sky and wind. The one enabled last is in force.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>A fair day without fog, for scenes that have no atmosphere of their own.</summary>
    internal static readonly Atmosphere Fair = new() { FogEnd = float.PositiveInfinity };

    /// <summary>Ambient light on surfaces that face up.</summary>
    public Colour SkyLight { get; set; } = new(0.60f, 0.66f, 0.78f);

    /// <summary>Ambient light on surfaces that face down.</summary>
    public Colour GroundLight { get; set; } = new(0.47f, 0.44f, 0.39f);

    /// <summary>Distant things fade into it, and so does the sky towards the horizon.</summary>
    public Colour FogColour { get; set; } = new(0.76f, 0.83f, 0.89f);

    public float FogStart { get; set; } = 20;

    /// <summary>Where nothing but fog is left; infinity for clear air. Orthographic cameras see no fog.</summary>
    public float FogEnd { get; set; } = 700;

    /// <summary>A material with the properties of <see cref="SkyBox"/>; without one the sky is a plain gradient.</summary>
    public Material? Sky { get; set; }

    /// <summary>Scales the swaying of foliage and cloth.</summary>
    public float Wind { get; set; } = 1;

    /// <summary>How much of the sun the drifting shadows of clouds take away, from 0 to 1.</summary>
    public float CloudShade { get; set; }

    protected override void OnEnabled() => Engine.Graphics.Atmospheres.Add(this);

    protected override void OnDisabled() => Engine.Graphics.Atmospheres.Remove(this);
}

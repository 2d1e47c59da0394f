using System.Runtime.CompilerServices;

namespace Crownmarch.Desktop.Rendering;

/// <summary>What all the shaders of a pass share, laid out like the block in pass.glsl.</summary>
readonly struct PassUniforms
{
    /// <summary>Waves and wind start over after so long, before single precision makes them coarse.</summary>
    const double Cycle = 6000;

    /// <summary>An orthographic view is shaded as if seen from this far back, where all lines of sight run alike.</summary>
    const float FarBack = 50_000;

    readonly Matrix4x4 viewProjection, sunProjection;
    readonly Vector4 eyeAndTime, keyTowardsAndCloud, keyAndWind, fillTowardsAndTexel, fillAndLampCount;
    readonly Vector4 skyLightAndFogStart, groundLightAndFogRate, fogColour;
    readonly PerLamp lampPlaces, lampRadiances;

    public PassUniforms(CameraPass pass, double time)
    {
        var (light, air) = (pass.Lighting, pass.Lighting.Air);
        float fogRate = pass.Camera.Orthographic ? 0 : 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f);
        viewProjection = pass.ViewProjection;
        sunProjection = pass.SunProjection ?? default;
        eyeAndTime = new(pass.Eye - pass.Camera.Owner.Forward * (pass.Camera.Orthographic ? FarBack : 0), (float)(time % Cycle));
        keyTowardsAndCloud = new(light.Key.Towards, air.CloudShade);
        keyAndWind = new(light.Key.Radiance, air.Wind);
        fillTowardsAndTexel = new(light.Fill.Towards, pass.ShadowTexel);
        fillAndLampCount = new(light.Fill.Radiance, light.Lamps.Length);
        skyLightAndFogStart = new(Lighting.Linear(air.SkyLight), air.FogStart);
        groundLightAndFogRate = new(Lighting.Linear(air.GroundLight), fogRate);
        fogColour = air.FogColour.ToVector();
        for (int i = 0; i < light.Lamps.Length; i++)
        {
            var (reach, radiance) = light.Lamps[i];
            lampPlaces[i] = new(reach.Centre, 1 / (reach.Radius * reach.Radius));
            lampRadiances[i] = new(radiance, 0);
        }
    }

    [InlineArray(Lighting.MaxLamps)]
    struct PerLamp
    {
        Vector4 first;
    }
}

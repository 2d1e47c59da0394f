using System.Runtime.CompilerServices;
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Sky;

/// <summary>A sky with clouds and a sun or moon, painted on the six faces of a box when they are first shown.</summary>
public sealed class SkyPainting
{
    const int FaceSize = 512;
    const float SunRadius = 0.034f;

    public SkyPainting() => Faces = [.. SkyBox.Faces.Select(face =>
    {
        int size = face.Middle.Y < 0 ? 4 : FaceSize;
        return new Texture(size, size, () => Paint(face, size));
    })];

    /// <summary>Front, back, left, right, up and down.</summary>
    public IReadOnlyList<Texture> Faces { get; }

    public required Colour Zenith { get; init; }

    /// <summary>Also the colour for fog under this sky.</summary>
    public required Colour Horizon { get; init; }

    /// <summary>The air around the sun.</summary>
    public required Colour Glow { get; init; }
    public required Colour CloudLight { get; init; }
    public required Colour CloudShadow { get; init; }

    /// <summary>The share of the sky under cloud.</summary>
    public required float Cover { get; init; }

    /// <summary>In degrees over the horizon.</summary>
    public required float SunHeight { get; init; }
    public bool Starry { get; init; }

    /// <summary>A sky material with this sky in both of its sets.</summary>
    public Material NewMaterial()
    {
        var material = new Material();
        foreach (var (face, texture) in SkyBox.Faces.Zip(Faces))
        {
            material.Set(face.FirstTexture, texture);
            material.Set(face.SecondTexture, texture);
        }
        return material;
    }

    byte[] Paint(SkyFace face, int size)
    {
        var pixels = new byte[size * size * 4];
        var sun = -Rotations.FromEuler(SunHeight, Daylight.SunYaw, 0).Turn(Vector3.UnitZ);
        Parallel.For(0, size, y =>
        {
            for (int x = 0; x < size; x++)
            {
                var direction = face.Direction((x + 0.5f) / size, (y + 0.5f) / size);
                var colour = direction.Y <= 0 ? Horizon : Clouded(Clear(direction, sun, Noise.Hash(x, y)), direction, sun);
                BitConverter.TryWriteBytes(pixels.AsSpan((y * size + x) * 4), colour.Packed);
            }
        });
        return pixels;
    }

    // These two run half a million times while the program starts, before the runtime would think of optimising them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Colour Clear(Vector3 direction, Vector3 sun, float chance)
    {
        float fromSun = Vector3.Distance(direction, sun), low = 1 - direction.Y;
        var air = Zenith.Mix(Horizon, low * low * low).Mix(Glow, MathF.Exp(-fromSun * 4) * Maths.Ease(0, 0.08f, direction.Y));
        if (Starry) air = air.Mix(Colour.White, Maths.Progress(0.9975f, 1, chance) * Maths.Ease(0.05f, 0.4f, direction.Y));
        return air.Mix(Palette.Snow.Mix(Colour.White, 0.7f), Maths.Ease(SunRadius * 1.15f, SunRadius, fromSun) * Maths.Ease(0.9f, 0.6f, Cover));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Colour Clouded(Colour air, Vector3 direction, Vector3 sun)
    {
        // The clouds lie on a shallow dome, so they crowd and flatten toward the horizon.
        var at = new Vector2(direction.X, direction.Z) * (1.9f / (direction.Y + 0.24f));
        float depth = Noise.Layered(at.X, at.Y, 3, 5) + (Cover - 0.5f) * 1.3f;
        if (depth <= 0) return air;

        // A cloud is in shadow where more cloud lies above it and toward the sun.
        var lightward = at * 0.955f + new Vector2(sun.X, sun.Z) * 0.1f;
        float cover = Noise.Layered(lightward.X, lightward.Y, 3, 3) + (Cover - 0.5f) * 0.6f;
        var cloud = CloudLight.Mix(CloudShadow, Maths.Ease(-0.02f, 0.55f, cover)).Mix(Horizon, Maths.Ease(0.3f, 0, direction.Y) * 0.6f);
        return air.Mix(cloud, Maths.Ease(0, 0.09f, depth) * Maths.Ease(0.01f, 0.12f, direction.Y));
    }
}

/*
 * Picks the lights, air and shadow-casting light for one camera and holds them until the next
 * Gather. Gather resets everything first, then either rigs two fixed lights that turn with the
 * camera's owner or chooses among the world's lights. Lamps and their distances sit in two lists
 * matched by index, so every change must touch both. LampsReach answers from the latest Gather,
 * and a span taken from Lamps should not be kept across one.
 */
using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Graphics;

/// <summary>The lights and the air that one camera sees in one frame.</summary>
public sealed class Lighting
{
    public const int MaxLamps = 8;

    static readonly Vector3 StudioKey = new(1, 0.9f, 0.74f), StudioFill = new(0.22f, 0.27f, 0.38f);

    readonly List<Lamp> lamps = [];
    readonly List<float> lampDistances = [];

    public Atmosphere Air { get; private set; } = Atmosphere.Fair;

    public Sun Key { get; private set; }

    public Sun Fill { get; private set; }

    /// <summary>Nearest first.</summary>
    public ReadOnlySpan<Lamp> Lamps => CollectionsMarshal.AsSpan(lamps);

    /// <summary>The key light, if it casts shadows.</summary>
    internal Light? ShadowCaster { get; private set; }

    /// <summary>Colours are authored for the screen; light adds up in their squares, near enough.</summary>
    public static Vector3 Linear(Colour colour) => new(colour.R * colour.R, colour.G * colour.G, colour.B * colour.B);

    internal void Gather(GraphicsWorld world, Camera camera, in Frustum view)
    {
        lamps.Clear();
        lampDistances.Clear();
        ShadowCaster = null;
        // Zero radiance makes a light that is not found add nothing, while its direction stays a
        // valid unit vector.
        Key = Fill = new Sun(Vector3.UnitY, Vector3.Zero);
        Air = camera.StudioLight ? Atmosphere.Fair : world.Atmosphere ?? Atmosphere.Fair;
        if (camera.StudioLight) RigStudio(camera.Owner.Rotation);
        else GatherLights(world, camera, view);
    }

    internal bool LampsReach(Ball ball)
    {
        foreach (var lamp in Lamps)
            if (lamp.Reach.Touches(ball)) return true;
        return false;
    }

    void RigStudio(Quaternion view)
    {
        Key = new Sun(Vector3.Transform(Vector3.Normalize(new(-0.5f, 0.6f, -0.7f)), view), StudioKey);
        Fill = new Sun(Vector3.Transform(Vector3.Normalize(new(0.9f, 0.1f, 0.2f)), view), StudioFill);
    }

    void GatherLights(GraphicsWorld world, Camera camera, in Frustum view)
    {
        // Counts only directional lights on the camera's layers: the first becomes Key, the second
        // Fill, and later ones are ignored. One of zero intensity still takes its place.
        int suns = 0;
        foreach (var light in world.Lights)
        {
            if ((camera.LayerMask >> light.Owner.Layer & 1) == 0) continue;

            var radiance = Linear(light.Colour) * light.Intensity;
            if (light.Kind == LightKind.Point)
            {
                var lamp = new Lamp(new Ball(light.Owner.Position, light.Range), radiance);
                if (light.Intensity > 0 && view.Touches(lamp.Reach)) Consider(lamp, camera.Owner.Position, world.Quality.Lamps);
            }
            else if (++suns == 1)
            {
                Key = new Sun(-light.Owner.Forward, radiance);
                if (light.CastsShadows && light.Intensity > 0) ShadowCaster = light;
            }
            else if (suns == 2) Fill = new Sun(-light.Owner.Forward, radiance);
        }
    }

    void Consider(Lamp lamp, Vector3 eye, int limit)
    {
        // Measured to the edge of the lamp's reach, not its centre: 10 away with radius 4 gives 6,
        // with radius 12 gives -2, which sorts earlier.
        float distance = Vector3.Distance(eye, lamp.Reach.Centre) - lamp.Reach.Radius;
        int place = 0;
        while (place < lamps.Count && lampDistances[place] <= distance) place++;
        lamps.Insert(place, lamp);
        lampDistances.Insert(place, distance);
        if (lamps.Count <= limit) return;

        // Each call adds one lamp, so dropping the one past the limit, the farthest, is enough.
        lamps.RemoveAt(limit);
        lampDistances.RemoveAt(limit);
    }
}

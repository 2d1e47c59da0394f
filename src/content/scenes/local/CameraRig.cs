using Crownmarch.Game.Scene.Controls;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>The third-person camera of the local scenes, and its presets.</summary>
public static class CameraRig
{
    const int Shoulder = 2, Wide = 3, Close = 4;
    const float StartingPitch = 10;

    /// <summary>The presets that the view key steps through.</summary>
    public static int[] OutdoorViews => [Shoulder, Wide, Close];

    /// <inheritdoc cref="OutdoorViews"/>
    public static int[] IndoorViews => [Close, Shoulder];

    public static sc_camera2 AddTo(Stage scene, int view)
    {
        var rig = scene.Add(ObjectNames.Camera);
        rig.AddChild("ray_point");
        var lens = rig.AddChild("camera_child").AddChild("distance").AddChild("Main Camera");
        lens.Add(new Camera { LayerMask = ~Layers.Mask(Layers.Preview) });
        rig.Engine.Audio.Listener = lens;

        return rig.Add(new sc_camera2
        {
            mobile = rig.Engine.Settings.Touch,
            raycast = true,
            mask = Layers.Mask(Layers.World, Layers.Foliage),
            riding_distance = 1.35f,
            index = view,
            rotate_y = StartingPitch,

            // A turning speed of 1 is 0.15 degrees to a pixel of mouse travel at the usual sensitivity.
            // The shoulder view looks over the heads of those who follow the player, and the fallen's view over battlements.
            camera_type_man =
            [
                new() { zoom = 56, distance = -5.5f, height = 2.4f, flang = 0, rotate_speed = 1 },
                new() { zoom = 30, distance = -2.6f, height = 1.85f, flang = 0.55f, rotate_speed = 0.45f },
                new() { zoom = 56, distance = -4.3f, height = 2.05f, flang = 0.7f, rotate_speed = 1 },
                new() { zoom = 56, distance = -7f, height = 2.5f, flang = 0, rotate_speed = 1 },
                new() { zoom = 60, distance = -2.4f, height = 1.65f, flang = 0.55f, rotate_speed = 1 },
            ],
        });
    }
}

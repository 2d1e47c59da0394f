/*
 * Dresses an open battlefield in two steps. At the start it settles which landscape to use, the
 * carrier's if there is one, and lifts and turns the camera; after the delay it spawns the ground
 * and trees and shows the far hills.
 */
namespace Crownmarch.Game.Scene.Battle;

/// <summary>Puts down the battlefield of the landscape that the armies met on.</summary>
public sealed class sc_landscape : Dressing
{
    public const float Delay = 1;

    public required ClassLandscape[] landscape;

    /// <summary>The far hills.</summary>
    public required MeshView fon;

    public int landscape_index;
    public SceneObject? camera_transform;

    public void CreateLandscape()
    {
        var row = landscape[landscape_index];
        // Ground and hills share this one copy, so a change to it shows on both.
        var material = LoadMaterial(row.material_name);
        Scene.Spawn(LoadTemplate(row.landscape_name)).Require<MeshView>().Material = material;
        Scene.Spawn(LoadTemplate(row.trees_name), Vector3.Zero, Quaternion.Identity);
        (fon.Material, fon.Enabled) = (material, true);
    }

    protected override void OnStart()
    {
        // Has to be settled first: the camera's height and the delayed CreateLandscape both go by
        // it.
        landscape_index = script_fi?.landscape ?? landscape_index;
        camera_transform?.Position += Vector3.UnitY * landscape[landscape_index].camera_height;
        camera_transform?.Yaw += Random.Below(360);
        After(Delay, CreateLandscape);
    }
}

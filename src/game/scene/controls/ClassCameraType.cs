namespace Crownmarch.Game.Scene.Controls;

/// <summary>One preset of the camera rig.</summary>
public sealed class ClassCameraType
{
    // The values of `look`: the player turns the view, or it turns with its target.
    public const int Orbit = 0, Follow = 1;

    /// <summary>The field of view.</summary>
    public float zoom = 60;

    /// <summary>Negative behind the pivot.</summary>
    public float distance;

    public float height = 1;

    /// <summary>How far to the right of the target the pivot is.</summary>
    public float flang = 1;

    public int look;
    public Vector3 look_angle;
    public float rotate_speed = 50;
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Controls;

/// <summary>The third-person camera: a pivot that follows someone, a pitch node, a distance node and the camera itself.</summary>
public sealed class sc_camera2 : Behaviour
{
    // The presets that the rules ask for by number.
    public const int DeathView = 0, ZoomView = 1;

    const int UsualDrawDistance = 50;
    const float TurnPerSensitivity = 0.03f;
    const float Clearance = 0.3f, PastLoose = 0.01f;
    const float SqueezeDistance = 1.6f, SqueezedHeight = 2.35f;
    const float FlyingSpeed = 10;
    const float WheelStep = 0.5f;

    /// <summary>Each pull brings the camera this share of the way in to the target's head, at most so many times a frame.</summary>
    const float PullShare = 0.25f;
    const int MostPulls = 8;

    public SceneObject? target;

    /// <summary>Touches turn the view, not the mouse.</summary>
    public bool mobile;

    /// <summary>On horseback: the rig turns with its target, and the player only looks aside.</summary>
    public bool look_target;

    /// <summary>He can look only as far round as a mounted archer can shoot.</summary>
    public bool cam_clamp;

    /// <summary>The camera comes in front of whatever of <see cref="mask"/> would hide its target.</summary>
    public bool raycast;

    /// <summary>How many times further back it stands from a rider, so that his horse is in the picture.</summary>
    public float riding_distance = 1;

    public int mask;
    public required ClassCameraType[] camera_type_man;
    public ClassCameraType camera_type = null!;
    public int index;

    public SceneObject camera_children = null!, camera_transform = null!, camera_main_transform = null!, ray_point = null!;
    public Camera main_camera = null!;

    /// <summary>The draw distance; unless it is above 0, the option decides.</summary>
    public float distance;

    public float rotation_speed = 50;

    /// <summary>The pitch.</summary>
    public float rotate_y;

    /// <summary>How far the view is turned from the rig's heading.</summary>
    public float lt_angle;

    /// <summary>The last frame's drag, in pixels.</summary>
    public Vector2 rotation;

    public Vector2 view;

    /// <summary>Eases into the preset of that number, or without <paramref name="get"/> into the next.</summary>
    public void NextCamera(bool get, int number)
    {
        index = get ? number : index + 1;
        if (index >= camera_type_man.Length) index = 0;
        camera_type = camera_type_man[index];
    }

    public Vector2 GetRotation() => Vector2.Clamp(rotation * new Vector2(400, 100) / Screen.Size, new Vector2(-2), new Vector2(2));

    protected override void OnCreate()
    {
        camera_children = Owner.Child("camera_child")!;
        ray_point = Owner.Child("ray_point")!;
        camera_transform = camera_children.Children[0];
        camera_main_transform = camera_transform.Children[0];
        main_camera = camera_main_transform.Require<Camera>();
        NextCamera(true, index);
    }

    protected override void OnStart()
    {
        Preferences.Set(SaveKeys.Mobile, mobile ? 1 : 0);
        if (!Preferences.Has(SaveKeys.CameraDistance)) Preferences.Set(SaveKeys.CameraDistance, UsualDrawDistance);
        rotation_speed = Preferences.Int(SaveKeys.Sensitivity, (int)rotation_speed);
        main_camera.Far = distance > 0 ? distance : Preferences.Int(SaveKeys.CameraDistance);

        camera_children.LocalPosition = new Vector3(camera_type.flang, camera_type.height, 0);
        camera_transform.LocalPosition = Vector3.UnitZ * camera_type.distance;
        if (look_target) rotate_y = camera_type.look_angle.X;
    }

    protected override void OnFrame()
    {
        view = GetRotation();
        if (Input.IsHeld(Key.C)) camera_type.distance += Math.Sign(Input.Read(Axis.Wheel)) * WheelStep;

        var pivot = new Vector3(camera_type.flang, camera_type.height, 0);
        camera_children.LocalPosition = Maths.Blend(camera_children.LocalPosition, pivot, 10 * FrameTime);
        float back = camera_type.distance * (look_target ? riding_distance : 1);
        camera_transform.LocalPosition = Maths.Blend(camera_transform.LocalPosition, Vector3.UnitZ * back, 5 * FrameTime);
        ray_point.LocalPosition = Vector3.UnitY * camera_children.LocalPosition.Y;
        main_camera.FieldOfView = Maths.Blend(main_camera.FieldOfView, camera_type.zoom, 5 * FrameTime);
    }

    protected override void OnLateFrame()
    {
        if (target.Exists()) Owner.Position = Maths.Blend(Owner.Position, target.Position, 100 * FrameTime);
        else Fly();

        if (camera_type.look == ClassCameraType.Orbit) Orbit();
        else if (target.Exists()) Follow(target);

        // After the rig has moved and turned, or a quick turn would show a frame from inside a wall.
        KeepClear();
        rotation = Drag();
    }

    void Fly()
    {
        var way = Owner.Forward * Input.Read(Axis.Vertical) + Owner.Right * Input.Read(Axis.Horizontal);
        Owner.Position += way * FlyingSpeed * FrameTime;
    }

    void Follow(SceneObject followed)
    {
        Owner.Rotation = followed.Rotation;
        camera_children.LocalEuler = new Vector3(camera_type.look_angle.X, 0, 0);
    }

    void Orbit()
    {
        var turn = TurnInput() * rotation_speed * TurnPerSensitivity * camera_type.rotate_speed;
        float heading = Owner.Yaw;
        if (look_target)
        {
            lt_angle = cam_clamp ? Math.Clamp(lt_angle + turn.X, -180, 90) : Maths.SignedAngle(lt_angle + turn.X);
            if (target.Exists()) heading = Maths.BlendAngle(heading, target.Yaw, 10 * FrameTime);
        }
        else
        {
            heading += turn.X;
        }

        Owner.Rotation = Rotations.FromYaw(heading);
        rotate_y = Math.Clamp(rotate_y - turn.Y, -90, 90);
        camera_children.LocalEuler = new Vector3(rotate_y, lt_angle, 0);
    }

    /// <summary>A cursor that is free, for a menu or while Q is held, does not turn the view.</summary>
    Vector2 TurnInput() =>
        mobile ? view : Input.CursorCaptured ? new Vector2(Input.Read(Axis.MouseX), Input.Read(Axis.MouseY)) : Vector2.Zero;

    void KeepClear()
    {
        var lens = camera_main_transform;
        lens.LocalPosition = Maths.Blend(lens.LocalPosition, Vector3.Zero, 10 * FrameTime);
        if (!raycast) return;

        if ((ShortOfWalls(camera_transform.Position) ?? ShortOfWalls(lens.Position)) is { } clear) lens.Position = clear;

        // Beside a wall, the edge of the view would cut into it.
        for (int side = -1; side <= 1; side += 2)
            if (Physics.CastRay(lens.Position, lens.Right * side, Clearance, out var beside, mask))
                lens.Position = beside.Point - lens.Right * side * Clearance;

        // Skimming the ground, the foot of the view would cut into it.
        if (Physics.CastRay(lens.Position + Vector3.UnitY * Clearance, -Vector3.UnitY, 2 * Clearance, out var ground, mask))
            lens.Position = ground.Point + Vector3.UnitY * Clearance;

        // The lines above catch a wall behind or beside the camera, but not the corner of a house that a quick turn in a narrow
        // street swings in between: then a corner of the view lies inside the wall, and shows it from within.
        for (int pull = 0; pull < MostPulls && ViewCutsIntoWall(lens); pull++)
            lens.Position = Vector3.Lerp(lens.Position, ray_point.Position, PullShare);
    }

    /// <summary>Whether a corner of the nearest plane that the camera draws lies beyond a wall, seen from the target's head.</summary>
    bool ViewCutsIntoWall(SceneObject lens)
    {
        var half = main_camera.HalfExtent * main_camera.Near;
        var middle = lens.Position + lens.Forward * main_camera.Near;
        for (int corner = 0; corner < 4; corner++)
        {
            var point = middle + lens.Right * (corner % 2 == 0 ? -half.X : half.X) + lens.Up * (corner < 2 ? -half.Y : half.Y);
            if (FirstWall(ray_point.Position, point) is not null) return true;
        }
        return false;
    }

    /// <summary>Where the camera has to stop on its way from the target to a point; null when nothing is in the way.</summary>
    Vector3? ShortOfWalls(Vector3 wanted)
    {
        var (head, way) = (ray_point.Position, (wanted - ray_point.Position).Unit());
        if (FirstWall(head, wanted + way * Clearance) is not { } wall) return null;

        // With his back to a wall it rises over his head, or it would look out from inside it.
        float room = Math.Max(wall.Distance - Clearance, 0);
        float lift = Math.Max(SqueezedHeight - ray_point.LocalPosition.Y, 0);
        return head + way * room + Vector3.UnitY * lift * Maths.Ease(SqueezeDistance, 0, room);
    }

    /// <summary>
    /// The first thing on a line that the camera may not stand behind. A machine, a stone or anything else that rolls or
    /// tumbles is looked past: it comes up behind the player as often as not, and pulling in before it would put the camera
    /// in his head. Where it reaches up to the camera, the test of the ground lifts the camera over it. A gate's leaf swings
    /// on its hinge but stands like a wall, so it counts.
    /// </summary>
    RayHit? FirstWall(Vector3 from, Vector3 to)
    {
        var way = (to - from).Unit();
        float length = from.DistanceTo(to), passed = 0;
        while (passed < length && Physics.CastRay(from + way * passed, way, length - passed, out var hit, mask))
        {
            if (hit.Collider.Body is not { Hinge: null }) return hit with { Distance = passed + hit.Distance };

            // Cast on from just inside it; a collider that a cast starts inside is not met again.
            passed += hit.Distance + PastLoose;
        }
        return null;
    }

    /// <summary>The travel of the first finger that is neither by the stick on the left nor by the buttons on the right.</summary>
    Vector2 Drag()
    {
        foreach (var touch in Input.Touches)
            if (touch.Position.X > Screen.Width / 3.5f && touch.Position.X < Screen.Width - Screen.Width / 7) return touch.Delta;
        return Vector2.Zero;
    }
}

/*
 * Turns first and moves second, so that each frame's flight already follows the new heading.
 * Movement runs on real time, independent of the game's clock.
 */
namespace Crownmarch.Game.Frontend.Tools;

/// <summary>Flies by the movement keys, and turns while the right button is held.</summary>
public sealed class FreeCamera : Behaviour
{
    const float Speed = 18, Hurry = 4;
    const float DegreesPerAxis = 2, SteepestPitch = 89;
    const float MetresPerNotch = 3;

    public static Camera AddTo(Stage scene, Vector3 position, Vector3 lookAt)
    {
        var eye = scene.Add("Camera", position, Rotations.EulerAlong(lookAt - position));
        // Sounds are heard from this camera from now on.
        eye.Engine.Audio.Listener = eye;
        eye.Add<FreeCamera>();
        return eye.Add(new Camera { FieldOfView = 50 });
    }

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.MouseRight)) Look();

        float rise = (Input.IsHeld(Key.Space) ? 1 : 0) - (Input.IsHeld(Key.LeftControl) ? 1 : 0);
        var way = Owner.Forward * Input.Read(Axis.Vertical) + Owner.Right * Input.Read(Axis.Horizontal) + Vector3.UnitY * rise;
        Owner.Position += way * Speed * (Input.IsHeld(Key.LeftShift) ? Hurry : 1) * Clock.RealFrameTime;
        // Notches are a distance already, so frame time does not scale them.
        Owner.Position += Owner.Forward * Input.WheelNotches * MetresPerNotch;
    }

    void Look()
    {
        // The signed angle lets a pitch of 350 degrees count as -10; unsigned, the clamp would
        // throw it to 89.
        float pitch = Maths.SignedAngle(Owner.Euler.X) - Input.Read(Axis.MouseY) * DegreesPerAxis;
        Owner.Euler = new Vector3(Math.Clamp(pitch, -SteepestPitch, SteepestPitch), Owner.Yaw + Input.Read(Axis.MouseX) * DegreesPerAxis, 0);
    }
}

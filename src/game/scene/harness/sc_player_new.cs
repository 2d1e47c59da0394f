/*
 * Turns keyboard and mouse input into orders for the test fighter, and points his aim along the
 * main camera. SetPlayer must run first, since each frame uses the script_man that it finds. While
 * he lives, a frame moves him, then strikes, then holds the stance; the marker and the aim are
 * updated even after his death.
 */
using Crownmarch.Game.Scene.Controls;
using Crownmarch.Game.Scene.People;

namespace Crownmarch.Game.Scene.Harness;

/// <summary>Steers the test fighter by keyboard and mouse.</summary>
public sealed class sc_player_new : Behaviour
{
    const float StanceSeconds = 3;
    const float MarkerLift = 0.2f;
    const float AimRange = 5000, OpenAim = 500;

    public required SceneObject player;

    /// <summary>The camera rig, whose heading the fighter turns to.</summary>
    public required SceneObject camera_transform;

    public SceneObject? enemy;

    /// <summary>The marker under the enemy.</summary>
    public SceneObject? target_plane;

    public sc_man_test script_man = null!;

    /// <summary>The combat stance: he keeps facing the camera's heading.</summary>
    public bool fight;

    public float fight_timer;

    public void SetPlayer()
    {
        script_man = player.Require<sc_man_test>();
        camera_transform.Require<sc_camera2>().target = player;
    }

    /// <summary>
    /// Zeroing the timer makes each new blow or guard start the stance's three seconds again.
    /// </summary>
    public void Fight() => (fight, fight_timer) = (true, 0);

    public void FightFalse() => (fight, fight_timer) = (false, 0);

    protected override void OnStart() => SetPlayer();

    protected override void OnFrame()
    {
        Input.CaptureCursor();
        if (script_man.IsAlive)
        {
            // Moving ends the stance and striking begins it, so this order lets a blow struck on
            // the move still enter the stance.
            Move();
            Strike();
            HoldStance();
        }

        MarkEnemy();
        Aim();
    }

    void Move()
    {
        // Sign reduces each axis to -1, 0 or 1, so a reading of 0.3 counts as a full order.
        var order = new Vector3(Math.Sign(Input.Read(Axis.Horizontal)), 0, Math.Sign(Input.Read(Axis.Vertical)));
        if (order == Vector3.Zero) return;
        script_man.Run(order, camera_transform.Yaw, rotate: true);
        FightFalse();
    }

    void Strike()
    {
        bool attacks = Input.WasPressed(Key.MouseLeft), guards = Input.WasPressed(Key.MouseRight);
        if (attacks) script_man.Kick();
        if (guards) script_man.Shield(Warrior.ToggleGuard);
        if (attacks || guards) Fight();
    }

    void HoldStance()
    {
        if (!fight) return;
        script_man.RotateTo(camera_transform.Yaw);
        if (Timers.Laps(ref fight_timer, FrameTime, StanceSeconds)) fight = false;
    }

    void MarkEnemy()
    {
        target_plane?.Active = enemy.Exists();
        if (enemy.Exists()) target_plane?.Position = enemy.Position + Vector3.UnitY * MarkerLift;
    }

    void Aim()
    {
        if (Engine.Graphics.MainCamera?.Owner is not { } lens) return;
        var sight = new Ray(lens.Position, lens.Forward);
        // He aims at whatever the camera's ray meets within 5000, or at a point 500 along it when
        // it meets nothing.
        script_man.target_position = Physics.CastRay(sight, AimRange, out var hit) ? hit.Point : sight.At(OpenAim);
    }
}

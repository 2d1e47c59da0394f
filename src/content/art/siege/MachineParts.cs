namespace Crownmarch.Content.Art.Siege;

/// <summary>The names of the objects below a machine's root.</summary>
public static class MachineParts
{
    /// <summary>The frame of a machine; the stonework of a tower, to be given the castle's material.</summary>
    public const string Body = "body";

    /// <summary>Where a shot leaves, clear of the machine's own collider.</summary>
    public const string ShootPoint = "shoot_point";

    public const string TargetPoint = "target_point";

    /// <summary>The stone or bolt that lies ready.</summary>
    public const string Bullet = "bullet";

    public const string SeePoint = "see_point";

    /// <summary>On arrow towers only; to be given the castle's roof material.</summary>
    public const string Roof = "roof";

    /// <summary>Turns in yaw. The clips rest it, so it must be aimed after them, late in the frame.</summary>
    public const string Turret = "turret";

    /// <summary>On arrow towers only; tilts in pitch.</summary>
    public const string Turret2 = "turret2";
}

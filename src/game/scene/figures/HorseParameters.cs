namespace Crownmarch.Game.Scene.Figures;

/// <summary>The parameters of a mount's puppet.</summary>
public static class HorseParameters
{
    public const string Steering = "throttle_hor";
    public const string Throttle = "throttle_ver";

    /// <summary>Metres a second along the mount's heading, negative when it backs. It picks the gait and paces the hooves.</summary>
    public const string Speed = "speed";

    /// <summary>1: it sinks where it stands. 2: it falls at a run.</summary>
    public const string Death = "death";
}

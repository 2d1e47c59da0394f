namespace Crownmarch.Platform.Input;

public enum Axis
{
    /// <summary>-1 for A or Left, 1 for D or Right.</summary>
    Horizontal,

    /// <summary>-1 for S or Down, 1 for W or Up.</summary>
    Vertical,

    /// <summary>This frame's mouse travel to the right, 0.1 to a pixel.</summary>
    MouseX,

    /// <summary>This frame's mouse travel upward, 0.1 to a pixel.</summary>
    MouseY,

    /// <summary>This frame's wheel travel away from the user, 0.1 to a notch.</summary>
    Wheel,
}

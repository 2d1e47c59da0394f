namespace Crownmarch.Platform.Graphics;

/// <summary>Which tests a figure's ball passes whole, so that each of its parts passes them too and need not be tested.</summary>
[Flags]
enum Within
{
    Partly = 0,

    /// <summary>None of it lies beyond the draw distance.</summary>
    Range = 1,

    /// <summary>It lies inside the camera's view.</summary>
    View = 2,

    /// <summary>It lies inside what the sun's shadow map covers.</summary>
    SunView = 4,
}

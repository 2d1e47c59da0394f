namespace Crownmarch.Platform.Graphics;

/// <summary>How a material answers light and wind.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Equally bright from all sides, but darker by night: smoke, mist, rain.</summary>
    Vapour,

    /// <summary>Lets light through and sways, the more the higher above the mesh's origin.</summary>
    Foliage,

    /// <summary>Flutters, the more the further from the mesh's y axis, where the pole is.</summary>
    Cloth,

    /// <summary>Ripples, mirrors the sky and glitters. For level surfaces.</summary>
    Water,
}

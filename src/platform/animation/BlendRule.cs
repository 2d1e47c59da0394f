namespace Crownmarch.Platform.Animation;

/// <summary>Fills in one weight for each clip of a blend. The weights start at zero and need not add up to one.</summary>
public delegate void BlendRule(ParameterValues values, Span<float> weights);

namespace Crownmarch.Platform.Animation;

/// <summary>A controller's handle on one of its named parameters.</summary>
public readonly record struct AnimationParameter(int Index);

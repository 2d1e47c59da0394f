namespace Crownmarch.Game.Scene.Markers;

/// <summary>Marks the middle of a target area.</summary>
public sealed class sc_target_point() : PointMarker(1, Colour.Blue);

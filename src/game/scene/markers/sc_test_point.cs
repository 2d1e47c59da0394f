namespace Crownmarch.Game.Scene.Markers;

/// <summary>Marks a point that someone is sent to.</summary>
public sealed class sc_test_point() : PointMarker(1, Colour.White);

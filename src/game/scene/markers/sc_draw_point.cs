namespace Crownmarch.Game.Scene.Markers;

/// <summary>Marks a point where something is placed.</summary>
public sealed class sc_draw_point() : PointMarker(0.5f, Colour.White);

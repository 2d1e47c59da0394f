namespace Crownmarch.Game.Scene.Markers;

/// <summary>Marks the place of a town or castle on the map. An arriving army halts at its radius.</summary>
public sealed class sc_point_radius() : PointMarker(10, Colour.White);

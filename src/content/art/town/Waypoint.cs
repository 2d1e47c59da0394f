namespace Crownmarch.Content.Art.Town;

/// <summary>A point of the streets, with at least a metre of room all round.</summary>
/// <param name="Links">The indices of the waypoints that can be reached from it in a straight line.</param>
public sealed record Waypoint(Vector3 Position, int[] Links);

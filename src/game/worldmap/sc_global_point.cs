using Crownmarch.Game.Scene;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

/// <summary>A node of the map's waypoint graph.</summary>
public sealed class sc_global_point : PathNode
{
    protected override List<ClassPathPoint> Graph => field ??= Scene.Require<sc_global_game>(ObjectNames.GlobalGame).path;
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Streets;

/// <summary>A node of a town's waypoint graph.</summary>
public sealed class sc_path_point : PathNode
{
    /// <summary>The kind of walker that appears here; below 1, one is drawn.</summary>
    public int man;

    protected override List<ClassPathPoint> Graph => field ??= Scene.Require<sc_path>(ObjectNames.Paths).path;

    protected override bool IsFlagged => stop || tunnel;

    protected override void OnStart()
    {
        (path.man, path.target) = (man, sc_path.NoTarget);
        base.OnStart();
    }
}

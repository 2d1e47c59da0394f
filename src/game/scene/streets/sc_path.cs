using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Streets;

/// <summary>A town's waypoint graph, the areas where its walkers linger, and the kinds of walker that it has.</summary>
public sealed class sc_path : Behaviour
{
    /// <summary>The <see cref="ClassPathPoint.target"/> of a waypoint that leads to no area.</summary>
    public const int NoTarget = -1;

    public readonly List<ClassPathPoint> path = [];
    public readonly List<ClassTarget> target = [];

    /// <summary>The index of each kind, as many times as its share.</summary>
    public readonly List<int> procent = [];

    public ClassTownMan[] man = [];

    /// <summary>The kind of walker that a waypoint asks for, or else one drawn by the shares.</summary>
    public ClassTownMan KindAt(ClassPathPoint point) => man[point.man >= 1 ? point.man : Random.Pick(procent)];

    protected override void OnStart() => procent.AddRange(man.SelectMany((kind, index) => Enumerable.Repeat(index, kind.procent)));
}

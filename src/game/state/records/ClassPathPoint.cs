namespace Crownmarch.Game.State;

/// <summary>A waypoint of a path graph.</summary>
public sealed class ClassPathPoint
{
    public int index;
    public Vector3 _position;
    public Vector3 _rotation;
    public float radius;
    public bool tunnel;
    public bool normal;
    public bool stop;

    /// <summary>Town walkers may appear here.</summary>
    public bool create = true;

    /// <summary>The kind of walker that appears here.</summary>
    public int man;

    /// <summary>The indices of the points that it is linked to.</summary>
    public List<int> near_point = [];

    /// <summary>The index of the area that walkers turn aside to from here.</summary>
    public int target;

    /// <summary>Somewhere within its radius along x and z; at a <see cref="stop"/>, the point itself.</summary>
    public Vector3 Scattered(RandomSource random) => stop ? _position : _position + new Vector3(random.Spread(radius), 0, random.Spread(radius));
}

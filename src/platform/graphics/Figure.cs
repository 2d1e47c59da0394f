using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Graphics;

/// <summary>
/// The mesh views of one object at the top of the scene and everything below it: a soldier with his gear, a horse, a house. A
/// pass asks one ball around all of them whether it sees any, before it looks at each.
/// </summary>
sealed class Figure
{
    /// <summary>The ball is widened by this share and this many metres, so that rounding never leaves out a part at its rim.</summary>
    const float Leeway = 1e-4f, LeewayMetres = 1e-3f;

    /// <summary>Room to start with: most figures that come and go in a battle, arrows and shards, have one part, and a soldier's grow once.</summary>
    const int FirstParts = 2;

    Part[] parts = new Part[FirstParts];

    // Where each part stands, while the family has moved as many times as when they were found: the houses of a town stand
    // still for good, and need not be placed again in every frame. A figure on the move keeps none.
    Placement[] placed = new Placement[FirstParts];
    long placedAt = -1, plannedAt = -1;

    /// <summary>Set as the figure is taken into use: a figure left empty waits for the next, as arrows come and go all through a battle.</summary>
    public SceneObject Root { get; set; } = null!;

    /// <summary>Its place in the graphics world's list, so that it can leave without a search.</summary>
    public int Slot = -1;

    public Span<Part> Parts => parts.AsSpan(0, Count);

    public int Count { get; private set; }

    /// <summary>
    /// A ball that holds every part however the figure is posed: the reach of each part is summed along its bones. The plan asks
    /// for it first of each figure, and so it starts the reads of the parts' poses that follow.
    /// </summary>
    public Ball Ball
    {
        get
        {
            ReadAhead();
            var scale = Vector3.Abs(Root.LocalScale);
            float radius = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) * Root.Extent;
            return new Ball(Root.Position, radius * (1 + Leeway) + LeewayMetres);
        }
    }

    /// <summary>
    /// Where each part stands, when the family has moved that many times, as it had when the figure was planned last; otherwise
    /// nothing, and each part is to be placed afresh.
    /// </summary>
    public ReadOnlySpan<Placement> StillAt(long moves)
    {
        bool still = moves == plannedAt;
        plannedAt = moves;
        if (!still) return [];

        if (placedAt != moves)
        {
            for (int i = 0; i < Count; i++) placed[i] = Placement.Of(parts[i]);
            placedAt = moves;
            Gather();
        }
        return placed.AsSpan(0, Count);
    }

    /// <summary>A still figure with at least this many parts is parted into groups: a town's houses are one figure across all of it.</summary>
    const int GatheredFrom = 32;

    /// <summary>
    /// The side of the squares of ground whose parts make one group, in metres: about the parts of a house, so that a house
    /// hidden by those in front of it is left out whole.
    /// </summary>
    const float GroupSide = 4;

    Ball[] groups = [];
    int[] groupOf = [];

    /// <summary>
    /// While the figure stands still: balls, each around the parts placed in one square of ground, so that a pass can leave out
    /// at once a street that it cannot see. Empty for a figure with few parts, or one on the move.
    /// </summary>
    public ReadOnlySpan<Ball> Groups => placedAt == plannedAt ? groups : [];

    /// <summary>The group of each part, or -1 for a part with no mesh, which the groups do not hold.</summary>
    public ReadOnlySpan<int> GroupOf => groupOf;

    void Gather()
    {
        if (Count < GatheredFrom)
        {
            groups = [];
            return;
        }

        var numbers = new Dictionary<(int, int), int>();
        var members = new List<List<Ball>>();
        if (groupOf.Length < Count) groupOf = new int[parts.Length];
        for (int i = 0; i < Count; i++)
        {
            if (parts[i].Mesh is null)
            {
                groupOf[i] = -1;
                continue;
            }
            var centre = placed[i].Ball.Centre;
            var square = ((int)MathF.Floor(centre.X / GroupSide), (int)MathF.Floor(centre.Z / GroupSide));
            if (!numbers.TryGetValue(square, out int group))
            {
                numbers[square] = group = members.Count;
                members.Add([]);
            }
            groupOf[i] = group;
            members[group].Add(placed[i].Ball);
        }

        // Widened as the figure's own ball is, so that rounding in the tests never finds a group outside a view that one of its
        // parts touches, nor inside one that a part leaves.
        groups = new Ball[members.Count];
        for (int g = 0; g < groups.Length; g++)
        {
            var ball = Ball.Around(CollectionsMarshal.AsSpan(members[g]));
            groups[g] = ball with { Radius = ball.Radius * (1 + Leeway) + LeewayMetres };
        }

        // The parts of each group in a run, and where each run starts.
        groupStart = new int[groups.Length + 1];
        for (int i = 0; i < Count; i++)
            if (groupOf[i] >= 0) groupStart[groupOf[i] + 1]++;
        for (int g = 0; g < groups.Length; g++) groupStart[g + 1] += groupStart[g];
        inGroups = new int[groupStart[^1]];
        var next = groupStart[..^1];
        for (int i = 0; i < Count; i++)
            if (groupOf[i] >= 0) inGroups[next[groupOf[i]]++] = i;
        hiddenFrom = new Hidden[groups.Length];
    }

    int[] groupStart = [], inGroups = [];

    /// <summary>The eye cell from which all of a group is known to be out of sight, while nothing that was found has been forgotten.</summary>
    record struct Hidden(int Cell, int Forgettings, int Widenings, bool Known);

    Hidden[] hiddenFrom = [];

    /// <summary>
    /// Whether every part of a group is known to be out of sight from all of the pass's eye cell, so that looking at each would
    /// change nothing and show none of them.
    /// </summary>
    public bool HiddenFrom(int group, CameraPass pass)
    {
        var cells = pass.EyeCells;
        return hiddenFrom[group] == new Hidden(pass.EyeCellNumber, cells.Forgettings, cells.Widenings, true);
    }

    /// <summary>After a pass has looked at a group's parts: whether each of them has been found out of sight from all of its eye cell.</summary>
    public void LearnHidden(int group, CameraPass pass)
    {
        if (pass.EyeCellNumber < 0 || hiddenFrom[group].Known && hiddenFrom[group].Cell == pass.EyeCellNumber) return;
        for (int k = groupStart[group]; k < groupStart[group + 1]; k++)
        {
            ref readonly var part = ref parts[inGroups[k]];
            if (!part.View.KnownOutOfSight(pass, part.Mesh!, placed[inGroups[k]].World)) return;
        }
        var cells = pass.EyeCells;
        hiddenFrom[group] = new Hidden(pass.EyeCellNumber, cells.Forgettings, cells.Widenings, true);
    }

    /// <summary>What the reads ahead came to, kept so that they are made.</summary>
    int readAhead;

    /// <summary>
    /// Reads a little of each part's object and of its parent, so that the waits on memory for all of them overlap before the plan
    /// asks for the pose of each in turn: the objects of a crowd lie all over memory, and one at a time each read was a wait.
    /// </summary>
    void ReadAhead()
    {
        if (Root.FamilyMoves == plannedAt) return; // it stands still, and its parts are placed already

        int sum = 0;
        foreach (ref readonly var part in Parts) sum += part.Owner.Glance();
        foreach (ref readonly var part in Parts) sum += part.Owner.Parent?.Glance() ?? 0;
        readAhead = sum;
    }

    public void Add(MeshView view)
    {
        if (Count == parts.Length)
        {
            Array.Resize(ref parts, Count * 2);
            Array.Resize(ref placed, Count * 2);
        }
        parts[view.Slot = Count++] = new Part { View = view, Owner = view.Owner };
        Refresh(view);
    }

    public void Remove(MeshView view)
    {
        var last = parts[--Count];
        parts[last.View.Slot = view.Slot] = last;
        parts[Count] = default;
        view.Slot = -1;
        placedAt = -1;
    }

    /// <summary>Copies again what the plan reads of a view, which has changed.</summary>
    public void Refresh(MeshView view)
    {
        ref var part = ref parts[view.Slot];
        (part.Mesh, part.Material, part.Details, part.Tint) = (view.Mesh, view.Material, view.Details, view.Tint);
        (part.Layer, part.CastsShadow, part.AlwaysInRange) = (view.Owner.Layer, view.CastsShadow, view.AlwaysInRange);
        part.Plain = view.Facing == default && view.HiddenBehind is null && view.Materials.Length == 0;
        part.GoneFrom = GoneFrom(view.Details);
        placedAt = -1;
    }

    /// <summary>The detail distance from which a part with these stand-ins shows nothing at all, or infinity if it always shows something.</summary>
    static float GoneFrom(DetailLevel[] details)
    {
        if (details is [] or [.., { Mesh: not null }]) return float.PositiveInfinity;

        // At or beyond the farthest level, every level has been passed, and the last one leaves nothing.
        float from = float.NegativeInfinity;
        foreach (var level in details) from = MathF.Max(from, level.From);
        return from;
    }

    /// <summary>Where a part stands: its object's world matrix, and its mesh's ball placed by it.</summary>
    internal readonly record struct Placement(Matrix4x4 World, Ball Ball)
    {
        public static Placement Of(in Part part)
        {
            var world = part.Owner.WorldMatrix;
            return new Placement(world, part.Mesh is { } mesh ? mesh.Ball.Transformed(world) : default);
        }
    }

    /// <summary>
    /// What the plan of a frame reads of one part, kept with the others in one run: a crowd's parts are planned one after another,
    /// and looking each up through its view cost a wait on memory for each.
    /// </summary>
    internal struct Part
    {
        public MeshView View;
        public SceneObject Owner;
        public Mesh? Mesh;
        public Material Material;
        public DetailLevel[] Details;
        public Colour Tint;
        public int Layer;
        public bool CastsShadow, AlwaysInRange;

        /// <summary>It needs none of the view's own tests: it faces every way, hides behind nothing and has one material.</summary>
        public bool Plain;

        /// <summary>The detail distance from which its stand-ins leave nothing to show.</summary>
        public float GoneFrom;

        /// <summary>The batches that it went into last time, which the next frame looks at first.</summary>
        public BatchHint Shown, Shadow;
    }
}

using System.Runtime.InteropServices;

namespace Crownmarch.Content.Art.Kit;

/// <summary>
/// A faceted shape on the workbench. <see cref="Shape"/> makes the first one; every call here changes the model in place
/// and returns it, so that calls chain. <see cref="ToMesh"/> ends the work.
/// </summary>
public sealed partial class Model
{
    /// <summary>One corner of one facet; facets share no corners, so each can have its own colour.</summary>
    record struct Corner(Vector3 Position, Colour Colour, float Tint = 0, float Shine = 0, float Glow = 0);

    /// <summary>A convex polygon over a run of corners.</summary>
    record struct Facet(int Start, int Count, Lighting Lighting = Lighting.Flat);

    /// <summary>Which way a facet is taken to look when it is lit.</summary>
    enum Lighting { Flat, Rounded, Upward }

    readonly List<Corner> corners = [];
    readonly List<Facet> facets = [];

    public int TriangleCount => corners.Count - 2 * facets.Count;

    public bool IsEmpty => facets.Count == 0;

    /// <summary>The lowest and highest corner of the box around the model.</summary>
    public (Vector3 Min, Vector3 Max) Extent
    {
        get
        {
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (ref var corner in Corners)
            {
                min = Vector3.Min(min, corner.Position);
                max = Vector3.Max(max, corner.Position);
            }
            return IsEmpty ? default : (min, max);
        }
    }

    Span<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Adds a white convex facet, seen from the side on which its points run clockwise. Repeated points are dropped.</summary>
    public Model Face(params ReadOnlySpan<Vector3> points) => Face(Colour.White, points);

    public Model Face(Colour colour, params ReadOnlySpan<Vector3> points)
    {
        int start = corners.Count;
        for (int i = 0; i < points.Length; i++)
        {
            if (Vector3.DistanceSquared(points[i], points[(i + 1) % points.Length]) > 1e-12f)
                corners.Add(new Corner(points[i], colour));
        }

        int count = corners.Count - start;
        if (count >= 3) facets.Add(new Facet(start, count));
        else corners.RemoveRange(start, count);
        return this;
    }

    /// <summary>Adds copies of other models, which stay as they are.</summary>
    public Model Add(params ReadOnlySpan<Model> parts)
    {
        foreach (var part in parts)
        {
            int offset = corners.Count, count = part.facets.Count;
            corners.AddRange(part.corners);
            for (int i = 0; i < count; i++) facets.Add(part.facets[i] with { Start = part.facets[i].Start + offset });
        }
        return this;
    }

    /// <summary>Adds a copy of a model, scaled, turned about y and moved to a place.</summary>
    public Model Put(Model part, Vector3 position, float yaw = 0, float scale = 1)
    {
        int start = corners.Count;
        var pose = Matrix4x4.CreateScale(scale).Then(Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))).Then(Matrix4x4.CreateTranslation(position));
        Add(part);
        foreach (ref var corner in Corners[start..]) corner.Position = corner.Position.Moved(pose);
        return this;
    }

    public Model Put(Model part, float x, float y, float z, float yaw = 0, float scale = 1) => Put(part, new Vector3(x, y, z), yaw, scale);

    public Model Copy() => new Model().Add(this);

    /// <summary>The way each facet looks, with the number of its triangles.</summary>
    public IEnumerable<(Vector3 Normal, int Triangles)> Facings => facets.Select(facet => (Normal(facet), facet.Count - 2));

    /// <summary>Removes the facets whose centre and normal pass a test: to open a helmet, or to drop what is never seen.</summary>
    public Model Cut(Func<Vector3, Vector3, bool> unwanted) => Rebuild((facet, source) =>
    {
        if (!unwanted(source.Centre(facet), source.Normal(facet))) Append(source.CornersOf(facet), facet.Lighting);
    });

    /// <summary>Removes the facets whose corners, all together, pass a test: what something else shuts in from every side.</summary>
    public Model CutHidden(Func<Vector3[], bool> hidden) => Rebuild((facet, source) =>
    {
        var run = source.CornersOf(facet);
        var points = new Vector3[run.Length];
        for (int i = 0; i < run.Length; i++) points[i] = run[i].Position;
        if (!hidden(points)) Append(run, facet.Lighting);
    });

    /// <summary>Removes the facets that look straight down.</summary>
    public Model Bottomless() => Cut((_, normal) => normal.Y < -0.99f);

    /// <summary>Splits every facet into triangles, so that each catches its own light after a jitter.</summary>
    public Model Triangulate() => Rebuild((facet, source) =>
    {
        var run = source.CornersOf(facet);
        for (int i = 2; i < run.Length; i++) Append([run[0], run[i - 1], run[i]], facet.Lighting);
    });

    /// <summary>Turns the model inside out.</summary>
    public Model Flip()
    {
        foreach (var facet in facets) CornersOf(facet).Reverse();
        return this;
    }

    /// <summary>Gives every facet a back: for cloth, leaves and blades of grass.</summary>
    public Model TwoSided() => Add(Copy().Flip());

    Model Rebuild(Action<Facet, Model> rewrite)
    {
        var source = Copy();
        corners.Clear();
        facets.Clear();
        foreach (var facet in source.facets) rewrite(facet, source);
        return this;
    }

    void Append(ReadOnlySpan<Corner> run, Lighting lighting)
    {
        facets.Add(new Facet(corners.Count, run.Length, lighting));
        corners.AddRange(run);
    }

    Span<Corner> CornersOf(Facet facet) => Corners.Slice(facet.Start, facet.Count);

    Vector3 Centre(Facet facet)
    {
        var sum = Vector3.Zero;
        foreach (ref var corner in CornersOf(facet)) sum += corner.Position;
        return sum / facet.Count;
    }

    Vector3 Normal(Facet facet)
    {
        var run = CornersOf(facet);
        var sum = Vector3.Zero;
        for (int i = 2; i < run.Length; i++)
            sum += Vector3.Cross(run[i - 1].Position - run[0].Position, run[i].Position - run[0].Position);
        return sum.LengthSquared() > 1e-30f ? Vector3.Normalize(sum) : Vector3.UnitY;
    }
}

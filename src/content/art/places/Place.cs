using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Nature;

namespace Crownmarch.Content.Art.Places;

/// <summary>A finished piece of the world, which any number of scenes may show: meshes, colliders, plants, fittings and named spots.</summary>
public sealed class Place
{
    /// <summary>Facets that look this way, and no further than a degree aside, are shown apart when the place is squared.</summary>
    static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitZ];

    /// <summary>
    /// When the place is squared, its trim in any other plane that holds this many triangles is shown apart too: the courses on
    /// each slope of a roof, which a view from the street below them sees from behind.
    /// </summary>
    const int PlaneTriangles = 12;

    /// <summary>
    /// The place's meshes: all of them, or when it is squared, the rest, the facets of each side, and then the trim of each plane.
    /// </summary>
    readonly (Mesh? Near, DetailLevel[] Details, Vector3 Facing)[] parts;
    readonly Obstacle[] obstacles;
    readonly Sprout[] sprouts;
    readonly (Template Template, Spot Spot)[] fittings;

    internal Place(string name, Piece piece, float trimDistance, bool squared)
    {
        // The facets of the body that one test takes and those of the trim that another takes. Without any of the body, the
        // part shows nothing from the trim's distance on.
        (Mesh? Near, DetailLevel[] Details, Vector3 Facing) Part(Func<Vector3, bool> ofBody, Func<Vector3, bool> ofTrim, Vector3 facing)
        {
            var body = piece.Body.Copy().Cut((_, normal) => !ofBody(normal));
            var whole = body.Copy().Add(piece.Trim.Copy().Cut((_, normal) => !ofTrim(normal)));
            DetailLevel[] details = float.IsFinite(trimDistance) ? [new(trimDistance, body.IsEmpty ? null : body.ToMesh())] : [];
            return (whole.IsEmpty ? null : whole.ToMesh(), details, facing);
        }

        static bool None(Vector3 _) => false;
        Vector3[] sides = squared ? Sides : [];
        bool Aside(Vector3 normal) => sides.Any(side => Along(normal, side));
        var planes = squared ? TrimPlanes(piece.Trim.Copy().Cut((_, normal) => Aside(normal))) : [];
        var rest = Part(normal => !Aside(normal), normal => !Aside(normal) && !planes.Any(plane => Along(normal, plane)), default);
        parts =
        [
            rest,
            .. sides.Select(side => Part(normal => Along(normal, side), normal => Along(normal, side), side)),
            .. planes.Select(plane => Part(None, normal => !Aside(normal) && Along(normal, plane), plane))
                .Select(part => rest.Near is null ? part : part with { Near = part.Near is { } near ? CentredOn(near, rest.Near.Bounds.Centre) : null }),
        ];
        (obstacles, sprouts, fittings, Spots) = ([.. piece.Obstacles], [.. piece.Sprouts], [.. piece.Fittings], [.. piece.Spots]);
        Template = new Template(name, Build);
    }

    /// <summary>
    /// The ways in which at least <see cref="PlaneTriangles"/> of the trim's triangles look, each within a degree of the first
    /// facet that looks so, but for the front.
    /// </summary>
    /// <remarks>
    /// Shown apart, the trim of a plane is drawn before the rest of the place, whose larger ball reaches further: over the roof
    /// that it lies on, which the depth test then spares. The front's beams and shutters stay with what stands before them, the
    /// sills and window boxes, which would be drawn over them.
    /// </remarks>
    static Vector3[] TrimPlanes(Model trim)
    {
        List<(Vector3 Normal, int Triangles)> planes = [];
        foreach (var (normal, triangles) in trim.Facings)
        {
            int found = planes.FindIndex(plane => Along(plane.Normal, normal));
            if (found < 0) planes.Add((normal, triangles));
            else planes[found] = (planes[found].Normal, planes[found].Triangles + triangles);
        }
        return [.. planes.Where(plane => plane.Triangles >= PlaneTriangles && !Along(plane.Normal, Vector3.UnitZ)).Select(plane => plane.Normal)];
    }

    /// <summary>
    /// The mesh with its box stretched evenly about a point, by two corners that no triangle uses: its distance, and so its
    /// detail, is then measured from there. The trim of a plane comes and goes with the rest of the place that it lay in.
    /// </summary>
    static Mesh CentredOn(Mesh mesh, Vector3 centre)
    {
        var (min, max) = (mesh.Bounds.Min, mesh.Bounds.Max);
        Vertex Corner(Vector3 at) => new(at, Vector3.UnitY, Colour.White);
        return new Mesh([.. mesh.Vertices, Corner(2 * centre - max), Corner(2 * centre - min)], mesh.Indices);
    }

    static bool Along(Vector3 normal, Vector3 side) => Vector3.Dot(normal, side) > MeshDrawable.FacingStraight;

    public Template Template { get; }

    /// <summary>What may hide its meshes from a view on the ground; a map's view from above sees it all the same.</summary>
    public Cover? HiddenBehind { get; set; }

    public IReadOnlyList<(string Name, Spot Spot)> Spots { get; }

    /// <summary>The first spot of that name.</summary>
    public Spot this[string name] => All(name) is [var first, ..]
        ? first
        : throw new KeyNotFoundException($"The place \"{Template.Name}\" has no spot \"{name}\".");

    /// <summary>Every spot of that name, in the order in which they were marked.</summary>
    public Spot[] All(string name) => [.. Spots.Where(mark => mark.Name == name).Select(mark => mark.Spot)];

    /// <summary>Shows the place at the origin of a scene.</summary>
    public SceneObject AddTo(Stage scene) => scene.Spawn(Template);

    /// <summary>Makes an empty object at each spot of that name, to wire to a behaviour.</summary>
    public SceneObject[] Markers(Stage scene, string name) => [.. All(name).Select(spot => spot.AddTo(scene, name))];

    void Build(SceneObject root)
    {
        // Buildings stay in view beyond the draw distance, as the ground under them does.
        foreach (var (near, details, facing) in parts)
            if (near is not null)
                root.Add(new MeshView { Mesh = near, Details = details, AlwaysInRange = true, HiddenBehind = HiddenBehind, Facing = facing });
        foreach (var obstacle in obstacles) obstacle.AddTo(root);
        foreach (var (template, spot) in fittings) template.Build(spot.AddTo(root, template.Name));
        Flora.Grow(root, sprouts);
    }
}

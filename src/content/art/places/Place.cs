using Crownmarch.Content.Art.Nature;

namespace Crownmarch.Content.Art.Places;

/// <summary>A finished piece of the world, which any number of scenes may show: meshes, colliders, plants, fittings and named spots.</summary>
public sealed class Place
{
    /// <summary>Facets that look this way, and no further than a degree aside, are shown apart when the place is squared.</summary>
    static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitZ];

    /// <summary>The place's meshes: all of them, or when it is squared, the rest and then the facets of each side.</summary>
    readonly (Mesh? Near, DetailLevel[] Details, Vector3 Facing)[] parts;
    readonly Obstacle[] obstacles;
    readonly Sprout[] sprouts;
    readonly (Template Template, Spot Spot)[] fittings;

    internal Place(string name, Piece piece, float trimDistance, bool squared)
    {
        (Mesh? Near, DetailLevel[] Details, Vector3 Facing) Part(Func<Vector3, bool> taken, Vector3 facing)
        {
            var whole = piece.Body.Copy().Add(piece.Trim).Cut((_, normal) => !taken(normal));
            var body = piece.Body.Copy().Cut((_, normal) => !taken(normal));
            DetailLevel[] details = float.IsFinite(trimDistance) ? [new(trimDistance, body.IsEmpty ? null : body.ToMesh())] : [];
            return (whole.IsEmpty ? null : whole.ToMesh(), details, facing);
        }

        static bool Along(Vector3 normal, Vector3 side) => Vector3.Dot(normal, side) > MeshDrawable.FacingStraight;
        parts = squared
            ? [Part(normal => !Sides.Any(side => Along(normal, side)), default), .. Sides.Select(side => Part(normal => Along(normal, side), side))]
            : [Part(_ => true, default)];
        (obstacles, sprouts, fittings, Spots) = ([.. piece.Obstacles], [.. piece.Sprouts], [.. piece.Fittings], [.. piece.Spots]);
        Template = new Template(name, Build);
    }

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

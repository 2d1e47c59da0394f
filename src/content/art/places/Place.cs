using Crownmarch.Content.Art.Nature;

namespace Crownmarch.Content.Art.Places;

/// <summary>A finished piece of the world, which any number of scenes may show: meshes, colliders, plants, fittings and named spots.</summary>
public sealed class Place
{
    readonly Mesh? near;
    readonly DetailLevel[] details;
    readonly Obstacle[] obstacles;
    readonly Sprout[] sprouts;
    readonly (Template Template, Spot Spot)[] fittings;

    internal Place(string name, Piece piece, float trimDistance)
    {
        var whole = piece.Body.Copy().Add(piece.Trim);
        near = whole.IsEmpty ? null : whole.ToMesh();
        details = float.IsFinite(trimDistance) ? [new(trimDistance, piece.Body.IsEmpty ? null : piece.Body.ToMesh())] : [];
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
        if (near is not null) root.Add(new MeshView { Mesh = near, Details = details, AlwaysInRange = true, HiddenBehind = HiddenBehind });
        foreach (var obstacle in obstacles) obstacle.AddTo(root);
        foreach (var (template, spot) in fittings) template.Build(spot.AddTo(root, template.Name));
        Flora.Grow(root, sprouts);
    }
}

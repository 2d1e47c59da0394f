using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Nature;

namespace Crownmarch.Content.Art.Places;

/// <summary>
/// A part of a place on the workbench, from a stool to a town: what is seen, what is bumped into, what grows and burns there,
/// and its named spots. Pieces are put together into bigger ones, and <see cref="Finish"/> makes the <see cref="Place"/>.
/// </summary>
public sealed class Piece(Model? body = null)
{
    /// <summary>What is seen from any distance.</summary>
    public Model Body { get; } = body ?? new Model();

    /// <summary>What is seen from nearby only.</summary>
    public Model Trim { get; } = new();

    internal List<Obstacle> Obstacles { get; } = [];
    internal List<Sprout> Sprouts { get; } = [];
    internal List<(Template Template, Spot Spot)> Fittings { get; } = [];
    internal List<(string Name, Spot Spot)> Spots { get; } = [];

    public Piece Add(params ReadOnlySpan<Model> parts)
    {
        Body.Add(parts);
        return this;
    }

    public Piece AddTrim(params ReadOnlySpan<Model> parts)
    {
        Trim.Add(parts);
        return this;
    }

    /// <summary>Adds a model together with an obstacle the size of the box around it.</summary>
    public Piece AddSolid(Model part) => Add(part).Bar(part.Extent.Min, part.Extent.Max);

    /// <summary>Adds an unseen box between two opposite corners.</summary>
    public Piece Bar(Vector3 from, Vector3 to)
    {
        Obstacles.Add(new Obstacle((from + to) / 2, Vector3.Abs(to - from), Quaternion.Identity));
        return this;
    }

    /// <summary>Adds an unseen slab whose top runs from one point to another: the ramp under a stair, or a slanting fence.</summary>
    public Piece Slab(Vector3 from, Vector3 to, float width, float thickness)
    {
        var rotation = Rotations.Along(to - from);
        var centre = (from + to) / 2 - rotation.Turn(Vector3.UnitY) * (thickness / 2);
        Obstacles.Add(new Obstacle(centre, new Vector3(width, thickness, from.DistanceTo(to)), rotation));
        return this;
    }

    public Piece Mark(string name, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots) Spots.Add((name, spot));
        return this;
    }

    public Piece Plant(Flora kind, Vector3 position, Colour tint, float scale = 1)
    {
        Sprouts.Add(new Sprout(kind, position, Noise.Nudge(position).X * 180, scale, tint));
        return this;
    }

    /// <summary>Adds something that lives: a fire, a flag, a lamp.</summary>
    public Piece Fit(Template template, Spot spot)
    {
        Fittings.Add((template, spot));
        return this;
    }

    /// <summary>Merges a copy of another piece into this one.</summary>
    public Piece Put(Piece part, Spot at)
    {
        Body.Put(part.Body, at.Position, at.Yaw);
        Trim.Put(part.Trim, at.Position, at.Yaw);
        Obstacles.AddRange(part.Obstacles.Select(obstacle => obstacle.CarriedBy(at)));
        Sprouts.AddRange(part.Sprouts.Select(sprout => sprout with { Position = at.Carry(new Spot(sprout.Position)).Position }));
        Fittings.AddRange(part.Fittings.Select(fitting => (fitting.Template, at.Carry(fitting.Spot))));
        Spots.AddRange(part.Spots.Select(mark => (mark.Name, at.Carry(mark.Spot))));
        return this;
    }

    public Piece Put(Piece part, float x, float z, float yaw = 0) => Put(part, new Spot(x, 0, z, yaw));

    /// <summary>Stands a finished place in this one. It stays an object of its own, so its trim comes and goes by its own distance.</summary>
    public Piece Put(Place part, Spot at)
    {
        Spots.AddRange(part.Spots.Select(mark => (mark.Name, at.Carry(mark.Spot))));
        return Fit(part.Template, at);
    }

    /// <summary>Darkens whatever lies on the floor, the more the closer it is to something solid that stands there.</summary>
    public Piece ShadeFloor(float darkening = 0.38f, float reach = 1.1f)
    {
        var standing = Obstacles.Where(obstacle => obstacle.Centre.Y > 0 && obstacle.Centre.Y - obstacle.Size.Y / 2 < 0.2f).ToArray();
        Body.Recolour((at, colour) => MathF.Abs(at.Y) > 0.03f
            ? colour
            : colour.Lit(1 - darkening * Maths.Ease(reach, -0.2f, standing.Min(obstacle => obstacle.DistanceTo(at)))));
        return this;
    }

    /// <param name="trimDistance">From how far the trim is seen.</param>
    /// <param name="squared">
    /// Its walls stand square to x and z, as a house's do: the facets of its back and of either side are shown apart, and so is the
    /// trim of each other plane that holds many of its facets, such as the courses on a slope of its roof; each is left out of a
    /// view from behind it.
    /// </param>
    public Place Finish(string name, float trimDistance = float.PositiveInfinity, bool squared = false) =>
        new(name, this, trimDistance, squared);
}

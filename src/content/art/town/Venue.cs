using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Sky;

namespace Crownmarch.Content.Art.Town;

/// <summary>The town, or one of the places behind its doors.</summary>
/// <param name="Scenery">The country around it; a room has none.</param>
public sealed record Venue(Place Place, Scenery? Scenery = null)
{
    /// <summary>What hides things in the town's streets from a view on the ground: the fronts and backs of its rows.</summary>
    public Cover? Cover { get; init; }

    /// <summary>A room is lit by its own fires, and the weather should leave its light alone.</summary>
    public bool Indoors => Scenery is null;

    /// <summary>Shows it, with its ground and light.</summary>
    public (Daylight Light, SceneryObjects? Scenery) AddTo(Stage scene)
    {
        Place.AddTo(scene);
        return (Indoors ? Daylight.AddIndoors(scene) : Daylight.AddTo(scene), Scenery?.AddTo(scene));
    }
}

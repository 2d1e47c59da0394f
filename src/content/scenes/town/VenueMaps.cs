using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Scenes.Local;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>How the town and its venues are shown from above. North is at the top.</summary>
static class VenueMaps
{
    /// <summary>Where each venue's name is written on the town's map, east and north of its door, clear of its sign and its neighbours.</summary>
    static readonly Vector2[] CaptionOffsets =
        [new(11, 0), new(0, 8), new(0, -8), new(-8, 7), new(11, 7), new(-11, 1), new(-2, -6), new(-10, 0), new(-10, 7), new(10, 0)];

    public static MapPlan Of(int entrance) => PlanOf(entrance) with { North = 0 };

    static MapPlan PlanOf(int entrance) => entrance switch
    {
        Entrance.Town => new(new Vector2(40, 22), Span: 64) { Markers = [.. Doors.Entrances.Select(CaptionPlace)] },
        Entrance.Forest => new(new Vector2(100), Span: 60),
        Entrance.Underground => Room(span: 16),
        _ when Venues.Of(entrance).Indoors => Room(span: 8),
        _ => new(new Vector2(24, 10), Span: 36),
    };

    static MapPlan Room(float span) => new(Vector2.Zero, span) { Height = 4, Background = Palette.Soot };

    static Vector3 CaptionPlace(int entrance) =>
        Venues.Of(Entrance.Town).Place[Spots.Door(entrance)].Position + new Vector3(CaptionOffsets[entrance - 1].X, 0, CaptionOffsets[entrance - 1].Y);
}

namespace Crownmarch.Bench;

/// <summary>Everything that the bench can run, one line each.</summary>
static class Scenarios
{
    public static readonly Scenario[] All =
    [
        new("crowd-200", () => Crowd.Of(200)),
        new("crowd-800", () => Crowd.Of(800)),
        new("map", () => MapTraveller.Start()) { LeadIn = 30, Frames = 7200 },

        // Saves are common enough here that the 99th percentile is a frame with one in it.
        new("map-saving", () => MapTraveller.Start(savePeriod: 30)),
    ];
}

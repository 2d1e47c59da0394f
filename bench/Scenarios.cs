namespace Crownmarch.Bench;

/// <summary>Everything that the bench can run, one line each.</summary>
static class Scenarios
{
    public static readonly Scenario[] All =
    [
        new("crowd-200", () => Crowd.Of(200)),
        new("crowd-800", () => Crowd.Of(800)),
    ];
}

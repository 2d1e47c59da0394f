using Crownmarch.Content.Theme;

namespace Crownmarch.Content.Scenes.Frontend;

/// <summary>The views on the loading screen: the same country at three hours of the day.</summary>
static class LoadingPictures
{
    public static Texture[] All { get; } =
    [
        new Vista(Seed: 3, Zenith: 0xFF4F7396, Horizon: 0xFFF4D9A4, Land: 0xFF1C2A1C, Haze: 0xFF9DB0A4, Sun: new(420, 400), CastleX: 1080).Paint(),
        new Vista(Seed: 8, Zenith: 0xFF3B2D4F, Horizon: 0xFFF59F55, Land: 0xFF24120F, Haze: 0xFFBC6650, Sun: new(1090, 380), CastleX: 520).Paint(),
        new Vista(Seed: 21, Zenith: 0xFF0B1428, Horizon: 0xFF5E7FA3, Land: 0xFF080D16, Haze: 0xFF46628A, Sun: new(600, 250), CastleX: 1020)
        {
            Night = true,
        }.Paint(),
    ];
}

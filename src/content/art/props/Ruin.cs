using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;

namespace Crownmarch.Content.Art.Props;

/// <summary>A broken watchtower with what is left of its wall and gate, sunk deep enough to stand on a slope.</summary>
static class Ruin
{
    public static Piece Build(Colour stone, int seed)
    {
        Model Broken(Model stonework, float height, float slant) =>
            stonework.Warp(at => at with { Y = MathF.Min(at.Y, height - at.X * slant + Noise.Nudge(at.Flat(), seed).Y * 1.3f) });

        var tower = Broken(Masonry.Drum(3.8f, 20), 16.5f, 0.7f).Triangulate()
            .Add(Masonry.Window(0, 6, 0.8f, 1.8f).Repeat(2, Vector3.UnitY * 4.5f).Move(0, 0, 3.7f).Around(4));
        var wall = Wares.Row(4, 2, i => Masonry.Wall(2, 4 + i * 1.1f + Noise.Hash(i, seed) * 1.5f, 1.6f)).Move(-7.4f, 0, 0);
        var arch = Masonry.Gateway(7, 9, 1.6f, 3.6f, 6.8f).Add(Masonry.Wall(3, 5, 1.6f).Move(5, 0, 0)).Move(7, 0, 0);
        return new Piece(Shape.Group(tower, wall, arch).Dyed(stone).Move(0, -2, 0));
    }
}

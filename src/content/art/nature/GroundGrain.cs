namespace Crownmarch.Content.Art.Nature;

/// <summary>A faint repeating pattern of brush dabs that keeps the ground under the player's feet from being one flat colour.</summary>
static class GroundGrain
{
    /// <summary>The metres after which it repeats.</summary>
    public const float Tile = 9;

    const int Size = 256;
    const int Dabs = 1500;

    public static readonly Texture Texture = new(Size, Size, Paint);

    static byte[] Paint()
    {
        var random = new RandomSource(5);
        var pixels = new byte[Size * Size * 4];
        Array.Fill<byte>(pixels, 255);
        for (int dab = 0; dab < Dabs; dab++)
        {
            // Broad dabs first, fine ones over them.
            int radius = (int)PlainMaths.Mix(15, 2, MathF.Sqrt((float)dab / Dabs)), middleX = random.Below(Size), middleY = random.Below(Size);
            float slant = random.Spread(0.8f);
            byte grey = (byte)random.Inclusive(238, 255);
            for (int y = -radius; y <= radius; y++)
            {
                int half = radius - Math.Abs(y), shift = (int)(y * slant);
                for (int x = -half; x <= half; x++)
                    pixels.AsSpan((((middleY + y) & (Size - 1)) * Size + ((middleX + x + shift) & (Size - 1))) * 4, 3).Fill(grey);
            }
        }
        return pixels;
    }
}

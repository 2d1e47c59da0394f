/*
 * Holds a colour as four floats and converts it to and from packed bytes and hexadecimal.
 * Arithmetic does not limit the channels, so a product may pass 1; they are brought back into
 * range only when Packed turns them into bytes.
 */
namespace Crownmarch.Platform;

/// <summary>A colour as the screen shows it, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Blue = new(0, 0, 1);
    public static readonly Colour Yellow = new(1, 0.92f, 0.02f);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0, while pure green gives 0.587 and pure
    /// blue only 0.114. Alpha plays no part.
    /// </summary>
    public float Brightness => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>Four bytes with red in the lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From a number written 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From a text written "#RRGGBB".</summary>
    public static Colour Hex(string rgb) => Hex(Convert.ToInt32(rgb.TrimStart('#'), 16));

    public static Colour Blend(Colour from, Colour to, float amount) => new(
        Maths.Blend(from.R, to.R, amount), Maths.Blend(from.G, to.G, amount),
        Maths.Blend(from.B, to.B, amount), Maths.Blend(from.A, to.A, amount));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Alpha is multiplied too, unlike in the shade operator: two colours of alpha 0.5 give 0.25.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Lighter or darker; alpha stays.</summary>
    public static Colour operator *(Colour colour, float shade) => new(colour.R * shade, colour.G * shade, colour.B * shade, colour.A);

    /// <summary>
    /// The cast cuts off the fraction, so adding 0.5 rounds to the nearest: 0.5 becomes 127.5, then
    /// 128.
    /// </summary>
    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}

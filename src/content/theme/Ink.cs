/*
 * Holds the shared palette as fixed colours, which Layout's helpers apply to captions or take as a
 * gauge's colour.
 */
namespace Crownmarch.Content.Theme;

/// <summary>The colours of texts and gauges.</summary>
public static class Ink
{
    /// <summary>
    /// Style falls back to this when given no ink, so changing it recolours buttons, labels and
    /// fields alike.
    /// </summary>
    public static readonly Colour Parchment = Colour.Hex(0xEADFC5);
    public static readonly Colour Muted = Colour.Hex(0xB9A988);
    public static readonly Colour Brass = Colour.Hex(0xE2C27E);
    public static readonly Colour Gold = Colour.Hex(0xF2CE62);
    public static readonly Colour Good = Colour.Hex(0x9CC76A);
    public static readonly Colour Bad = Colour.Hex(0xE8735C);

    /// <summary>
    /// Gauge takes its colour from the caller, so none of these four is a default there.
    /// </summary>
    public static readonly Colour Health = Colour.Hex(0xC43F30);
    public static readonly Colour Experience = Colour.Hex(0xC79A35);
    public static readonly Colour Stamina = Colour.Hex(0x6F9A45);
    public static readonly Colour Water = Colour.Hex(0x4F8FB0);
}

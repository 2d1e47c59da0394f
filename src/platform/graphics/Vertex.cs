namespace Crownmarch.Platform.Graphics;

/// <summary>One corner of a triangle.</summary>
/// <param name="Tint">How much of the showing object's tint multiplies the colour: 1 on a surcoat, 0 on its buckle.</param>
/// <param name="Shine">Strength of the glint: 0 on cloth, 1 on polished steel.</param>
/// <param name="Glow">How much it shines by itself, whatever the light: 1 on embers and lit windows.</param>
public record struct Vertex(
    Vector3 Position, Vector3 Normal, Colour Colour, Vector2 Uv = default, float Tint = 0, float Shine = 0, float Glow = 0);

namespace Crownmarch.Game.Ui;

/// <summary>A picture and its place, in screen fractions.</summary>
public sealed class ClassGUITexture
{
    public Texture? texture;
    public Vector2 _position = Vector2.One;
    public Vector2 size = Vector2.One;
}

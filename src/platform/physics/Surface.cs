namespace Crownmarch.Platform.Physics;

/// <summary>What a collider is made of. Of two that touch, the lower friction and the higher bounce count.</summary>
public readonly record struct Surface(string Name, float Friction = 1, float Bounce = 0)
{
    public static Surface Plain => new("");
}

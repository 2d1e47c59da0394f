namespace Crownmarch.Content.Art.Carving;

/// <summary>The relief that a fabric shows from close by.</summary>
public enum Weave
{
    Plain,
    Quilted,
    Mail,
    Scales,
    Lames,
    Fur,
}

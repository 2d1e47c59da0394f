namespace Crownmarch.Game.Worldmap;

/// <summary>The banners, roofs and coats of a map model that show whose it is.</summary>
public sealed class ClanColours(params MeshView[] views) : Component
{
    public void Show(Colour colour)
    {
        foreach (var view in views) view.Tint = colour;
    }
}

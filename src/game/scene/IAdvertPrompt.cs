namespace Crownmarch.Game.Scene;

/// <summary>The advert layer, as far as a local scene knows it.</summary>
public interface IAdvertPrompt
{
    /// <summary>Offers an advert if one can be had.</summary>
    void Show();
}

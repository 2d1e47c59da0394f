using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Frontend;

/// <summary>Gives the image on its object one of several pictures.</summary>
public sealed class sc_loading_image : Behaviour
{
    public required Texture[] texture;

    protected override void OnStart() => Owner.Require<gui_image>().texture = Random.Pick(texture);
}

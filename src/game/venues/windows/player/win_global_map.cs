using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>The scene map's twin for a scene without the third-person camera: it opens on any figure, and the store says how it is dragged.</summary>
public sealed class win_global_map : SceneMap
{
    public required SceneObject player;

    public override void Activate() => view.CentreOn(player.Position, touch: Preferences.Int(SaveKeys.Mobile) == 1);
}

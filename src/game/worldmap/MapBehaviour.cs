using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

/// <summary>A behaviour that lives on the campaign map, and finds the map's controller as it is created.</summary>
public abstract class MapBehaviour : Behaviour
{
    protected sc_global_game script_game { get; private set; } = null!;

    protected sc_info script_info => script_game.script_info;

    protected override void OnCreate() => script_game = Scene.Require<sc_global_game>(ObjectNames.GlobalGame);
}

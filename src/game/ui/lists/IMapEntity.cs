using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>An army, town or castle on the map, as the army lists see it.</summary>
public interface IMapEntity
{
    ClassGlobalMapUnit global_unit { get; }
}

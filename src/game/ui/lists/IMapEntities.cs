using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The map controller, as the list of clans' towns sees it.</summary>
public interface IMapEntities
{
    /// <summary>The record of the entity with this map-unit index.</summary>
    ClassGlobalMapUnit RecordOf(int index);
}

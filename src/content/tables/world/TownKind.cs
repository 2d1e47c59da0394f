using System.Text.Json.Serialization;

namespace Crownmarch.Content.Tables.World;

/// <summary>The kinds of settlement on the map.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum TownKind
{
    Capital,
    Town,
    Castle,

    /// <summary>Where outlaws recover. Nobody can besiege it.</summary>
    Hideout,
}

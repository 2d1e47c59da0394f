using Crownmarch.Content.Art;
using Crownmarch.Content.Art.Items;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.People;

namespace Crownmarch.Content;

/// <summary>Everything that the game loads by name. Nothing is made until it is asked for.</summary>
public static class ResourceCatalog
{
    public static ResourceLibrary Library { get; } = Register(new ResourceLibrary());

    static ResourceLibrary Register(ResourceLibrary library)
    {
        Battlefields.Register(library);
        Emblems.Register(library);
        PeopleArt.Register(library);
        ItemArt.Register(library);
        return library;
    }
}

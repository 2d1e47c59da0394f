namespace Crownmarch.Game.State;

/// <summary>A clan with its unit types, relations and holdings. Clan 0 is the player's.</summary>
public sealed class ClassClan
{
    public string name = "";
    public Colour color;
    public int index;
    public ClassGlobalUnit[] units = [];

    // The unit types that serve in each role.
    public int[] swordsmans = [];
    public int[] archers = [];
    public int[] horses = [];
    public int[] infantryman = [];

    /// <summary>The <see cref="Relation"/> to every clan, by clan index.</summary>
    public int[] respect = [];

    /// <summary>For each unit type, the items that its fallen can leave behind.</summary>
    public ClassInt[] booty = [];

    /// <summary>Troop templates. A clan that has any raises its armies from them and not from the roles.</summary>
    public ClassClanType[] type = [];

    /// <summary>The map-unit indices of its armies.</summary>
    public List<int> global_unit = [];

    /// <summary>The map-unit indices of its towns and castles.</summary>
    public List<int> building = [];

    /// <summary>The place of its AI in the campaign's list of clan AIs.</summary>
    public int clan_ai;

    /// <summary>What its people wear, for banners and the like.</summary>
    public Livery Livery => units[0].livery;
}

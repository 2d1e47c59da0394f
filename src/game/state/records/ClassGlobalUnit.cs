namespace Crownmarch.Game.State;

/// <summary>A unit type of a clan. Type 0 of clan 0 is the player's character sheet.</summary>
public sealed class ClassGlobalUnit
{
    /// <summary>The <see cref="type"/> of people whom it is a crime to strike.</summary>
    public const int Citizen = 1;

    /// <summary>The <see cref="type"/> of people who now and then start a brawl.</summary>
    public const int Rowdy = 2;

    public string name = "";
    public bool man = true;
    public int level;
    public int health;
    public int power;
    public int accuracy;
    public int type;
    public int price_index = 1;

    /// <summary>The faces (entry 0) and hair styles (entry 1) that a figure picks from.</summary>
    public ClassInt[] body = [];

    /// <summary>For each <see cref="Slot"/>, the items that a soldier picks from. The player has one in each.</summary>
    public ClassInt[] armor = [];

    /// <summary>The unit types of the same clan that this one can be upgraded to.</summary>
    public int[] next_solder = [];

    public Livery livery = Livery.Plain;

    /// <summary>The first item of a slot: the one that the player wears.</summary>
    public int Worn(int slot) => armor[slot].value[0];

    public void Wear(int slot, int item) => armor[slot].value[0] = item;

    /// <summary>Wears the item at a place of a bag, where what he wore before takes its place.</summary>
    public void PutOn(int slot, List<int> bag, int place)
    {
        var worn = Worn(slot);
        Wear(slot, bag[place]);
        if (worn == ItemId.None) bag.RemoveAt(place);
        else bag[place] = worn;
    }

    /// <summary>A copy that shares its arrays with this one; <see cref="Functions.CopyCGU"/> makes one that shares none.</summary>
    public ClassGlobalUnit Clone() => (ClassGlobalUnit)MemberwiseClone();
}

namespace Crownmarch.Content.Art.Places;

/// <summary>The names of the spots that places mark for the rules.</summary>
public static class Spots
{
    /// <summary>The middle of a castle's gateway, facing out.</summary>
    public const string Gate = "gate";

    /// <summary>Two beside the gate, then two on the corners, facing out.</summary>
    public const string TowerPlace = "tower place";

    public const string ArcherPost = "archer post";
    public const string SwordPost = "sword post";
    public const string AttackPost = "attack post";
    public const string Ram = "ram";
    public const string Attackers = "attackers";
    public const string Defenders = "defenders";

    /// <summary>Where the player comes into a venue. A home has a second one, for later visits.</summary>
    public const string Arrival = "arrival";

    /// <summary>The middle of the trigger that leads out of a venue.</summary>
    public const string Exit = "exit";

    public const string Keeper = "keeper";

    /// <summary>The middle of a talk area. A home has the bed's first and the cook's second.</summary>
    public const string Talk = "talk";

    public const string Onlooker = "onlooker";

    /// <summary>Three starting places in a ring for each side.</summary>
    public const string SideOne = "side one";
    public const string SideTwo = "side two";

    /// <summary>Where the player is led after a bout.</summary>
    public const string AfterBout = "after bout";

    /// <summary>On the mattress, where a lying figure's feet go, facing away from the pillow.</summary>
    public const string Bed = "bed";

    /// <summary>Six places to shoot from, facing +z, and the middle of the butt opposite each.</summary>
    public const string ArcherLine = "archer line";
    public const string Target = "target";

    public const string FellingTree = "felling tree";
    public const string Herd = "herd";
    public const string Guard = "guard";
    public const string Citizen = "citizen";

    /// <summary>The middle of the trigger of a town door, facing the street. Entrance 0 is the town gate.</summary>
    public static string Door(int entrance) => $"door {entrance}";

    /// <summary>Where one stands after coming out of that door: clear of its trigger, with room behind for the camera.</summary>
    public static string Doorstep(int entrance) => $"doorstep {entrance}";
}

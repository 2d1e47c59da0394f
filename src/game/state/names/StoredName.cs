namespace Crownmarch.Game.State;

/// <summary>The names that the player types into a box: his own and his clan's.</summary>
public static class StoredName
{
    /// <summary>What a name box takes.</summary>
    public const int Longest = 20;

    /// <summary>
    /// A stored name, cut to what its box could have taken. The file can be edited by hand, and a name of any length would be
    /// measured and drawn on every frame that shows it.
    /// </summary>
    public static string Read(Preferences preferences, string key, string fallback = "")
    {
        string name = preferences.Text(key, fallback);
        if (name.Length <= Longest) return name;
        return name[..(char.IsHighSurrogate(name[Longest - 1]) ? Longest - 1 : Longest)];
    }
}

namespace Crownmarch.Tests.Playthrough.Balance;

/// <summary>The road that a <see cref="ScriptedPlayer"/> takes.</summary>
public enum Ambition
{
    /// <summary>He hunts outlaws and serves nobody.</summary>
    None,

    /// <summary>He swears to a realm that is at war, fights its enemies, wins over its lords and claims its crown.</summary>
    Throne,

    /// <summary>He stays his own master, and storms the first castle that he can beat.</summary>
    Conquest,
}

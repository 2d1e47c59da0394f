namespace Crownmarch.Platform.Storage;

/// <summary>Something that the player should be told about the preferences' file.</summary>
/// <param name="Place">The file or folder to look at.</param>
/// <param name="Recovered">The last good file is used in its place.</param>
/// <param name="Reason">The system's own words, if it gave any.</param>
/// <param name="Final">It happened on the way out, and nothing will be tried again.</param>
public sealed record StorageProblem(StorageFault Fault, string Place, bool Recovered = false, string Reason = "", bool Final = false);

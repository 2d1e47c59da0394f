namespace Crownmarch.Platform.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder while one plays on it, so that neither writes over the other's campaign.
/// The system releases the lock when the program ends, however it ends, and the next holder clears what a killed one left.
/// </summary>
public sealed class FolderLock : IDisposable
{
    const string FileName = "preferences.lock";

    readonly FileStream held;

    FolderLock(FileStream held) => this.held = held;

    /// <summary>Takes the folder's lock.</summary>
    /// <returns>The lock; null when another program holds it.</returns>
    /// <exception cref="IOException">The folder cannot be made or written, so there is nothing that a lock would guard.</exception>
    public static FolderLock? Take(string folder)
    {
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, FileName);
        FolderLock held;
        try
        {
            held = new FolderLock(new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(file))
        {
            return null;
        }

        // The holder is the folder's only writer, so a draft there is one that a killed program never finished.
        PreferenceFile.ClearDrafts(folder);
        return held;
    }

    public void Dispose() => held.Dispose();
}

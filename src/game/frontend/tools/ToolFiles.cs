namespace Crownmarch.Game.Frontend.Tools;

/// <summary>The files that the developers' tools leave under the data folder. Each operation returns what went wrong, or null.</summary>
static class ToolFiles
{
    public static string? MakeFolder(Engine engine, string name) => Attempt(engine, name, path => Directory.CreateDirectory(path));

    public static string? Write(Engine engine, string name, byte[] bytes) => Attempt(engine, name, path =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    });

    /// <summary>The greatest number that follows the prefix in the names of a folder's files of this extension, or 0.</summary>
    public static int LastNumber(Engine engine, string folder, string prefix, string extension)
    {
        if (engine.Settings.DataFolder is not { } data || !Directory.Exists(Path.Combine(data, folder))) return 0;
        try
        {
            return Directory.EnumerateFiles(Path.Combine(data, folder), $"{prefix}*{extension}")
                .Select(file => Path.GetFileNameWithoutExtension(file)[prefix.Length..])
                .Select(digits => int.TryParse(digits, out int number) && number > 0 ? number : 0)
                .DefaultIfEmpty()
                .Max();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    static string? Attempt(Engine engine, string name, Action<string> write)
    {
        if (engine.Settings.DataFolder is not { } folder) return $"{name} was not written: there is no data folder.";
        try
        {
            write(Path.Combine(folder, name));
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            string problem = $"{name} was not written: {fault.Message}";
            engine.FaultLog?.Invoke(problem);
            return problem;
        }
    }
}

/*
 * Runs the game that the arguments ask for and turns each way it can end into an exit status;
 * writing the help counts as Played.
 */
using Crownmarch.Content.Scenes;
using Crownmarch.Desktop;

try
{
    if (CommandLine.Parse(args, SceneCatalog.All, Console.Out) is not { } options) return ExitStatus.Played;

    using var game = new DesktopGame(options);
    return game.Run() ? ExitStatus.Played : ExitStatus.Unsaved;
}
catch (LaunchFailure failure)
{
    Console.Error.WriteLine($"crownmarch: {failure.Message}");
    return ExitStatus.Refused;
}
catch (Exception fault)
{
    Console.Error.WriteLine(fault);
    return ExitStatus.Crashed;
}

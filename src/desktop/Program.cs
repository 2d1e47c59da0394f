using Crownmarch.Content.Scenes;
using Crownmarch.Desktop;

try
{
    if (CommandLine.Parse(args, SceneCatalog.All, Console.Out) is not { } options) return 0;

    using var game = new DesktopGame(options);
    game.Run();
    return 0;
}
catch (LaunchFailure failure)
{
    Console.Error.WriteLine($"crownmarch: {failure.Message}");
    return 2;
}
catch (Exception fault)
{
    Console.Error.WriteLine(fault);
    return 1;
}

/*
 * Turns the argument array into LaunchOptions, writes the help, or throws a LaunchFailure with one
 * line for the user. Parse leads: it scans the raw arguments for missing values, builds an
 * instance whose constructor has the library parse them, then writes the help or calls Read. Read
 * gets the valued options through Text, and small converters make numbers, a size, an address or a
 * scene's name of them. Values stay strings until then, so that ranges and refusals are settled
 * here.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Crownmarch.Desktop;

/// <summary>Reads the program's arguments.</summary>
public sealed class CommandLine
{
    /// <summary>What each option that takes a value is missing when it has none.</summary>
    static readonly Dictionary<string, string> Wanted = new()
    {
        ["--data-dir"] = "its folder",
        ["--size"] = "a size such as 1280x720",
        ["--adverts"] = "an address",
        ["--seed"] = "a number",
        ["--scene"] = "a scene's name",
        ["--frames"] = "a number",
        ["--screenshot"] = "a file",
    };

    /// <summary>
    /// An option made with Valued also needs an entry in Wanted, or RefuseMissingValues passes over
    /// it, and a place in the constructor's list, or the parser does not know it.
    /// </summary>
    readonly Option<string> dataDir = Valued("--data-dir", "DIR", "Keep the save and the options in this folder.");
    readonly Option<string> size = Valued("--size", "WxH", "The window's size; 1280x720 unless given.");
    readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen. Alt+Enter switches while playing." };
    readonly Option<bool> touch = new("--touch") { Description = "Play by touch, with an on-screen stick and buttons." };
    readonly Option<string> adverts = Valued("--adverts", "PROBE_URL", "Show adverts while this address answers.");
    readonly Option<bool> dev = new("--dev") { Description = "Turn on the debug keys, the reset buttons and the frame rate in the title." };
    readonly Option<string> seed = Valued("--seed", "N", "Seed the game's chance.");
    readonly Option<string> scene = Valued("--scene", "NAME", "Start in this scene, with sample data. Saves only with --data-dir.");
    readonly Option<string> frames = Valued("--frames", "N", "Run N frames of 1/60 s as fast as possible, then exit. With --dev, print what drawing the last one costs.");
    readonly Option<string> screenshot = Valued("--screenshot", "FILE", "With --frames: save the last frame as a PNG.");
    readonly ParseResult given;

    CommandLine(string[] args)
    {
        var command = new Command("crownmarch", "A medieval strategy and role-playing game.")
        {
            dataDir, size, fullscreen, touch, adverts, dev, seed, scene, frames, screenshot, new HelpOption(),
        };
        // Never runs: Parse invokes the result only when its action is the help.
        command.SetAction(_ => { });
        given = command.Parse(args);
    }

    /// <summary>The options, or null when help was asked for and written.</summary>
    /// <param name="scenes">Those that may be named; the first is the default.</param>
    /// <exception cref="LaunchFailure">An argument is wrong.</exception>
    public static LaunchOptions? Parse(string[] args, IReadOnlyList<SceneDefinition> scenes, TextWriter help)
    {
        // Comes before the parsing, so --size --help is refused for the missing size and writes no
        // help.
        RefuseMissingValues(args);
        var line = new CommandLine(args);
        // Help wins over bad values: --frames 0 --help is answered without Read's checks.
        if (line.given.Action is not HelpAction) return line.Read(scenes);

        line.given.Invoke(new InvocationConfiguration { Output = help });
        help.WriteLine("Scenes:");
        foreach (var known in scenes) help.WriteLine($"  {known.Name,-22} {known.Description}");
        return null;
    }

    // An option followed by another would take that one as its value, and the refusal would then name the wrong thing.
    static void RefuseMissingValues(string[] args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            // Only a whole argument matches, so a joined form such as --seed=5 passes here and is
            // checked by Text.
            if (!Wanted.TryGetValue(args[i], out string? wanted)) continue;
            if (i + 1 == args.Length || args[i + 1].StartsWith("--")) throw Refusal($"{args[i]} is missing {wanted}.");
            i++;
        }
    }

    static Option<string> Valued(string name, string value, string description) => new(name) { HelpName = value, Description = description };

    /// <summary>
    /// Returns the exception rather than throwing it, so that callers can write throw inside ?? and
    /// ?: expressions.
    /// </summary>
    static LaunchFailure Refusal(string reason) => new($"{reason} See --help.");

    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet comes back as an empty string, and the
    /// save would land under the working directory.
    /// </summary>
    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Crownmarch");

    LaunchOptions Read(IReadOnlyList<SceneDefinition> scenes)
    {
        if (given.Errors.Count > 0) throw Refusal(given.Errors[0].Message);

        int? frameCount = WholeNumber(frames);
        // Without --frames the count is null, and null < 1 is false, so only a given 0 or negative
        // number is refused.
        if (frameCount < 1) throw Refusal("--frames needs at least 1.");
        if (Text(screenshot) is not null && frameCount is null) throw Refusal("--screenshot needs --frames.");

        // The members are evaluated in the order written, so of several bad values the first one
        // met is reported. A scene named without a data folder sets LeaveSaveAlone.
        return new LaunchOptions
        {
            Settings = new LaunchSettings
            {
                // A counted run is repeatable unless told otherwise.
                Seed = WholeNumber(seed) ?? (frameCount is null ? Random.Shared.Next() : 0),
                Dev = given.GetValue(dev),
                Touch = given.GetValue(touch),
                DataFolder = Path.GetFullPath(Text(dataDir) ?? UsualDataFolder()),
                AdvertProbe = Probe(),
            },
            Size = WindowSize(),
            Fullscreen = given.GetValue(fullscreen),
            Scene = SceneName(scenes),
            LeaveSaveAlone = Text(scene) is not null && Text(dataDir) is null,
            Frames = frameCount,
            Screenshot = Text(screenshot),
        };
    }

    string? Text(Option<string> option)
    {
        string? text = given.GetValue(option);
        // Catches what RefuseMissingValues lets by: a blank value, and a joined one such as
        // --size=--dev.
        if (text is not null && (text.Trim() == "" || text.StartsWith("--"))) throw Refusal($"{option.Name} needs a value.");
        return text;
    }

    int? WholeNumber(Option<string> option)
    {
        if (Text(option) is not { } text) return null;
        return int.TryParse(text, out int number) ? number : throw Refusal($"{option.Name} needs a whole number, not \"{text}\".");
    }

    (int, int) WindowSize()
    {
        string text = Text(size) ?? "1280x720";
        // 1280x720 splits into exactly two parts; 1280 or 1280x720x2 falls through to the refusal,
        // as does 639x360, one short of the smallest width. Both ends of each range are allowed.
        if (text.Split('x', 'X') is [var across, var down] && int.TryParse(across, out int width) && int.TryParse(down, out int height)
            && width is >= LaunchOptions.SmallestWidth and <= LaunchOptions.LargestSide
            && height is >= LaunchOptions.SmallestHeight and <= LaunchOptions.LargestSide) return (width, height);

        throw Refusal($"--size needs a width and a height from {LaunchOptions.SmallestWidth}x{LaunchOptions.SmallestHeight} " +
            $"to {LaunchOptions.LargestSide}x{LaunchOptions.LargestSide}, not \"{text}\".");
    }

    Uri? Probe()
    {
        if (Text(adverts) is not { } text) return null;
        // Both schemes belong to one pattern on Scheme, which Uri gives in lower case, so HTTP
        // passes as well.
        return Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw Refusal($"--adverts needs an http or https address, not \"{text}\".");
    }

    string SceneName(IReadOnlyList<SceneDefinition> scenes)
    {
        string? name = Text(scene);
        // With no name the first scene matches at once; otherwise case is ignored and the list's
        // own spelling is returned.
        return scenes.FirstOrDefault(known => name is null || known.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.Name
            ?? throw Refusal($"There is no scene \"{name}\".");
    }
}

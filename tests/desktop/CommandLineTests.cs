/*
 * Checks how a command line becomes launch options, or a refusal, against two made-up scenes.
 * Parse cuts a line at its spaces and hands the words on together with a writer that collects the
 * help text. Good lines are compared with the expected options, bad ones must throw LaunchFailure,
 * and a request for help returns null after writing.
 */
using Crownmarch.Desktop;

namespace Crownmarch.Tests.Desktop;

public class CommandLineTests
{
    static readonly SceneDefinition[] Scenes = [new("Menu", "The title.", _ => { }), new("Arena", "Sand and swords.", _ => { })];

    readonly StringWriter help = new();

    /// <summary>
    /// Because the line is cut at spaces, no argument in these tests can hold one; an empty line
    /// gives an empty array.
    /// </summary>
    LaunchOptions? Parse(string line) => CommandLine.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), Scenes, help);

    [Fact]
    public void Without_arguments_the_game_starts_in_the_first_scene_offline_and_without_debug_keys()
    {
        var options = Parse("")!;

        Assert.Equal(("Menu", (1280, 720), false, null), (options.Scene, options.Size, options.LeaveSaveAlone, options.Frames));
        Assert.Equal((false, false, null), (options.Settings.Dev, options.Settings.Touch, options.Settings.AdvertProbe));
        Assert.EndsWith("Crownmarch", options.Settings.DataFolder);
    }

    [Fact]
    public void Every_option_is_read()
    {
        // The scene is typed as "arena" and comes back as "Arena", so case does not matter. The
        // value -7 is taken as a seed although it begins with a dash.
        var options = Parse("--data-dir saves --size 960x540 --fullscreen --touch --adverts http://localhost:81/ " +
            "--dev --seed -7 --scene arena --frames 3 --screenshot a.png");

        var settings = new LaunchSettings
        {
            Seed = -7,
            Dev = true,
            Touch = true,
            DataFolder = Path.GetFullPath("saves"),
            AdvertProbe = new("http://localhost:81/"),
        };
        var expected = new LaunchOptions { Settings = settings, Size = (960, 540), Fullscreen = true, Scene = "Arena", Frames = 3, Screenshot = "a.png" };
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// Naming a scene sets the flag, whereas the start without arguments leaves it false.
    /// </summary>
    [Fact]
    public void A_scene_with_sample_data_does_not_write_over_the_real_save() => Assert.True(Parse("--scene Arena")!.LeaveSaveAlone);

    /// <summary>
    /// An option's name does not count as a folder: "--data-dir --dev" lacks its folder just as a
    /// line that ends in --data-dir does. The mention is the part of the message that must point at
    /// the mistake.
    /// </summary>
    [Theory]
    [InlineData("--wings", "--wings")]
    [InlineData("stray", "stray")]
    [InlineData("--size", "--size is missing a size")]
    [InlineData("--size 1280", "\"1280\"")]
    [InlineData("--size 10x10", "640x360")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--frames 0", "at least 1")]
    [InlineData("--screenshot a.png", "needs --frames")]
    [InlineData("--scene Moon", "no scene \"Moon\"")]
    [InlineData("--data-dir --dev", "--data-dir is missing its folder")]
    [InlineData("--data-dir --size 800x600", "--data-dir is missing its folder")]
    [InlineData("--touch --data-dir", "--data-dir is missing its folder")]
    [InlineData("--adverts file:///etc/passwd", "http")]
    public void A_bad_argument_is_refused_in_one_line_that_names_it(string line, string mention)
    {
        string reason = Assert.Throws<LaunchFailure>(() => Parse(line)).Message;

        Assert.Contains(mention, reason);
        Assert.DoesNotContain('\n', reason);
    }

    [Fact]
    public void Help_lists_the_options_and_ends_with_the_scenes()
    {
        Assert.Null(Parse("--help"));
        Assert.Contains("--adverts <PROBE_URL>", help.ToString());
        // The closing \s+$ allows nothing but white space after the last scene.
        Assert.Matches(@"Scenes:\s+Menu +The title\.\s+Arena +Sand and swords\.\s+$", help.ToString());
    }
}

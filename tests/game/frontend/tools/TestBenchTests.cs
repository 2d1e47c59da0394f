/*
 * Checks the shooting bench and the screenshot key by driving a game through its buttons and keys
 * and then reading the scene or the disk. The test framework makes a new object for every test
 * case, so each starts with an empty folder of its own, and Dispose removes it afterwards. The
 * screenshot tests pass that folder as DataFolder, where the pictures go into a Screens subfolder.
 */
using Crownmarch.Game.Frontend.Tools;
using Crownmarch.Game.State;
using Crownmarch.Tests.Support;
using SkiaSharp;

namespace Crownmarch.Tests.Game.Frontend.Tools;

public sealed class TestBenchTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("crownmarch-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AClickShootsAsFarAsTheRulerReaches_AndTheRecorderNotesThePitch()
    {
        var game = new GameDriver("TestBench");
        game.Click("Further");
        Assert.Empty(game.Engine.Scene.All<BenchShot>());

        game.ClickAt(game.Engine.Screen.Area.Centre);
        game.WaitFor("Landed at", seconds: 3);
        // The last tick of the ruler, checked below, is at 60, so the shot may miss it by at most
        // 2.
        Assert.Equal(60, game.Find<BenchShot>().Owner.Position.Z, 2f);
        // The two angles run in opposite senses: a pitch of 10 has to be noted as 350.
        Assert.Equal(360 - game.Find<sc_test>().Pitch, game.Find<sc_test2>().angle.X, 0.01f);

        game.Engine.Graphics.PlanFrame();
        var ticks = game.Engine.Graphics.Gizmos.Ends.ToArray().Where(end => end.Colour == Colour.Red && end.Position.Y == 1);
        Assert.Equal([0, 10, 20, 30, 40, 50, 60], ticks.Select(end => end.Position.Z));
    }

    [Theory]
    [InlineData(15, 0.15517)]
    [InlineData(20, 0.19731)]
    [InlineData(-5, 0.10920)]
    [InlineData(-20, 0.19368)]
    public void TheBenchAimsAboveItsMark_MoreUphillAndLessDownhill(float rise, float lift)
    {
        var bench = new sc_test { target = null!, cube = null! };
        var mark = new Vector3(15, rise, 15);
        // The mark stays about 21.2 away over the ground, so the rise alone changes the lift: 20
        // up gives 20.19731, while 20 down gives -19.80632.
        Assert.Equal(rise + lift, bench.CalcArrow(Vector3.Zero, mark, angle: false).Y, 1e-4f);
    }

    [Fact]
    public void ThePreloaderFillsOnlyEmptyFirstModels()
    {
        var game = new GameDriver("TestBench");
        var items = game.Find<sc_info>().objects;
        // One first model is filled by hand and another left empty, so that overwriting and
        // filling can be told apart.
        var own = items[ItemId.RoundShield].objects[0] = new Template("own", _ => { });
        Assert.Null(items[ItemId.TrainingBow].objects[0]);

        game.Click("Load all");
        Assert.Same(own, items[ItemId.RoundShield].objects[0]);
        Assert.True(items[ItemId.TrainingBow].objects is [not null, null, null]);
    }

    [Fact]
    public void TheScreenshotKeyIsForDevelopers_AndWorksWhileTimeStandsStill()
    {
        new GameDriver(settings: new LaunchSettings { DataFolder = folder }).Hold(Key.Q, 1);
        Assert.Empty(Directory.GetFileSystemEntries(folder));

        var game = new GameDriver(settings: new LaunchSettings { DataFolder = folder, Dev = true });
        // With the scale at zero, the saving and its message have to run on unscaled time.
        game.Engine.Clock.Scale = 0;
        game.Press(Key.Q);
        game.Press(Key.Q);
        Assert.NotNull(game.Engine.Graphics.MainCamera);
        game.DoesNotShow("Saving screen!!");

        game.WaitFor("Saving screen!!", seconds: 0.3f);
        game.Run(2.5f);
        game.DoesNotShow("Saving screen!!");
        string[] files = [.. Directory.GetFiles(Path.Combine(folder, "Screens")).Order()];
        Assert.Equal(["Screen_1.png", "Screen_2.png"], files.Select(Path.GetFileName));
        Assert.Equal(new SKSizeI(1280, 720), SKBitmap.DecodeBounds(files[0]).Size);

        // The next scene goes on counting from the folder, so the pictures of the last one are kept.
        var written = File.GetLastWriteTimeUtc(files[0]);
        // Dev is left off: unlike the default scene above, TestBench takes the key without it.
        var next = new GameDriver("TestBench", new LaunchSettings { DataFolder = folder });
        next.Press(Key.Q);
        next.Run(0.5f);
        Assert.True(File.Exists(Path.Combine(folder, "Screens", "Screen_3.png")));
        Assert.Equal(written, File.GetLastWriteTimeUtc(files[0]));
    }

    [Fact]
    public void APictureThatCannotBeWrittenIsReported()
    {
        // A file of this name keeps a directory Screens from being made, so the write has to fail.
        File.WriteAllText(Path.Combine(folder, "Screens"), "in the way");
        var game = new GameDriver("TestBench", new LaunchSettings { DataFolder = folder });
        game.Press(Key.Q);
        game.WaitFor("Screen_1.png was not written", seconds: 1);
        game.DoesNotShow("Saving screen!!");
    }
}

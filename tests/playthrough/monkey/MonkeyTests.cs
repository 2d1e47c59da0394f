using Crownmarch.Content.Scenes;
using Crownmarch.Tests.Support;
using Xunit.Abstractions;

namespace Crownmarch.Tests.Playthrough;

/// <summary>
/// Lets the monkey loose in every scene. For a long run, CROWNMARCH_MONKEY gives the first seed, the number of seeds and the
/// seconds of play for each seed and scene, as in "100 4 600".
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    static readonly int[] Plan = [.. (Environment.GetEnvironmentVariable("CROWNMARCH_MONKEY") ?? "0 1 30").Split(' ').Select(int.Parse)];

    public static IEnumerable<int> Seeds => Enumerable.Range(Plan[0], Plan[1]);
    public static int Seconds => Plan[2];

    public static IEnumerable<object[]> Runs =>
        from seed in Seeds
        from scene in SceneCatalog.All.Index()
        select new object[] { scene.Item.Name, seed, (seed + scene.Index) % 2 == 1, (seed + scene.Index) % 4 >= 2 };

    [Theory, MemberData(nameof(Runs))]
    public void Nothing_that_it_does_breaks_the_game(string scene, int seed, bool touch, bool dev)
    {
        var monkey = new Monkey(new GameDriver(scene, new LaunchSettings { Seed = seed, Touch = touch, Dev = dev }), seed * 1000 + scene.Sum(letter => letter));

        monkey.Play(Seconds);

        output.WriteLine($"Seen: {string.Join(", ", monkey.Seen)}");
    }
}

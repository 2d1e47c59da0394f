using Crownmarch.Tests.Game.Scene;
using Crownmarch.Tests.Playthrough.Kills;

namespace Crownmarch.Tests.Support;

/// <summary>
/// The tests' own entry point, through which a test can play part of a battle, or a campaign that it kills, in a process of its
/// own.
/// </summary>
static class Program
{
    public static int Main(string[] args)
    {
        if (args is [KilledPlayer.Command, .. var rest]) return KilledPlayer.Play(rest);
        if (args is not ["poses", var seed, var frames]) return 2;
        Console.WriteLine(PoseHash.OfBattle(int.Parse(seed), int.Parse(frames)).ToString("x16"));
        return 0;
    }
}

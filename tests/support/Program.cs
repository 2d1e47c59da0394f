using Crownmarch.Tests.Game.Scene;

namespace Crownmarch.Tests.Support;

/// <summary>The tests' own entry point, through which a test can play part of a battle in a process of its own.</summary>
static class Program
{
    public static int Main(string[] args)
    {
        if (args is not ["poses", var seed, var frames]) return 2;
        Console.WriteLine(PoseHash.OfBattle(int.Parse(seed), int.Parse(frames)).ToString("x16"));
        return 0;
    }
}

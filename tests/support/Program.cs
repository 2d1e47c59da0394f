using Crownmarch.Tests.Game.Scene;

namespace Crownmarch.Tests.Support;

/// <summary>The tests' own entry point, through which a test can play part of a battle in a process of its own.</summary>
static class Program
{
    public static int Main(string[] args)
    {
        if (args is not ["poses", "field" or "siege", var seed, var frames]) return 2;
        Console.WriteLine(PoseHash.OfBattle(int.Parse(seed), int.Parse(frames), siege: args[1] == "siege").ToString("x16"));
        return 0;
    }
}

namespace Crownmarch.Tests.Playthrough.Kills;

/// <summary>The test assembly's own entry, which the test runner never uses: it lets a test start the campaign in a program of its own.</summary>
public static class KilledPlayerProgram
{
    public static int Main(string[] args) => args is [KilledPlayer.Command, .. var rest] ? KilledPlayer.Play(rest) : 2;
}

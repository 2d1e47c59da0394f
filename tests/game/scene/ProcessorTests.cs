/*
 * Runs the same seeded battle in two child processes, one with AVX2 switched off, and compares the
 * hashes they print. Separate processes are needed because the runtime reads that switch at its
 * start.
 */
using System.Diagnostics;

namespace Crownmarch.Tests.Game.Scene;

public class ProcessorTests
{
    [Fact]
    public void A_seeded_battle_poses_every_object_to_the_bit_with_and_without_the_wide_vector_instructions()
    {
        var (wide, narrow) = (Poses(wide: true), Poses(wide: false));
        // Keeps two equally empty or garbled outputs from passing as a match.
        Assert.Matches("^[0-9a-f]{16}$", wide);
        Assert.Equal(wide, narrow);
    }

    static string Poses(bool wide)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { typeof(ProcessorTests).Assembly.Location, "poses", "3", "300" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DOTNET_EnableAVX2");
        if (!wide) start.Environment["DOTNET_EnableAVX2"] = "0";
        using var process = Process.Start(start)!;
        // Both pipes are read before the wait, since a child blocked on a full pipe would never
        // exit.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors.Result);
        return output.Result.Trim();
    }
}

using System.Diagnostics;
using System.Globalization;

namespace Crownmarch.Tests.Game.Scene;

public class ProcessorTests
{
    /// <summary>Ten seconds of a fight in the field, and two minutes of a castle stormed with catapults and a ram.</summary>
    [Theory]
    [InlineData("field", 300)]
    [InlineData("siege", 3600)]
    public void A_seeded_battle_poses_every_object_to_the_bit_with_and_without_the_wide_vector_instructions(string kind, int frames)
    {
        var (wide, narrow) = (Poses(kind, frames, wide: true), Poses(kind, frames, wide: false));
        Assert.Matches("^[0-9a-f]{16}$", wide);
        Assert.Equal(wide, narrow);
    }

    static string Poses(string kind, int frames, bool wide)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { typeof(ProcessorTests).Assembly.Location, "poses", kind, "3", frames.ToString(CultureInfo.InvariantCulture) },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DOTNET_EnableAVX2");
        if (!wide) start.Environment["DOTNET_EnableAVX2"] = "0";
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors.Result);
        return output.Result.Trim();
    }
}

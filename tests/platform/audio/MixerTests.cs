/*
 * Mixes short blocks of sound and checks loudness by side and distance, the limit on the total,
 * and when voices end. Hear pulls one block from the engine's mixer and checks its range, so each
 * use also tests for clipping.
 */
namespace Crownmarch.Tests.Platform.Audio;

public class MixerTests
{
    readonly Engine engine = new();
    readonly Sound hum = new("hum", 1, () => [.. Enumerable.Repeat(0.8f, Sound.SampleRate)]);

    /// <summary>
    /// Samples come from a function; reading them here has them made before any mixing.
    /// </summary>
    public MixerTests() => _ = hum.Samples;

    (float Left, float Right) Hear()
    {
        var buffer = new float[512];
        engine.Audio.Mix(buffer);
        Assert.All(buffer, sample => Assert.InRange(sample, -1, 1));
        // The block holds 256 interleaved pairs, left first; this is the last pair.
        return (buffer[^2], buffer[^1]);
    }

    [Fact]
    public void A_sound_is_louder_on_its_own_side_and_fades_with_distance()
    {
        var listener = engine.Audio.Listener = engine.Scene.Add("ear", euler: new Vector3(0, 180, 0));
        engine.Audio.PlayAt(hum, new Vector3(5, 0, 0));
        var near = Hear();
        // Moves the ear from 5 to 50 away, so a tenth of the loudness is expected.
        listener.Position = new Vector3(-45, 0, 0);
        engine.Step();

        Assert.True(near.Left > 2 * near.Right);
        Assert.Equal(near.Left / 10, Hear().Left, 0.01f);
    }

    [Fact]
    public void A_din_neither_clips_nor_cuts_the_music_and_its_voices_come_free()
    {
        // Another Sound over the same samples, so the list of what is playing can tell music from
        // din.
        var tune = new Sound("tune", 1, () => hum.Samples);
        var music = engine.Scene.Add("music").Add(new SoundSource { Sound = tune, Loop = true, Spatial = false, Volume = 0.05f, PlayWhenEnabled = true });
        // 500 voices of 0.8 would add up to 400.
        for (int i = 0; i < 500; i++) engine.Audio.PlayAt(hum, Vector3.Zero);
        Assert.True(Hear().Left > 0.5f);

        engine.Run(2);
        Assert.Equal([tune], engine.Audio.Playing);
        music.Destroy();
        engine.Step();
        Assert.Empty(engine.Audio.Playing);
    }
}

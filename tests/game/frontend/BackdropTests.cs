/*
 * Checks the moving scenery behind the menu and the music, each on a bare engine with just the
 * objects it needs. Both tests let time run and then look at positions or at the sounds that were
 * started.
 */
using Crownmarch.Content.Scenes;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Game.Frontend;

public sealed class BackdropTests
{
    readonly Engine engine = new();

    [Fact]
    public void The_ride_never_runs_out_of_country_even_at_slow_frames()
    {
        var camera = engine.Scene.Add("Camera").Add(new sc_menu_camera { speed = 30 }).Owner;
        var location = engine.Scene.Add("Location");
        var (ground, block) = (location.AddChild("Ground"), location.AddChild("Block"));
        location.Add(new sc_menu_location { speed = 30, ground = ground, block = [block] });

        // At speed 30 a frame of 0.1 s covers 3 units, so 200 frames make 600. The ranges are far
        // shorter, so the positions must wrap round.
        for (var frame = 0; frame < 200; frame++)
        {
            engine.Step(0.1f);
            Assert.InRange(camera.Position.Z, 0, 200);
            Assert.InRange(ground.Position.Z, -50, 0);
            Assert.InRange(block.Position.Z, -50, 150);
        }
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(50, "first second")]
    public void Music_goes_on_through_all_its_pieces_unless_it_is_turned_off(int volume, string heard)
    {
        var names = new SortedSet<string>();
        engine.Audio.Started += sound => names.Add(sound.Name);
        engine.Preferences.Set(SaveKeys.MusicVolume, volume);
        // Pieces of 0.1 s are over many times within 3 s. The sorted set keeps each name once, so
        // repeats do not change the result.
        Music.AddTo(engine.Scene, new Sound("first", 0.1f, () => [0]), new Sound("second", 0.1f, () => [0]));
        engine.Run(3);

        Assert.Equal(heard, string.Join(' ', names));
    }
}

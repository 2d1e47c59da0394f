/*
 * Checks the player's direct control of the map: taps on ground, water and castles, and the
 * camera's wheel and keys. The constructor clears the lords away and places the player; Tap then
 * turns a place in the world into a screen click, which runs through the same input as a real one.
 * Results are read from the movement script, the open window and the camera rig.
 */
using Crownmarch.Content.Art.Map;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Game.Worldmap;

/// <summary>The player stands between a lake and a castle, and the lords are out of the way.</summary>
public sealed class TapTests : CampaignStory
{
    public TapTests()
    {
        // The inner assignment sets hide to true and yields true, so Active becomes false: one
        // statement both hides the lord and switches him off.
        foreach (var lord in Map.unit.Where(entity => entity.script_bot != null)) lord.Owner.Active = !(lord.hide = true);
        Player.Owner.Position = At(-120, -40);
        game.Run(1);
    }

    sc_global_move Move => Player.script_move!;

    [Fact]
    public void A_tap_on_open_ground_sends_the_army_and_a_tap_on_water_does_not()
    {
        Tap(At(-80, -45));
        Assert.False(Move.move);

        Tap(At(-115, -15));
        game.RunUntil(() => !Move.move);
        Assert.True(Player.Position.DistanceTo(At(-115, -15)) < 0.5f);
    }

    [Fact]
    public void A_tap_on_a_castle_shows_it_and_a_tap_on_a_crowd_asks_which()
    {
        var (castle, lord) = (Entity("Harrow Keep"), Entity("King Osric"));
        game.Shows(castle.Label);
        Tap(castle.Position);
        Assert.Equal((MapWindow.UnitInfo, castle), (Windows.Current, Windows.unit_1[0]));
        game.Click("Back");

        (lord.hide, lord.Owner.Position) = (false, castle.Position);
        Tap(castle.Position);
        Assert.Equal(MapWindow.ManyUnits, Windows.Current);
    }

    [Fact]
    public void The_wheel_zooms_and_the_keys_tilt_within_their_limits()
    {
        var rig = Map._camera;
        for (int turn = 0; turn < 3; turn++) game.Wheel(new Vector2(640, 300), 5);
        game.Hold(Key.W, 2);
        // The rig keeps its distance as a negative number, so the nearest zoom equals minus
        // distance_min.
        Assert.Equal(-rig.distance_min, rig.distance);
        Assert.Equal(rig.angle_max, rig.Owner.Euler.X, tolerance: 1);
    }

    Vector3 At(float east, float north) => Map.GetPosition(Continent.Shared.OnGround(Chart.At(east, north)));

    void Tap(Vector3 point)
    {
        var pixel = game.Engine.Graphics.MainCamera!.ToScreen(point);
        // ToScreen counts Y from the bottom and ClickAt from the top, hence the flip: on a screen
        // 720 high, 700 becomes 20.
        game.ClickAt(new Vector2(pixel.X, game.Engine.Screen.Height - pixel.Y));
    }
}

/*
 * Plays the TestFighter scene by keyboard and mouse and checks the steps, blows, stance and shield
 * of its test man against one opponent. Man, Opponent and Controller search the scene on each use,
 * and each test has its own GameDriver.
 */
using Crownmarch.Game.Scene.Harness;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Scene;

public sealed class TestFighterTests
{
    readonly GameDriver game = new("TestFighter");

    sc_man_test Man => game.Find<sc_man_test>();
    sc_man_new Opponent => game.Find<sc_man_new>();
    sc_player_new Controller => game.Find<sc_player_new>();

    [Fact]
    public void HisStepsCarryHimTheWayTheCameraLooks()
    {
        Controller.camera_transform.Yaw = 90;
        game.Hold(Key.W, 2);
        Assert.Equal(90, Man.Owner.Yaw, 1f);
        Assert.InRange(Man.Owner.Position.X, 5, 7);

        // Two seconds let him come to rest before his place is recorded.
        game.Run(2);
        var rest = Man.Owner.Position;
        game.Run(1);
        Assert.Equal(0, rest.DistanceTo(Man.Owner.Position), 0.02f);

        // His steps come from the animator, so without them W does not move him; the horse called
        // with H carries him all the same.
        Man.animator.Walks = false;
        game.Hold(Key.W, 1);
        Assert.Equal(0, rest.DistanceTo(Man.Owner.Position), 0.05f);

        game.Press(Key.H);
        game.Hold(Key.W, 2);
        Assert.True(Man.Owner.Position.X > rest.X + 3, "The horse should have carried him.");
    }

    [Fact]
    public void HisBlowsReachButNeverHurt_AndHisStanceLastsThreeSecondsOrUntilHeMoves()
    {
        Man.Owner.Position = Opponent.Owner.Position - Vector3.UnitZ * 1.3f;
        game.Press(Key.MouseLeft);
        // The stance still holds at 2.8 seconds and has ended at 3.1. The second blow shows that
        // moving with S ends it at once.
        game.Run(2.8f);
        Assert.True(Man.Reached && Controller.fight);
        Assert.Equal((Opponent.health_max, Opponent.shield_health_max), (Opponent.health, Opponent.shield_health));

        game.Run(0.3f);
        Assert.False(Controller.fight);
        game.Press(Key.MouseLeft);
        game.Press(Key.S);
        Assert.False(Controller.fight);
    }

    [Fact]
    public void HisShieldStopsEveryBlowFromAhead_AndNoneFromBehind()
    {
        Man.Owner.Position = Opponent.Owner.Position - Vector3.UnitZ * 1.6f;
        game.Press(Key.F);
        game.Press(Key.MouseRight);
        Assert.Equal(0, Man.shield_index);

        // After the second F the right button does raise the shield: the blow wears down
        // shield_health and leaves health full.
        game.Press(Key.F);
        game.Press(Key.MouseRight);
        game.Press(Key.E);
        game.Run(1.5f);
        Assert.Equal(Man.health_max, Man.health);
        Assert.True(Man.shield_health < Man.shield_health_max);

        // Turned away from the opponent, he takes the hit on his body despite the shield. After 25
        // seconds he is listed once among the dead and has no collider.
        Man.Owner.Yaw = 180;
        Man.Hit(1e5f, Vector3.Zero, HitMaterial.Blade, Opponent, 0);
        game.Run(25);
        Assert.True(Man.death);
        Assert.Equal([Man.Owner], Man.script_game.death_units);
        Assert.Null(Man.Owner.Get<Collider>());
    }
}

/*
 * Tests how the castle gate falls, to rams, to catapult stones and to a single blow, and what
 * opens up behind it. Each test sets up an Assault with a chosen gate strength and reads progress
 * from the gate's health, the way through to the yard and the fight's can_attack. Where only
 * machines matter, StandStill first takes the brains from the men, so that they neither help nor
 * hinder.
 */
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Game.Scene.Siege;

/// <summary>The gate of the real castle, under rams and stones.</summary>
public class GateTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void Both_rams_batter_the_gate_side_by_side_and_then_clear_the_way(int landscape)
    {
        var siege = new Assault(1, 1, carrier => (carrier.gate, carrier.landscape) = (1, landscape));
        siege.StandStill();
        var (gate, wheeled, walking) = (siege.Find<sc_gate>(), siege.Find<sc_well_crusher>().Owner, siege.Find<sc_wall_crusher2>().Owner);
        var (yardPoint, path) = (new Vector3(110, 0, 0), new List<Vector3>());
        // With the gate shut there is no way into the yard; the same search has to succeed once it
        // has fallen.
        Assert.False(siege.Engine.Navigation.FindPath(Vector3.UnitX * 60, yardPoint, path));

        var blows = new List<int>();
        float widestSwing = 0;
        // Each pass waits for one drop in health, so a fall from 900 to 750 is kept as a blow of
        // 150. Both rams striking within one step count as a single blow.
        for (int health = gate.health; gate.Exists(); health = gate.health)
        {
            Assert.True(siege.RunUntil(() =>
            {
                widestSwing = Math.Max(widestSwing, Math.Abs(Maths.SignedAngle(gate.gate_0.LocalEuler.Y)));
                return gate.health != health;
            }, 40));
            blows.Add(health - gate.health);
        }

        // Their heads reach the leaves, and it takes the two of them to be done so soon.
        Assert.All([wheeled, walking], ram => Assert.InRange(ram.Position.X, 86.8f, 87.6f));
        Assert.All(blows, blow => Assert.InRange(blow, 50, 400));
        // This is the engine's clock, which also ran while the armies were being spawned.
        Assert.InRange(siege.Engine.Clock.Now, 40, 54);
        Assert.InRange(widestSwing, 2, 5.1f);

        // A condition that is never met simply lets the time pass.
        siege.RunUntil(() => false, 30);
        Assert.True(siege.Fight.can_attack && siege.Engine.Navigation.FindPath(Vector3.UnitX * 60, yardPoint, path));
        Assert.All([wheeled, walking], ram =>
            Assert.True(ram.Position.Z > 6 && ram.Require<RigidBody>().Velocity.Length() < 0.1f, $"{ram} is at {ram.Position}"));
    }

    [Fact]
    public void Catapults_that_are_ordered_onto_the_gate_hit_it_with_most_stones()
    {
        var siege = new Assault(39, 20, carrier =>
            (carrier.gate, carrier.siege_weapon_0) = (10, [.. Enumerable.Range(0, 4).Select(i => ItemId.LightCatapult + i % 2)]), size: 60);
        siege.StandStill();
        // Without the rams only stones can bring the gate down, so their number measures the aim.
        siege.Find<sc_well_crusher>().Owner.Destroy();
        siege.Find<sc_wall_crusher2>().Owner.Destroy();
        foreach (var catapult in siege.Engine.Scene.All<sc_catapult>()) catapult.ChooseTargets(TargetKind.Gate);

        var thrown = new HashSet<sc_stone>();
        Assert.True(siege.RunUntil(() =>
        {
            // Stones vanish when they land, so they are gathered at every check; the set counts
            // each of them once.
            thrown.UnionWith(siege.Engine.Scene.Roots.Select(root => root.Get<sc_stone>()).OfType<sc_stone>());
            return siege.Fight.can_attack;
        }, 120));
        Assert.InRange(thrown.Count, 30, 42);

        siege.RunUntil(() => false, 7);
        Assert.All(siege.Engine.Scene.All<sc_catapult>(), catapult => Assert.Equal(TargetKind.Any, catapult.target_type));
    }

    [Fact]
    public void A_formation_waits_before_the_walls_until_the_gate_falls_and_then_storms_by_itself()
    {
        var siege = new Assault(14, 1, carrier => carrier.gate = 10);
        var (squad, bots) = (siege.Game.script_player.squad!, siege.Engine.Scene.All<sc_bot_new>().FindAll(bot => bot.script_man.team == Team.Player));
        squad.activate = true;
        squad.Squad(SquadForm.Block);

        siege.RunUntil(() => false, 35);
        Assert.All(bots, bot => Assert.InRange(bot.Owner.Position.X, 70, 77));

        // The largest possible damage fells the gate at once, whatever its strength. No order
        // follows it, so the men must go in of their own accord.
        siege.Find<sc_gate>().Damage(int.MaxValue, Vector3.UnitX);
        Assert.True(siege.RunUntil(() => siege.Fight.restart, 60) && siege.Fight.winner);
        Assert.DoesNotContain(bots, bot => bot.can_command);
    }
}

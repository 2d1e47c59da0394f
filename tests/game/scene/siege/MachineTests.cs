/*
 * Checks the aim, movement, damage and wrecking of siege machines. Most tests share one pattern:
 * place sturdy, brainless men with Target, spawn a machine with Catapult or Tower, then step the
 * Yard until a stone flies, a man is hurt or a machine falls. NextImpact and AssertNoThrow watch
 * for stones through InFlight, which finds them by name. The field battle at the end builds an
 * engine of its own instead, because it needs two armies and a round that can be restarted.
 */
using Crownmarch.Content.Art.Siege;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Game.Scene.Siege;

/// <summary>Catapults, stones and towers, on level ground against men who stand still.</summary>
public class MachineTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no man, machine or stone is left over from
    /// another.
    /// </summary>
    readonly Yard yard = new();

    /// <summary>
    /// The distance is the straight line between the two points, so the level part is worked out
    /// from it: 100 m with a height of 10 leaves about 99.5 m along z. From 20 to 100 m the pitch
    /// gains 26.4 degrees, or 0.33 a metre, and 10 m of height shift it by 7.5 degrees either way.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 4.93f)]
    [InlineData(100, 0, 31.33f)]
    [InlineData(100, 10, 23.83f)]
    [InlineData(100, -10, 38.83f)]
    public void The_launch_pitch_grows_with_distance_and_falls_with_height(float distance, float above, float pitch) =>
        Assert.Equal(pitch, Artillery.SetAngle(Vector3.UnitY * above, Vector3.UnitZ * MathF.Sqrt(distance * distance - above * above)), 0.01f);

    [Theory]
    [InlineData(ItemId.LightCatapult)]
    [InlineData(ItemId.HeavyCatapult)]
    public void A_catapult_turns_to_a_man_and_hits_near_him_at_any_range(int item)
    {
        var man = Target(z: 25, x: 8);
        Catapult(item);
        foreach (float distance in new[] { 25, 40, 60, 80, 95 })
        {
            // The bearing changes along with the range, from 6.25 degrees at 25 m to 23.75 at 95
            // m, so the catapult has to turn again for each place.
            var place = Rotations.FromYaw(distance / 4).Turn(Vector3.UnitZ * distance);
            man.Owner.Position = place;
            float[] misses = [.. Enumerable.Range(0, 4).Select(_ => (NextImpact() - place).Flat().Length())];
            Assert.True(misses.Max() < 6 && misses.Average() < 4.5f, $"At {distance} m it missed by {string.Join(", ", misses)}.");
        }

        Assert.True(man.health < man.unit.health);
    }

    [Fact]
    public void A_catapult_rolls_into_range_unless_held_and_spares_its_friends()
    {
        Target(z: 115);
        var catapult = Catapult(ItemId.LightCatapult);
        // While this is set the catapult neither rolls nor throws, though its target at 115 m is
        // out of reach.
        catapult.other_doing = true;
        AssertNoThrow(10);
        Assert.InRange(catapult.Owner.Position.Z, -0.1f, 0.1f);

        catapult.other_doing = false;
        NextImpact();
        // Having rolled 15 to 21 m, it throws from 94 to 100 m away.
        Assert.InRange(catapult.Owner.Position.Z, 15, 21);

        // The friend stands 7 m from the target, close enough to hold back the throw until he is
        // dead.
        var friend = yard.Dummy(Yard.Man(), z: 108, team: Team.Player);
        yard.Driver.RunUntil(() => catapult.stop, 2.1f);
        // A stone already in the air would count as a throw below, so it gets time to land.
        yard.Driver.Run(4);
        AssertNoThrow(10);
        Assert.InRange(catapult.Owner.Position.Z, 15, 21);

        Yard.Kill(friend);
        NextImpact();
    }

    [Fact]
    public void An_arrow_rolls_on_with_the_catapult_that_it_sticks_in()
    {
        Target(z: 150);
        var catapult = Catapult(ItemId.LightCatapult).Owner;
        // The arrow has to strike a catapult that is already moving. With the target at 150 m it
        // still has far to roll, and an arrow that stayed where it hit would be left behind.
        yard.Driver.RunUntil(() => catapult.Position.Z > 1, 10);

        yard.Game.AttackTowerArrow(ArrowKind.Plain, catapult.Position + new Vector3(-5, 1, 0), new Vector3(0, 90, 0), 40, 100);
        yard.Driver.Run(4);

        Assert.InRange(yard.Engine.Scene.Find("arrow")!.DistanceTo(catapult), 0, 3);
    }

    [Fact]
    public void A_stone_hurts_most_where_it_lands_and_reaches_every_enemy_within_three_metres()
    {
        var (weak, near, far, beyond) = (Target(z: 0, x: 1), Target(z: 1), Target(z: -2.5f), Target(z: 0, x: -3.2f));
        var friend = yard.Dummy(Yard.Man(), z: -1, team: Team.Player);
        weak.health = 1;
        // The stone starts at rest on the ground, at the middle of the group. Its team is the side
        // that it hurts: the men of Team.Enemy are wounded and the one of Team.Player is not.
        var stone = yard.Engine.Scene.Spawn(Stones.Plain, Vector3.UnitY * Wreckage.StoneRadius).Require<sc_stone>();
        (stone.script_game, stone.team, stone.damage) = (yard.Game, Team.Enemy, 100);
        yard.Driver.Run(0.5f);

        static int Wound(sc_man_new man) => man.unit.health - man.health;
        Assert.False(stone.Exists() || weak.IsAlive);
        Assert.InRange(Wound(near), 74, 114);
        Assert.InRange(Wound(far), 17, 28);
        Assert.Equal((0, 0), (Wound(beyond), Wound(friend)));
    }

    [Fact]
    public void An_arrow_tower_shoots_the_nearest_man_that_it_can_see()
    {
        // The hidden man is nearest at 20 m but stands behind the wall; the seen one is about 30 m
        // off and the further one 45 m, on the opposite side.
        var (hidden, seen, further) = (Target(z: 20), Target(z: 5, x: 30), Target(z: -45));
        yard.Engine.Scene.Add("wall", new Vector3(0, 3, 18)).Add(new BoxCollider { Size = new Vector3(6, 6, 1) });
        var tower = Tower(kind: 3, z: 0);

        yard.Driver.RunUntil(() => seen.health < seen.unit.health, 30, "a hit");
        Assert.Equal(Rotations.YawOf(seen.Owner.Position), tower.turret.Yaw, 2f);
        Yard.Kill(seen);
        yard.Driver.RunUntil(() => further.health < further.unit.health, 40, "a hit behind it");
        Assert.Equal(hidden.unit.health, hidden.health);
    }

    [Fact]
    public void A_stone_tower_throws_at_machines_when_no_man_is_in_its_ring_and_falls_in_its_own_stone()
    {
        // This man is only 18 m from the tower, which passes him over for the catapult 60 m away.
        yard.Dummy(Yard.Man(), z: 70, team: Team.Player, x: 15);
        var tower = Tower(kind: 2, z: 60, Team.Enemy);
        var catapult = Catapult(ItemId.HeavyCatapult);
        // The catapult must outlast the tower's stones for long enough to bring the tower down.
        catapult.script_siege.health = 100_000;
        yard.Driver.RunUntil(() => tower.enemy == catapult.script_siege.target_point, 6, "the tower to find the catapult");

        yard.Driver.RunUntil(() => !tower.Exists(), 120, "the tower to fall");
        yard.Driver.Step(2);
        var rubble = yard.Engine.Scene.Find("rubble")!;
        Assert.All(rubble.Children.Append(yard.Engine.Scene.Find("stump")!), piece =>
            Assert.Same(CastleStyle.All[2].Stone, piece.Require<MeshView>().Material));
        Assert.Empty(yard.Game.Machines(Team.Enemy));
    }

    [Fact]
    public void In_the_field_both_sides_bring_catapults_for_every_ten_places_and_they_are_gone_between_rounds()
    {
        var engine = Crownmarch.Content.GameSetup.NewEngine();
        engine.Preferences.Set(SaveKeys.FightScale, 40);
        var carrier = SampleBattle.Mixed(engine);
        (carrier.siege_weapon_0, carrier.siege_weapon_1) = ([.. Enumerable.Repeat(ItemId.HeavyCatapult, 5)], [ItemId.LightCatapult]);
        carrier.landscape = 6;
        engine.Scenes.Load(SceneNames.FieldBattle);
        engine.Run(3);

        var catapults = engine.Scene.All<sc_catapult>();
        // Of the five catapults listed for the player two take the field, while the enemy's only
        // one does.
        Assert.Equal([Team.Player, Team.Player, Team.Enemy], catapults.Select(catapult => catapult.script_siege.team));
        var throwers = new HashSet<int>();
        // Stones are short-lived, so fifteen seconds are sampled four times a second until both
        // sides have shown up in the set.
        for (int i = 0; i < 60; i++)
        {
            engine.Run(0.25f);
            throwers.UnionWith(engine.Scene.All<sc_stone>().Select(stone => stone.team));
        }

        Assert.Equal(2, throwers.Count);
        Assert.All(catapults.Where(catapult => catapult.Exists()), catapult => Assert.True(catapult.Owner.Up.Y > 0.9f));
        catapults[0].script_game.scrip_fight!.Restart();
        engine.Step();
        Assert.Empty(engine.Scene.All<sc_catapult>());
    }

    sc_man_new Target(float z, float x = 0)
    {
        var unit = Yard.Man();
        // The health is set on the unit before the man is created, so that the two start equal and
        // any difference between them is a wound.
        unit.health = 100_000;
        return yard.Dummy(unit, z, x: x);
    }

    sc_catapult Catapult(int item) => yard.Engine.Scene.Spawn(Dresser.ModelOf(yard.Local.Info.objects[item])).Require<sc_catapult>();

    sc_tower Tower(int kind, float z, int team = Team.Player)
    {
        var tower = yard.Engine.Scene.Spawn(SiegeMachines.Towers[kind]!, Vector3.UnitZ * z).Require<sc_tower>();
        tower.SetTower(1, CastleStyle.All[2].Stone, CastleStyle.All[2].Roof, team);
        return tower;
    }

    sc_stone? InFlight => yard.Engine.Scene.Find<sc_stone>("stone");

    /// <summary>
    /// Follows the next stone, or one already in flight, and returns the last position seen before
    /// it vanished, which is within one step of the impact.
    /// </summary>
    Vector3 NextImpact()
    {
        yard.Driver.RunUntil(() => InFlight is not null, 20, "a throw");
        var (stone, last) = (InFlight!, Vector3.Zero);
        for (; stone.Exists(); yard.Driver.Step()) last = stone.Owner.Position;
        return last;
    }

    /// <summary>
    /// Looks twice a second, so ten seconds make twenty checks; it relies on a stone staying in the
    /// air for longer than half a second.
    /// </summary>
    void AssertNoThrow(int seconds)
    {
        for (int i = 0; i < seconds * 2; i++)
        {
            yard.Driver.Run(0.5f);
            Assert.Null(InFlight);
        }
    }
}

/*
 * Tests the fighters built on sc_man, both among themselves and against the current design of
 * sc_man_new. Standing makes a body without a bot, which acts only when a test tells it to.
 * Soldier adds sc_bot and sc_solder so that it finds and fights its foes, and Guard spawns a
 * townsman with a Station to return to. The tests then run the yard's clock and read health, team,
 * shield and outlawry.
 */
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Scene.Streets;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Game.Scene;

public class EarlierFighterTests
{
    readonly Yard yard = new();

    [Fact]
    public void Two_soldiers_march_on_each_other_and_fight_until_one_falls_and_sinks_away()
    {
        var strong = Soldier(Yard.Man("arming_sword", "round_shield"), Team.Enemy, z: 45);
        var weak = Soldier(Yard.Man("club"), Team.Player, z: 0);
        // Lowered so that the weaker man loses and the fight ends well within the limit.
        weak.health = 150;

        yard.Driver.RunUntil(() => weak.death, 90, "the fight to end");
        // The victor has killed one of the player's team, which makes him an outlaw.
        Assert.True(strong.wanted);
        Assert.Equal([strong.Owner], yard.Game.units);
        Assert.Empty(yard.Game.Members(Team.Player));

        // The body takes about twenty seconds to vanish. Shortly before that it lies 60 to 80
        // centimetres deep and has already lost its sc_solder.
        yard.Driver.Run(19.5f);
        Assert.InRange(weak.Owner.Position.Y, -0.8f, -0.6f);
        Assert.Null(weak.Owner.Get<sc_solder>());
        yard.Driver.Run(1);
        Assert.False(weak.Owner.Exists());
    }

    [Fact]
    public void The_two_designs_hurt_each_other()
    {
        var earlier = Soldier(Yard.Man("arming_sword"), Team.Enemy, z: 8);
        var current = yard.Game.CreateUnit(Yard.Man("arming_sword"), 0, 0, Vector3.Zero, Vector3.Zero, isPlayer: false, Team.Player);
        // The current bot is handed its opponent, while the earlier soldier has to find his own.
        current.Require<sc_bot_new>().opponents = [earlier.Owner];

        yard.Driver.RunUntil(() => earlier.health < 900 && current.Require<sc_man_new>().health < 900, 60, "blows both ways");
    }

    [Fact]
    public void An_archer_shoots_again_and_again_at_the_head_of_someone_far_off()
    {
        var archer = Soldier(Yard.Man("longbow"), Team.Player, z: 0);
        archer.Owner.Require<sc_bot>().other_doing = true;
        var mark = yard.Dummy(Yard.Man(), z: 40, x: 10);

        yard.Driver.RunUntil(() => mark.death, 25, "the arrows to tell");
    }

    /// <summary>
    /// The cases change one condition at a time: the team, the damage switch and the length of a
    /// frame. Long frames of a tenth of a second must neither skip the hit nor count it twice.
    /// </summary>
    [Theory]
    [InlineData(Team.Enemy, true, 1 / 60f, true)]
    [InlineData(Team.Enemy, true, 0.1f, true)]
    [InlineData(Team.Third, true, 1 / 60f, true)]
    [InlineData(Team.Enemy, false, 1 / 60f, false)]
    [InlineData(Team.Player, true, 1 / 60f, false)]
    [InlineData(Team.Bystander, true, 1 / 60f, false)]
    public void A_swing_lands_once_and_only_on_a_foe(int team, bool harmful, float frameSeconds, bool hurts)
    {
        var man = Standing(Yard.Man("arming_sword", "round_shield"), Team.Player, z: 0);
        var other = Standing(Yard.Man(), team, z: 1.4f);
        (man.damage, man.target_position) = (harmful, other.Owner.Position);

        man.Attack();
        for (float time = 0; time < 1; time += frameSeconds) yard.Engine.Step(frameSeconds);

        // It falls half a metre below the head, which leaves two thirds of it.
        float blow = hurts ? (man.weapon_current!.Power + 2 * man.power) / 1.5f : 0;
        // The upper bound is the blow at full strength, 1.5 times the expected value. A second hit
        // would bring the loss to twice that value and fail. Where nothing should land, the range
        // closes to one point around zero.
        Assert.InRange(1000 - other.health, blow - 1, 1.5f * blow + 1);
        Assert.False(man.attack);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_raised_shield_takes_his_swings_until_it_breaks(bool currentDesign)
    {
        var man = Standing(Yard.Man("arming_sword"), Team.Player, z: 0);
        var unit = Yard.Man("club", "plank_shield");
        // Both designs are used through Fighter, so the same steps test either shield. The
        // defender faces the attacker.
        Fighter other = currentDesign ? yard.Dummy(unit, z: 1.5f) : Standing(unit, Team.Enemy, z: 1.5f, yaw: 180);
        other.RaiseGuard();
        man.target_position = other.Owner.Position;
        yard.Driver.Run(0.5f);

        // Attack is called at each check, so a new swing follows as soon as the last is over. The
        // wait also ends on a wound, and the final check then tells a broken shield from a blow
        // that slipped past it.
        yard.Driver.RunUntil(() =>
        {
            man.Attack();
            return other.shield is null || other.health < 1000;
        }, 40, "the shield to break");
        Assert.Equal((false, 1000), (other.have_shield, other.health));
    }

    /// <summary>
    /// A citizen need only be hurt, whatever his team. Others count only when they are killed and
    /// belong to the player's team, so a blow of 10 there is no crime, and neither is killing an
    /// enemy.
    /// </summary>
    [Theory]
    [InlineData(ClassGlobalUnit.Citizen, Team.Enemy, 10, true)]
    [InlineData(0, Team.Player, 10, false)]
    [InlineData(0, Team.Player, 1e5f, true)]
    [InlineData(0, Team.Enemy, 1e5f, false)]
    public void Striking_a_citizen_or_killing_a_townsman_makes_an_outlaw_for_half_a_minute(int type, int team, float power, bool crime)
    {
        var attacker = yard.Dummy(Yard.Man(), z: 3, team: Team.Third);
        var unit = Yard.Man();
        unit.type = type;

        Standing(unit, team, z: 0).Damage(power, Vector3.Zero, HitMaterial.Blade, attacker);
        yard.Driver.Run(29);
        Assert.Equal((crime, crime), (attacker.wanted, yard.Game.bandits.Contains(attacker.Owner)));
        yard.Driver.Run(2);
        Assert.Empty(yard.Game.bandits);
    }

    /// <summary>
    /// The man faces along positive z, and only the sign of the direction's z picks the fall: 2 for
    /// positive, 1 for negative.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(-1, 1)]
    public void He_falls_away_from_the_blow(float z, int fall)
    {
        var man = Standing(Yard.Man(), Team.Enemy, z: 0);
        man.Damage(1e5f, new Vector3(0, 1, z), HitMaterial.Bite, null);
        Assert.Equal(fall, man.animator.ValueOf(FighterParameters.Death));
    }

    [Fact]
    public void A_citizen_keeps_the_peace_until_he_is_hurt()
    {
        var citizen = yard.Engine.Scene.Spawn(Townsman.Citizen(Yard.Man("club"))).Require<sc_man>();
        var stranger = yard.Dummy(Yard.Man(), z: 4);
        // An armed citizen must stay where he is for twelve seconds with a stranger four metres
        // away. One point of damage is then enough to make him strike back.
        yard.Driver.Run(12);
        Assert.True(citizen.Owner.Position.Length() < 0.1f);

        citizen.Damage(1, Vector3.Zero, HitMaterial.Blunt, stranger);
        yard.Driver.RunUntil(() => stranger.health < 1000, 15, "him to hit back");
    }

    [Fact]
    public void A_guard_chases_from_afar_and_fights_from_near_and_goes_back_to_his_post()
    {
        var guard = Guard();
        var bot = guard.Owner.Require<sc_bot>();
        var outlaw = yard.Dummy(Yard.Man(), z: 70);
        outlaw.Wanted();

        yard.Driver.Run(3);
        // After three seconds he is running but not yet fighting, since the outlaw was 70 metres
        // off.
        Assert.True(guard.Owner.Position.Z > 3 && !bot.IsEngaged);
        yard.Driver.RunUntil(() => outlaw.health < 1000, 25, "the guard's first blow");
        // More than three seconds have passed since he was outlawed for thirty, so a timer above
        // 28 shows that it was renewed on the way.
        Assert.True(outlaw.wanted_timer > 28);

        outlaw.Death();
        yard.Driver.RunUntil(() => guard.Owner.Position.Length() < 1, 70, "his return");
    }

    [Fact]
    public void A_guard_raises_his_shield_when_he_is_ready_and_keeps_it_up_against_the_first_blow()
    {
        var unit = Yard.Man("arming_sword", "round_shield");
        var guard = yard.Engine.Scene.Spawn(Townsman.Guard(unit)).Add<Station>().Owner.Require<sc_man>();
        var rowdy = Standing(Yard.Man("club"), Team.Enemy, z: 1.4f, yaw: 180);
        yard.Driver.Run(3);
        Assert.True(guard.defence);

        // The rowdy has no bot and strikes only here, aimed at the chest, after the guard has had
        // time to raise his shield.
        rowdy.target_position = guard.Owner.Position + Vector3.UnitY * Archery.ChestHeight;
        rowdy.Attack();
        yard.Driver.Run(1.5f);

        // Full health alone could also mean a miss, so the shield must show wear as well.
        Assert.Equal(guard.health_max, guard.health);
        Assert.True(guard.shield_health < guard.shield_health_max, "The blow missed the shield.");
    }

    [Fact]
    public void A_guard_does_not_see_through_walls_and_gives_up_when_the_time_is_served()
    {
        var guard = Guard();
        // The wall stands between the guard and the outlaw, 400 metres wide and 10 high, so there
        // is no line of sight around it.
        var wall = yard.Engine.Scene.Add("wall", new Vector3(0, 0, 20)).Add(new BoxCollider { Size = new Vector3(400, 10, 1) });
        var outlaw = yard.Dummy(Yard.Man(), z: 90);
        outlaw.Wanted();
        yard.Driver.Run(5);
        Assert.Null(guard.enemy);

        // A little over a second without the wall is enough for him to notice the outlaw. Once he
        // has, putting it back does not make him forget.
        wall.Enabled = false;
        yard.Driver.Run(1.1f);
        wall.Enabled = true;
        Assert.Same(outlaw.Owner, guard.enemy);

        // This brings the total to 31.1 seconds, just past the half minute of outlawry.
        yard.Driver.Run(25);
        Assert.Equal((false, null, false), (outlaw.wanted, guard.enemy, guard.runing));
    }

    [Fact]
    public void One_rowdy_in_ten_turns_brawler()
    {
        var unit = Yard.Man("club");
        unit.type = ClassGlobalUnit.Rowdy;
        var crowd = Enumerable.Range(0, 60).Select(i => Soldier(unit, Team.Player, z: 2 * i)).ToArray();

        yard.Driver.Run(10);
        // Six of the sixty are expected. The chance of none at all is 0.9 to the power of 60,
        // about 0.2 percent, and 14 is more than three deviations above the average.
        Assert.InRange(crowd.Count(man => man.team == Team.Third), 1, 14);
    }

    /// <summary>
    /// He spawns at the origin, which is the post that the return is measured against.
    /// </summary>
    sc_man Guard() => yard.Engine.Scene.Spawn(Townsman.Guard(Yard.Man("arming_sword"))).Add<Station>().Owner.Require<sc_man>();

    /// <summary>
    /// One step is run before the man is handed over, so tests work with a fighter that has been
    /// through a frame.
    /// </summary>
    sc_man Standing(ClassGlobalUnit unit, int team, float z, float yaw = 0)
    {
        var man = sc_man.AddTo(yard.Engine.Scene.Add("man", new Vector3(0, 0, z), new Vector3(0, yaw, 0)), unit, team);
        yard.Driver.Step();
        return man;
    }

    /// <summary>
    /// The bot goes on before sc_solder, and both only after the step in Standing.
    /// </summary>
    sc_man Soldier(ClassGlobalUnit unit, int team, float z) => Standing(unit, team, z).Owner.Add<sc_bot>().Owner.Add<sc_solder>().Owner.Require<sc_man>();
}

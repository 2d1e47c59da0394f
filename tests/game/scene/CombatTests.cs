/*
 * Checks the rules of fighting one at a time: armour, reach, shields, arrows, riding, rewards and
 * outlawry. Most tests place dummies and perhaps a hero in a Yard, start an action by key press or
 * direct call, let the clock run long enough for it to finish, and then read health, shield or
 * scene state. A dummy begins with 1000 health unless its unit says otherwise, so anything below
 * that means a wound. Time passes only when the driver runs it, so the order of actions and runs
 * is part of each test.
 */
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using static Crownmarch.Tests.Game.Scene.Yard;

namespace Crownmarch.Tests.Game.Scene;

public class CombatTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no fighter or arrow carries over
    /// from one case to the next.
    /// </summary>
    readonly Yard yard = new();

    /// <summary>
    /// The unarmoured cases up to 1.9 fit a divisor of 1 + (1.9 - height): at the feet 290 / 2.9
    /// leaves 100. At 2.9 that divisor would be zero, hence the last case. Armour of 50 halves the
    /// blow.
    /// </summary>
    [Theory]
    [InlineData(0, 1.9f, 290)]
    [InlineData(0, 0, 100)]
    [InlineData(0, Harm.WaistHeight, 145)]
    [InlineData(50, 1.9f, 145)]
    [InlineData(0, 2.9f, 290)] // from above it counts as on the head, not without end
    public void Armour_and_the_height_of_a_blow_soften_it(float armour, float height, float left) =>
        Assert.Equal(left, Harm.Through(290, armour, height), 0.01f);

    /// <summary>
    /// The mark is 30 metres ahead, so 900 + rise * rise is the squared distance. The extra factor
    /// stays at 1 for the rises of -5 and 15. A rise of 20 gives 1300 / 870 * 1.049, about 1.567,
    /// and a drop of 10 gives 1000 / 870 / 1.022, about 1.124.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(15, 1)]
    [InlineData(-5, 1)]
    [InlineData(20, 20 / 410f + 1)]
    [InlineData(-10, 1 / (10 / 450f + 1))]
    public void Archers_aim_higher_uphill_and_lower_downhill(float rise, float factor) =>
        Assert.Equal((900 + rise * rise) / 870 * factor, Archery.Lift(Vector3.Zero, new Vector3(0, rise, 30)), 0.001f);

    /// <summary>
    /// The second case fails on distance alone and the third on team alone, so each condition is
    /// tested by itself. Experience must follow the wound, and kick must be back at 0 once the
    /// swing is over.
    /// </summary>
    [Theory]
    [InlineData(Team.Enemy, 2f, true)]
    [InlineData(Team.Enemy, 3f, false)]
    [InlineData(Team.Player, 2f, false)]
    public void A_click_wounds_an_enemy_within_reach_and_nobody_else(int team, float distance, bool wounded)
    {
        var other = yard.Dummy(Man("club"), distance, team: team);
        var hero = yard.Hero(Man("arming_sword"));

        yard.Driver.Press(Key.MouseLeft);
        yard.Driver.Run(1.2f);

        Assert.Equal(wounded, other.health < 1000);
        Assert.Equal(wounded, yard.Local.Info.experience > 0);
        Assert.Equal(0, hero.kick);
    }

    /// <summary>
    /// A bystander is not an enemy to lock on to, so the swing goes where the hero faces. At 1.2
    /// metres aside and 1.8 ahead the man stands about 34 degrees off that line and must stay
    /// unhurt.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1.2f, false)]
    public void A_swing_without_a_locked_enemy_lands_only_straight_ahead(float aside, bool wounded)
    {
        var passerBy = yard.Dummy(Man("club"), 1.8f, team: Team.Bystander, x: aside);
        yard.Hero(Man("arming_sword"));

        yard.Driver.Press(Key.MouseLeft);
        yard.Driver.Run(1.2f);

        Assert.Equal(wounded, passerBy.health < 1000);
    }

    [Fact]
    public void A_blow_received_voids_the_swing_under_way()
    {
        var foe = yard.Dummy(Man("club"), 1.5f);
        var hero = yard.Hero(Man("arming_sword"));

        // The hit comes 0.2 seconds into the swing and has a power of only 1, so even the lightest
        // blow must cancel it. The run that follows leaves ample time for a swing that was still
        // alive to reach the foe.
        hero.Kick();
        yard.Driver.Run(0.2f);
        hero.Hit(1, Vector3.Zero, HitMaterial.Blunt, foe, 0);
        yard.Driver.Run(1.5f);

        Assert.Equal(1000, foe.health);
    }

    /// <summary>
    /// At yaw 180 the guard faces the attacker and at 90 he stands side on, where even a tower
    /// shield stops nothing. For a weapon, 90 independent chances of two in three average 60 with a
    /// deviation of about 4.5, so 48 to 72 leaves room for luck.
    /// </summary>
    [Theory]
    [InlineData("tower_shield", 180, 90, 90)]
    [InlineData("tower_shield", 90, 0, 0)]
    [InlineData(null, 180, 48, 72)]
    public void A_shield_stops_every_blow_from_the_front_and_a_weapon_two_in_three(string? shield, float yaw, int least, int most)
    {
        var attacker = yard.Dummy(Man("club"), 0, team: Team.Player);
        var guard = yard.Dummy(shield is null ? Man("club") : Man("club", shield), 2, yaw);

        int blocked = 0;
        for (int blow = 0; blow < 90; blow++)
        {
            // The guard is put up again before each blow, so that every one of the 90 meets a
            // raised guard. hit_shield_index adds 1 for a blow that was stopped and 0 for one that
            // was not.
            guard.shielding = 1;
            guard.Hit(2, Vector3.Zero, HitMaterial.Blunt, attacker, 0);
            blocked += guard.hit_shield_index;
        }

        Assert.InRange(blocked, least, most);
    }

    [Fact]
    public void A_worn_out_shield_flies_to_pieces_and_can_be_replaced()
    {
        var guard = yard.Dummy(Man("club", "plank_shield"), 2);
        guard.Shield(1);

        // The first blow wears the shield by 11 to 30 points without breaking it. The second is
        // far beyond what it can bear, so it must break whatever the first one took.
        guard.ShieldDamage(30, HitMaterial.Blade);
        Assert.InRange(guard.shield_health_max - guard.shield_health, 11, 30);
        guard.ShieldDamage(3000, HitMaterial.Blade);
        yard.Driver.Step();

        Assert.Equal((false, 0), (guard.have_shield, guard.shield_index));
        Assert.True(yard.Engine.Scene.Roots.Count(root => root.Layer == Layers.Debris) > 3);
        guard.CreateCurrentShield();
        Assert.True(guard.have_shield);
    }

    [Fact]
    public void Weapons_are_changed_only_with_idle_hands_and_a_bow_puts_the_shield_away()
    {
        var man = yard.Dummy(Man("club", "short_bow", "plank_shield"), 2);

        // With the shield up the change is refused and the club stays in hand. Once it is lowered
        // the bow comes to hand at index 1, and raising the shield again has no effect because it
        // is no longer carried.
        man.Shield(1);
        man.NextWeapon(true);
        Assert.Equal((0, true), (man.weapon_index, man.have_shield));

        man.Shield(0);
        man.NextWeapon(false);
        man.Shield(1);
        Assert.Equal((1, false, 0), (man.weapon_index, man.have_shield, man.shield_index));

        // Deleting slot 0 over and over leaves him with no current weapon. Kick must then cope
        // with null and start nothing.
        for (int i = 0; i < 3; i++) man.WeaponDelete(0);
        man.Kick();
        Assert.Equal((null, 0), (man.weapon_current, man.kick));
    }

    [Theory]
    [InlineData(Team.Enemy, true)]
    [InlineData(Team.Player, false)]
    public void An_arrow_aimed_with_the_lift_hits_a_man_at_fifty_metres_unless_he_is_a_friend(int team, bool wounded)
    {
        var archer = yard.Dummy(Man("longbow"), 0, yaw: 0, team: Team.Player);
        var mark = yard.Dummy(Man("club"), 50, team: team);

        // The aim point has to be set before Kick looses the arrow. CalcArrow works it out from
        // both positions, with the lift that a distance of 50 metres needs.
        archer.target_position = yard.Game.CalcArrow(archer.Owner.Position, mark.Owner.Position, angle: false);
        archer.Kick();
        yard.Driver.Run(3);

        Assert.Equal(wounded, mark.health < 1000);
        // No arrow may be left over, whether it wounded an enemy or was shot at a friend.
        Assert.Null(yard.Engine.Scene.Find("arrow"));
    }

    [Fact]
    public void An_arrow_sticks_in_a_raised_shield_or_in_the_ground_and_then_goes()
    {
        var guard = yard.Dummy(Man("club", "tower_shield"), 5);
        guard.Shield(1);
        yard.Driver.Run(1);

        // The first arrow flies level at the guard. The second starts 9 metres to the side, clear
        // of him, and is pitched 20 degrees so that it meets the ground.
        yard.Game.AttackTowerArrow(ArrowKind.Plain, new Vector3(0, 1.3f, 0), Vector3.Zero, 40, 100);
        yard.Game.AttackTowerArrow(ArrowKind.Plain, new Vector3(9, 1.3f, 0), new Vector3(20, 0, 0), 40, 100);
        yard.Driver.Run(1);

        Assert.Equal(1000, guard.health);
        Assert.InRange(guard.shield_health_max - guard.shield_health, 7, 20);
        // The arrow in the shield hangs below it as a descendant and would move with it, while the
        // other lies in the scene at ground height. Both must be gone five seconds later.
        Assert.NotNull(guard.shield!.Descendant("arrow"));
        Assert.Equal(0, yard.Engine.Scene.Find("arrow")!.Position.Y, 0.01f);
        yard.Driver.Run(5);
        Assert.Null(yard.Engine.Scene.Find("arrow"));
    }

    /// <summary>
    /// The score depends on how far from the centre the shot sits. The samples fit rings 7
    /// centimetres wide: 0.5 metres is seven full rings out, which leaves 3 points, and 0.75 is
    /// past the last ring and brings up no text.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "10")]
    [InlineData(0.5f, "3")]
    [InlineData(0.69f, "1")]
    [InlineData(0.75f, null)]
    public void A_practice_target_scores_the_players_arrows(float miss, string? score)
    {
        var hero = yard.Hero(Man("longbow"));
        var target = yard.Engine.Scene.Add("target", new Vector3(0, 1.5f, 10));
        target.AddChild("point");

        // The shot is placed by hand and reported directly, so no flight path can blur the
        // distance.
        yard.Game.HitTarget(hero.Owner, yard.Engine.Scene.Add("shot", target.Position + Vector3.UnitX * miss), target);

        Assert.Equal(score, yard.Game.help_text.SingleOrDefault());
    }

    [Fact]
    public void The_players_blows_reach_low_animals_and_so_do_his_arrows()
    {
        var den = yard.Engine.Scene.Add("wolf", new Vector3(0, 0, 2.2f));
        den.Add(new BoxCollider { Size = new Vector3(1, 1.6f, 0.6f) });
        var wolf = den.Add<Wolf>();
        var hero = yard.Hero(Man("arming_sword"));

        hero.Kick();
        yard.Driver.Run(1);
        yard.Game.AttackArcher(hero, new Vector3(0, 0.5f, 1), Vector3.Zero, 17, 100, ArrowKind.Plain);
        yard.Driver.Run(0.5f);

        // Comparing the whole list checks three things at once: the sword came before the arrow,
        // each landed exactly once, and each passed on its full power.
        Assert.Equal([hero.weapon_current!.Power, 17], wolf.Wounds);
    }

    [Fact]
    public void A_kill_pays_the_player_once_and_the_corpse_sinks_away()
    {
        // Level 3 shows in both rewards: money between 195 and 267, and 121 experience, of which
        // 100 come from the health of 1000 and 21 from the level. The high experience_max keeps
        // those points from filling the bar.
        var unit = Man("club");
        unit.level = 3;
        var foe = yard.Dummy(unit, 5);
        var hero = yard.Hero(Man("club"));
        (yard.Game.add_money_kill, yard.Local.Info.experience_max, foe.armor) = (true, 9999, 30);

        // The second call strikes a man who is already dead and must add neither money, experience
        // nor another entry in death_units.
        Kill(foe, hero);
        Kill(foe, hero);

        Assert.InRange(yard.Player.money - 500, 65 * 3, 89 * 3);
        Assert.Equal(1000 / 10 + 3 * 7, yard.Local.Info.experience);
        Assert.Equal([foe.Owner], yard.Game.death_units);
        Assert.Empty(yard.Game.Members(Team.Enemy));
        // Nine seconds after death the body is 10 to 25 centimetres underground, and just past ten
        // it is removed.
        yard.Driver.Run(9);
        Assert.InRange(foe.Owner.Position.Y, -0.25f, -0.1f);
        yard.Driver.Run(1.1f);
        Assert.False(foe.Owner.Exists());
    }

    /// <summary>
    /// The same blow of 400 costs about five times as much health at difficulty 4 as at 0. It comes
    /// without an attacker, so Damage has to accept null there.
    /// </summary>
    [Theory]
    [InlineData(0, 66, 100)]
    [InlineData(4, 333, 500)]
    public void The_player_is_hurt_according_to_the_difficulty(int difficulty, int least, int most)
    {
        var hero = yard.Hero(Man("club"));
        (yard.Local.Info.difficulty, hero.armor) = (difficulty, 0);

        hero.Damage(400, Vector3.Zero, HitMaterial.Blunt, null);

        Assert.InRange(1000 - hero.health, least, most);
    }

    [Fact]
    public void Fire_burns_for_five_seconds_and_a_falling_stone_kills()
    {
        var unit = Man("club");
        // Nine burns of 100 to 150 points can take up to 1350, which would kill a man with the
        // usual 1000 before they could be counted.
        unit.health = 5000;
        var man = yard.Dummy(unit, 5);
        (man.fire_man, man.armor) = (man.Owner.AddChild("flames"), 0);
        yard.Driver.Run(7);
        Assert.InRange(5000 - man.health, 9 * 100, 9 * 150);

        // The stone hangs 8 metres above the spot where the man stands. A free fall from there
        // takes about 1.3 seconds, so two are enough.
        var stone = yard.Engine.Scene.Add("stone", new Vector3(0, 8, 5));
        stone.Tag = Tags.DamageObject;
        stone.Add(new SphereCollider { Radius = 0.4f });
        stone.Add(new RigidBody { Mass = 50 });
        yard.Driver.Run(2);
        Assert.True(man.death);
    }

    [Fact]
    public void A_couched_lance_fells_a_man_and_a_rider_whose_horse_dies_fights_on_foot()
    {
        var foe = yard.Dummy(Man("club"), 30);
        var hero = yard.Hero(Man("lance", "heater_shield", "courser"));
        var mount = hero.script_horse!;
        // The foe is moved sideways into line with the point of the lance, because the horse
        // charges straight ahead and would otherwise carry it past him.
        foe.Owner.Position = foe.Owner.Position with { X = mount.spear_pont.Position.X };

        yard.Driver.Press(Key.MouseRight);
        yard.Engine.Input.Events.KeyDown(Key.W);
        // The lance must be couched before the hit is awaited, so that the wound comes from the
        // charge. Couching also leaves the shield down.
        yard.Driver.RunUntil(() => yard.Player.horse_cross, 5, "the lance to be couched");
        yard.Driver.RunUntil(() => foe.health < 1000, 5, "the lance to strike");
        Assert.True(foe.health < 700);
        Assert.Equal(0, hero.shield_index);

        yard.Engine.Input.Events.KeyUp(Key.W);
        mount.Damage(1e5f, HitMaterial.Blade);
        yard.Driver.Run(2);
        // Losing the horse must undo the whole mounted state: the riding flag, the camera's hold
        // on its target and the longer reach. He must also end up on the ground, not at saddle
        // height.
        Assert.Equal((false, false, 0.7f), (hero.horse, yard.Local.Camera.look_target, hero.hit_distance));
        Assert.Equal(0, hero.Owner.Position.Y, 0.1f);
    }

    /// <summary>
    /// The four places are 1.5 metres apart, so the man is met at different moments of the gallop
    /// and a hit cannot hang on one lucky frame.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(41.5f)]
    [InlineData(43)]
    [InlineData(44.5f)]
    public void A_swing_at_a_gallop_lands_on_the_man_who_is_passed_wherever_he_stands(float z)
    {
        var foe = yard.Dummy(Man("club"), z, x: 0.7f);
        var hero = yard.Hero(Man("knightly_sword", "courser"));

        yard.Engine.Input.Events.KeyDown(Key.W);
        // The swing starts 6.5 metres short of the man, because the horse covers ground before the
        // blade comes round.
        yard.Driver.RunUntil(() => hero.Owner.Position.Z > z - 6.5f);
        yard.Driver.Press(Key.MouseLeft);
        yard.Driver.Run(1);

        Assert.True(foe.health < 1000);
    }

    /// <summary>With the kit that a campaign starts with, riding past a man on foot with him on either hand.</summary>
    [Theory]
    [InlineData(1.6f, 3, true)]
    [InlineData(1.6f, 4.5f, true)]
    [InlineData(-1.6f, 4.5f, true)]
    [InlineData(2.5f, 4.5f, false)]
    public void A_swing_from_the_saddle_reaches_a_man_beside_the_horse_and_no_farther(float aside, float before, bool lands)
    {
        var foe = yard.Dummy(Man("club"), 40, x: aside);
        var hero = yard.Hero(Man("short_sword", "farm_horse"));

        yard.Engine.Input.Events.KeyDown(Key.W);
        // The value of before is the distance still to ride when the swing starts: with 4.5 it
        // begins at 35.5 metres, for a man standing at 40.
        yard.Driver.RunUntil(() => hero.Owner.Position.Z > 40 - before);
        yard.Driver.Press(Key.MouseLeft);
        yard.Driver.Run(1.2f);

        Assert.Equal(lands, foe.health < 1000);
    }

    /// <summary>
    /// With the horse at rest and the swing's window open throughout, neither the clip's timing nor the horse's speed plays a part:
    /// what lands is what is within reach, and a man standing beside the horse is within reach only once he is more than
    /// 45 degrees off the rider's heading.
    /// </summary>
    [Theory]
    [InlineData(1.3f)]
    [InlineData(1.6f)]
    public void A_man_beside_the_horse_is_within_reach_of_the_saddle_only_more_than_45_degrees_aside(float aside)
    {
        var blows = new List<(float Angle, bool Landed)>();
        for (float ahead = -0.5f; ahead <= 2.5f; ahead += 0.25f)
        {
            // A new yard for each position, hiding the shared field, keeps earlier foes and swings
            // out of the measurement.
            var yard = new Yard();
            var hero = yard.Hero(Man("short_sword", "farm_horse"));
            var foe = yard.Dummy(Man("club"), ahead, x: aside);
            // Measured before the swing, since a blow could move the foe.
            float angle = hero.AngleTo(foe.Owner.Position);
            yard.Driver.Press(Key.MouseLeft);
            yard.Driver.Run(1);
            blows.Add((angle, foe.health < 1000));
        }

        // Without a landed blow the next check would pass on an empty list. The last one makes
        // sure that positions under 45 degrees were tried at all.
        Assert.Contains(blows, blow => blow.Landed);
        Assert.All(blows.Where(blow => blow.Landed), blow => Assert.True(blow.Angle > 45, $"landed {blow.Angle} degrees aside"));
        Assert.Contains(blows, blow => blow.Angle < 45);
    }

    [Fact]
    public void A_horse_that_has_lost_its_rider_bolts_and_is_gone_once_far_away()
    {
        var hero = yard.Hero(Man("club", "courser"));
        var mount = hero.script_horse!;

        mount.SetThrottle(new Vector3(0.4f, 0, -1));
        // The sideways part is halved and reversed, from 0.4 to -0.2, and the backward part is cut
        // from 1 to 0.3.
        Assert.Equal(new Vector3(-0.2f, 0, -0.3f), mount.throttle_temp);
        yard.Driver.Step();
        Kill(hero);

        // The horse changes to the third team when its rider dies, so it no longer counts as the
        // player's. The rider's body must come down to the ground instead of leaving with it.
        Assert.Equal(Team.Third, mount.team);
        yard.Driver.RunUntil(() => !mount.Exists(), 20, "the horse to go");
        Assert.InRange(hero.Owner.Position.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void Outlawry_follows_the_player_into_a_new_body_and_runs_out()
    {
        yard.Hero(Man("club")).Wanted();
        yard.Driver.Run(20);

        // The new body takes over what is left of the half minute: still wanted after 29 seconds
        // in all, free after 31. The lists must hold the new body alone, without the old one.
        yard.Game.CreatePlayer(null);
        yard.Driver.Run(9);
        Assert.Equal([yard.Game.player!], yard.Game.bandits);
        Assert.Equal([yard.Game.player!], yard.Game.Members(Team.Player));
        yard.Driver.Run(2);
        Assert.Empty(yard.Game.bandits);
    }

    /// <summary>
    /// Stands in for an animal and notes the power of each wound in order, without health or death,
    /// so a test can see exactly what reached it.
    /// </summary>
    sealed class Wolf : Component, IAnimal
    {
        public List<float> Wounds { get; } = [];
        public SceneObject target_bone => Owner;

        public void Damage(float power, Vector3 direction) => Wounds.Add(power);
    }
}

/*
 * Plays the lumberjack's clearing and the forest through simulated mouse and keys, on top of the
 * walking and fighting helpers of TownStory. Each test starts its own scene, narrows the forest's
 * settings to the animal it needs, and then steers by asking the live scene again in every frame
 * until a condition holds. AimAt, InSight and Hold serve the deer hunt, where sight, aim and keys
 * are decided anew each frame.
 */
using Crownmarch.Content.Scenes.Town;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues.Woods;

namespace Crownmarch.Tests.Game.Venues;

public class WoodsTests : TownStory
{
    sc_forest2 Forest => game.Find<sc_forest2>();

    [Fact]
    public void The_player_fells_five_trees_and_is_paid()
    {
        StartIn(SceneNames.Lumberjack);
        Assert.Equal(ItemId.WoodcutterAxe, Hero.weapon_current!.index);
        int purse = Player.money;
        WalkTo(new Vector3(0, 0, 8));

        var felled = new List<SceneObject>();
        for (int count = 0; count < 5; count++)
        {
            // The counter shows the trees already down, and the purse stays untouched until the
            // fifth: at "4/5" he has still earned nothing.
            game.Shows($"{count}/5");
            Assert.Equal(purse, Player.money);
            // Nearness is measured from the fixed point (0, 0, 8), not from the player, so the
            // order of trees does not depend on where the last one left him.
            var tree = game.Engine.Scene.All<sc_object>().MinBy(tree => tree.Owner.Position.DistanceTo(Vector3.UnitZ * 8))!;
            // The point at distance 11 from the origin in the tree's direction: a tree at (0, 0,
            // 15) gives (0, 0, 11). He comes back to it after felling, so that he sets out for the
            // next tree from there.
            WalkTo(tree.Owner.Position.Unit() * 11);
            Fight(() => tree.death ? null : tree.Owner, 20);
            WalkTo(tree.Owner.Position.Unit() * 11);
            felled.Add(tree.Owner);
        }

        game.Shows("+300", "0/5");
        Assert.Equal(purse + 300, Player.money);
        game.Run(6);
        // Up.Y is the cosine of the tilt, so below 0.6 means leaning more than about 53 degrees.
        Assert.All(felled, tree => Assert.True(tree.Up.Y < 0.6f, $"A felled tree still stands: {tree.Up}"));
        Assert.Equal(Item("short_sword"), Info.Sheet.Worn(Slot.Weapon));
    }

    [Fact]
    public void The_axe_bites_the_tree_under_the_crosshair_although_that_is_beside_the_player()
    {
        StartIn(SceneNames.Lumberjack);
        var tree = game.Find<sc_object>();
        // Takes the camera's X but a Z just 1.6 ahead of the player, which puts the tree in line
        // with the view and not with his body.
        tree.Owner.Position = (game.Engine.Graphics.MainCamera!.Owner.Position with { Z = Hero.Owner.Position.Z + 1.6f }).Flat();

        game.Press(Key.MouseLeft);
        game.Run(1);
        // One swing takes 17 to 25 of the 100 health, so at that rate four to six blows bring it
        // down.
        Assert.InRange(tree.health, 100 - 25, 100 - 17);

        // He stays before it until it is down.
        game.Hold(Key.MouseLeft, 5.5f);
        Assert.True(tree.death);
    }

    [Fact]
    public void The_player_stalks_a_deer_and_shoots_it_for_its_meat_and_skin()
    {
        StartIn(SceneNames.Forest);
        Forest.animals_ob = [ForestScene.Deer];
        game.Wheel(default, -1);
        Assert.True(Hero.weapon_current!.IsBow);

        game.RunUntil(() =>
        {
            var deer = Forest.animals.Where(InSight).MinBy(Hero.Owner.DistanceTo);
            if (deer is not null) AimAt(deer);
            // With no deer in sight the distance is null and both comparisons are false, which
            // releases both keys. Otherwise he only walks at 35, walks and shoots at 24, and only
            // shoots at 15.
            Hold(Key.MouseLeft, deer?.DistanceTo(Hero.Owner) < 28);
            Hold(Key.W, deer?.DistanceTo(Hero.Owner) > 18);
            return Player.inventory.Count > 0;
        }, 240, "a kill");

        Assert.Equal([Item("game_meat"), Item("skin")], Player.inventory);
        var dead = game.Engine.Scene.All<sc_animal>().Single(animal => animal.death);
        // The carcass leaves the list of living animals at once, but its object stays in the scene
        // for about ten seconds.
        Assert.DoesNotContain(dead.Owner, Game.animals);
        game.Run(10.1f);
        Assert.False(dead.Exists());
    }

    [Fact]
    public void A_wolf_comes_and_bites_the_player_who_kills_it_with_his_sword()
    {
        StartIn(SceneNames.Forest);
        Forest.animals_ob = [ForestScene.Wolf];
        game.Wheel(default, 1);

        game.RunUntil(() => Hero.health < Hero.health_max, 240, "a bite");
        var wolf = Forest.animals.MinBy(Hero.Owner.DistanceTo)!;
        Assert.True(wolf.DistanceTo(Hero.Owner) < 2.5f);

        // Only the wolf that bit counts: the fight ends when it leaves the forest's list, whatever
        // else is about.
        Fight(() => Forest.animals.Contains(wolf) ? wolf : null, 15);
        Assert.Contains(Item("skin"), Player.inventory);
        Assert.True(Hero is { IsAlive: true, wanted: false });
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(-4, 0)]
    [InlineData(0, 4)]
    [InlineData(3, -3)]
    public void A_frightened_animal_runs_straight_away(float x, float z)
    {
        StartIn(SceneNames.Forest);
        var away = new Vector3(x, 0, z);
        // It is spawned facing the player, so it has to turn right round before its velocity can
        // point away from him.
        var deer = game.Engine.Scene.Spawn(ForestScene.Deer, Hero.Owner.Position + away, Rotations.Along(-away));

        game.Run(0.6f);
        Assert.True(Rotations.AngleBetween(deer.Require<RigidBody>().Velocity.Flat(), away) < 10);
    }

    [Fact]
    public void The_forest_keeps_to_its_limit_and_drops_strays()
    {
        StartIn(SceneNames.Forest);
        (Forest.animals_ob, Forest.max_animals, Forest.create_distance) = ([ForestScene.Deer], 5, 500);
        game.Run(70);
        SceneObject[] herd = [.. Forest.animals];
        // The herd settles at one more than max_animals: 5 gives 6.
        Assert.Equal(6, herd.Length);

        (Forest.max_animals, Forest.create_distance) = (9, -50);
        game.RunUntil(() => Game.animals.Count == 0, 60, "the strays to go");
        // The list empties first; one more frame passes before the objects themselves are checked
        // to be gone.
        game.Step();
        Assert.DoesNotContain(herd, deer => deer.Exists());
    }

    bool InSight(SceneObject animal) => game.Engine.Physics.Sees(Hero.Owner.Position + Vector3.UnitY * Archery.ChestHeight, animal, 1);

    /// <summary>Moves the mouse to bring the crosshair onto an animal, a little high to allow for the arrow's fall.</summary>
    void AimAt(SceneObject animal)
    {
        var lens = game.Engine.Graphics.MainCamera!.Owner;
        var point = animal.Position + Vector3.UnitY * (0.9f + Archery.Lift(Hero.Owner.Position, animal.Position));
        var turn = Rotations.EulerAlong(point - lens.Position) - lens.Euler;
        // Yaw goes to the mouse's X and pitch to its Y, each brought to the short way round. At
        // TownStory's 0.15 degrees a pixel, 3 pixels a degree cover 45 per cent of what is left:
        // 20 degrees become 60 pixels, a turn of 9. Repeated every frame, this closes in without
        // overshooting.
        game.Engine.Input.Events.MouseMove(game.Engine.Screen.Size / 2, 3 * new Vector2(Maths.SignedAngle(turn.Y), Maths.SignedAngle(turn.X)));
    }

    void Hold(Key key, bool down)
    {
        if (down) game.Engine.Input.Events.KeyDown(key);
        else game.Engine.Input.Events.KeyUp(key);
    }
}

/*
 * Plays field and castle battles through GameDriver and checks what surrounds the fighting: the
 * ground, the camera, the castle, the bag and the result window. The field tests wait for "15 VS
 * 15", the sign that both sides have mustered, before they look up sc_game or the player. The
 * camera test leans on geometry helpers: Deep calls Within for two points, and Within asks
 * HeightAt about the triangles of a fir. Yard.Kill fells people directly, so that no test has to
 * wait for a fight to be won.
 */
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Siege;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.Controls;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Venues;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Scene;

public class BattleGroundTests
{
    /// <summary>
    /// Seed 7 leads the field battle to landscape 7, while TestFight, with the same seed, has to
    /// end up on landscape 0.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.FieldBattle, 7, 7)]
    [InlineData(SceneNames.TestFight, 7, 0)]
    public void The_soldiers_stand_on_the_carriers_landscape_or_without_one_on_the_first(string scene, int seed, int landscape)
    {
        var game = new GameDriver(scene, new LaunchSettings { Seed = seed });
        game.WaitFor("15 VS 15", 6);

        var terrain = Battlefields.Field(landscape).Terrain;
        Assert.All(game.Find<sc_game>().units, body =>
            Assert.InRange(body.Position.Y - terrain.At(new Vector2(body.Position.X, body.Position.Z)).Y, -0.2f, 1.5f));

        var hills = game.Find<sc_landscape>().fon;
        Assert.True(hills.Enabled);
        Assert.NotSame(game.Engine.Resources.Require<Material>(Battlefields.GroundMaterial), hills.Material);
    }

    [Fact]
    public void On_horseback_among_the_firs_the_camera_never_stands_inside_one()
    {
        // The number serves as the seed and as the index of the field, since seed 4 leads to
        // landscape 4.
        const int SnowyHills = 4;
        var game = new GameDriver(SceneNames.FieldBattle, new LaunchSettings { Seed = SnowyHills });
        game.WaitFor("15 VS 15", 6);
        var hero = game.Find<sc_game>().player!.Require<sc_man_new>();
        var (rig, terrain) = (game.Find<sc_camera2>(), Battlefields.Field(SnowyHills).Terrain);
        Assert.True(hero.horse);
        // The test goes through twelve spots, so neither rider nor horse may fall on the way.
        hero.health = hero.script_horse!.health = 1_000_000;

        var fir = Flora.SnowySpruce.NewView(Colour.White).Mesh!;
        Matrix4x4[] firs =
        [
            .. from scatter in game.Engine.Scene.All<Scatter>()
               where scatter.Owner.Name == Flora.SnowySpruce.Name
               from pose in scatter.Poses
               select pose * scatter.Owner.WorldMatrix,
        ];
        // Distance is measured from the world's origin, not from the hero.
        var nearest = firs.OrderBy(pose => pose.Translation.Flat().Length()).Take(3).ToArray();
        var (inside, seen) = (new List<Vector3>(), 0);
        foreach (var tree in nearest)
        {
            foreach (float side in new[] { 0f, 90, 180, 270 })
            {
                // Beside the tree, with his head out of its lowest branches.
                float reach = new Vector3(tree.M11, tree.M12, tree.M13).Length() * 3.6f;
                // The first row of the pose is the tree's X axis, whose length is its scale: at
                // scale 1.5 he stands 5.4 from the trunk.
                var spot = tree.Translation + Rotations.FromYaw(side).Turn(Vector3.UnitZ * reach);
                hero.script_horse.Owner.Position = terrain.At(new Vector2(spot.X, spot.Z));
                game.Run(0.3f);
                // The view turns the same way in every frame while it tips one way for ten frames
                // and back for ten, so the tilt evens out every twenty.
                for (int turn = 0; turn < 60; turn++)
                {
                    game.Engine.Input.Events.MouseMove(Vector2.One, new Vector2(120, turn % 20 < 10 ? 30 : -30));
                    game.Step();
                    // Where his own head is among the needles, there is nowhere clear to stand.
                    if (firs.Any(pose => Within(fir, pose, rig.ray_point.Position))) continue;
                    seen++;
                    var lens = rig.camera_main_transform.Position;
                    if (firs.Any(pose => Deep(fir, pose, lens))) inside.Add(lens);
                }
            }
        }
        Assert.Empty(inside);
        // Three trees, four sides and 60 frames give 720 views at most; the lower bound keeps the
        // test from passing because nearly all were skipped.
        Assert.InRange(seen, 400, 720);
    }

    /// <summary>Whether a point lies well inside a tree's needles, and not only among their tips.</summary>
    static bool Deep(Mesh model, Matrix4x4 pose, Vector3 point)
    {
        const float Depth = 0.6f;
        var outward = (point - pose.Translation).Flat();
        // The second sample lies 0.6 further from the trunk. A lens among the tips has left the
        // needles there, so it does not count as deep.
        return Within(model, pose, point) && Within(model, pose, point + outward.Unit() * Depth);
    }

    /// <summary>Whether a point lies among the needles of a tree: its model is both over and under it.</summary>
    static bool Within(Mesh model, Matrix4x4 pose, Vector3 point)
    {
        const float AboveTheFoot = 0.5f;
        // Trees more than 15 away over the ground are passed over before the costly walk through
        // the triangles, and a pose without an inverse, such as one of zero scale, holds no point.
        if ((pose.Translation - point).Flat().Length() > 15 || !Matrix4x4.Invert(pose, out var back)) return false;

        var local = Vector3.Transform(point, back);
        bool over = false, under = false;
        for (int i = 0; i < model.Indices.Length; i += 3)
        {
            var (a, b, c) = (model.Vertices[model.Indices[i]].Position, model.Vertices[model.Indices[i + 1]].Position,
                model.Vertices[model.Indices[i + 2]].Position);
            if (HeightAt(a, b, c, new Vector2(local.X, local.Z)) is not { } height) continue;
            // For a point at local height 1.7, triangles at 3 and 0.3 give only over, since those
            // up to 0.5 are ignored; one at 1.2 as well puts it within.
            if (height > local.Y) over = true;
            else if (height > AboveTheFoot) under = true;
        }
        return over && under;
    }

    /// <summary>The height of a triangle above a point of the ground plane, if it lies over it.</summary>
    static float? HeightAt(Vector3 a, Vector3 b, Vector3 c, Vector2 at)
    {
        var (u, v, w) = (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), new Vector2(c.X, c.Z));
        float area = Cross(v - u, w - u);
        // Seen from above, an upright triangle shrinks to a line, and dividing by its area would
        // give useless weights.
        if (MathF.Abs(area) < 1e-6f) return null;
        // Dividing by the signed area makes the weights independent of the winding. For corners
        // (0, 0, 0), (4, 2, 0) and (0, 4, 4) and the point (1, 1), the area is 16, s and t are
        // 0.25, and the height is 0.25 * 2 + 0.25 * 4 = 1.5.
        float s = Cross(at - u, w - u) / area, t = Cross(v - u, at - u) / area;
        return s < 0 || t < 0 || s + t > 1 ? null : a.Y + s * (b.Y - a.Y) + t * (c.Y - a.Y);

        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }

    [Fact]
    public void The_castle_takes_the_towns_style_and_its_towers_stand_in_their_places()
    {
        const int Desert = 2;
        CastleObjects castle = null!;
        var game = new GameDriver(engine =>
        {
            var carrier = SampleBattle.Mixed(engine);
            (carrier.type_castle, carrier.tower, carrier.team) = (Desert, [0, 2, 0, 1], Team.Enemy);
            var local = LocalScene.AddTo(engine.Scene);
            var fight = BattleDirector.AddTo(engine.Scene, local, [default], default, castle: true);
            castle = BattleGround.AddCastle(local, fight);
        });

        var (style, places) = (CastleStyle.All[Desert], game.Find<sc_castle>().tower_point);
        var towers = game.Engine.Scene.All<sc_tower>();
        // The list [0, 2, 0, 1] has an entry for each place: 0 leaves it empty, 2 puts stones on
        // place 1, and 1 puts arrows on place 3.
        Assert.Equal([(sc_tower.Stones, places[1].Position), (sc_tower.Arrows, places[3].Position)],
            towers.Select(tower => (tower.type, tower.Owner.Position)));
        Assert.All(towers, tower => Assert.Equal((style.Stone, Team.Enemy), (tower.body.Require<MeshView>().Material, tower.script_siege.team)));
        Assert.Same(style.Roof, towers[1].roof!.Require<MeshView>().Material);
        Assert.Equal((style.Stone, style.Roof), (castle.Stonework.Material, castle.Roofs.Single(roof => roof.Owner.Active).Material));

        game.RunUntil(() => game.Engine.Scene.Find("trees") is not null, 0.6f, "the trees");
    }

    [Fact]
    public void A_kills_loot_goes_into_the_bag_where_he_eats_and_takes_up_a_sword_to_fight_on_with()
    {
        var game = new GameDriver(SceneNames.FieldBattle, new LaunchSettings { Seed = 3 });
        game.WaitFor("15 VS 15", 6);
        var (local, manager) = (game.Find<sc_game>(), game.Find<windows>());
        var (hero, strip) = (local.player!.Require<sc_man_new>(), manager.script_addinv!);
        // Copied first, because a kill takes the man out of the list being walked.
        foreach (var foe in local.Members(Team.Enemy).Select(body => body.Require<sc_man_new>()).ToArray())
        {
            if (strip.inventory.objects.Count > 0) break;
            Yard.Kill(foe, hero);
            game.Step();
        }

        var loot = Assert.Single(strip.inventory.objects);
        Assert.Equal([loot], local.script_player.inventory);

        int sword = ItemTable.IdOf("arming_sword");
        local.script_player.inventory.AddRange([sword, ItemTable.IdOf("bread")]);
        game.Press(Key.I);
        Assert.Equal(LocalWindow.Inventory, manager.Current);
        var bag = manager.window[LocalWindow.Inventory]!.Owner.AllBelow<gui_inventory>().Single();
        // The slots follow the bag's list: 0 is the loot, 1 the sword, 2 the bread.
        game.ClickSlot(bag, 1);
        game.Click("take");

        int satiety = local.script_player.satiety;
        game.ClickSlot(bag, 2);
        game.Click("take");
        game.Click("Yes");
        // Three things were in the bag and two are left: the bread is used up, but a worn sword
        // stays in the list.
        Assert.True(local.script_player.satiety > satiety && local.script_player.inventory.Count == 2);
        game.Click("Back");
        game.Step(2);

        // The player is looked up again, as hero may no longer be his body; unit, health and horse
        // have to carry over to whichever body he has now.
        var armed = local.player!.Require<sc_man_new>();
        Assert.Equal((sword, hero.fight_unit, hero.health), (armed.weapon[armed.weapon_index].index, armed.fight_unit, armed.health));
        Assert.True(hero.script_horse is { } horse && horse.script_man == armed && armed.script_horse == horse);
        Yard.Kill(armed);
        Assert.Equal([hero.fight_unit.global_unit!], local.scrip_fight!.unit_loss.unit_0);
    }

    /// <summary>Out by the bag's own Back, or by the skills or the map in its place and then out of those.</summary>
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.X, Key.Escape)]
    [InlineData(Key.M, Key.Escape)]
    public void However_the_bag_is_left_he_holds_the_sword_that_it_shows_him_wearing(params Key[] wayOut)
    {
        var game = new GameDriver(SceneNames.FieldBattle, new LaunchSettings { Seed = 3 });
        game.WaitFor("15 VS 15", 6);
        var (local, manager) = (game.Find<sc_game>(), game.Find<windows>());
        int sword = ItemTable.IdOf("arming_sword");
        local.script_player.inventory.Add(sword);

        game.Press(Key.I);
        game.ClickSlot(manager.window[LocalWindow.Inventory]!.Owner.AllBelow<gui_inventory>().Single(), 0);
        game.Click("take");
        foreach (var key in wayOut) game.Press(key);
        game.Step(2);

        Assert.Equal(LocalWindow.None, manager.Current);
        // The sheet and the weapon in his hand are held in different places, so both are checked.
        Assert.Equal(sword, local.script_info.Sheet.Worn(Slot.Weapon));
        var armed = local.player!.Require<sc_man_new>();
        Assert.Equal(sword, armed.weapon[armed.weapon_index].index);
        Assert.True(armed.Owner.Active);
    }

    [Fact]
    public void The_result_of_a_round_follows_a_change_of_language_and_nothing_takes_its_place()
    {
        var game = new GameDriver(SceneNames.FieldBattle, new LaunchSettings { Seed = 3 });
        game.WaitFor("15 VS 15", 6);
        var local = game.Find<sc_game>();
        foreach (var foe in local.Members(Team.Enemy).ToArray()) Yard.Kill(foe.Require<sc_man_new>());
        game.WaitFor("VICTORY", 3);
        game.Shows("your loss (0)", "enemy loss (15)");

        var texts = game.Find<sc_language>();
        texts.language = 1;
        game.Step();
        // The expected words come from the same table after the switch, and the count of 15 has to
        // survive it.
        game.Shows(texts.gwn_other[19], $"{texts.gwn_other[10]} (15)");
        game.DoesNotShow("VICTORY");

        // Nothing may take the place of the result, whose Exit is the only way out that stores the battle.
        var manager = game.Find<windows>();
        foreach (var key in new[] { Key.I, Key.X, Key.M }) game.Press(key);
        Assert.Equal((LocalWindow.FightResult, false), (manager.Current, manager.hud!.Active));
    }
}

/*
 * Spawns the models of items, units, mounts and animals and checks that their meshes are well
 * formed, that the parts which the rules look up are in place, and that the dead end up low. Build
 * turns a resource name into an object in the scene, and AssertSound goes through the meshes below
 * such an object. Most checks walk whole tables, so a new row is covered without a new test. The
 * tests of dying compare the height of the barrel before and after the animation.
 */
using Crownmarch.Content;
using Crownmarch.Content.Art.Beasts;
using Crownmarch.Content.Art.Items;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Content.Art;

public sealed class FigureArtTests
{
    readonly Engine engine = GameSetup.NewEngine();

    SceneObject Build(string resource) => engine.Scene.Spawn(engine.Resources.Require<Template>(resource));

    static void AssertSound(SceneObject model)
    {
        foreach (var view in model.AllBelow<MeshView>())
        {
            // Takes the detail levels as well as the view's own mesh; OfType drops the nulls, so a
            // view without a mesh passes.
            foreach (var mesh in view.Details.Select(level => level.Mesh).Append(view.Mesh).OfType<Mesh>())
            {
                Assert.True(mesh.TriangleCount > 0, $"{model.Name} has an empty mesh");
                // NaN in a position or a normal fails as well, since comparisons with it are
                // false.
                Assert.True(mesh.Vertices.All(vertex => vertex.Position.Length() < 5 && Math.Abs(vertex.Normal.Length() - 1) < 0.01f),
                    $"{model.Name} has a broken mesh");
            }
        }
    }

    [Fact]
    public void EveryItemHasItsModelsWithThePartsThatTheRulesLookFor()
    {
        foreach (var item in ItemTable.Rows)
        {
            foreach (var model in Enumerable.Range(0, ItemTable.ModelCount(item)).Select(index => Build(ItemArt.ModelName(item, index))))
            {
                AssertSound(model);
                if (item.Type == ItemType.Body) Assert.InRange(Bones.FindBones(model).head.Position.Y, 1.5f, 1.6f);
                // A weapon's model reaches along Z, and its far end has to agree with the table's
                // Info[1] to within 0.12.
                if (item.Type == ItemType.Weapon && item.Id != ItemId.Fists) Assert.Equal(item.Info[1], model.Require<MeshView>().Mesh!.Bounds.Max.Z, 0.12f);
                if (item.Type == ItemType.Horse) Assert.Equal(Tags.Horse, model.Require<sc_horse>().bone.Root.Tag);
                if (item.Type != ItemType.Shield) continue;

                // A missing level of the nesting makes the whole chain null, so the assertion
                // fails instead of the lookup throwing.
                Assert.NotNull(model.Child("root")?.Child("root")?.Child("default")?.Get<MeshView>());
                Assert.Equal(Tags.Shield, model.Child("collider")?.Require<Collider>().Owner.Tag);
            }
        }
    }

    [Fact]
    public void EveryFaceHairHandAndArrowIsSound()
    {
        foreach (string name in engine.Resources.Names.Where(name => name.Split('/')[0] is "head" or "hair" or "hand" or "arrow")) AssertSound(Build(name));
    }

    [Fact]
    public void EveryItemHasAnIconOfItsOwn()
    {
        var seen = new Dictionary<string, string>();
        foreach (var item in ItemTable.Rows)
        {
            byte[] pixels = engine.Resources.Require<Texture>("icon/" + item.Name).Pixels;
            // Every fourth byte is a pixel's alpha, and a quarter of the length is the number of
            // pixels: 1024 opaque ones in a 64 by 64 icon give 0.25. The bounds below refuse icons
            // that are nearly blank or nearly solid.
            float covered = pixels.Where((alpha, index) => index % 4 == 3 && alpha > 128).Count() / (pixels.Length / 4f);
            Assert.True(covered is > 0.03f and < 0.9f, $"the icon of {item.Name} covers {covered:P0}");

            // Text compares by content where byte arrays compare by reference, so equal pictures
            // meet under one key. The key is there after TryAdd whether or not it was added, so
            // the message can look it up.
            string picture = Convert.ToBase64String(pixels);
            Assert.True(seen.TryAdd(picture, item.Name), $"{item.Name} looks like {seen[picture]}");
        }
    }

    [Fact]
    public void EveryUnitTypeCanBeDressedAndIsCheapFromAfar()
    {
        var (info, _) = CampaignTables.AddTo(engine.Scene);
        foreach (var unit in info.clan.SelectMany(clan => clan.units))
        {
            var outfit = Outfit.Draw(unit, engine.Random);
            var body = engine.Scene.Spawn(Dresser.ModelOf(info.objects[outfit.BodyItem]));
            new Dresser(info, body, unit).Dress(outfit, null);
            AssertSound(body);

            var views = body.AllBelow<MeshView>().ToList();
            Assert.InRange(views.Sum(view => view.Mesh?.TriangleCount ?? 0), 700, 2600);
            // Reads the last detail level of each view, so a view without any levels would throw
            // here. A level without a mesh counts as no triangles.
            Assert.InRange(views.Sum(view => view.Details[^1].Mesh?.TriangleCount ?? 0), 80, 330);
            Assert.True(unit.livery.emblem == "" || engine.Resources.Has("emblem/" + unit.livery.emblem), unit.livery.emblem);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryMountFallsToTheGroundWhenItDies(int death)
    {
        foreach (var item in ItemTable.Rows.Where(row => row.Type == ItemType.Horse && ItemTable.ModelCount(row) > 0))
        {
            var model = Build(ItemArt.ModelName(item, 0));
            Mannequin.KeepOnlyLooks(model);
            var (barrel, puppet) = (model.Descendant("barrel")!, model.Child("body")!.Require<Puppet>());
            // Has to be read before the death is set, as the fall is judged against it.
            float standing = barrel.Position.Y;
            puppet.Set(HorseParameters.Death, death);
            engine.Run(4);

            Assert.True(barrel.Position.Y < standing / 2, $"The {item.Name} stays on its feet.");
            model.Destroy();
        }
    }

    [Fact]
    public void AnimalsPlayAllTheirClipsAndEndOnTheGround()
    {
        foreach (var animal in Animal.All)
        {
            var model = engine.Scene.Add(animal.Name);
            var puppet = animal.AddTo(model);
            AssertSound(model);
            float standing = model.Child("barrel")!.Position.Y;
            // Only the pose after the last clip is measured, so an animal's list has to end with
            // one that leaves it on the ground.
            foreach (var clip in animal.Clips) puppet.Show(clip, 1);
            // The lower bound catches a barrel that sinks into the ground.
            Assert.InRange(model.Child("barrel")!.Position.Y, 0.05f, standing / 2);
        }
    }
}

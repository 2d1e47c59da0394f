using Crownmarch.Content.Art.Beasts;
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.People;
using Crownmarch.Content.Art.People.Motion;
using Crownmarch.Content.Art.Siege;
using Crownmarch.Content.Tables;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.Items;

/// <summary>The models and the icon of every row of the item table.</summary>
public static class ItemArt
{
    const int BowStages = 6, PreparedAtOnce = 40;

    /// <summary>Straps an upright shield to a hanging left forearm: its face outward, its top toward the thumb.</summary>
    internal static readonly Quaternion OnForearm = Rotations.Along(-Vector3.UnitX, Vector3.UnitZ);

    static readonly Vector3 ShieldCentre = new(-0.092f, -0.18f, 0);

    public static void Register(ResourceLibrary library)
    {
        ArrowArt.Register(library);
        foreach (var item in ItemTable.Rows)
        {
            library.Add("icon/" + item.Name, () => ItemIcons.Of(item, library));
            foreach (int index in Enumerable.Range(0, ItemTable.ModelCount(item)))
            {
                // Both boots of a pair are the same model.
                library.Add(ModelName(item, index), () =>
                    item.Type == ItemType.Boots && index > 0 ? library.Require<Template>(ModelName(item, 0)) : Model(item, index));
            }
        }
    }

    /// <summary>Makes every model and clip that a fight may need, a batch at a time, so that no new kind of soldier costs a frame.</summary>
    public static IEnumerable<Action> Preparations(ResourceLibrary library) =>
    [
        () => Parallel.ForEach(FighterRepertoire.Shared.Clips, clip => clip.PoseAt(0)),
        .. library.Names.Where(name => name.Split('/')[0] is "item" or "head" or "hair" or "hand" or "arrow").Chunk(PreparedAtOnce)
            .Select(names => (Action)(() => Parallel.ForEach(names, name => library.Require<Template>(name)))),
    ];

    public static string ModelName(ItemRow item, int index) => $"item/{item.Name}/{index}";

    static Template Model(ItemRow item, int index) => (item.Type, index) switch
    {
        (ItemType.Helmet, _) => PeopleArt.Helmet(item.Name),
        (ItemType.Body, _) => PeopleArt.Body(item.Name),
        (ItemType.Boots, _) => PeopleArt.Boot(item.Name),
        (ItemType.Shield, _) => Shield(item.Name, size: item.Info[1]),
        (ItemType.Weapon, _) => Held(detail => new WeaponCarver(detail, reach: item.Info[1]).Weapon(item.Name)).AsTemplate(item.Name),
        (ItemType.Bow, 0) => Bow(item.Name),
        (ItemType.Bow, 1) => new Piece(detail => new BowCarver(detail).Quiver(item.Name)).AsTemplate("quiver"),
        (ItemType.Bow, _) => new Piece(detail => new BowCarver(detail).Arrow(Fabric.Linen)).AsTemplate("arrow"),
        (ItemType.Horse, _) => Mounts.Template(item.Name),
        _ => SiegeMachines.Catapult(item),
    };

    /// <summary>Lays something carved upright into a hanging fist: its tip forward, its edge toward the knuckles.</summary>
    static Piece Held(Func<Detail, Kit.Model> carve) => new(detail => carve(detail).Turn(pitch: 90));

    static Template Bow(string name)
    {
        Piece[] stages = [.. Enumerable.Range(0, BowStages).Select(stage => Held(detail => new BowCarver(detail).Bow(name, stage / (BowStages - 1f))))];
        return new Template(name, root => root.Add(new BowFlex(stages[0].ShowOn(root), stages)));
    }

    static Template Shield(string name, float size)
    {
        var piece = new Piece(detail => new ShieldCarver(detail, size).Shield(name));
        return new Template(name, root =>
        {
            var board = root.AddChild("root", ShieldCentre).AddChild("root").AddChild("default");
            board.LocalRotation = OnForearm;
            var bounds = piece.ShowOn(board).Mesh!.Bounds;
            if (ShieldCarver.EmblemShare(name) is > 0 and var share) Emblems.AddBadge(board, Vector3.UnitZ * 0.006f, 0, size * share);

            var solid = root.AddChild("collider", ShieldCentre);
            (solid.LocalRotation, solid.Tag, solid.Layer) = (OnForearm, Tags.Shield, Layers.Shields);
            solid.Add(new BoxCollider { Size = (bounds.Size * 0.9f) with { Z = 0.04f }, Centre = bounds.Centre with { Z = -0.02f }, Walkable = false });
        });
    }
}

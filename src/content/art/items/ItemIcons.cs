using Crownmarch.Content.Art.People.Motion;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.Items;

/// <summary>An item's icon: a picture of its own model, in the player's colours.</summary>
static class ItemIcons
{
    /// <summary>The most of a spear that is shown, in metres each way.</summary>
    const float SpearCrop = 0.75f;

    /// <summary>At its true width a weapon would be a hair.</summary>
    const float Stoutness = 1.6f;

    static readonly Quaternion ThreeQuarters = Seen(yaw: 148, down: 12), FromAbove = Seen(yaw: 170, down: 28), Side = Seen(yaw: 122, down: 12);

    // Things that are held lie along +z; they are shown flat, pointing to the upper right.
    static readonly Quaternion Diagonal = Rotations.Along(new Vector3(1, 1, 0), new Vector3(1, -1, 0.35f));

    public static Texture Of(ItemRow item, ResourceLibrary library) => new(IconPainter.Size, IconPainter.Size, () => Paint(item, library));

    static Quaternion Seen(float yaw, float down) => Rotations.FromEuler(-down, 0, 0) * Rotations.FromYaw(yaw);

    /// <summary>An icon in the same manner of something that is for sale but is no item.</summary>
    public static Texture Of(Action<SceneObject> build) => new(IconPainter.Size, IconPainter.Size, () => Staged(null, stand =>
    {
        build(stand);
        stand.Rotation = Side;
    }).Paint());

    static byte[] Paint(ItemRow item, ResourceLibrary library)
    {
        var painter = Staged(library, stand => Arrange(item, stand));
        return item is { Type: ItemType.Weapon, Type2: WeaponKind.Spear } ? painter.Paint(SpearCrop) : painter.Paint();
    }

    static IconPainter Staged(ResourceLibrary? library, Action<SceneObject> arrange)
    {
        // The model is built inactive in an engine of its own, so none of its behaviours ever runs.
        var stand = new Engine(resources: library).Scene.Add("icon");
        stand.Active = false;
        stand.Engine.Scene.Build(() => arrange(stand));
        foreach (var part in stand.AllBelow<ILiveried>()) part.Wear(ClanTable.LiveryOf(ClanId.Player));

        var painter = new IconPainter();
        foreach (var view in stand.AllBelow<MeshView>())
            if (view.Mesh is { } mesh) painter.Add(mesh, view.Owner.WorldMatrix, view.Tint);
        return painter;
    }

    static void Arrange(ItemRow item, SceneObject stand)
    {
        SceneObject Add(string resource) => stand.AddChild(stand.Engine.Resources.Require<Template>(resource));

        if (ItemTable.ModelCount(item) == 0)
        {
            stand.Add(new MeshView { Mesh = new ProvisionCarver().Provision(item.Name).ToMesh() });
            stand.Rotation = FromAbove;
            return;
        }

        var model = Add(item.Id == ItemId.Fists ? "hand/1" : ItemArt.ModelName(item, 0));
        if (item.Type is ItemType.Weapon or ItemType.Bow && item.Id != ItemId.Fists) model.LocalScale = new Vector3(Stoutness, Stoutness, 1);
        if (item.Type == ItemType.Boots) Add(ItemArt.ModelName(item, 1)).LocalPosition = new Vector3(-0.16f, 0, 0.06f);
        if (item.Type == ItemType.Body) model.Require<Puppet>().Show(FighterRepertoire.ClipNamed("stand_bare"), 0);
        if (item.Type == ItemType.Horse && model.GetBelow<Puppet>() is { } mount) mount.Show(mount.Repertoire.Clips.First(clip => clip.Name == "idle"), 0.25f);
        stand.Rotation = item.Type switch
        {
            ItemType.Weapon or ItemType.Bow => Diagonal,
            ItemType.Shield => Seen(yaw: 165, down: 5) * Quaternion.Conjugate(ItemArt.OnForearm),
            ItemType.Body => Seen(yaw: 165, down: 5),
            ItemType.Helmet => ThreeQuarters,
            _ => Side,
        };
    }
}

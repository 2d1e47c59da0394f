using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Figures;

/// <summary>A person who is only there to be looked at: he moves as his puppet is told, and nothing can touch him.</summary>
public static class Mannequin
{
    /// <summary>Stands him under an object with his weapon in hand, on his horse if he has one.</summary>
    /// <returns>The puppets of the man and of his mount.</returns>
    public static (Puppet Man, Puppet? Mount) Add(SceneObject parent, sc_info info, ClassGlobalUnit unit, Outfit outfit, Colour? hairColour = null)
    {
        var (items, stand) = (info.objects, parent.AddChild(unit.name));
        SceneObject body = null!;
        SceneObject? mount = null;
        parent.Engine.Scene.Build(() =>
        {
            body = stand.AddChild(Dresser.ModelOf(items[outfit.BodyItem]));
            var dresser = new Dresser(info, body, unit);
            dresser.Dress(outfit, hairColour);
            Arm(body.Require<Puppet>(), dresser, items, outfit);
            if (outfit.horse > ItemId.None) Seat(body, mount = dresser.CreateArmor(items[outfit.horse], 0, stand));
            KeepOnlyLooks(stand);
        });
        return (body.Require<Puppet>(), mount?.Child("body")?.Get<Puppet>());
    }

    public static void Seat(SceneObject rider, SceneObject mount)
    {
        rider.AttachTo(mount.Descendant("bone") ?? mount);
        rider.Require<Puppet>().Set(FighterParameters.Horse, true);
        rider.Get<BlobShadow>()?.Enabled = false;
        mount.Child("collider")?.Destroy();
    }

    /// <summary>Takes a model's physics and its mount's rules away.</summary>
    public static void KeepOnlyLooks(SceneObject model)
    {
        foreach (var component in model.AllBelow<Component>().Where(component => component is Collider or RigidBody or People.sc_horse))
        {
            component.Enabled = false;
            component.Destroy();
        }
    }

    static void Arm(Puppet puppet, Dresser dresser, ClassObject[] items, Outfit outfit)
    {
        var bones = dresser.Bones;
        int kind = outfit.weapon > ItemId.None ? items[outfit.weapon].type2 : outfit.bow > ItemId.None ? WeaponKind.Bow : WeaponKind.Fists;
        bool shield = outfit.shield > ItemId.None && WeaponKind.LeavesShieldArm(kind);
        if (shield) dresser.CreateArmor(items[outfit.shield], 0, bones.fofearm_l);
        if (outfit.weapon > ItemId.None) dresser.CreateArmor(items[outfit.weapon], 0, bones.item_r);
        if (outfit.bow > ItemId.None) dresser.CreateArmor(items[outfit.bow], 1, bones.spine_2);
        if (kind == WeaponKind.Bow) dresser.CreateArmor(items[outfit.bow], 0, bones.item_l);
        puppet.Set(FighterParameters.Stance, kind);
        puppet.Set(FighterParameters.HaveShield, shield);
    }
}

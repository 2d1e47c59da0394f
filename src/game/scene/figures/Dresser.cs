using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Figures;

/// <summary>Hangs a person's parts and gear on the bones of his body, and dyes them in his clan's colour.</summary>
public sealed class Dresser
{
    /// <summary>The part of a boot that bends at the ankle.</summary>
    public const string Shoe = "shoe";

    readonly sc_info info;
    readonly Livery livery;

    public Dresser(sc_info info, SceneObject body, ClassGlobalUnit unit)
    {
        (this.info, livery) = (info, unit.livery);
        Bones = Bones.FindBones(body);
        Dye(body);
    }

    public Bones Bones { get; }

    /// <summary>Whether the outfit's body is a whole figure that takes nothing but a helmet.</summary>
    public bool IsFull(Outfit outfit) => info.objects[outfit.BodyItem].value[0];

    /// <summary>Adds hands, boots, helmet or hair, and the face. Without a hair colour the models keep their own.</summary>
    public void Dress(Outfit outfit, Colour? hairColour)
    {
        var helmet = outfit.helmet > ItemId.None ? info.objects[outfit.helmet] : null;
        if (helmet is not null) CreateArmor(helmet, 0, Bones.head);
        if (IsFull(outfit)) return;

        CreateArmor(Part(info.hand, 0), Bones.hand_l);
        CreateArmor(Part(info.hand, 1), Bones.hand_r);
        PutOnBoot(info.objects[outfit.BootsItem], 0, Bones.foot_l, "foot.L");
        PutOnBoot(info.objects[outfit.BootsItem], 1, Bones.foot_r, "foot.R");
        if (helmet is null && outfit.hair > 0) ColourHair(CreateArmor(Part(info.hair, outfit.hair), Bones.head), hairColour);
        if (helmet is null || helmet.value[0]) ColourHair(CreateArmor(Part(info.head, outfit.face), Bones.head), hairColour);
    }

    /// <summary>Hangs one of an item's models on a bone.</summary>
    public SceneObject CreateArmor(ClassObject item, int model, SceneObject bone) => CreateArmor(ModelOf(item, model), bone);

    public SceneObject CreateArmor(Template template, SceneObject bone) => Dye(bone.AddChild(template));

    /// <summary>Gives the person's livery to anything of his, such as his horse.</summary>
    public SceneObject Dye(SceneObject model)
    {
        foreach (var part in model.AllBelow<ILiveried>()) part.Wear(livery);
        return model;
    }

    public static Template ModelOf(ClassObject item, int model = 0) =>
        item.Model(model) ?? throw new InvalidOperationException($"The item \"{item.name}\" has no model {model}.");

    static Template Part(Template?[] variants, int index) =>
        variants.ElementAtOrDefault(index) ?? throw new InvalidOperationException($"There is no variant {index} of a body part.");

    void PutOnBoot(ClassObject boots, int model, SceneObject calf, string ankle)
    {
        var boot = CreateArmor(boots, model, calf);
        if (calf.Child(ankle) is { } foot) boot.Child(Shoe)?.AttachTo(foot);
    }

    /// <summary>A face has brows and perhaps a beard, so it takes the colour too.</summary>
    static void ColourHair(SceneObject model, Colour? colour)
    {
        foreach (var view in model.AllBelow<MeshView>()) view.Tint = colour ?? view.Tint;
    }
}

/*
 * Finds the bones that gear hangs on by walking down named children from a body, once, when the
 * set is made. Each lookup starts from the body or a bone found earlier, so the assignments must
 * keep their order from the pelvis outward. A name that is not there throws, so a finished set
 * holds no null.
 */
namespace Crownmarch.Game.Scene.Figures;

/// <summary>The bones of a person's body that things are hung on.</summary>
public sealed class Bones
{
    public readonly SceneObject pelvus, spine_1, spine_2, head;
    public readonly SceneObject foot_l, foot_r, fofearm_l, fofearm_r, hand_l, hand_r, item_l, item_r;
    public readonly SceneObject point_0;

    Bones(SceneObject body)
    {
        pelvus = Follow(body, "abdomen");
        spine_1 = Follow(pelvus, "spine");
        spine_2 = Follow(spine_1, "thorax");
        head = Follow(spine_2, "head");
        // Stops at the calf: a boot hangs there, and Dresser moves its shoe part on to the foot
        // bone below.
        foot_l = Follow(pelvus, "thigh.L", "calf.L");
        foot_r = Follow(pelvus, "thigh.R", "calf.R");
        fofearm_l = Follow(spine_2, "shoulder.L", "upperarm.L", "forearm.L");
        fofearm_r = Follow(spine_2, "shoulder.R", "upperarm.R", "forearm.R");
        hand_l = Follow(fofearm_l, "hand.L");
        hand_r = Follow(fofearm_r, "hand.R");
        item_l = Follow(hand_l, "item.L");
        item_r = Follow(hand_r, "item.R");
        point_0 = Follow(spine_1, "point_0");
    }

    public static Bones FindBones(SceneObject body) => new(body);

    static SceneObject Follow(SceneObject from, params ReadOnlySpan<string> path)
    {
        foreach (string name in path)
            from = from.Child(name) ?? throw new InvalidOperationException($"The body \"{from.Root.Name}\" has no bone \"{name}\" under \"{from.Name}\".");
        return from;
    }
}

using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>A weapon that a person carries.</summary>
public sealed class ClassWeapon
{
    // The values of `type`.
    public const int Hand = 0, Bow = 1;

    /// <summary>The <see cref="horse_anim"/> of a weapon that is couched on horseback.</summary>
    const int LanceClip = 2;

    /// <summary>The item id.</summary>
    public required int index;

    public required int type;
    public required ClassObject info;

    /// <summary>The numbers of its attack clips on foot.</summary>
    public required int[] anim;

    public required int horse_anim;

    /// <summary>The models that show while it is selected.</summary>
    public readonly List<SceneObject> objects = [];

    /// <summary>A bow's arrow in the drawing hand.</summary>
    public SceneObject? temp_object;

    public bool IsBow => type == Bow;
    public bool IsLance => horse_anim == LanceClip;
    public float Power => info.info[0];
    public float Reach => info.info[1];
}

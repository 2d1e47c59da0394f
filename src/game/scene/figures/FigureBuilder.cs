using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Figures;

/// <summary>Shows a unit type as a figure with its weapons slung, before a camera of its own.</summary>
public abstract class FigureBuilder : Behaviour
{
    protected const int Hip = 0, Back = 1, BowSling = 2, OverShoulder = 3;

    const float CameraRate = 10;

    public required SceneObject create_point;
    public required sc_info script_info;

    /// <summary>The carry points, the first for the waist and the others for the chest. Each one's first child is the point proper.</summary>
    public Template[] point_weapon = [];

    public SceneObject? camera_tr;
    public SceneObject[] camera_point = [];
    public int camera_index;

    /// <summary>The figure, and its carry points.</summary>
    public SceneObject? unit;
    public SceneObject[] point = [];

    /// <summary>A window may have stopped the game's time, but its figure still answers the buttons.</summary>
    protected float Seconds => Clock.RealFrameTime;

    /// <summary>Dresses the figure in what an outfit has; a weapon that is not to be shown must have been taken out of it.</summary>
    protected Dresser Dress(SceneObject body, ClassGlobalUnit sheet, Outfit outfit, Colour? hairColour)
    {
        var dresser = new Dresser(script_info, body, sheet);
        var (bones, items) = (dresser.Bones, script_info.objects);
        point = [.. point_weapon.Select((template, index) => CreatePoint(template, index == Hip ? bones.spine_1 : bones.spine_2))];
        dresser.Dress(outfit, hairColour);
        if (dresser.IsFull(outfit)) return dresser;

        if (outfit.shield > ItemId.None) dresser.CreateArmor(items[outfit.shield], 0, bones.fofearm_l);
        if (outfit.weapon > ItemId.None) dresser.CreateArmor(items[outfit.weapon], 0, point[CarryPointOf(items[outfit.weapon])]);
        if (outfit.bow > ItemId.None)
        {
            dresser.CreateArmor(items[outfit.bow], 1, bones.spine_2);
            dresser.CreateArmor(items[outfit.bow], 0, point[BowSling]);
        }
        return dresser;
    }

    protected Outfit DrawOutfit(ClassGlobalUnit sheet, bool sword, bool bow, bool shield)
    {
        var outfit = Outfit.Draw(sheet, Random);
        return outfit with
        {
            weapon = sword ? outfit.weapon : ItemId.None,
            bow = bow ? outfit.bow : ItemId.None,
            shield = shield ? outfit.shield : ItemId.None,
        };
    }

    protected Template BodyOf(Outfit outfit) => Dresser.ModelOf(script_info.objects[outfit.BodyItem]);

    protected abstract int CarryPointOf(ClassObject weapon);

    /// <summary>Eases the camera toward the chosen point. False when there is no camera or no such point.</summary>
    protected bool MoveCamera()
    {
        if (camera_tr is null || camera_point.ElementAtOrDefault(camera_index) is not { } goal) return false;

        camera_tr.SetPose(Maths.Blend(camera_tr.Position, goal.Position, Seconds * CameraRate),
            Maths.Blend(camera_tr.Rotation, goal.Rotation, Seconds * CameraRate));
        return true;
    }

    /// <summary>Takes a model off show at once, though it is destroyed only at the end of the frame.</summary>
    protected static void Discard(ref SceneObject? model)
    {
        model?.Active = false;
        model?.Destroy();
        model = null;
    }

    static SceneObject CreatePoint(Template carrier, SceneObject bone) => bone.AddChild(carrier).Children[0];
}

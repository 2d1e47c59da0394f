/*
 * Builds a randomly drawn figure from a unit sheet, on a horse if asked, or a single weapon, and
 * shows it before a camera. CreateUnit discards the old figure, horse and weapon, while
 * CreateWeapon replaces the weapon alone. New models lose their physics and move to the preview
 * layer. From then on OnFrame runs the camera and the buttons, and Turn writes the one shared
 * angle to the points that the models stand on.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Scene.Figures;

/// <summary>The figure that windows show: it can be turned, looked at from several points, and put on its horse.</summary>
public sealed class sc_body_screen : FigureBuilder
{
    const float FirstAngle = 20, DegreesPerSecond = 50, RiderLift = 0.5f;

    /// <summary>The name that swords go by, whose two-handed kind is slung hilt upward.</summary>
    const int SwordName = 4;

    public required SceneObject create_point_horse, weapon_point;

    /// <summary>The parent of the camera points.</summary>
    public required SceneObject cameras;

    public required SceneObject gui;
    public required Repertoire controller;
    public required gui_button2 button_back, button_next;
    public gui_button2[] button_camera = [];

    public float angle = FirstAngle;
    public SceneObject? weapon, horse;

    public void Activate(bool activate, bool gui, int camera)
    {
        (angle, camera_index) = (FirstAngle, camera);
        Owner.Active = activate;
        this.gui.Active = gui;
    }

    /// <param name="player">Makes no difference.</param>
    public void CreateUnit(ClassGlobalUnit unit, bool sword, bool bow, bool shield, bool player, bool horse)
    {
        var outfit = DrawOutfit(unit, sword, bow, shield);
        Discard(ref this.unit);
        Discard(ref weapon);
        Discard(ref this.horse);

        // Built in one go, so that what is taken off the models never gets to run.
        Scene.Build(() =>
        {
            var figure = this.unit = create_point.AddChild(BodyOf(outfit));
            var (puppet, dresser) = (figure.Require<Puppet>(), Dress(figure, unit, outfit, hairColour: null));
            puppet.Repertoire = controller;
            // Dress gives a full body no shield even when the outfit lists one, so the puppet must
            // not be told that it has one.
            puppet.Set(FighterParameters.HaveShield, outfit.shield > ItemId.None && !dresser.IsFull(outfit));
            if (horse && outfit.horse > ItemId.None)
                Mannequin.Seat(figure, this.horse = dresser.CreateArmor(script_info.objects[outfit.horse], 0, create_point_horse));
            // Seating hangs the rider beneath the horse, so treating the horse covers both of
            // them.
            PutOnShow(this.horse ?? figure);
        });
        cameras.LocalPosition = Vector3.UnitY * (this.horse is null ? 0 : RiderLift);
        Turn();
    }

    public void CreateWeapon(int item)
    {
        Discard(ref weapon);
        PutOnShow(weapon = weapon_point.AddChild(Dresser.ModelOf(script_info.objects[item])));
    }

    /// <summary>
    /// The case with the name must stay above the general one, or a two-handed sword would go on
    /// the back with the rest.
    /// </summary>
    protected override int CarryPointOf(ClassObject weapon) => weapon.type2 switch
    {
        WeaponKind.TwoHanded when weapon.name_index == SwordName => OverShoulder,
        WeaponKind.TwoHanded or WeaponKind.Spear => Back,
        _ => Hip,
    };

    protected override void OnFrame()
    {
        // The camera buttons are read only while there is a camera and a point at the current
        // index. If several are pressed, the last in the array wins.
        if (MoveCamera())
        {
            for (int i = 0; i < button_camera.Length; i++)
                if (button_camera[i].down_pressed) camera_index = i;
        }

        // Back wins when both buttons are held. Holding one for half a second turns the figure 25
        // degrees.
        if (unit is not null) angle += (button_back.pressed ? -1 : button_next.pressed ? 1 : 0) * DegreesPerSecond * Seconds;
        Turn();
    }

    void Turn()
    {
        // The figure's points face half a turn from the angle, so the first angle of 20 gives a
        // yaw of 200. The weapon's point takes the angle as it is and keeps its own Z.
        create_point.Rotation = create_point_horse.Rotation = Rotations.FromYaw(angle + 180);
        if (weapon is not null) weapon_point.Euler = new Vector3(0, angle, weapon_point.Euler.Z);
    }

    static void PutOnShow(SceneObject model)
    {
        Mannequin.KeepOnlyLooks(model);
        foreach (var part in model.Family()) part.Layer = Layers.Preview;
        foreach (var puppet in model.AllBelow<Puppet>()) puppet.AlwaysPosed = true;
    }
}

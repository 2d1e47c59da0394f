using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Figures;

/// <summary>The still figure of the sleep scene.</summary>
public sealed class sc_body : FigureBuilder
{
    const float BodyScale = 10;

    public required sc_game script_game;

    public void CreateUnit(ClassGlobalUnit unit, bool sword, bool bow, bool shield, int camera)
    {
        camera_index = camera;
        var outfit = DrawOutfit(unit, sword, bow, shield);
        Discard(ref this.unit);

        var figure = this.unit = Owner.AddChild(BodyOf(outfit));
        figure.SetPose(create_point.Position, create_point.Rotation);
        figure.LocalScale = new Vector3(BodyScale);

        // This figure is dressed in everything, whatever kind of body it has.
        Dress(figure, unit, outfit with { body = ItemId.BareBody }, script_game.color_hair.Count > 0 ? Random.Pick(script_game.color_hair) : null);
    }

    /// <summary>Shows a unit on the bed, unarmed.</summary>
    public void LieDown(ClassGlobalUnit sheet)
    {
        Owner.Active = true;
        CreateUnit(sheet, sword: false, bow: false, shield: false, camera: 0);
    }

    protected override int CarryPointOf(ClassObject weapon) => weapon.type2 == WeaponKind.TwoHanded ? Back : Hip;

    protected override void OnFrame() => MoveCamera();
}

/*
 * Exercises the preview screen that dresses a figure, seats it on a horse or shows a single
 * weapon. The constructor builds a yard with the preview added to its scene, pauses the game and
 * activates the screen. Most tests then ask for a figure through Show and read part names, carry
 * points or positions from the objects it leaves in the scene. xUnit makes a new instance for each
 * case, so yard and screen carry nothing from one case to the next.
 */
using Crownmarch.Content.Scenes;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Tests.Game.Scene;

public sealed class FigureBuilderTests
{
    readonly Yard yard;
    sc_body_screen screen = null!;

    public FigureBuilderTests()
    {
        yard = new Yard(after: (engine, local) => screen = FigurePreview.AddTo(engine.Scene, local.Info));
        yard.Game.Pause(true, 1, false, false);
        screen.Activate(true, true, 0);
    }

    /// <summary>
    /// Keeps four fixed part names and the names found in the item table, without repeats and
    /// sorted, so expected lists must be in that order too. Any other part of the figure is
    /// ignored.
    /// </summary>
    static string[] ModelsOn(SceneObject figure) =>
        [.. figure.Family().Select(part => part.Name)
            .Where(name => name is "face" or "hair" or "fist" or "quiver" || ItemTable.Rows.Any(row => row.Name == name)).Distinct().Order()];

    SceneObject Show(ClassGlobalUnit unit, bool armed = true, bool horse = true)
    {
        screen.CreateUnit(unit, armed, armed, armed, player: false, horse);
        yard.Driver.Step();
        return screen.unit!;
    }

    /// <summary>
    /// The great helm removes both face and hair, the nasal helm only hair, and a longbow brings
    /// its quiver. With armed false the weapons, shield and quiver go but the helmet stays.
    /// </summary>
    [Theory]
    [InlineData("", true, "bare_body bare_feet face fist hair")]
    [InlineData("nasal_helm mail_shirt riding_boots", true, "face fist mail_shirt nasal_helm riding_boots")]
    [InlineData("great_helm sabre longbow kite_shield", true, "bare_body bare_feet fist great_helm kite_shield longbow quiver sabre")]
    [InlineData("great_helm sabre longbow kite_shield", false, "bare_body bare_feet fist great_helm")]
    public void TheFigureWearsWhatTheUnitHasAndWhatIsAskedFor(string gear, bool armed, string models) =>
        Assert.Equal(models.Split(' '), ModelsOn(Show(Yard.Man(gear.Split(' ', StringSplitOptions.RemoveEmptyEntries)), armed)));

    [Fact]
    public void AWholeFigureTakesNothingButItsHelmet()
    {
        // The flag is set on the item's record before the figure is built. Body, feet, fist,
        // weapons and shield then all drop out, leaving the plate and the helmet.
        screen.script_info.objects[ItemTable.IdOf("full_plate")].value[0] = true;
        Assert.Equal(["full_plate", "nasal_helm"], ModelsOn(Show(Yard.Man("full_plate", "nasal_helm", "sabre", "kite_shield", "longbow"))));
    }

    /// <summary>
    /// The numbers are indexes of carry points. The sleeper is given only the first three, so the
    /// greatsword, at index 3 in the preview, hangs at index 1 there.
    /// </summary>
    [Theory]
    [InlineData("sabre", 0, 0)]
    [InlineData("war_spear", 1, 0)]
    [InlineData("long_axe", 1, 1)]
    [InlineData("greatsword", 3, 1)]
    public void AWeaponIsSlungByItsKind(string weapon, int inPreview, int inSleep)
    {
        Show(Yard.Man(weapon));
        Assert.NotNull(screen.point[inPreview].Child(weapon));

        var bed = yard.Engine.Scene.Add("bed", new Vector3(3, 1, 0));
        var sleeper = bed.Add(new sc_body
        {
            create_point = bed,
            script_info = screen.script_info,
            script_game = yard.Game,
            point_weapon = FigurePreview.CarryPoints[..3],
        });
        sleeper.CreateUnit(Yard.Man(weapon), true, true, true, 0);
        Assert.NotNull(sleeper.point[inSleep].Child(weapon));
        Assert.Contains(sleeper.unit!.Descendant("hair")!.Require<MeshView>().Tint, yard.Game.color_hair);
    }

    [Fact]
    public void ARiderSitsOnAHorseThatStaysPutUntilTheNextFigureReplacesBoth()
    {
        var rider = Show(Yard.Man("courser"));
        var (horse, place) = (screen.horse!, screen.horse!.Position);
        yard.Driver.Run(1);
        Assert.Equal(("bone", 1, 0.5f, place),
            (rider.Parent!.Name, rider.Require<Puppet>().ValueOf(FighterParameters.Horse), screen.cameras.LocalPosition.Y, horse.Position));
        // With no controller, collider or rigid body, nothing on the horse can steer it or let
        // physics push it.
        Assert.DoesNotContain(horse.AllBelow<Component>(), part => part is sc_horse or Collider or RigidBody);

        Show(Yard.Man("courser"), horse: false);
        // Asking for the same unit without a horse must remove the old rider as well as the old
        // horse, and lower the camera from 0.5 back to 0.
        Assert.False(horse.Exists() || rider.Exists());
        Assert.Equal(0, screen.cameras.LocalPosition.Y);
    }

    [Fact]
    public void ASingleWeaponIsShownUntilTheNextFigure()
    {
        screen.CreateWeapon(ItemTable.IdOf("arming_sword"));
        var sword = screen.weapon!;
        yard.Driver.Step();
        Assert.Equal((screen.weapon_point.Position, Layers.Preview), (sword.Position, sword.Layer));
        Assert.Equal(screen.angle, sword.Yaw, 0.1f);

        Show(Yard.Man());
        Assert.False(sword.Exists());
    }

    [Fact]
    public void ItsButtonsTurnTheFigureAndMoveTheCamera()
    {
        Show(Yard.Man());
        yard.Driver.Click(screen.button_camera[1]);
        yard.Driver.Run(1);
        Assert.True(screen.camera_tr!.DistanceTo(screen.camera_point[1]) < 0.01f);

        // Binding a key lets the test hold the turn button down for two seconds.
        screen.button_next.key = new KeyBinding(Key.N, null);
        yard.Driver.Hold(Key.N, 2);
        Assert.Equal(300, screen.create_point.Yaw, 3f);
        screen.Activate(true, false, 3);
        Assert.Equal((20, false), (screen.angle, screen.gui.Active));
    }
}

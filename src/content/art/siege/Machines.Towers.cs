/*
 * Builds the arrow and stone towers, whose weapons ride on a turret bone above a fixed stone body.
 * StoneTower borrows the catapult's throwing bones, clip and models, while ArrowTower has a bow of
 * its own. Both pass their rig, shot clip and weapon models to Tower, which adds the stonework,
 * the firing rule and the points for seeing, shooting and being aimed at.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Props;
using static Crownmarch.Content.Art.Siege.MachineParts;
using static Crownmarch.Game.Scene.Siege.MachineSignals;

namespace Crownmarch.Content.Art.Siege;

// A tower is a stone drum, stood on one of the castle's bastions, with a weapon on a turntable.
public static partial class Machines
{
    /// <summary>
    /// Sets the drum, crown, collider, rubble and eye together.
    /// </summary>
    const float TowerRadius = 2.7f;
    const string LeftLimb = "left limb", RightLimb = "right limb";

    /// <summary>Out over the parapet, so that the tower is not in its own way.</summary>
    static Vector3 TowerEye => new(0, 1.8f, TowerRadius + 0.6f);

    static Machine StoneTower(string name, float height)
    {
        // Must go to the bones and the models alike, or the arm would leave its pivot.
        // ThrowingParts scales its own models, so just the frame and turntable are scaled below.
        const float Size = 0.95f;
        var rig = new Skeleton([(Body, null, default), (Turret, Body, Vector3.UnitY * (height + 0.1f)), .. ThrowingBones(Turret, Size)]);
        return Tower(name, rig, height, new Vector3(0, 3.4f, 0.8f), Throwing(rig).Build(), () =>
            [
                (Turret, ThrowingFrame(Palette.Wood, armoured: false).Add(Turntable(1.5f, 0.6f)).Scale(Size)),
                .. ThrowingParts(Palette.Wood, Size)]);
    }

    static Machine ArrowTower(string name, float height)
    {
        // The limbs and bolt hang from Turret2, which hangs from Turret, so they follow both yaw
        // and pitch. The roof hangs from Body and stays still while the weapon turns.
        var rig = new Skeleton(
            (Body, null, default), (Roof, Body, Vector3.UnitY * height),
            (Turret, Body, Vector3.UnitY * height), (Turret2, Turret, Vector3.UnitY * 1.7f),
            (Bullet, Turret2, default), (LeftLimb, Turret2, new Vector3(-0.3f, 0.1f, 0.9f)),
            (RightLimb, Turret2, new Vector3(0.3f, 0.1f, 0.9f)));
        (float, Vector3)[] Snap(float yaw) =>
            [(0.08f, default), (0.14f, Vector3.UnitY * yaw), (0.3f, Vector3.UnitY * yaw * 0.8f), (0.9f, default)];
        // The limbs get opposite yaws, being mirror images. Times are fractions of 0.9 s: the shot
        // leaves at 0.12, about 0.11 s in, while the limbs are still snapping, and Reloaded comes
        // at 0.81 s, when they are back at rest.
        var loose = new ClipBuilder(rig, "loose", 0.9f).Turn(LeftLimb, Snap(30))
            .Turn(RightLimb, Snap(-30)).Cue(0.12f, Shoot).Cue(0.9f, Reloaded);

        static Model Limb() =>
            Shape.Tube(4, (default, 0.09f), (new(0.6f, 0, -0.2f), 0.07f), (new(1.1f, 0, -0.6f), 0.04f)).Paint(Palette.PaleWood);
        return Tower(name, rig, height, TowerEye, loose.Build(), () =>
        [
            (
                Roof,
                Shape.Block(0.22f, 3.1f, 0.22f).Move(TowerRadius * 0.66f, 0, TowerRadius * 0.66f).Around(4)
                    .Paint(Colour.White.Lit(0.4f)).Add(Roofs.Spire(TowerRadius + 0.7f, 4.6f, 8).Move(0, 3, 0))),
            (Turret, Turntable(0.8f, 0.25f).Add(Shape.Block(0.35f, 1.6f, 0.35f).Taper(0.6f).Paint(Palette.Wood))),
            (Turret2, Shape.Box(0.24f, 0.18f, 2.4f).Add(Shape.Box(0.85f, 0.45f, 0.22f).Move(0, 0.1f, 0.9f)).Paint(Palette.Wood, 0.1f)
                .Add(Shape.Rod(new(0, 0.13f, -0.7f), new(1.4f, 0.1f, 0.3f), 0.018f, 3).Mirror().Paint(Palette.Linen))),
            (Bullet, Wares.Weapon(2).Turn(90).Move(0, 0.14f, -0.6f)), (RightLimb, Limb()), (LeftLimb, Limb().Scale(-1, 1, 1)),
        ]);
    }

    /// <summary>
    /// The weapon's parts must not include Body, which is supplied here, and its rig must have a
    /// Turret bone, which Outfit looks up.
    /// </summary>
    static Machine Tower(string name, Skeleton rig, float height, Vector3 muzzle, Clip shot, Func<(string, Model)[]> weapon)
    {
        var repertoire = new Repertoire(rig);
        var fire = repertoire.AddParameter(Fire);
        repertoire.AddLayer(new Act(shot) { When = values => values[fire] != 0, PlaysOut = true, Fade = 0.05f }, Resting(rig));
        return new Machine(name, repertoire, () => [(Body, Stonework(height)), .. weapon()])
        {
            // The box is 4.59 wide against a drum 5.4 across: its faces lie inside the round wall
            // and its corners stand a little outside. The crown and the weapon are above it.
            Size = new Vector3(TowerRadius * 1.7f, height, TowerRadius * 1.7f),
            Debris = Wreckage.Rubble(TowerRadius, height),
            Outfit = root =>
            {
                // The eye and the muzzle are children of the turret and turn with it. The target
                // point stays on the root, at half the tower's height.
                var turret = root.Descendant(Turret)!;
                turret.AddChild(SeePoint, TowerEye);
                turret.AddChild(ShootPoint, muzzle);
                root.AddChild(TargetPoint, Vector3.UnitY * (height / 2));
            },
        };
    }

    /// <summary>
    /// The windows are sunk slightly into the wall, at 0.975 of its radius, and their height is
    /// measured down from the top so that they suit towers of different heights.
    /// </summary>
    static Model Stonework(float height) => Masonry.StonyDrum(TowerRadius, height)
        .Add(
            Masonry.Crown(TowerRadius).Move(0, height, 0),
            Masonry.Window(0, height - 2.6f, 0.3f, 1.2f).Move(0, 0, TowerRadius * 0.975f).Around(4));

    static Model Turntable(float radius, float height) => Shape.Cylinder(radius, height, 10).Paint(Palette.DarkWood, 0.08f);
}

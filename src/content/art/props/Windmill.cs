/*
 * Builds the tower as one piece and fits the sails to it as a template, since they need an object
 * of their own that Turning can spin about its z axis, frame by frame.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;

namespace Crownmarch.Content.Art.Props;

/// <summary>A tower mill that faces +z, with turning sails.</summary>
static class Windmill
{
    public static Piece Build()
    {
        // Around copies about the upright axis, so the sail is laid flat, repeated four times and
        // then stood up again.
        var sails = Shape.Group(
            Shape.Block(0.2f, 7, 0.2f).Paint(Palette.DarkWood),
            Flats.Panel(0.8f, 1.5f, 1.4f, 5.3f, Palette.Linen, 0).TwoSided(),
            Shape.Box(1.6f, 0.07f, 0.08f).Move(0.75f, 1.5f, 0).Repeat(6, Vector3.UnitY * 1.06f)
                .Paint(Palette.Wood)).Turn(90).Around(4).Turn(-90).ToMesh();
        return new Piece(Masonry.Drum(3, 10, 10).Taper(0.68f).Dyed(Palette.Plaster).Move(0, -1, 0))
            .Add(
                Roofs.Spire(2.7f, 3.2f, 10).Dyed(Palette.Thatch).Move(0, 9, 0),
                House.Door(Palette.Wood).Move(0, 0, 2.85f),
                Shape.Rod(new(0, 9, 0), new(0, 9, 3.4f), 0.22f).Paint(Palette.DarkWood))
            .Fit(new Template("sails", root =>
            {
                root.Add(new MeshView { Mesh = sails, AlwaysInRange = true });
                root.Add<Turning>();
            }), new Spot(0, 9, 3.2f));
    }

    sealed class Turning : Behaviour
    {
        const float DegreesPerSecond = 24;

        /// <summary>
        /// Scaling by the frame time gives a full turn in 15 seconds at any frame rate, and
        /// normalising stops rounding errors from building up.
        /// </summary>
        protected override void OnFrame() =>
            Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Rotations.Around(Vector3.UnitZ, DegreesPerSecond * FrameTime));
    }
}

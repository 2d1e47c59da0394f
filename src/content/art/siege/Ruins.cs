/*
 * Makes the templates for what remains of towers and gates. Each method returns a template that
 * holds a lazy mesh: the mesh is built when the first ruin is placed, and later ruins from the
 * same template share it. Irregular shapes come from Noise.Hash on positions or indices rather
 * than from a running random source, so their form depends on the inputs alone.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Siege;

/// <summary>What stays of a tower or a gate after its debris has gone. None of it is in anyone's way.</summary>
static class Ruins
{
    /// <summary>A tower's jagged stump, in grey, still smoking.</summary>
    public static Template Stump(float radius)
    {
        // Corners below 2 stay put and the rim is moved to between 1.3 and 3.3, for a hash from 0
        // to 1. The height depends on X and Z alone, so corners that share a place move together
        // and the wall does not tear.
        var mesh = new Lazy<Mesh>(() => Masonry.Drum(radius, 2.4f)
            .Warp(corner => corner.Y < 2 ? corner : corner with { Y = 1.3f + 2 * Noise.Hash((int)(corner.X * 9), (int)(corner.Z * 9)) })
            .TwoSided().ToMesh());
        return new Template("stump", root =>
        {
            root.Add(new MeshView { Mesh = mesh.Value, AlwaysInRange = true });
            var hearth = root.AddChild("embers", Vector3.UnitY * 2);
            // Starts from the common fire, then widens it over the stump's top.
            var flames = hearth.Add(Wreckage.Fire(size: 2.8f, seconds: 0.9f, rate: 22));
            (flames.Area, flames.Velocity, flames.Spread) = (new Vector3(1.2f, 0, 1.2f), Vector3.UnitY * 3.2f, 0.4f);
            // The smoke: slow, long-lived puffs that swell from 2.6 to 7 while they fade out.
            hearth.Add(new ParticleEmitter
            {
                Rate = 4,
                Lifetime = 6,
                Area = new Vector3(0.8f, 0, 0.8f),
                Velocity = new Vector3(0.3f, 2.6f, 0.6f),
                StartSize = 2.6f,
                EndSize = 7,
                StartColour = Palette.Soot.WithAlpha(0.6f),
                EndColour = Palette.Slate.WithAlpha(0),
            });
        });
    }

    /// <summary>The ragged ends of a gate's leaves, thrown back against the jambs, and planks on the ground behind.</summary>
    public static Template Gateway(float width, float height)
    {
        var mesh = new Lazy<Mesh>(() =>
        {
            var ruin = new Model();
            foreach (int side in (int[])[1, -1])
            {
                // Planks shorten from 0.85 to 0.34 of the gate's height, less a hashed bit. The
                // side goes into the hash so that the two leaves break differently.
                var leaf = Wares.Row(4, 0.5f, i => Plank(height * (0.85f - 0.17f * i - 0.15f * Noise.Hash(i, side)), i + side)).Move(1, 0, 0)
                    .Add(Shape.Box(2.3f, 0.26f, 0.34f).Move(1.15f, 0.85f, 0).Repeat(2, Vector3.UnitY * 1.6f).Paint(Palette.Iron.Lit(0.8f)));
                ruin.Put(leaf, side * (width / 2 - 0.1f), 0, 0, 90 + side * 16);
            }

            for (int i = 0; i < 12; i++)
            {
                // Planks are modelled upright, so they are thinned first and then tipped over to
                // lie almost flat.
                var plank = Plank(1.2f + 1.6f * Noise.Hash(i, 3), i).Scale(0.8f, 1, 0.3f).Turn(pitch: 89);
                // Each plank lies 0.004 higher than the last, so that overlapping faces do not
                // flicker. They trail from z = 1.5 back to -6.75.
                ruin.Put(plank, (Noise.Hash(i, 4) - 0.5f) * (width - 2), 0.1f + i * 0.004f, 1.5f - i * 0.75f, Noise.Hash(i, 5) * 360);
            }

            return ruin.ToMesh();
        });
        return new Template("broken gate", root => root.Add(new MeshView { Mesh = mesh.Value, AlwaysInRange = true }));
    }

    /// <summary>
    /// The length must exceed 0.5, or the outline's shorter edge would fall below its base. Upward
    /// faces near the top are painted pale, as freshly broken wood.
    /// </summary>
    static Model Plank(float length, int seed) => Shape
        .Extrude(0.26f, (-0.24f, 0), (0.24f, 0), (0.24f, length - 0.5f), (0.05f, length - 0.3f), (-0.24f, length))
        .Paint((centre, normal) => centre.Y > length - 0.6f && normal.Y > 0.1f ? Palette.PaleWood : Palette.Wood.Lit(0.75f + 0.25f * Noise.Hash(seed, 7)));
}

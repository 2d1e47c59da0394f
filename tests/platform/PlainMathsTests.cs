/*
 * Checks the hand-written matrix, vector and mixing routines against System.Numerics and against
 * exact end values. Posed makes the random matrices and Near compares them; the fixed seed makes a
 * failure repeatable.
 */
namespace Crownmarch.Tests.Platform;

public class PlainMathsTests
{
    [Fact]
    public void Products_transforms_and_inverses_agree_with_the_library_to_rounding()
    {
        var random = new RandomSource(5);
        for (int i = 0; i < 200; i++)
        {
            Matrix4x4 a = Posed(random), b = Posed(random);
            var point = random.InBall() * 10;
            Near(a * b, a.Then(b));
            Assert.InRange(point.Moved(a).DistanceTo(Vector3.Transform(point, a)), 0, 1e-4f);
            // Turned leaves out the translation that Moved applies, as TransformNormal does.
            Assert.InRange(point.Turned(a).DistanceTo(Vector3.TransformNormal(point, a)), 0, 1e-4f);
            Assert.True(PlainMaths.Inverse(a, out var inverse));
            Near(Matrix4x4.Identity, a.Then(inverse));
        }

        // A scale of 0 flattens space and has no inverse, so the method must say so.
        Assert.False(PlainMaths.Inverse(Matrix4x4.CreateScale(1, 0, 1), out _));
    }

    [Fact]
    public void A_mix_ends_exactly_on_its_ends_and_turns_the_short_way()
    {
        var (from, to) = (new Vector3(0.1f, -3.7f, 1e4f), new Vector3(-2.3f, 0.3f, 7));
        // Compared without tolerance, because from + (to - from) can miss the far end by rounding.
        Assert.Equal((from, to), (PlainMaths.Mix(from, to, 0), PlainMaths.Mix(from, to, 1)));
        Assert.Equal(0.7f, PlainMaths.Mix(0.3f, 1.1f, 0.5f), 1e-6f);

        // The same turn written the other way round is no turn at all to mix through.
        var turn = Rotations.FromYaw(40);
        var mixed = PlainMaths.Mix(turn, -Rotations.FromYaw(80), 0.5f);
        // Halfway from 40 to 80 is 60; a mix that ignored the flipped sign would land half a turn
        // away.
        Assert.Equal(60, mixed.ToEuler().Y, 0.01f);
        Assert.Equal(1, mixed.Length(), 1e-6f);
    }

    static Matrix4x4 Posed(RandomSource random)
    {
        // One axis is scaled by a negative factor, so mirrored matrices are covered, and no factor
        // is nearer 0 than 0.2, so each has an inverse.
        var matrix = Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(random.InBall() * 180));
        (matrix.X, matrix.Y) = (matrix.X * random.Real(0.2f, 3), matrix.Y * -random.Real(0.2f, 3));
        matrix.Translation = random.InBall() * 50;
        return matrix;
    }

    static void Near(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (int i = 0; i < 16; i++) Assert.Equal(expected[i / 4, i % 4], actual[i / 4, i % 4], 1e-3f);
    }
}

/*
 * Draws triangles in software into a square icon with a clear background. Add must come first: it
 * poses, tints and lights each corner and stores the result. Paint then fits the corners to a
 * canvas of twice the icon's size, fills the triangles against a depth buffer, inks the outline
 * and averages the canvas down to bytes.
 */
namespace Crownmarch.Content.Art.Items;

/// <summary>Paints a picture of some meshes without a graphics device: lit from the upper left, outlined, on nothing.</summary>
sealed class IconPainter
{
    public const int Size = 128;

    /// <summary>
    /// The canvas is 256 wide with margins of 14, which leaves 228 for the longer side and room for
    /// an outline of 3.
    /// </summary>
    const int Samples = 2, Canvas = Size * Samples, Margin = 7 * Samples, Outline = 3;

    /// <summary>
    /// The viewer looks along +z, so -UnitZ points back at him, and Halfway lies between that and
    /// the light, where a shiny surface glints most.
    /// </summary>
    static readonly Vector3 Light = Vector3.Normalize(new(-0.45f, 0.65f, -0.6f)), Halfway = Vector3.Normalize(Light - Vector3.UnitZ);
    static readonly Vector4 Ink = new(0.06f, 0.045f, 0.035f, 0.8f);

    /// <summary>
    /// Every three corners in a row are one triangle, which Paint relies on when it steps by three.
    /// </summary>
    readonly List<(Vector3 Position, Vector3 Colour)> corners = [];

    /// <summary>Adds a mesh as the viewer, who looks along +z, is to see it.</summary>
    public void Add(Mesh mesh, Matrix4x4 pose, Colour tint)
    {
        // A mesh without any tinted corner takes the tint all over; otherwise each corner takes it
        // by its own share.
        bool allTinted = mesh.Vertices.All(vertex => vertex.Tint == 0);
        foreach (var vertex in mesh.Indices.Select(index => mesh.Vertices[index]))
        {
            var normal = vertex.Normal.Turned(pose).Unit();
            var colour = Colour.Blend(vertex.Colour, vertex.Colour * tint, allTinted ? 1 : vertex.Tint);

            // What looks away is the inside of something open, such as a hood.
            float light = normal.Z > 0.05f ? 0.35f : 0.62f + 0.58f * MathF.Max(0, Vector3.Dot(normal, Light));
            // The power keeps the glint small: at a dot product of 0.9 only 0.28 of it is left.
            float glint = 0.3f * vertex.Shine * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Halfway)), 12);
            corners.Add((vertex.Position.Moved(pose), Lifted(new Vector3(colour.R, colour.G, colour.B) * light) + new Vector3(glint)));
        }
    }

    /// <param name="longestSide">Of something larger than this only the top right is shown: a spear's head, not its pole.</param>
    public byte[] Paint(float longestSide = float.PositiveInfinity)
    {
        Vector3 min = corners.Select(corner => corner.Position).Aggregate(Vector3.Min), max = corners.Select(corner => corner.Position).Aggregate(Vector3.Max);
        // Raising the minimum keeps the top right in view, and Fill clips what falls off the
        // canvas. With the infinite default nothing changes.
        min = Vector3.Max(min, max - new Vector3(longestSide));
        float scale = (Canvas - 2 * Margin) / MathF.Max(max.X - min.X, max.Y - min.Y);
        // Y is flipped because rows run downward. Z is not scaled, so the bias in Fill is in the
        // units of the posed mesh.
        Vector3 OnCanvas(int corner) => (corners[corner].Position - (min + max) / 2) * new Vector3(scale, -scale, 1) + new Vector3(Canvas / 2f, Canvas / 2f, 0);

        var (colours, depths) = (new Vector4[Canvas * Canvas], new float[Canvas * Canvas]);
        // An infinite depth marks an empty pixel, for DrawOutline as well as for Fill.
        Array.Fill(depths, float.PositiveInfinity);
        for (int i = 0; i < corners.Count; i += 3) Fill(colours, depths, i, OnCanvas(i), OnCanvas(i + 1), OnCanvas(i + 2));
        DrawOutline(colours, depths);
        return Shrunk(colours);
    }

    /// <summary>Icons lie on dark wood, where a dark thing would be lost.</summary>
    static Vector3 Lifted(Vector3 colour) => PlainMaths.Mix(colour, Vector3.SquareRoot(colour), 0.4f);

    void Fill(Vector4[] colours, float[] depths, int first, Vector3 a, Vector3 b, Vector3 c)
    {
        static float Area(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

        float whole = Area(a, b, c.X, c.Y);
        // A facet seen edge-on covers nothing, and its area would be a divisor close to zero.
        if (MathF.Abs(whole) < 1e-4f) return;

        // A facet that looks at the viewer wins over the back of one that lies in the same place.
        float bias = whole > 0 ? 0 : 1e-3f;
        Vector3 min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero),
            max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(Canvas - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                // Each share is the weight of the corner opposite an edge. Dividing by the signed
                // whole makes all three positive inside the triangle, whichever way it winds.
                var share = new Vector3(Area(b, c, x + 0.5f, y + 0.5f), Area(c, a, x + 0.5f, y + 0.5f), Area(a, b, x + 0.5f, y + 0.5f)) / whole;
                float depth = Vector3.Dot(share, new Vector3(a.Z, b.Z, c.Z)) + bias;
                if (share.X < 0 || share.Y < 0 || share.Z < 0 || depth >= depths[y * Canvas + x]) continue;

                depths[y * Canvas + x] = depth;
                colours[y * Canvas + x] =
                    new Vector4(corners[first].Colour * share.X + corners[first + 1].Colour * share.Y + corners[first + 2].Colour * share.Z, 1);
            }
        }
    }

    static void DrawOutline(Vector4[] colours, float[] depths)
    {
        // With their negatives these steps reach eight points about 3 pixels away: straight ones
        // at 3 and diagonal ones at 2 across and 2 down.
        ReadOnlySpan<int> around = [Outline, Outline * Canvas, (Outline - 1) * (Canvas + 1), (Outline - 1) * (Canvas - 1)];
        for (int i = Outline * Canvas; i < depths.Length - Outline * Canvas; i++)
        {
            // Columns near the sides are skipped because a sideways step would wrap into the next
            // row. Ink leaves the depths alone, so the outline does not grow from itself.
            if (float.IsFinite(depths[i]) || i % Canvas is < Outline or >= Canvas - Outline) continue;
            foreach (int step in around)
                if (float.IsFinite(depths[i + step]) || float.IsFinite(depths[i - step])) colours[i] = Ink;
        }
    }

    static byte[] Shrunk(Vector4[] colours)
    {
        var pixels = new byte[Size * Size * 4];
        for (int pixel = 0; pixel < Size * Size; pixel++)
        {
            var sum = Vector4.Zero;
            for (int k = 0; k < Samples * Samples; k++)
            {
                var sample = colours[(pixel / Size * Samples + k / Samples) * Canvas + pixel % Size * Samples + k % Samples];
                // Colours are weighted by alpha so that empty samples do not darken an edge: one
                // solid sample in four keeps its colour and gives an alpha of 0.25.
                sum += sample with { W = 1 } * sample.W;
            }

            var colour = sum.W > 0 ? new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Samples * Samples)) : Colour.Clear;
            BitConverter.TryWriteBytes(pixels.AsSpan(pixel * 4), colour.Packed);
        }
        return pixels;
    }
}

/*
 * Turns the interface's quads into triangles and draws them with the depth test off, so that later
 * quads cover earlier ones. Draw first has Load fill one buffer with six corners for each quad, in
 * the order given, then walks the quads again and draws each run from its place in that buffer.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>Draws the interface's quads, with one call for each run that shares a texture.</summary>
sealed class GuiPainter(GL gl, DeviceCache<Texture, DeviceTexture> textures)
{
    const int CornersPerQuad = 6;

    readonly uint layout = gl.GenVertexArray(), buffer = gl.GenBuffer();
    readonly ShaderProgram program = new(gl, "gui");
    readonly List<Corner> corners = [];

    public void Draw(ReadOnlySpan<GuiQuad> quads, Vector2 screen)
    {
        Load(quads);
        program.Use();
        program.Set("screen", screen);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);

        // Only neighbours are joined, which keeps the order: textures A, A, B, A make three calls,
        // starting at corners 0, 12 and 18.
        for (int first = 0, end = 0; first < quads.Length; first = end)
        {
            while (end < quads.Length && quads[end].Texture == quads[first].Texture) end++;
            textures[quads[first].Texture].Bind(TextureSlot.First);
            gl.DrawArrays(PrimitiveType.Triangles, first * CornersPerQuad, (uint)(end - first) * CornersPerQuad);
        }
    }

    static Corner CornerOf(in GuiQuad quad, float x, float y) => new(
        quad.Area.Position + quad.Area.Size * new Vector2(x, y), quad.Source.Position + quad.Source.Size * new Vector2(x, y), quad.Colour);

    void Load(ReadOnlySpan<GuiQuad> quads)
    {
        corners.Clear();
        foreach (ref readonly var quad in quads)
        {
            Corner topRight = CornerOf(quad, 1, 0), bottomLeft = CornerOf(quad, 0, 1);
            corners.AddRange(CornerOf(quad, 0, 0), topRight, bottomLeft, bottomLeft, topRight, CornerOf(quad, 1, 1));
        }

        gl.BindVertexArray(layout);
        gl.Stream<Corner>(BufferTargetARB.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(corners));
        gl.Attribute<Corner>(0, 2, 0);
        // The offsets follow the fields of Corner: two Vector2 of 8 bytes each, then the colour at
        // 16.
        gl.Attribute<Corner>(1, 2, 8);
        gl.Attribute<Corner>(2, 4, 16);
    }

    readonly record struct Corner(Vector2 Point, Vector2 Uv, Colour Colour);
}

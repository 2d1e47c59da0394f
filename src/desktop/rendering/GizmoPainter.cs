/*
 * Draws the editor's lines from a buffer refilled on each call, with the depth test off so that
 * nearer surfaces do not hide them; the shader waits for the first lines.
 */
using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>Draws the level editor's lines over the scene.</summary>
sealed class GizmoPainter(GL gl)
{
    readonly uint layout = gl.GenVertexArray(), buffer = gl.GenBuffer();
    ShaderProgram? program;

    public void Draw(GizmoLines lines)
    {
        if (lines.Ends.IsEmpty) return;

        (program ??= new ShaderProgram(gl, "lines")).Use();
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(layout);
        gl.Stream(BufferTargetARB.ArrayBuffer, buffer, lines.Ends);
        gl.Attribute<GizmoLines.End>(0, 3, 0);
        // Byte 12 lies behind the three 4-byte floats of the first attribute.
        gl.Attribute<GizmoLines.End>(1, 4, 12);
        gl.DrawArrays(PrimitiveType.Lines, 0, (uint)lines.Ends.Length);
    }
}

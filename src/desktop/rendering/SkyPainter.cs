/*
 * Draws the sky as one four-cornered strip for each face of SkyBox, without a vertex buffer. For
 * each face, Prepare picks a program by the pictures at hand and puts it in use, and Draw then
 * sets the face's uniforms on it.
 */
using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>Fills whatever the solid meshes left uncovered with the sky.</summary>
sealed class SkyPainter(GL gl, DeviceCache<Texture, DeviceTexture> textures)
{
    readonly uint noVertices = gl.GenVertexArray();
    readonly ShaderProgram plain = new(gl, "sky");
    readonly ShaderProgram painted = new(gl, "sky", "PAINTED");
    readonly ShaderProgram blended = new(gl, "sky", "PAINTED", "BLENDED");

    public void Draw(Material? sky)
    {
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        // Depth writing is still off when Draw returns, so whatever next writes or clears depth
        // has to turn it on first.
        gl.DepthMask(false);
        gl.BindVertexArray(noVertices);
        for (int i = 0; i < SkyBox.Faces.Count; i++)
        {
            var face = SkyBox.Faces[i];
            var program = Prepare(face, sky);
            program.Set("middle", face.Middle);
            program.Set("right", face.Right);
            program.Set("top", face.Top);
            program.Set("paint", sky?.Colour ?? Colour.White);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }
    }

    ShaderProgram Prepare(SkyFace face, Material? sky)
    {
        float blend = Maths.Clamp01(sky?.NumberOf(SkyBox.Blend) ?? 0);
        // At a blend of 0 only the first picture is looked up, at 1 only the second, and at 0.25
        // both. A lone picture is drawn at full strength.
        var first = blend < 1 ? sky?.TextureOf(face.FirstTexture) : null;
        var second = blend > 0 ? sky?.TextureOf(face.SecondTexture) : null;
        if ((first ?? second) is not { } picture)
        {
            plain.Use();
            return plain;
        }

        textures[picture].Bind(TextureSlot.First);
        if (first is null || second is null)
        {
            painted.Use();
            return painted;
        }

        textures[second].Bind(TextureSlot.Second);
        blended.Use();
        blended.Set("blend", blend);
        return blended;
    }
}

using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    readonly GL gl;
    readonly uint size, depth, framebuffer;

    public ShadowMap(GL gl, int side)
    {
        (this.gl, size) = (gl, (uint)side);
        gl.Bind(TextureSlot.Shadow, depth = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, size, size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.Filter(GLEnum.Linear, GLEnum.Linear);
        gl.Wrap(GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // Pushed back a little, or a lit slope would shadow itself in stripes.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 4);
    }

    /// <summary>Ends the drawing and binds the map for the shaders to read.</summary>
    public void Finish()
    {
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Bind(TextureSlot.Shadow, depth);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(depth);
    }
}

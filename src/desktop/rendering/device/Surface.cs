/*
 * Draws into an OpenGL framebuffer made of one colour texture and one depth renderbuffer of equal
 * size and sample count. The constructor allocates both and attaches them, Begin makes the
 * framebuffer the target and clears it, and BindPicture then lets a later draw read the colour.
 * The instance owns the three GL objects until Dispose.
 */
using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>Colour and depth that a camera draws into, before the picture is put in its place.</summary>
sealed class Surface : IDisposable
{
    readonly GL gl;
    readonly uint width, height, picture, depth, framebuffer;
    readonly TextureTarget kind;

    public Surface(GL gl, Shape shape)
    {
        (this.gl, width, height) = (gl, (uint)shape.Width, (uint)shape.Height);
        kind = shape.Samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        picture = gl.GenTexture();
        BindPicture();
        // A multisampled texture has no filter or wrap state, so only the plain one is given them.
        if (shape.Samples > 0) gl.TexImage2DMultisample(kind, (uint)shape.Samples, InternalFormat.Rgba8, width, height, true);
        else
        {
            gl.Fill(shape.Width, shape.Height, []);
            gl.Filter(GLEnum.Linear, GLEnum.Linear);
            gl.Wrap(GLEnum.ClampToEdge);
        }

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth = gl.GenRenderbuffer());
        // With 0 samples this call allocates plain storage, so it serves both cases. The count
        // must match the colour's, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)shape.Samples, InternalFormat.DepthComponent24, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, kind, picture, 0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    public void Begin(Colour background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, width, height);
        // The depth mask governs clearing too: left off by an earlier draw, it would keep the old
        // depths in place.
        gl.DepthMask(true);
        var multiplied = background * background.A;
        gl.ClearColor(multiplied.R, multiplied.G, multiplied.B, multiplied.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void BindPicture() => gl.Bind(TextureSlot.First, picture, kind);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(picture);
    }

    /// <param name="Samples">To a pixel; 0 without multisampling.</param>
    public readonly record struct Shape(int Width, int Height, int Samples);
}

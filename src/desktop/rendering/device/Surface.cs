using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>Colour and depth that a camera draws into, before the picture is smoothed and put in its place.</summary>
sealed class Surface : IDisposable
{
    readonly GL gl;
    readonly Shape shape;
    readonly uint picture, finished, drawn, depth, samples;

    public Surface(GL gl, Shape shape)
    {
        (this.gl, this.shape) = (gl, shape);
        gl.Bind(TextureSlot.First, picture = gl.GenTexture());
        gl.Fill(shape.Width, shape.Height, []);
        gl.Filter(GLEnum.Linear, GLEnum.Linear);
        gl.Wrap(GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn = finished = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture, 0);
        if (shape.Samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn = gl.GenFramebuffer());
            samples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public void Begin(Colour background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)shape.Width, (uint)shape.Height);
        gl.DepthMask(true);
        var multiplied = background * background.A;
        gl.ClearColor(multiplied.R, multiplied.G, multiplied.B, multiplied.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Ends the drawing: the samples of each pixel become one colour.</summary>
    public void Resolve()
    {
        if (drawn == finished) return;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, finished);
        gl.BlitFramebuffer(0, 0, shape.Width, shape.Height, 0, 0, shape.Width, shape.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void BindPicture() => gl.Bind(TextureSlot.First, picture);

    public void Dispose()
    {
        gl.DeleteFramebuffers([drawn, finished]);
        gl.DeleteRenderbuffers([depth, samples]);
        gl.DeleteTexture(picture);
    }

    uint Attach(FramebufferAttachment place, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)shape.Samples, format, (uint)shape.Width, (uint)shape.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    /// <param name="Samples">To a pixel; 0 without multisampling.</param>
    public readonly record struct Shape(int Width, int Height, int Samples);
}

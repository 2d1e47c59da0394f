using System.Buffers;
using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>
/// A texture on the device, top row first. Its colours are multiplied by their alpha, so that filtering
/// draws no dark fringe round a shape.
/// </summary>
sealed class DeviceTexture(GL gl, Texture source) : IDisposable
{
    readonly uint handle = gl.GenTexture();
    uint framebuffer;
    int version = -1;
    bool? repeats;

    public void Bind(TextureSlot slot, bool repeat = false)
    {
        gl.Bind(slot, handle);
        if (version != source.Version) Upload();
        if (repeats != repeat) gl.Wrap(repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        repeats = repeat;
    }

    /// <summary>Makes it the picture that is drawn into and read from.</summary>
    public void BindAsTarget()
    {
        bool first = framebuffer == 0;
        if (first) framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (!first) return;

        Bind(TextureSlot.First);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);
    }

    public Texture Read()
    {
        BindAsTarget();
        byte[] pixels = gl.ReadAll(source.Width, source.Height);
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = Math.Max((int)pixels[i + 3], 1);
            for (int channel = i; channel < i + 3; channel++) pixels[channel] = (byte)Math.Min(255, pixels[channel] * 255 / alpha);
        }
        return new Texture(source.Width, source.Height, pixels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }

    static void MultiplyByAlpha(ReadOnlySpan<byte> straight, Span<byte> multiplied)
    {
        for (int i = 0; i < straight.Length; i += 4)
        {
            byte alpha = multiplied[i + 3] = straight[i + 3];
            for (int channel = i; channel < i + 3; channel++) multiplied[channel] = (byte)(straight[channel] * (alpha + 1) >> 8);
        }
    }

    void Upload()
    {
        version = source.Version;
        byte[] pixels = ArrayPool<byte>.Shared.Rent(source.Pixels.Length);
        MultiplyByAlpha(source.Pixels, pixels);
        gl.Fill(source.Width, source.Height, pixels);
        ArrayPool<byte>.Shared.Return(pixels);

        // A picture that keeps changing (a page of glyphs, a camera's view) is shown at its own size.
        bool still = version == 0 && source is not CameraTarget;
        if (still) gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.Filter(still ? GLEnum.LinearMipmapLinear : GLEnum.Linear, GLEnum.Linear);
    }
}

using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>Short forms of the OpenGL calls that every painter needs.</summary>
static unsafe class GlExtensions
{
    public static void Switch(this GL gl, EnableCap ability, bool on)
    {
        if (on) gl.Enable(ability);
        else gl.Disable(ability);
    }

    public static void Bind(this GL gl, TextureSlot slot, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(kind, texture);
    }

    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public static void Filter(this GL gl, GLEnum shrinking, GLEnum growing)
    {
        gl.SetTexture(TextureParameterName.TextureMinFilter, shrinking);
        gl.SetTexture(TextureParameterName.TextureMagFilter, growing);
    }

    public static void Wrap(this GL gl, GLEnum mode)
    {
        gl.SetTexture(TextureParameterName.TextureWrapS, mode);
        gl.SetTexture(TextureParameterName.TextureWrapT, mode);
    }

    /// <summary>Gives the bound texture its size and, unless the span is empty, its pixels.</summary>
    public static void Fill(this GL gl, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* first = pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
    }

    /// <summary>Binds a buffer and replaces its contents for this frame.</summary>
    public static void Stream<T>(this GL gl, BufferTargetARB target, uint buffer, ReadOnlySpan<T> data) where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, BufferUsageARB.StreamDraw);
    }

    /// <summary>Feeds a vertex attribute from the bound buffer of <typeparamref name="T"/>. Whole numbers arrive as fractions.</summary>
    public static void Attribute<T>(this GL gl, uint index, int components, int offset, VertexAttribPointerType type = VertexAttribPointerType.Float)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, components, type, type != VertexAttribPointerType.Float, (uint)sizeof(T), (void*)offset);
    }

    /// <summary>The bound framebuffer's pixels, in its own order of rows.</summary>
    public static byte[] ReadAll(this GL gl, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }
}

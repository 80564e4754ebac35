using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop.Rendering;

/// <summary>A texture on the graphics device, sent again whenever its original has changed.</summary>
internal sealed class GpuTexture(GL gl, Texture original) : IGpuCopy
{
    private readonly uint handle = original.IsCameraTarget ? 0 : gl.GenTexture();
    private int version = -1;

    public int LastUsed { get; set; }

    /// <summary>Only a camera's target has one.</summary>
    public Surface? Surface { get; } = original.IsCameraTarget ? Surface.Picture(gl, original.Width, original.Height) : null;

    public static void SetSampling(GL gl, bool mipmaps, bool repeats)
    {
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        var shrink = (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, shrink);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, Surface?.Texture ?? handle);
        if (!TakeChange())
            return;

        if (Surface is null)
            Upload();
        else
            Surface.Wipe();
    }

    /// <summary>Whether the original has changed since this was last asked.</summary>
    public bool TakeChange()
    {
        var changed = version != original.Version;
        version = original.Version;
        return changed;
    }

    public void Dispose()
    {
        Surface?.Dispose();
        gl.DeleteTexture(handle);
    }

    // Straight alpha would filter into dark fringes.
    private static void Premultiply(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            var alpha = pixels[i + 3];
            for (var channel = i; channel < i + 3 && alpha != byte.MaxValue; channel++)
                pixels[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
        }
    }

    private void Upload()
    {
        var buffer = ArrayPool<byte>.Shared.Rent(original.Pixels.Length);
        var pixels = buffer.AsSpan(0, original.Pixels.Length);
        original.Pixels.CopyTo(pixels);
        if (!original.AlphaIsMask)
            Premultiply(pixels);

        var (width, height) = ((uint)original.Width, (uint)original.Height);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        ArrayPool<byte>.Shared.Return(buffer);
        SetSampling(gl, original.Mipmaps, original.Repeats);
        if (original.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}

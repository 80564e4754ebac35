using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop.Rendering;

/// <summary>
/// A texture on the graphics device, sent again whenever its original has changed: only the changed rows, where it has no
/// mipmaps to make again, as a glyph atlas that gains a letter.
/// </summary>
internal sealed class GpuTexture(GL gl, Texture original) : IGpuCopy
{
    /// <summary>Rows are sent in bands of about this many bytes, so that no large buffer is borrowed.</summary>
    private const int BandBytes = 256 * 1024;

    private readonly uint handle = original.IsCameraTarget ? 0 : gl.GenTexture();
    private int version = -1;
    private bool hasStorage;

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
        var (width, height) = (original.Width, original.Height);
        var (top, bottom) = original.TakeChangedRows();
        if (!hasStorage || original.Mipmaps)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
            SetSampling(gl, original.Mipmaps, original.Repeats);
            (top, bottom, hasStorage) = (0, height, true);
        }

        var rowBytes = width * Texture.BytesPerPixel;
        var bandRows = Math.Max(1, BandBytes / rowBytes);
        var buffer = ArrayPool<byte>.Shared.Rent(bandRows * rowBytes);
        for (var row = top; row < bottom; row += bandRows)
        {
            var rows = Math.Min(bandRows, bottom - row);
            var band = buffer.AsSpan(0, rows * rowBytes);
            original.Pixels.AsSpan(row * rowBytes, band.Length).CopyTo(band);
            if (!original.AlphaIsMask)
                Premultiply(band);
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, row, (uint)width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, band);
        }

        ArrayPool<byte>.Shared.Return(buffer);
        if (original.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}

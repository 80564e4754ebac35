using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop.Rendering;

/// <summary>
/// A texture on the graphics device, sent again whenever its original has changed: only the changed rows, where it has no
/// mipmaps to make again, as a glyph atlas that gains a letter. The smaller pictures of a mipmapped texture are made here,
/// on this side: asking the device to make them stalls a software rasteriser for many milliseconds, even for a small icon.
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

    /// <summary>
    /// The next smaller picture of a mipmap chain: half as wide and high, at least one pixel, each pixel the mean of the
    /// (up to) four below it. An odd last row or column is folded into its neighbour.
    /// </summary>
    public static (int Width, int Height) Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> into)
    {
        var (half, low) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (var y = 0; y < low; y++)
        {
            var (top, bottom) = (Math.Min(y * 2, height - 1), Math.Min(y * 2 + 1, height - 1));
            for (var x = 0; x < half; x++)
            {
                var (left, right) = (Math.Min(x * 2, width - 1), Math.Min(x * 2 + 1, width - 1));
                var (a, b) = ((top * width + left) * Texture.BytesPerPixel, (top * width + right) * Texture.BytesPerPixel);
                var (c, d) = ((bottom * width + left) * Texture.BytesPerPixel, (bottom * width + right) * Texture.BytesPerPixel);
                var target = (y * half + x) * Texture.BytesPerPixel;
                for (var channel = 0; channel < Texture.BytesPerPixel; channel++)
                    into[target + channel] = (byte)((pixels[a + channel] + pixels[b + channel] + pixels[c + channel] + pixels[d + channel] + 2) >> 2);
            }
        }

        return (half, low);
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
        var (top, bottom) = original.TakeChangedRows();
        if (original.Mipmaps)
        {
            UploadWithMipmaps();
            return;
        }

        var (width, height) = (original.Width, original.Height);
        if (!hasStorage)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
            SetSampling(gl, mipmaps: false, original.Repeats);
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
    }

    /// <summary>The whole picture and every smaller one down to a single pixel.</summary>
    private void UploadWithMipmaps()
    {
        var (width, height) = (original.Width, original.Height);
        var bytes = width * height * Texture.BytesPerPixel;
        var secondBytes = Math.Max(1, width / 2) * Math.Max(1, height / 2) * Texture.BytesPerPixel;
        var (picture, smaller) = (ArrayPool<byte>.Shared.Rent(bytes), ArrayPool<byte>.Shared.Rent(secondBytes));
        original.Pixels.AsSpan(0, bytes).CopyTo(picture);
        if (!original.AlphaIsMask)
            Premultiply(picture.AsSpan(0, bytes));

        SetSampling(gl, mipmaps: true, original.Repeats);
        for (var level = 0; ; level++)
        {
            gl.TexImage2D<byte>(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                picture.AsSpan(0, width * height * Texture.BytesPerPixel));
            if (width == 1 && height == 1)
                break;

            (width, height) = Halve(picture, width, height, smaller);
            (picture, smaller) = (smaller, picture);
        }

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, MipmapLevels(original.Width, original.Height) - 1);
        ArrayPool<byte>.Shared.Return(picture);
        ArrayPool<byte>.Shared.Return(smaller);
        hasStorage = true;
    }

    private static int MipmapLevels(int width, int height) => 32 - int.LeadingZeroCount(Math.Max(Math.Max(width, height), 1));
}

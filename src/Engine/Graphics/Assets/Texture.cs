using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A picture as sRGB bytes (red, green, blue, straight alpha). Row 0 is the top, and so is v = 0.</summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    private byte[]? pixels;

    // Rows changed since the renderer last took them; empty when top is not above bottom.
    private (int Top, int Bottom) changedRows;

    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        Made?.Invoke(this);
    }

    /// <summary>
    /// Raised as each texture is made, before its pixels are painted: a renderer that hears it may send the texture before
    /// the next frame is drawn, so that nothing waits for it at its first use. Most are made while a scene loads.
    /// </summary>
    public static event Action<Texture>? Made;

    public string Name { get; init; } = "";
    public int Width { get; }
    public int Height { get; }

    /// <summary>Sent to the renderer as soon as it is made; off for a picture that is only read, as a screenshot.</summary>
    public bool IsSentAhead { get; init; } = true;
    public bool Mipmaps { get; init; } = true;
    public bool Repeats { get; init; }

    /// <summary>Alpha is not coverage but a mask for <see cref="Shading.Facade"/>, so colours under alpha 0 are kept.</summary>
    public bool AlphaIsMask { get; init; }

    /// <summary>Only a camera paints it; it has no pixels on this side of the renderer.</summary>
    public bool IsCameraTarget { get; private init; }

    /// <summary>Writable; call <see cref="MarkChanged"/> afterwards.</summary>
    public byte[] Pixels => pixels ??= new byte[Width * Height * BytesPerPixel];

    public int Version { get; private set; }

    public static Texture ForCamera(int width, int height) => new(width, height) { IsCameraTarget = true, Mipmaps = false };

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Only the rows from <paramref name="top"/> up to <paramref name="bottom"/> changed: a renderer may send just those again.</summary>
    public void MarkChanged(int top, int bottom)
    {
        Version++;
        (top, bottom) = (Math.Clamp(top, 0, Height), Math.Clamp(bottom, 0, Height));
        changedRows = changedRows.Top < changedRows.Bottom ? (Math.Min(top, changedRows.Top), Math.Max(bottom, changedRows.Bottom)) : (top, bottom);
    }

    /// <summary>The rows changed since the last call, for the renderer that sends them.</summary>
    public (int Top, int Bottom) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = default;
        return rows;
    }

    /// <summary>Replaces the picture with what <paramref name="paint"/> draws on a clear canvas.</summary>
    public Texture Paint(Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        unsafe
        {
            fixed (byte* target = Pixels)
                surface.ReadPixels(StraightInfo, (nint)target, Width * BytesPerPixel, 0, 0);
        }

        MarkChanged();
        return this;
    }

    /// <summary>Sets every pixel from its centre's (u, v).</summary>
    public Texture Fill(Func<Vector2, Color> colorAt)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                texels[y * Width + x] = colorAt(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height)).Packed;
        }

        MarkChanged();
        return this;
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromPixelCopy(StraightInfo, Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    private SKImageInfo StraightInfo => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}

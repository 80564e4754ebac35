using SkiaSharp;

namespace Engine.Ui;

/// <summary>A letter at one pixel size. <c>Phase</c> is its shift to the right in thirds of a pixel, which keeps small text evenly spaced.</summary>
internal readonly record struct GlyphKey(char Letter, FontWeight Weight, int Pixels, int Phase, bool Outline);

/// <summary>A painted letter: its box in pixels from the pen, and its place in the atlas.</summary>
internal readonly record struct Glyph(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);

/// <summary>Letters painted on first use, at the size at which they appear, onto shelves of one texture.</summary>
internal sealed class GlyphAtlas
{
    public const int Phases = 3;
    public const int MaxPixels = 200;

    private const int Side = 2048;
    private const float OutlineEms = 0.16f;

    private readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    private readonly List<(int Y, int Height, int Used)> shelves = [];

    public Texture Texture { get; } = new(Side, Side) { Name = "Glyphs", Mipmaps = false };

    /// <summary>A letter found no room. The atlas must be cleared and the frame drawn again.</summary>
    public bool IsFull { get; private set; }

    public Glyph Get(GlyphKey key) => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Paint(key);

    public void Clear()
    {
        glyphs.Clear();
        shelves.Clear();
        IsFull = false;
    }

    private Glyph Paint(GlyphKey key)
    {
        using var font = Fonts.Create(key.Weight, key.Pixels);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = key.Pixels * OutlineEms };
        paint.Style = key.Outline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        using var shape = font.GetGlyphPath(font.GetGlyph(key.Letter));
        if (shape == null) return default;

        var margin = 2 + (key.Outline ? paint.StrokeWidth / 2 : 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, margin, margin), outwards: true);
        if (!Reserve(box.Width, box.Height, out var x, out var y)) return default;

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate((float)key.Phase / Phases - box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        Copy(bitmap, x, y);
        Vector2 bottomLeft = new(x, y + box.Height), topRight = new(x + box.Width, y);
        return new Glyph(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top), bottomLeft / Side, topRight / Side);
    }

    private void Copy(SKBitmap bitmap, int x, int y)
    {
        var coverage = bitmap.GetPixelSpan();
        for (var row = 0; row < bitmap.Height; row++)
        {
            var target = Texture.Pixels.AsSpan(((y + row) * Side + x) * 4, bitmap.Width * 4);
            target.Fill(byte.MaxValue);
            for (var column = 0; column < bitmap.Width; column++)
                target[column * 4 + 3] = coverage[row * bitmap.RowBytes + column];
        }

        Texture.MarkChanged(y, y + bitmap.Height);
    }

    private bool Reserve(int width, int height, out int x, out int y)
    {
        var shelfHeight = (height + 7) / 8 * 8;
        var index = shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width <= Side);
        if (index < 0)
        {
            index = shelves.Count;
            shelves.Add((index == 0 ? 0 : shelves[^1].Y + shelves[^1].Height, shelfHeight, 0));
        }

        (y, _, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + width);
        IsFull |= y + shelfHeight > Side;
        return !IsFull;
    }
}

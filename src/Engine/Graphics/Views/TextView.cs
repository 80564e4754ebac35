using SkiaSharp;

namespace Engine.Graphics;

/// <summary>One line of outlined text in the world, centred on its object. Every change paints a texture, so keep changes rare.</summary>
public sealed class TextView : SpriteView
{
    private const int LinePixels = 64;
    private const float FontPixels = 48;
    private const int Rim = 6;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, Sprite) = (value, null);
        }
    } = "";

    /// <summary>Metres from one line to the next, at scale 1.</summary>
    public float Height { get; init; } = 0.3f;

    public override Bounds Bounds
    {
        get
        {
            Sprite ??= Paint();
            return base.Bounds;
        }
    }

    internal override bool HasContent => Text.Length > 0 && Color.A > 0;

    private Sprite Paint()
    {
        using var font = Fonts.Create(FontWeight.Bold, FontPixels);
        using var outline = new SKPaint { Color = new SKColor(0, 0, 0, 170), IsAntialias = true, IsStroke = true, StrokeWidth = Rim };
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var baseline = (LinePixels + FontPixels * Fonts.CapHeight) / 2;
        var texture = new Texture((int)font.MeasureText(Text) + Rim * 2, LinePixels).Paint(canvas =>
        {
            canvas.DrawText(Text, Rim, baseline, SKTextAlign.Left, font, outline);
            canvas.DrawText(Text, Rim, baseline, SKTextAlign.Left, font, fill);
        });
        return new Sprite(texture) { PixelsPerUnit = LinePixels / Height };
    }
}

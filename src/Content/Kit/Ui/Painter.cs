using SkiaSharp;

namespace Content.Kit.Ui;

/// <summary>Paints a picture on a sheet 100 units high, with x to the right and y down. It starts with white paint.</summary>
public sealed class Painter
{
    private const float SheetHeight = 100;

    private readonly SKPaint paint;

    private Painter(SKCanvas canvas, SKPaint paint) => (Canvas, this.paint) = (canvas, paint);

    /// <summary>For what the shorthands cannot draw.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>A square sprite. Leave it white to tint it where it is used.</summary>
    public static Sprite Icon(string name, Action<Painter> draw, int pixels = 128) => new(Sheet(name, pixels, pixels, draw));

    public static Texture Sheet(string name, int width, int height, Action<Painter> draw) => new Texture(width, height) { Name = name }.Paint(canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(height / SheetHeight);
        draw(new Painter(canvas, paint));
    });

    public Painter With(Color color)
    {
        (paint.Shader, paint.BlendMode, paint.ColorF) = (null, SKBlendMode.SrcOver, Convert(color));
        return this;
    }

    public Painter With(uint rgb, float alpha = 1) => With(Color.Hex(rgb, alpha));

    public Painter Gradient(Color top, Color bottom, float fromY = 0, float toY = SheetHeight) =>
        Shaded(SKShader.CreateLinearGradient(new(0, fromY), new(0, toY), [Convert(top), Convert(bottom)], null, SKShaderTileMode.Clamp));

    public Painter Glow(Color centre, Color rim, float x = 50, float y = 50, float radius = 50) =>
        Shaded(SKShader.CreateRadialGradient(new(x, y), radius, [Convert(centre), Convert(rim)], null, SKShaderTileMode.Clamp));

    /// <summary>What follows cuts holes, until the next colour is chosen.</summary>
    public Painter Eraser()
    {
        With(Color.White).paint.BlendMode = SKBlendMode.Clear;
        return this;
    }

    /// <summary>What follows has soft edges; 0 makes them sharp again.</summary>
    public Painter Blur(float amount)
    {
        paint.MaskFilter = amount > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, amount) : null;
        return this;
    }

    /// <summary>Turns what follows clockwise.</summary>
    public Painter Turn(float degrees, float x = 50, float y = 50)
    {
        Canvas.RotateDegrees(degrees, x, y);
        return this;
    }

    /// <summary>Like every shape, filled unless a stroke width is given.</summary>
    public Painter Box(float x, float y, float width, float height, float radius = 0, float stroke = 0)
    {
        Canvas.DrawRoundRect(x, y, width, height, radius, radius, Pen(stroke));
        return this;
    }

    public Painter Circle(float x, float y, float radius, float stroke = 0) => Oval(x, y, radius, radius, stroke);

    public Painter Oval(float x, float y, float radiusX, float radiusY, float stroke = 0)
    {
        Canvas.DrawOval(x, y, radiusX, radiusY, Pen(stroke));
        return this;
    }

    /// <summary>An outline in SVG path notation, such as "M10 90 L50 10 L90 90 Z".</summary>
    public Painter Path(string outline, float stroke = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline) ?? throw new ArgumentException($"Not a path: {outline}");
        Canvas.DrawPath(path, Pen(stroke));
        return this;
    }

    /// <summary>A line through points given as x, y, x, y and so on.</summary>
    public Painter Line(float width, params float[] points) => Path("M" + string.Join(' ', points), width);

    public Painter Polygon(params float[] points) => Path($"M{string.Join(' ', points)}Z");

    public Painter Star(float x, float y, float outer, float inner, int points = 5) => Polygon(
    [
        .. Enumerable.Range(0, 2 * points).SelectMany(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return new[] { x + sin * radius, y - cos * radius };
        }),
    ]);

    /// <summary>Centred on the point.</summary>
    public Painter Text(string text, float x, float y, float size, FontWeight weight = FontWeight.Bold, float stroke = 0)
    {
        using var font = Fonts.Create(weight, size);
        Canvas.DrawText(text, x, y + Fonts.CapHeight * size / 2, SKTextAlign.Center, font, Pen(stroke));
        return this;
    }

    private static SKColorF Convert(Color color) => new(color.R, color.G, color.B, color.A);

    private Painter Shaded(SKShader shader)
    {
        With(Color.White).paint.Shader = shader;
        return this;
    }

    private SKPaint Pen(float stroke)
    {
        (paint.IsStroke, paint.StrokeWidth) = (stroke > 0, stroke);
        return paint;
    }
}

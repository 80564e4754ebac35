namespace Content.Kit.Ui;

/// <summary>The white sprites that panels and controls are cut from.</summary>
public static class Shapes
{
    /// <summary>The corner radius of the sliced shapes, in their own pixels.</summary>
    public const float Corner = 30;

    public static readonly Sprite Rounded = Sliced("Rounded", 64, Corner, p => p.Box(0, 0, 100, 100, 46));
    public static readonly Sprite Outline = Sliced("Outline", 64, Corner, p => p.Box(2.5f, 2.5f, 95, 95, 43.5f, stroke: 5));
    public static readonly Sprite Frame = Sliced("Frame", 64, Corner, p => p.Box(6, 6, 88, 88, 40, stroke: 12));
    public static readonly Sprite Shadow = Sliced("Shadow", 128, 62, p => p.Blur(9).Box(22, 22, 56, 56, 14));
    public static readonly Sprite Disc = Painter.Icon("Disc", p => p.Circle(50, 50, 49.5f), 256);
    public static readonly Sprite Ring = Painter.Icon("Ring", p => p.Circle(50, 50, 47, stroke: 4), 256);
    public static readonly Sprite Glow = Painter.Icon("Glow", p => p.Glow(Color.White, Color.White.WithAlpha(0)).Box(0, 0, 100, 100));

    /// <summary>Solid at the foot, clear at the top.</summary>
    public static readonly Sprite Fade = Painter.Icon("Fade", p => p.Gradient(Color.White.WithAlpha(0), Color.White).Box(0, 0, 100, 100), 64);

    private static Sprite Sliced(string name, int pixels, float border, Action<Painter> draw) =>
        new(Painter.Sheet(name, pixels, pixels, draw)) { Border = new Vector4(border) };
}

/*
 * Draws shared icons in code and keeps each as a sprite in a static field, so it is painted once.
 * A recipe works on a sheet 100 units square with y down and paints in call order, so later shapes
 * cover or cut earlier ones. Each icon has its own paint and canvas, so an eraser, colour or turn
 * still set at its end does not reach the next.
 */
using static Content.Kit.Ui.Painter;

namespace Content.Kit.Ui;

/// <summary>Icons that many screens share. All but the two currencies are white, to be tinted.</summary>
public static class Symbols
{
    /// <summary>
    /// The first number of a line is its width, the rest are x, y pairs. Round ends add half the
    /// width, so this cross spans 17.5 to 82.5.
    /// </summary>
    public static readonly Sprite Close = Icon("Close", p => p.Line(13, 24, 24, 76, 76).Line(13, 76, 24, 24, 76));
    public static readonly Sprite Check = Icon("Check", p => p.Line(14, 18, 54, 40, 76, 82, 26));
    public static readonly Sprite Plus = Icon("Plus", p => p.Line(15, 50, 18, 50, 82).Line(15, 18, 50, 82, 50));
    public static readonly Sprite Left = Icon("Left", p => p.Line(14, 63, 18, 31, 50, 63, 82));
    public static readonly Sprite Right = Icon("Right", p => p.Line(14, 37, 18, 69, 50, 37, 82));
    public static readonly Sprite Up = Icon("Up", p => p.Line(14, 18, 65, 50, 33, 82, 65));
    public static readonly Sprite Down = Icon("Down", p => p.Line(14, 18, 35, 50, 67, 82, 35));
    public static readonly Sprite Play = Icon("Play", p => p.Polygon(28, 14, 86, 50, 28, 86));
    /// <summary>
    /// Centred at 54 because five points reach 48 up, to y 6, but only about 39 down, to y 93.
    /// </summary>
    public static readonly Sprite Star = Icon("Star", p => p.Star(50, 54, 48, 22));
    public static readonly Sprite Clock = Icon("Clock", p => p.Circle(50, 50, 39, stroke: 10).Line(9, 50, 28, 50, 52, 66, 61));
    public static readonly Sprite Flag = Icon("Flag", p => p.Line(8, 22, 12, 22, 90).Path("M22 16 Q38 6 54 16 T88 16 V56 Q70 66 54 56 T22 56 Z"));
    public static readonly Sprite Pin = Icon("Pin", p => p.Path("M50 96 Q16 58 16 38 A34 34 0 0 1 84 38 Q84 58 50 96 Z").Eraser().Circle(50, 38, 13));

    public static readonly Sprite Lock = Icon("Lock", p => p
        .Path("M32 48 V32 A18 18 0 0 1 68 32 V48", stroke: 10).Box(18, 44, 64, 48, 9).Eraser().Circle(50, 63, 7).Line(6, 50, 66, 50, 78));

    /// <summary>
    /// The gaps between the teeth run to 94, past the jaw's foot at 92, so that they open at its
    /// edge.
    /// </summary>
    public static readonly Sprite Skull = Icon("Skull", p => p
        .Oval(50, 42, 38, 35).Box(29, 60, 42, 32, 8)
        .Eraser().Circle(35, 46, 10).Circle(65, 46, 10).Polygon(50, 56, 56, 68, 44, 68).Line(4, 43, 80, 43, 94).Line(4, 57, 80, 57, 94));

    public static readonly Sprite Trophy = Icon("Trophy", p => p
        .Path("M26 10 H74 V38 A24 24 0 0 1 26 38 Z").Path("M26 20 H11 Q10 46 32 48 M74 20 H89 Q90 46 68 48", stroke: 6)
        .Box(44, 58, 12, 24).Box(28, 79, 44, 12, 4));

    /// <summary>
    /// The turn comes first, as it tilts only what follows. The darker note lies 8 lower and shows
    /// as an edge.
    /// </summary>
    public static readonly Sprite Money = Icon("Money", p => p
        .Turn(-10).With(0x2B9150).Box(8, 32, 86, 48, 7).With(Theme.Money).Box(6, 24, 86, 48, 7)
        .With(0x2B9150).Circle(49, 48, 18).Circle(18, 48, 4).Circle(80, 48, 4).With(0xE9FFEC).Text("$", 49, 48, 28));

    /// <summary>
    /// The lighter crown and middle facet cover the dark outline except for its two lower sides.
    /// </summary>
    public static readonly Sprite Gem = Icon("Gem", p => p
        .With(0xA64DE0).Polygon(26, 16, 74, 16, 95, 42, 50, 92, 5, 42).With(Theme.Gem).Polygon(26, 16, 74, 16, 95, 42, 5, 42)
        .Polygon(31, 42, 69, 42, 50, 92).With(0xF5DEFF).Polygon(50, 16, 69, 42, 31, 42));
}

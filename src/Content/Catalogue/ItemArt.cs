/*
 * Draws the item icons in code, as chains of painter calls that each return a finished sprite.
 * Every method goes through Paint, which fixes the pixel size. With sets the colour for the shapes
 * after it, and later shapes cover earlier ones, so shadows come first and highlights near the
 * end. Blur and Turn also act on what follows, which is why a blurred shadow ends with Blur(0).
 */
using Content.Kit.Ui;
using static Content.Kit.Ui.Painter;

namespace Content.Catalogue;

/// <summary>The shop's pictures, painted here: each item its own shape and colours, drawn on a sheet 100 units square.</summary>
public static class ItemArt
{
    /// <summary>
    /// Only the output size: the drawing code keeps to its 100 units whatever this is.
    /// </summary>
    private const int Pixels = 192;

    public static Sprite Paint(string name, Action<Painter> draw) => Icon(name, draw, Pixels);

    /// <summary>A gun seen from the side: a body, a barrel, a grip and, for long guns, a stock.</summary>
    public static Sprite Gun(string name, uint body, uint trim, float length, float barrel, bool stock, bool magazine, bool scope = false, bool tube = false) =>
        Paint(name, p =>
        {
            var left = 50 - length / 2;
            var right = 50 + length / 2;
            // Enlarges short guns to fill the sheet, at most twofold. A length of 80 gives 1.1 and
            // so 88 units across; anything under 44 stops at 2, so 30 becomes 60.
            var zoom = MathF.Min(2, 88 / length);
            p.Canvas.Scale(zoom, zoom, 50, 50);
            p.Turn(-12);
            p.With(0x000000, 0.25f).Blur(3).Box(left + 2, 44, length, 16, 5).Blur(0);
            if (stock) p.With(trim).Polygon(left, 44, left + 18, 44, left + 22, 58, left + 4, 66, left - 2, 64);
            // The body ends where the barrel begins. With length 80 and barrel 20, left is 10 and
            // right 90: the body runs from 24 to 70, the barrel from 70 to 90. The highlight below
            // is narrower still, so length must exceed barrel + 20.
            p.With(body).Box(left + 14, 40, right - left - barrel - 14, 16, 4);
            // A tube is 20 high from 38, so it stands 2 units proud of the 16-high body on both
            // sides; a plain barrel is 7 high.
            p.With(trim).Box(right - barrel, tube ? 38 : 44, barrel, tube ? 20 : 7, tube ? 6 : 2);
            p.With(trim).Polygon(left + 26, 54, left + 36, 54, left + 32, 74, left + 22, 74);
            if (magazine) p.With(trim).Polygon(left + 44, 54, left + 52, 54, left + 54, 70, left + 46, 70);
            if (scope) p.With(0x1C2433).Box(left + 30, 31, 26, 8, 4).With(0x7FD3FF).Circle(left + 56, 35, 3);
            p.With(0xFFFFFF, 0.35f).Box(left + 16, 41, right - left - barrel - 20, 3, 1.5f);
        });

    /// <summary>
    /// Drawn upright with the tip at the top, then tilted as a whole by the turn. The grip, or the
    /// guard of a blade, is painted later and hides the lower end of the path.
    /// </summary>
    public static Sprite Blade(string name, uint blade, uint grip, bool bat) => Paint(name, p =>
    {
        p.Turn(-40);
        if (bat)
        {
            p.With(blade).Path("M44 12 Q50 8 56 12 L54 70 L46 70 Z").With(grip).Box(45, 68, 10, 24, 4);
        }
        else
        {
            p.With(blade).Path("M46 10 L54 10 L56 66 L44 66 Z").With(0xFFFFFF, 0.5f).Box(49, 12, 2, 52).With(grip).Box(36, 64, 28, 6, 3).Box(45, 68, 10, 22, 4);
        }
    });

    public static Sprite Launcher(string name, uint body, uint trim) => Paint(name, p => p
        .Turn(-12).With(body).Box(10, 38, 80, 20, 10).With(trim).Box(84, 34, 10, 28, 4).Box(6, 36, 8, 24, 3)
        .Polygon(40, 58, 50, 58, 46, 76, 36, 76).With(0xFFFFFF, 0.3f).Box(14, 40, 68, 4, 2));

    /// <summary>A box of rounds with the calibre on its label.</summary>
    public static Sprite Ammo(string name, uint box, uint tip, string label) => Paint(name, p => p
        .With(0x000000, 0.25f).Blur(3).Box(16, 40, 70, 48, 6).Blur(0)
        .With(tip).Box(24, 20, 10, 26, 5).Box(38, 16, 10, 30, 5).Box(52, 20, 10, 26, 5).Box(66, 16, 10, 30, 5)
        .With(box).Box(14, 36, 72, 50, 6).With(0xFFFFFF, 0.85f).Box(22, 50, 56, 22, 4).With(0x1A2344).Text(label, 50, 61, 15));

    public static Sprite Shirt(string name, uint cloth, uint trim, bool longSleeves) => Paint(name, p =>
    {
        // Height of the cuff's outer corner; the inner corner lies 10 lower. Long sleeves end at
        // 46 and 56, short ones at 28 and 38, and both return to the armpit at 32.
        var sleeve = longSleeves ? 46 : 28;
        p.With(cloth).Path($"M30 14 L42 10 Q50 18 58 10 L70 14 L92 {sleeve} L80 {sleeve + 10} L70 32 L70 90 L30 90 L30 32 L20 {sleeve + 10} L8 {sleeve} Z")
            .With(trim).Path("M42 10 Q50 22 58 10 L56 9 Q50 16 44 9 Z").Box(30, 84, 40, 6, 2);
    });

    public static Sprite Trousers(string name, uint cloth, uint trim) => Paint(name, p => p
        .With(cloth).Path("M28 10 L72 10 L78 92 L56 92 L50 36 L44 92 L22 92 Z").With(trim).Box(28, 10, 44, 8, 2));

    /// <summary>
    /// The sole starts at 70, 2 units above the leather's lower edge, so no gap shows between them.
    /// </summary>
    public static Sprite Shoes(string name, uint leather, uint sole) => Paint(name, p => p
        .With(leather).Path("M10 62 Q12 40 30 42 L44 48 Q70 52 88 62 L88 72 L10 72 Z").With(sole).Box(8, 70, 82, 10, 4)
        .With(0xFFFFFF, 0.6f).Line(2.5f, 34, 50, 40, 46).Line(2.5f, 40, 53, 46, 49));

    public static Sprite Suit(string name, uint cloth, uint trim, uint emblem) => Paint(name, p => p
        .With(cloth).Path("M32 8 L68 8 L86 26 L80 54 L70 40 L72 92 L54 92 L50 62 L46 92 L28 92 L30 40 L20 54 L14 26 Z")
        .With(trim).Path("M32 8 L50 26 L68 8 L64 6 L50 18 L36 6 Z").Box(30, 44, 40, 6, 2)
        .With(emblem).Polygon(50, 26, 60, 34, 50, 42, 40, 34));

    public static Sprite Hat(string name, uint felt, uint band, bool cap) => Paint(name, p =>
    {
        // The second colour paints the peak and button of a cap, but the ribbon of a brimmed hat.
        if (cap) p.With(felt).Path("M22 60 Q22 26 52 26 Q80 26 80 60 Z").With(band).Path("M70 56 L94 60 L94 66 L70 64 Z").Circle(51, 27, 4);
        else p.With(felt).Oval(50, 66, 44, 10).Path("M28 64 Q28 26 50 26 Q72 26 72 64 Z").With(band).Box(28, 52, 44, 8, 2);
    });

    /// <summary>
    /// The rims repeat the lens boxes as outlines 4 wide, so the two sets of numbers must stay
    /// equal.
    /// </summary>
    public static Sprite Glasses(string name, uint frame, uint lens) => Paint(name, p => p
        .With(lens).Box(12, 40, 32, 22, 9).Box(56, 40, 32, 22, 9)
        .With(frame).Box(12, 40, 32, 22, 9, stroke: 4).Box(56, 40, 32, 22, 9, stroke: 4).Line(4, 44, 46, 56, 46).Line(4, 12, 44, 4, 40).Line(4, 88, 44, 96, 40));

    public static Sprite Mask(string name, uint face, uint eyes) => Paint(name, p => p
        .With(face).Path("M14 34 Q50 16 86 34 Q84 72 50 84 Q16 72 14 34 Z").With(eyes).Oval(34, 44, 10, 6).Oval(66, 44, 10, 6));

    /// <summary>
    /// The gem's centre, y 18, lies on the ring's line: 50 - 32.
    /// </summary>
    public static Sprite Band(string name, uint metal, uint gem) => Paint(name, p => p
        .With(metal).Circle(50, 50, 32, stroke: 12).With(gem).Circle(50, 18, 9).With(0xFFFFFF, 0.6f).Circle(47, 15, 3));

    /// <summary>A car from the side, in the proportions of its kind.</summary>
    public static Sprite Car(string name, uint paint, float roofFrom, float roofTo, float height, bool tall = false) => Paint(name, p =>
    {
        // The line of the wheel hubs. All other heights are measured from it, so a tall car sits 4
        // units higher as a whole.
        var floor = tall ? 66 : 70;
        p.With(0x000000, 0.3f).Blur(4).Oval(50, floor + 12, 44, 5).Blur(0);
        // The car faces right. The waist lies 20 above the floor and the roof a further height
        // above that: with floor 70 and height 14, at 50 and 36. The rear window slope starts at x
        // 26 and the front one ends at roofTo + 12, so keep roofFrom above 26 and roofTo below 76.
        p.With(paint).Path($"M6 {floor} L8 {floor - 16} Q14 {floor - 20} 26 {floor - 20} L{roofFrom} {floor - 20 - height} L{roofTo} {floor - 20 - height} L{roofTo + 12} {floor - 20} L88 {floor - 18} Q94 {floor - 14} 94 {floor} Z");
        // The glass stays inside the body: its top is 3 units below the roof and its lower edge 2
        // above the waist.
        p.With(0x28465E).Path($"M{roofFrom + 4} {floor - 22} L{roofFrom + 6} {floor - 17 - height} L{roofTo - 2} {floor - 17 - height} L{roofTo + 8} {floor - 22} Z");
        p.With(0x222327).Circle(26, floor, 10).Circle(74, floor, 10).With(0xC3C8CE).Circle(26, floor, 4).Circle(74, floor, 4);
        p.With(0xFFF2C4).Box(88, floor - 16, 6, 4, 2);
    });

    public static Sprite Bike(string name, uint paint, bool motor) => Paint(name, p =>
    {
        p.With(0x222327).Circle(24, 66, 16, stroke: 6).Circle(76, 66, 16, stroke: 6);
        // The frame's outer ends, (24, 66) and (76, 66), are the wheel centres; move them
        // together.
        p.With(paint).Line(6, 24, 66, 44, 40, 70, 40, 76, 66).Line(6, 44, 40, 52, 66, 70, 40).Line(5, 70, 40, 66, 28, 74, 26);
        if (motor) p.With(paint).Box(40, 44, 26, 18, 6).With(0x30343C).Box(34, 30, 20, 8, 4);
    });

    /// <summary>
    /// A power's badge: its glyph in white on a dark disc ringed and haloed in its colour. A glyph of bare lines, which fill
    /// nothing, is drawn with a pen <paramref name="stroke"/> wide.
    /// </summary>
    public static Sprite Power(string name, uint glow, string glyph, float stroke = 0) => Paint(name, p => p
        .Glow(Color.Hex(glow, 0.9f), Color.Hex(glow, 0)).Circle(50, 50, 48)
        .With(0x0B1022, 0.55f).Circle(50, 50, 34).With(glow).Circle(50, 50, 34, stroke: 4).With(0xFFFFFF).Path(glyph, stroke));

    /// <summary>
    /// Lays the pieces in rows of three from the bottom up. Five rows fit: the sixteenth piece
    /// would be centred at y -4, off the sheet. A count of zero leaves the picture empty.
    /// </summary>
    public static Sprite Stack(string name, uint colour, int coins, bool gems) => Paint(name, p =>
    {
        for (var i = 0; i < coins; i++)
        {
            // Odd rows shift by 12, half the spacing of 24, like bricks. Piece 4 is in row 1,
            // column 1: x is 20 + 24 + 12 = 56 and y is 76 - 16 = 60.
            var x = 20 + i % 3 * 24 + (i / 3 % 2) * 12;
            var y = 76 - i / 3 * 16;
            // The given colour paints a gem's upper facet over a fixed purple body; for a coin it
            // paints the face, and the dark oval 3 units lower shows as its edge.
            if (gems) p.With(0xA64DE0).Polygon(x - 12, y - 6, x + 12, y - 6, x + 16, y, x, y + 14, x - 16, y).With(colour).Polygon(x - 12, y - 6, x + 12, y - 6, x + 16, y, x - 16, y);
            else p.With(0x2B9150).Oval(x, y + 3, 16, 7).With(colour).Oval(x, y, 16, 7).With(0xE9FFEC).Text("$", x, y, 9);
        }
    });

    public static Sprite Crown(string name, uint gold, int level) => Paint(name, p => p
        .With(gold).Path("M14 74 L10 30 L32 50 L50 22 L68 50 L90 30 L86 74 Z").Box(14, 72, 72, 10, 3)
        .With(0xFFFFFF, 0.9f).Text("VIP " + level, 50, 60, 17));

    /// <summary>
    /// Both strokes of the plus cross at (50, 50), the middle of the frame.
    /// </summary>
    public static Sprite Slot(string name, uint colour) => Paint(name, p => p
        .With(colour).Box(10, 26, 80, 48, 10, stroke: 6).Line(6, 50, 38, 50, 62).Line(6, 38, 50, 62, 50));

    /// <summary>
    /// The two bars of the cross share the centre (50, 54), which is also the centre of the case.
    /// </summary>
    public static Sprite MedKit(string name) => Paint(name, p => p
        .With(0xF4F1EA).Box(12, 26, 76, 56, 10).With(0x30343C).Box(38, 16, 24, 12, 4, stroke: 5)
        .With(0xDB3A34).Box(43, 36, 14, 36, 3).Box(32, 47, 36, 14, 3));

    public static Sprite Vest(string name) => Paint(name, p => p
        .With(0x535B69).Path("M30 10 L40 10 Q50 24 60 10 L70 10 L84 26 L80 90 L20 90 L16 26 Z")
        .With(0x30343C).Box(26, 44, 48, 10, 3).Box(26, 62, 48, 10, 3).With(0xF9C22E).Box(44, 76, 12, 8, 2));
}

/*
 * Holds shared colours as static fields, each made once from a six-digit hex number, and two
 * arrays to choose from. The fields carry colour alone, so gloss and glow have to be given
 * separately to MeshBuilder.Paint. Initialisers run from top to bottom, and Accents reads fields
 * set above it, so the order of declarations matters.
 */
namespace Content.Kit;

/// <summary>The colours of the world: sun-bleached walls, a few strong accents, and honest materials.</summary>
public static class Palette
{
    public static readonly Color White = Color.Hex(0xF4F1EA);
    public static readonly Color Cream = Color.Hex(0xF3E5C3);
    public static readonly Color Silver = Color.Hex(0xC3C8CE);
    public static readonly Color Grey = Color.Hex(0x8B9098);
    public static readonly Color Slate = Color.Hex(0x535B69);
    public static readonly Color Charcoal = Color.Hex(0x30343C);
    public static readonly Color Black = Color.Hex(0x191B20);

    public static readonly Color Red = Color.Hex(0xDB3A34);
    public static readonly Color Maroon = Color.Hex(0x80242E);
    public static readonly Color Coral = Color.Hex(0xF4735B);
    public static readonly Color Orange = Color.Hex(0xF28A24);
    public static readonly Color CabYellow = Color.Hex(0xF9C22E);
    public static readonly Color Lime = Color.Hex(0x9BCB3C);
    public static readonly Color Green = Color.Hex(0x2F9E5B);
    public static readonly Color Olive = Color.Hex(0x66703F);
    public static readonly Color Teal = Color.Hex(0x17A8A4);
    public static readonly Color Sky = Color.Hex(0x5DB7EE);
    public static readonly Color Blue = Color.Hex(0x2C6BD1);
    public static readonly Color Navy = Color.Hex(0x20305A);
    public static readonly Color Purple = Color.Hex(0x7C4DC4);
    public static readonly Color Pink = Color.Hex(0xEC5C9B);
    public static readonly Color Brown = Color.Hex(0x6E4A32);
    public static readonly Color Khaki = Color.Hex(0xB5A277);

    public static readonly Color Asphalt = Color.Hex(0x50525D);
    public static readonly Color Paving = Color.Hex(0xCBC0B4);
    public static readonly Color Concrete = Color.Hex(0xADAAA5);
    public static readonly Color Brick = Color.Hex(0xB2604A);
    public static readonly Color Terracotta = Color.Hex(0xC8673F);
    public static readonly Color Wood = Color.Hex(0xAE7F50);
    public static readonly Color Steel = Color.Hex(0x76808C);
    public static readonly Color Chrome = Color.Hex(0xDCE2E8);
    public static readonly Color Gold = Color.Hex(0xE9B63B);
    public static readonly Color Rust = Color.Hex(0x94502E);
    public static readonly Color Rubber = Color.Hex(0x222327);
    /// <summary>
    /// Does not mirror the sky by itself: Paint leaves gloss at 0 unless told otherwise, and the
    /// same goes for Chrome.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x28465E);
    /// <summary>
    /// A face in this colour shines by itself only if Paint is also given a glow above 0.
    /// </summary>
    public static readonly Color Lamp = Color.Hex(0xFFF2C4);
    public static readonly Color Sand = Color.Hex(0xE9D3A0);
    public static readonly Color Grass = Color.Hex(0x74AC4E);
    public static readonly Color Leaf = Color.Hex(0x4A9A42);
    public static readonly Color Sea = Color.Hex(0x1479A8);
    public static readonly Color Shallows = Color.Hex(0x35CFC6);

    /// <summary>
    /// These eight have no names of their own. The field is readonly but its elements are not, so
    /// writing to one changes it for every later reader.
    /// </summary>
    public static readonly Color[] Walls =
        [.. new uint[] { 0xF0A884, 0xF2D492, 0xEE9D9F, 0xA6D6BE, 0x9FC5E3, 0xF1E7D3, 0xC8B2DC, 0xE58F6B }.Select(hex => Color.Hex(hex))];

    /// <summary>
    /// Takes its values from the named fields, so a new shade of Red arrives here too. Moved above
    /// them, it would be filled with colours not yet set.
    /// </summary>
    public static readonly Color[] Accents = [Red, Orange, CabYellow, Teal, Blue, Pink, Green];
}

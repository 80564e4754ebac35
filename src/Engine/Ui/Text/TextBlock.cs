/*
 * Turns tagged text into letters, breaks them into lines and draws them as quads from the glyph
 * atlas. Read fills the letters with advances and colours, Break groups them into lines, and Draw
 * walks both. Break must follow Read, since lines are index ranges into the letters and Read
 * leaves the old ones standing. Widths are in ems, so one reading can be broken and measured at
 * several sizes, as Label does when it shrinks text.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>A text with its colour tags read, broken into lines, ready to measure and draw.</summary>
internal sealed class TextBlock
{
    private const string OpenTag = "<color=", CloseTag = "</color>";

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private FontWeight weight;

    /// <summary>The widest line, in ems.</summary>
    public float Width { get; private set; }

    public int LineCount => lines.Count;

    public string Plain => string.Concat(letters.Select(letter => letter.Char));

    public void Read(string text, FontWeight fontWeight, bool upperCase)
    {
        weight = fontWeight;
        letters.Clear();
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && ReadTag(text.AsSpan(i), ref color) is > 0 and var length)
            {
                i += length - 1;
            }
            else if (text[i] != '\r')
            {
                var letter = upperCase ? char.ToUpperInvariant(text[i]) : text[i];
                letters.Add(new Letter(letter, letter == '\n' ? 0 : Fonts.Advance(weight, letter), color));
            }
        }
    }

    /// <summary>Breaks at blanks where it can, and inside a word that is longer than a line.</summary>
    public void Break(float maxEms)
    {
        lines.Clear();
        Width = 0;
        int start = 0, blank = -1;
        float width = 0, widthAtBlank = 0;
        for (var i = 0; i < letters.Count; i++)
        {
            var (letter, advance, _) = letters[i];
            if (letter == ' ') (blank, widthAtBlank) = (i, width);

            if (letter == '\n')
            {
                AddLine(start, i, width);
                (start, width) = (i + 1, 0);
            }
            else if (width + advance > maxEms && i > start)
            {
                // A blank counts only past the line's start, as a leading one would leave an empty
                // line. With advances of 1 and room for 4 ems, "ab cd" overflows at d: the line
                // ends at index 2 with width 2, and c starts the next.
                var atBlank = blank > start;
                AddLine(start, atBlank ? blank : i, atBlank ? widthAtBlank : width);
                (start, width) = (atBlank ? blank + 1 : i, 0);
                // Letters after the break are measured again on the new line. A line takes its
                // first letter however wide it is, so the loop cannot get stuck here.
                i = start - 1;
            }
            else
            {
                width += advance;
            }
        }

        // Runs even without letters, so empty text counts as one line.
        AddLine(start, letters.Count, width);
    }

    public float Height(float lineSpacing) => lines.Count * lineSpacing;

    /// <summary>Draws the lines once. <paramref name="solid"/> ignores the colour tags, as shadows and outlines do.</summary>
    public void Draw(in Brush brush, in TextStyle style, Color color, Vector2 shift = default, bool solid = false, bool outline = false)
    {
        var atlas = UiSystem.Glyphs;
        var pixels = Math.Clamp((int)MathF.Round(style.Size * Canvas.Scale), 4, GlyphAtlas.MaxPixels);
        var unit = style.Size / pixels;

        // At rest the letters are laid on whole pixels; while scaled or turned they are stretched like any picture.
        var matrix = brush.Placement.ToScreen;
        // Rounding to whole pixels leaves a difference of up to half a pixel, hence 0.51. Size 30
        // at scale 1 is sharp, but swollen by 1.03 it would need 30.9 pixels and is stretched.
        var sharp = matrix.M12 == 0 && MathF.Abs(matrix.M11 * style.Size - pixels) <= 0.51f && matrix.M11 == matrix.M22;
        var pen = brush;
        // Snap already gives screen positions, so the quads must not be transformed again.
        if (sharp) pen.Placement = pen.Placement with { ToScreen = Matrix3x2.Identity };

        var room = brush.Placement.Size;
        var step = style.LineSpacing * style.Size;
        // Counted up from the bottom edge. Two centred lines with a step of 25 in a room of 100
        // put the middle of the first at 62.5; half a capital's height is then taken off to centre
        // the letters there.
        var baseline = (room.Y - lines.Count * step) * style.Alignment.Y + (lines.Count - 0.5f) * step - Fonts.CapHeight * style.Size / 2;
        foreach (var line in lines)
        {
            var at = new Vector2((room.X - line.Width * style.Size) * style.Alignment.X, baseline) + shift;
            foreach (var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                // The unrounded position is the one that advances, so rounding errors do not add
                // up along the line.
                var (origin, phase) = sharp ? Snap(brush.Placement.Point(at), pixels) : (at, 0);
                at.X += letter.Advance * style.Size;
                if (letter.Char == ' ') continue;

                var glyph = atlas.Get(new GlyphKey(letter.Char, weight, pixels, phase, outline));
                var tint = brush.Tint(!solid && letter.Color is { } own ? own with { A = own.A * color.A } : color);
                var scale = sharp ? 1 : unit;
                pen.Quad(origin + glyph.Min * scale, origin + glyph.Max * scale, glyph.UvMin, glyph.UvMax, atlas.Texture, tint);
            }

            baseline -= step;
        }
    }

    private static (Vector2 Origin, int Phase) Snap(Vector2 point, int pixels)
    {
        const int LargeText = 28;
        if (pixels > LargeText) return (Vector2.Round(point), 0);

        // At 10.7 the letter goes to pixel 10 with phase 2, as 0.7 times 3 is cut to 2.
        var x = MathF.Floor(point.X);
        return (new Vector2(x, MathF.Round(point.Y)), (int)((point.X - x) * GlyphAtlas.Phases));
    }

    /// <summary>The length of the tag at the start of the text, or 0 when there is none. The hash sign and the alpha are optional.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith(CloseTag))
        {
            // Colours do not nest: a closing tag drops back to no colour of its own, not to that
            // of an outer tag.
            color = null;
            return CloseTag.Length;
        }

        var end = text.IndexOf('>');
        if (end < 0 || !text.StartsWith(OpenTag)) return 0;

        var digits = text[OpenTag.Length..end].TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return 0;

        // Six digits get a full alpha, so FF8000 becomes FF8000FF; each byte cast below then keeps
        // one channel.
        var rgba = digits.Length == 6 ? value << 8 | 0xFF : value;
        color = new Color((rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
        return end + 1;
    }

    private void AddLine(int start, int end, float width)
    {
        lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }

    private readonly record struct Letter(char Char, float Advance, Color? Color);

    /// <summary>
    /// End is exclusive, and the blank or line break that ended a line belongs to neither
    /// neighbour.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width);
}

internal readonly record struct TextStyle(float Size, Vector2 Alignment, float LineSpacing = 1.25f);

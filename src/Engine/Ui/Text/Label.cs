namespace Engine.Ui;

/// <summary>Text in a rectangle. It understands line breaks and <c>&lt;color=RRGGBB&gt;…&lt;/color&gt;</c>.</summary>
public sealed class Label : Visual, IArranger
{
    private const float SmallestShrink = 0.5f;
    private const float ShrinkStep = 0.94f;

    private readonly TextBlock block = new();
    private (string, FontWeight, bool, float, float, bool, Vector2) laidOut;
    private float shownSize;

    public string Text { get; set; } = "";

    /// <summary>The height of an em, in canvas units.</summary>
    public float Size { get; set; } = 30;

    public FontWeight Weight { get; set; } = FontWeight.SemiBold;
    public Vector2 Alignment { get; set; } = Anchor.Centre;
    public float LineSpacing { get; set; } = 1.25f;
    public bool UpperCase { get; set; }
    public bool Wraps { get; set; }

    /// <summary>Text too long for its rectangle is set smaller, down to half its size.</summary>
    public bool Shrinks { get; set; } = true;

    /// <summary>The rectangle's width follows the text.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The rectangle's height follows the text.</summary>
    public bool FitsHeight { get; set; }

    public Color? Shadow { get; set; }
    public Color? Outline { get; set; }

    /// <summary>The text as it reads on screen, without tags.</summary>
    public string PlainText
    {
        get
        {
            LayOut(Rect.Size);
            return block.Plain;
        }
    }

    /// <summary>The room that the text takes, in canvas units.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut(Rect.Size);
            return new Vector2(block.Width, block.Height(LineSpacing)) * shownSize;
        }
    }

    void IArranger.Arrange()
    {
        if (FitsWidth) Rect.Width = TextSize.X;
        if (FitsHeight) Rect.Height = TextSize.Y;
    }

    internal override void Draw(in Brush brush)
    {
        var alpha = Alpha * Fade;
        if (string.IsNullOrEmpty(Text) || alpha <= 0) return;

        LayOut(brush.Placement.Size);
        var style = new TextStyle(shownSize, Alignment, LineSpacing);
        var drop = new Vector2(0, -MathF.Max(2, shownSize * 0.06f));
        if (Shadow is { } shadow)
            block.Draw(brush, style, shadow with { A = shadow.A * alpha }, drop, solid: true, outline: Outline != null);
        if (Outline is { } outline)
            block.Draw(brush, style, outline with { A = outline.A * alpha * alpha }, solid: true, outline: true);
        block.Draw(brush, style, Color with { A = alpha });
    }

    private void LayOut(Vector2 size)
    {
        var room = new Vector2(FitsWidth || size.X <= 0 ? float.MaxValue : size.X + 0.01f, FitsHeight ? float.MaxValue : size.Y);
        var request = (Text ?? "", Weight, UpperCase, Size, LineSpacing, Wraps, room);
        if (request == laidOut) return;

        laidOut = request;
        block.Read(request.Item1, Weight, UpperCase);
        for (shownSize = Size; ; shownSize *= ShrinkStep)
        {
            block.Break(Wraps ? room.X / shownSize : float.MaxValue);
            var fits = block.Width * shownSize <= room.X && (block.LineCount == 1 || block.Height(LineSpacing) * shownSize <= room.Y);
            if (fits || !Shrinks || shownSize * ShrinkStep <= Size * SmallestShrink) return;
        }
    }
}

namespace Engine.Ui;

public enum PictureMode
{
    /// <summary>Stretched whole, or in nine slices when the sprite has a border.</summary>
    Plain,
    FillRight,
    FillUp,

    /// <summary>Clockwise from the top.</summary>
    FillRadial,
}

/// <summary>A sprite, a texture such as a camera's, or with neither a plain colour.</summary>
public sealed class Picture : Visual
{
    private const int CornerSteps = 16;

    public Picture() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown when there is no sprite.</summary>
    public Texture? Texture { get; set; }

    public PictureMode Mode { get; set; }

    /// <summary>The share that the fill modes show.</summary>
    public float FillAmount { get; set; } = 1;

    public bool KeepsAspect { get; set; }

    /// <summary>Canvas units to one pixel of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Rounds an unsliced picture; half its size makes a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How much darker the foot is than the top, from 0 to 1.</summary>
    public float Shade { get; set; }

    /// <summary>Where a slanted band of light crosses the picture: 0 is its left, 1 its right.</summary>
    public float ShinePosition { get; set; }

    /// <summary>A share of the picture's width.</summary>
    public float ShineWidth { get; set; } = 0.3f;

    public float ShineGain { get; set; }

    internal override void Draw(in Brush brush)
    {
        var size = brush.Placement.Size;
        var shown = KeepsAspect && Sprite != null ? Fit(Sprite.PixelSize, size) : size;
        if (shown.X <= 0 || shown.Y <= 0) return;

        var area = new Area(this, brush, (size - shown) / 2, shown);
        var fill = Mode == PictureMode.Plain ? 1 : Scalar.Clamp01(FillAmount);
        if (Mode == PictureMode.FillRadial) DrawSweep(area, fill);
        else if (CornerRadius > 0) DrawRounded(area);
        else DrawSlices(area, Mode == PictureMode.FillUp ? new Vector2(1, fill) : new Vector2(fill, 1));

        if (ShineGain > 0) DrawShine(area);
    }

    private static Vector2 Fit(Vector2 shape, Vector2 room) => shape * MathF.Min(room.X / shape.X, room.Y / shape.Y);

    private void DrawSlices(in Area area, Vector2 limit)
    {
        var (border, pixels) = Sprite == null ? (Vector4.Zero, Vector2.One) : (Sprite.Border, Sprite.PixelSize);
        Vector2 low = new(border.X, border.Y), high = new(border.Z, border.W);
        var room = area.Size / (low + high);
        var scale = new Vector2(MathF.Min(BorderScale, MathF.Min(room.X, room.Y))) / area.Size;
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low * scale, Vector2.One - high * scale, Vector2.One];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            Vector2 from = new(cuts[column].X, cuts[row].Y), whole = new(cuts[column + 1].X, cuts[row + 1].Y);
            var to = Vector2.Min(whole, limit);
            if (to.X <= from.X || to.Y <= from.Y) continue;

            var uvFrom = new Vector2(uvCuts[column].X, uvCuts[row].Y);
            var uvTo = uvFrom + (new Vector2(uvCuts[column + 1].X, uvCuts[row + 1].Y) - uvFrom) * (to - from) / (whole - from);
            area.Add(
            [
                area.Corner(from, uvFrom), area.Corner(new Vector2(to.X, from.Y), new Vector2(uvTo.X, uvFrom.Y)),
                area.Corner(to, uvTo), area.Corner(new Vector2(from.X, to.Y), new Vector2(uvFrom.X, uvTo.Y)),
            ]);
        }
    }

    private static void DrawSweep(in Area area, float fill)
    {
        // The fan's rim follows the square, so it needs a point at every eighth of the turn.
        Span<UiVertex> fan = stackalloc UiVertex[10];
        fan[0] = area.Corner(Anchor.Centre);
        var steps = (int)MathF.Ceiling(fill * 8);
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(i / 8f, fill) * MathF.Tau);
            fan[i + 1] = area.Corner(Anchor.Centre + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))));
        }

        area.Add(fan[..(steps + 2)]);
    }

    private void DrawRounded(in Area area)
    {
        var radius = new Vector2(MathF.Min(CornerRadius, MathF.Min(area.Size.X, area.Size.Y) / 2)) / area.Size;
        Span<UiVertex> outline = stackalloc UiVertex[4 * (CornerSteps + 1)];
        for (var i = 0; i < outline.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, CornerSteps + 1);
            var centre = new Vector2(corner is 0 or 3 ? 1 - radius.X : radius.X, corner < 2 ? 1 - radius.Y : radius.Y);
            var (sin, cos) = MathF.SinCos((corner + (float)step / CornerSteps) * MathF.PI / 2);
            outline[i] = area.Corner(centre + new Vector2(cos, sin) * radius);
        }

        area.Add(outline);
    }

    private void DrawShine(in Area area)
    {
        const int Rows = 8;
        const float Slant = 0.3f;
        for (var i = 0; i < 2 * Rows; i++)
        {
            var side = (i % 2 - 0.5f) * ShineWidth;
            float low = (float)(i / 2) / Rows, high = low + 1f / Rows;
            area.Add([Lit(area, 0, low), Lit(area, side, low), Lit(area, side, high), Lit(area, 0, high)], additive: true);
        }

        UiVertex Lit(in Area area, float offset, float y)
        {
            var crest = ShinePosition + (y - 0.5f) * Slant;
            var x = Scalar.Clamp01(crest + offset);
            var light = Scalar.Clamp01(1 - 2 * MathF.Abs(x - crest) / ShineWidth) * ShineGain;
            var corner = area.Corner(new Vector2(x, y));
            return corner with { Color = new Color(1, 1, 1, Scalar.Clamp01(light) * corner.Color.A) };
        }
    }

    /// <summary>The part of the rectangle that the picture covers, addressed from 0 to 1.</summary>
    private readonly struct Area(Picture picture, Brush brush, Vector2 origin, Vector2 size)
    {
        private readonly Color tint = brush.Tint(picture.Color with { A = picture.Alpha * picture.Fade });

        public Vector2 Size => size;

        public UiVertex Corner(Vector2 at) => Corner(at, at);

        public UiVertex Corner(Vector2 at, Vector2 uv)
        {
            var color = tint.Shaded(1 - picture.Shade * (1 - at.Y));
            return new UiVertex(brush.Placement.Point(origin + at * size), picture.Sprite?.UvAt(uv.X, uv.Y) ?? uv with { Y = 1 - uv.Y }, color);
        }

        public void Add(ReadOnlySpan<UiVertex> corners, bool additive = false)
        {
            if (tint.A > 0) brush.List.AddFan(corners, picture.Sprite?.Texture ?? picture.Texture, brush.Clip, additive);
        }
    }
}

using Content.Kit.Ui;
using SkiaSharp;

namespace Content.Weapons;

/// <summary>
/// The weapons' pictures for the HUD, drawn from their own models: seen flat from the side, muzzle or tip to the right, lit
/// from above, inside a pale rim that reads on sky and street alike; black guns are lifted a little so that their parts show. Each is drawn once and shared by every copy.
/// </summary>
public static class WeaponIcons
{
    /// <summary>The sheet's width in units of its height, which is 100: the ammunition panel's slot is 3 by 2.</summary>
    private const float SheetWidth = 150;

    private const float SheetHeight = 100;
    private const int PixelsHigh = 128;
    private const float Margin = 10;
    private const float RimWidth = 3.5f;
    private const float SeamWidth = 0.6f;

    /// <summary>The share of light that reaches faces turned from the lamp.</summary>
    private const float Ambient = 0.45f;

    /// <summary>The least light any face gets, so that a black gun still shows its parts.</summary>
    private const float Lift = 0.16f;

    private static readonly Color Rim = new(0.96f, 0.95f, 0.9f, 0.92f);
    private static readonly Dictionary<string, Sprite> Drawn = [];

    /// <summary>The picture of everything a weapon's object shows, by the weapon's name.</summary>
    public static Sprite Of(string name, SceneObject weapon)
    {
        lock (Drawn)
        {
            if (!Drawn.TryGetValue(name, out var sprite))
                Drawn[name] = sprite = new Sprite(Painter.Sheet(name + "Icon", (int)(PixelsHigh * SheetWidth / SheetHeight), PixelsHigh, p => Draw(p.Canvas, Corners(weapon))));
            return sprite;
        }
    }

    /// <summary>Bare hands have no model worth showing: a clenched fist, drawn as such.</summary>
    public static Sprite Fist { get; } = new(Painter.Sheet("FistsIcon", (int)(PixelsHigh * SheetWidth / SheetHeight), PixelsHigh, p => p
        .With(Rim).Box(44, 22, 62, 58, 15).Box(28, 44, 34, 28, 11)
        .With(0xE3AC80).Box(47, 25, 56, 52, 12)
        .With(0xB5825C).Box(31, 47, 30, 22, 9)
        .With(0xB5825C).Line(3, 61, 38, 99, 38).Line(3, 61, 51, 99, 51).Line(3, 61, 64, 99, 64)));

    /// <summary>The corners of every shown triangle, three by three, in the weapon's own space.</summary>
    private static List<Vertex> Corners(SceneObject weapon)
    {
        Matrix4x4.Invert(weapon.WorldMatrix, out var toWeapon);
        var corners = new List<Vertex>();
        foreach (var view in weapon.FindAllInChildren<MeshView>(includeInactive: true))
        {
            if (view.Mesh is not { } mesh) continue;
            var placing = view.Object.WorldMatrix * toWeapon;
            foreach (var index in mesh.Indices)
            {
                var corner = mesh.Vertices[index];
                corner.Position = Vector3.Transform(corner.Position, placing);
                corner.Normal = Vector3.TransformNormal(corner.Normal, placing);
                corners.Add(corner);
            }
        }

        return corners;
    }

    private static void Draw(SKCanvas canvas, List<Vertex> corners)
    {
        if (corners.Count == 0) return;
        var (lowest, highest) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners) (lowest, highest) = (Vector3.Min(lowest, corner.Position), Vector3.Max(highest, corner.Position));
        var (depth, across, up) = Axes(highest - lowest);
        var triangles = new List<(float Depth, SKPoint A, SKPoint B, SKPoint C, Color Color)>(corners.Count / 3);
        var light = Vector3.Normalize(across * 0.3f + up * 0.8f + depth * 0.5f);
        for (var i = 0; i + 2 < corners.Count; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var normal = Vector3.Normalize(a.Normal + b.Normal + c.Normal);
            if (float.IsNaN(normal.X) || Vector3.Dot(normal, depth) < -0.2f) continue;
            var shade = a.Glow > 0 ? 1 : Ambient + (1 - Ambient) * MathF.Max(0, Vector3.Dot(normal, light));
            var colour = Unpack(a.Color);
            float Lit(float channel) => Lift + (1 - Lift) * channel * shade;
            var lit = new Color(Lit(colour.R), Lit(colour.G), Lit(colour.B));
            SKPoint Flat(Vertex corner) => new(Vector3.Dot(corner.Position, across), -Vector3.Dot(corner.Position, up));
            var centre = (a.Position + b.Position + c.Position) / 3;
            triangles.Add((Vector3.Dot(centre, depth), Flat(a), Flat(b), Flat(c), lit));
        }

        if (triangles.Count == 0) return;
        var points = triangles.SelectMany(t => new[] { t.A, t.B, t.C }).ToArray();
        var (left, right) = (points.Min(p => p.X), points.Max(p => p.X));
        var (top, bottom) = (points.Min(p => p.Y), points.Max(p => p.Y));
        var scale = MathF.Min((SheetWidth - 2 * Margin) / MathF.Max(right - left, 1e-4f), (SheetHeight - 2 * Margin) / MathF.Max(bottom - top, 1e-4f));
        canvas.Translate(SheetWidth / 2, SheetHeight / 2);
        canvas.Scale(scale);
        canvas.Translate(-(left + right) / 2, -(top + bottom) / 2);

        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        triangles.Sort((x, y) => x.Depth.CompareTo(y.Depth));
        paint.Color = ToSkia(Rim);
        paint.StrokeWidth = RimWidth * 2 / scale;
        foreach (var t in triangles) Fill(canvas, paint, t.A, t.B, t.C);
        paint.StrokeWidth = SeamWidth / scale;
        foreach (var t in triangles)
        {
            paint.Color = ToSkia(t.Color);
            Fill(canvas, paint, t.A, t.B, t.C);
        }
    }

    /// <summary>
    /// Looks along the model's thinnest side, with its longest one across the picture: a gun from the side, a blade flat on.
    /// </summary>
    private static (Vector3 Depth, Vector3 Across, Vector3 Up) Axes(Vector3 size)
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        float Extent(Vector3 axis) => Vector3.Dot(size, axis);
        var ordered = axes.OrderBy(Extent).ToArray();
        return (ordered[0], ordered[2], ordered[1]);
    }

    private static void Fill(SKCanvas canvas, SKPaint paint, SKPoint a, SKPoint b, SKPoint c)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(a);
        builder.LineTo(b);
        builder.LineTo(c);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private static Color Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24 & 0xFF) / 255f);

    private static SKColor ToSkia(Color color) =>
        new((byte)(Scalar.Clamp01(color.R) * 255), (byte)(Scalar.Clamp01(color.G) * 255), (byte)(Scalar.Clamp01(color.B) * 255), (byte)(Scalar.Clamp01(color.A) * 255));
}

namespace Content.Kit;

/// <summary>One of the three directions of a model.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A cross-section of a loft. Its two measures are (x, z) across Y, (x, y) across Z and (z, y) across X.</summary>
public sealed record Ring(params Vector3[] Points)
{
    /// <summary>Paints the stretch from this ring to the next; the builder's paint unless set.</summary>
    public Color? Color { get; init; }

    /// <summary>The builder's bones unless set.</summary>
    public Skin? Skin { get; init; }

    public Vector3 Centre => Points.Aggregate(Vector3.Add) / Points.Length;

    public static Ring Outline(Vector3 centre, Axis across, params IEnumerable<Vector2> points) =>
        new([.. points.Select(point => centre + Lift(point, across))]);

    /// <summary>With an even number of sides it has a flat, not a corner, at its front and back.</summary>
    public static Ring Oval(Vector3 centre, float radiusA, float radiusB, int sides = 8, Axis across = Axis.Y) =>
        Outline(centre, across, Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / sides))
            .Select(turn => new Vector2(turn.Sin * radiusA, turn.Cos * radiusB)));

    /// <summary>Four corners, or eight with a bevel.</summary>
    public static Ring Rectangle(Vector3 centre, float sizeA, float sizeB, float bevel = 0, Axis across = Axis.Y)
    {
        var (a, b) = (sizeA / 2, sizeB / 2);
        if (bevel <= 0)
            return Outline(centre, across, new(a, b), new(a, -b), new(-a, -b), new(-a, b));

        var (inA, inB) = (Math.Max(a - bevel, 0), Math.Max(b - bevel, 0));
        return Outline(
            centre, across, new(inA, b), new(a, inB), new(a, -inB), new(inA, -b), new(-inA, -b), new(-a, -inB), new(-a, inB), new(-inA, b));
    }

    private static Vector3 Lift(Vector2 point, Axis across) => across switch
    {
        Axis.X => new Vector3(0, point.Y, point.X),
        Axis.Y => new Vector3(point.X, 0, point.Y),
        _ => new Vector3(point.X, point.Y, 0),
    };
}

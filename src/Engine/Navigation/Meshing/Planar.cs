using NetTopologySuite.Geometries;

namespace Engine.Navigation.Meshing;

/// <summary>Geometry on the ground plane, where y stands for the world's z.</summary>
internal static class Planar
{
    /// <summary>Outlines are rounded to millimetres, which keeps their overlays robust.</summary>
    public static readonly PrecisionModel Millimetres = new(1000);

    /// <summary>Positive when the point lies to the left of the line from a to b: twice the area of the three.</summary>
    public static double Side(Vector2 a, Vector2 b, Vector2 point) =>
        ((double)b.X - a.X) * ((double)point.Y - a.Y) - ((double)b.Y - a.Y) * ((double)point.X - a.X);

    public static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 point) =>
        a == b ? a : Vector2.Lerp(a, b, Scalar.Clamp01(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b)));

    public static float Distance(Rect rect, Vector2 point) => Vector2.Distance(Vector2.Clamp(point, rect.Min, rect.Max), point);

    public static Rect ExtentOf(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.Between(min, max);
    }

    public static Polygon ToPolygon(ReadOnlySpan<Vector2> outline)
    {
        var ring = new Coordinate[outline.Length + 1];
        for (var i = 0; i < ring.Length; i++) ring[i] = new Coordinate(outline[i % outline.Length].X, outline[i % outline.Length].Y);
        return GeometryFactory.Default.CreatePolygon(ring);
    }

    public static Polygon ToPolygon(Rect rect) => ToPolygon([rect.Min, new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y)]);

    public static Vector2 ToVector(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);
}

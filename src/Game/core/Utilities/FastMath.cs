namespace Game.Tools;

/// <summary>Geometry in the screen's plane, for the markers at its edges.</summary>
public static class FastMath
{
    private const float ShortestVector = 1e-5f;

    public static bool PointInRect(Vector2 point, Rect rect) =>
        point.X >= rect.Min.X && point.X <= rect.Max.X && point.Y >= rect.Min.Y && point.Y <= rect.Max.Y;

    /// <summary>The zero vector for a vector too short to have a direction.</summary>
    public static Vector3 SetVectorLength(Vector3 vector, float size)
    {
        var length = vector.Length();
        return length <= ShortestVector ? Vector3.Zero : vector * (size / length);
    }

    /// <summary>The first crossing with the right, left, top, then bottom edge; the zero vector when there is none.</summary>
    public static Vector3 LineIntersectionRect(Vector3 start, Vector3 end, Rect rect)
    {
        (Vector3, Vector3)[] edges =
        [
            (new(rect.Max.X, rect.Min.Y, 0), new(rect.Max.X, rect.Max.Y, 0)),
            (new(rect.Min.X, rect.Min.Y, 0), new(rect.Min.X, rect.Max.Y, 0)),
            (new(rect.Min.X, rect.Max.Y, 0), new(rect.Max.X, rect.Max.Y, 0)),
            (new(rect.Min.X, rect.Min.Y, 0), new(rect.Max.X, rect.Min.Y, 0)),
        ];
        foreach (var (from, to) in edges)
        {
            if (Intersects(start, end, from, to, out var point)) return point;
        }

        return Vector3.Zero;
    }

    /// <summary>Two segments in the x-y plane; parallel ones never meet. z is interpolated along the first.</summary>
    public static bool Intersects(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2, out Vector3 intersection)
    {
        intersection = Vector3.Zero;
        var (d1, d2, offset) = (a2 - a1, b2 - b1, b1 - a1);
        var det = d1.X * d2.Y - d1.Y * d2.X;
        if (det == 0) return false;
        var t = (offset.X * d2.Y - offset.Y * d2.X) / det;
        var u = (offset.X * d1.Y - offset.Y * d1.X) / det;
        if (t is < 0 or > 1 || u is < 0 or > 1) return false;
        intersection = a1 + t * d1;
        return true;
    }
}

namespace Content.Kit;

/// <summary>Sums on flat outlines in space.</summary>
internal static class Polygons
{
    /// <summary>Points at whoever sees the corners run counter-clockwise; zero for an outline without area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i] - corners[0], corners[i - 1] - corners[0]);
        return area.LengthSquared() > 1e-18f ? Vector3.Normalize(area) : Vector3.Zero;
    }

    /// <summary>Cuts an outline, convex or not, into triangles by clipping ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector3[] corners)
    {
        var normal = Normal(corners);
        var left = Enumerable.Range(0, corners.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            var ear = Math.Max(0, Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1));
            triangles.Add(Around(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(corners[c] - corners[a], corners[b] - corners[a]), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Turn(a, b, c) > 0
                && !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }
}

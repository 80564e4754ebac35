/*
 * Flattens a polygon's corners into an outline and sums their normal once, so that height and
 * containment queries need only the stored plane and outline.
 */
namespace Engine.Navigation.Meshing;

/// <summary>A plane piece of ground.</summary>
internal sealed class Floor
{
    private readonly Vector3 origin;
    private readonly Vector3 normal;

    public Floor(ReadOnlySpan<Vector3> corners, NavArea area)
    {
        Area = area;
        Outline = new Vector2[corners.Length];
        origin = corners[0];
        for (var i = 0; i < corners.Length; i++)
        {
            Outline[i] = corners[i].XZ;
            // Triangles fanned from the first corner add up signed, so concave outlines work too.
            normal += Vector3.Cross(corners[i] - origin, corners[(i + 1) % corners.Length] - origin);
        }

        // HeightAt divides by this, so upright or zero-area outlines are refused.
        if (normal.Y == 0) throw new ArgumentException("A floor must cover some ground", nameof(corners));
        Extent = Planar.ExtentOf(Outline);
    }

    public Vector2[] Outline { get; }
    public NavArea Area { get; }
    public Rect Extent { get; }

    public float HeightAt(Vector2 point) => origin.Y - Vector2.Dot(point - origin.XZ, normal.XZ) / normal.Y;

    public bool Contains(Vector2 point)
    {
        if (!Extent.Contains(point)) return false;

        var inside = false;
        var a = Outline[^1];
        foreach (var b in Outline)
        {
            // Counts edges crossed towards +X, in either winding; the half-open test on Y skips
            // level edges and counts a shared corner once.
            if (a.Y > point.Y != b.Y > point.Y && Planar.Side(a, b, point) > 0 == b.Y > a.Y) inside = !inside;
            a = b;
        }

        return inside;
    }
}

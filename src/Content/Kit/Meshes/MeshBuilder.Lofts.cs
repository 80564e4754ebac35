/*
 * Turns a stack of rings into triangles: Loft settles the winding once, joins each neighbouring
 * pair of rings with a band of quads, then closes the ends asked for. Point i of one ring meets
 * point i of the next, so their starting points must line up. Bands and caps append to the
 * builder's vertex list and read its color, skin and smooth settings, which therefore have to be
 * set beforehand.
 */
namespace Content.Kit;

// Skins stretched over rings, from which every round or tapered shape is made.
public sealed partial class MeshBuilder
{
    /// <summary>A closed solid through rings of equally many points, whichever way round they run.</summary>
    public MeshBuilder Loft(params Ring[] rings) => Loft(rings, capStart: true, capEnd: true);

    public MeshBuilder Loft(Ring[] rings, bool capStart, bool capEnd)
    {
        // Must come before bands and caps, since both take their facing from the point order; the
        // caller's rings stay untouched.
        if (IsInsideOut(rings))
            rings = [.. rings.Select(ring => ring with { Points = [.. ring.Points.Reverse()] })];

        for (var i = 1; i < rings.Length; i++)
            AddBand(rings, i);
        if (capStart)
            AddCap(rings[0], [.. rings[0].Points.Reverse()], rings[0].Color);
        // A band is tinted by its lower ring, so an end cap without its own colour continues the
        // last band's.
        if (capEnd)
            AddCap(rings[^1], rings[^1].Points, rings[^1].Color ?? rings[^2].Color);
        return this;
    }

    // The volume that the skin encloses is negative when its faces look inward.
    private static bool IsInsideOut(Ring[] rings)
    {
        var volume = 0f;
        for (var i = 1; i < rings.Length; i++)
        {
            // Adding both normals keeps a direction when one ring is a single point, as at a
            // cone's tip.
            var normal = Polygons.Normal(rings[i - 1].Points) + Polygons.Normal(rings[i].Points);
            var girth = Vector3.DistanceSquared(rings[i].Points[0], rings[i].Centre)
                + Vector3.DistanceSquared(rings[i - 1].Points[0], rings[i - 1].Centre);
            volume += Vector3.Dot(normal, rings[i].Centre - rings[i - 1].Centre) * girth;
        }

        return volume < 0;
    }

    private void AddBand(Ring[] rings, int upper)
    {
        var (low, high) = (rings[upper - 1], rings[upper]);
        var count = low.Points.Length;
        var tint = low.Color ?? color;
        var first = vertices.Count;
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            if (smooth)
            {
                AddVertex(low.Points[i], RoundNormal(rings, upper - 1, i), tint, low.Skin ?? skin);
                AddVertex(high.Points[i], RoundNormal(rings, upper, i), tint, high.Skin ?? skin);
                // Refers to vertices that the next pass adds; with 8 points the last quad wraps to
                // first + 14, 0, 1 and 15.
                Join(first + i * 2, first + next * 2, first + next * 2 + 1, first + i * 2 + 1, i, next);
                continue;
            }

            var normal = FacetNormal(low, high, i);
            var a = AddVertex(low.Points[i], normal, tint, low.Skin ?? skin);
            AddVertex(low.Points[next], normal, tint, low.Skin ?? skin);
            AddVertex(high.Points[next], normal, tint, high.Skin ?? skin);
            AddVertex(high.Points[i], normal, tint, high.Skin ?? skin);
            Join(a, a + 1, a + 2, a + 3, i, next);
        }

        void Join(int a, int b, int c, int d, int i, int next)
        {
            // An edge shrunk to a point leaves one triangle of the quad, so an 8-sided cone gets 8
            // side triangles, not 16.
            if (low.Points[i] != low.Points[next])
                AddTriangle(a, b, c);
            if (high.Points[i] != high.Points[next])
                AddTriangle(a, c, d);
        }
    }

    private static Vector3 FacetNormal(Ring low, Ring high, int i)
    {
        var next = (i + 1) % low.Points.Length;
        return Polygons.Normal([low.Points[i], low.Points[next], high.Points[next], high.Points[i]]);
    }

    private static Vector3 RoundNormal(Ring[] rings, int ring, int i)
    {
        var previous = (i + rings[ring].Points.Length - 1) % rings[ring].Points.Length;
        var sum = Vector3.Zero;
        // Band b lies between rings b - 1 and b, so of 4 rings, ring 0 uses band 1, ring 1 bands 1
        // and 2, and ring 3 band 3.
        for (var band = Math.Max(ring, 1); band <= Math.Min(ring + 1, rings.Length - 1); band++)
            sum += FacetNormal(rings[band - 1], rings[band], i) + FacetNormal(rings[band - 1], rings[band], previous);
        return sum;
    }

    private void AddCap(Ring ring, Vector3[] points, Color? tint)
    {
        var normal = Polygons.Normal(points);
        if (normal == Vector3.Zero)
            return;

        var first = vertices.Count;
        foreach (var point in points)
            AddVertex(point, normal, tint ?? color, ring.Skin ?? skin);
        foreach (var (a, b, c) in Polygons.Triangulate(points))
            AddTriangle(first + a, first + b, first + c);
    }
}

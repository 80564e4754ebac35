/*
 * Turns a list of points into a strip of quads whose sides are worked out for the eye on each
 * draw. Derived classes fill Path and may override Space, which takes the points into the world; a
 * change to either must be followed by BoundsChanged, since Bounds is computed from both. Draw
 * walks along the path, and Edge gives the cross-section at each stop.
 */
using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>A band through points that turns its face to the camera. A texture runs along it in u.</summary>
public abstract class RibbonView : View
{
    private protected readonly List<Vector3> Path = [];

    public Material Material { get; set; } = Material.Overlay;
    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>At the last point; the same as at the first unless set.</summary>
    public float? EndWidth { get; set; }

    public Color? EndColor { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var min = Path.Count > 0 ? Path[0] : Vector3.Zero;
            var max = min;
            foreach (var point in Path)
            {
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }

            // The width is added after the transform because Edge applies it in world space too,
            // unscaled by Space.
            return new Bounds(min, max).Transformed(Space).Grown(Math.Max(Width, EndWidth ?? 0));
        }
    }

    /// <summary>
    /// Edge needs two points: with only one, its share would be 0 / 0.
    /// </summary>
    internal override bool HasContent => Path.Count > 1;

    private protected virtual Matrix4x4 Space => Matrix4x4.Identity;

    internal override void Draw(DrawList list, float distance)
    {
        var points = CollectionsMarshal.AsSpan(Path);
        var space = Space;
        var last = points.Length - 1;
        // Counted in segments and may be fractional: 5 points at a Progress of 0.6 give 2.4, so
        // edges fall at 0, 1, 2 and 2.4.
        var shown = Math.Clamp(Material.Progress, 0, 1) * last;
        var from = Edge(list, points, space, 0);
        for (var i = 0; i < shown; i++)
        {
            var to = Edge(list, points, space, Math.Min(i + 1, shown));
            list.AddCorner(from.Centre - from.Side, new Vector2(from.Share, 1), from.Color);
            list.AddCorner(to.Centre - to.Side, new Vector2(to.Share, 1), to.Color);
            list.AddCorner(to.Centre + to.Side, new Vector2(to.Share, 0), to.Color);
            list.AddCorner(from.Centre + from.Side, new Vector2(from.Share, 0), from.Color);
            from = to;
        }

        list.CloseQuads(Material, Material.Texture);
    }

    private (Vector3 Centre, Vector3 Side, float Share, Color Color) Edge(
        DrawList list, ReadOnlySpan<Vector3> points, in Matrix4x4 space, float place)
    {
        var index = (int)place;
        var next = points[Math.Min(index + 1, points.Length - 1)];
        var centre = Vector3.Transform(Vector3.Lerp(points[index], next, place - index), space);
        // At an inner point this spans both neighbours, so a bend gets one edge slanted between
        // its two segments.
        var along = Vector3.TransformNormal(next - points[Math.Max(index - 1, 0)], space);
        var share = place / (points.Length - 1);
        var side = Vector3.Cross(centre - list.Eye, along).Normalized * (float.Lerp(Width, EndWidth ?? Width, share) / 2);
        return (centre, side, share, Color.Lerp(Color, EndColor ?? Color, share));
    }
}

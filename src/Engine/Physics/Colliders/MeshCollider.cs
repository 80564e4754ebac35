using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// As scenery, triangles that are solid from the side (b - a) x (c - a) points to. Without triangles, on a body or as a trigger,
/// the convex hull of its vertices.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3? measuredScale;
    private Vector3 measuredMiddle;
    private Convex hull;

    public required Vector3[] Vertices { get; init; }

    /// <summary>Three indices to a triangle.</summary>
    public int[] Triangles { get; init; } = [];

    internal override bool IsConvex => Triangles.Length == 0 || IsTrigger || Body is not null;

    private protected override Convex Measure(Vector3 scale, out Vector3 middle)
    {
        if (measuredScale != scale)
            Scale(scale);

        middle = Center + measuredMiddle;
        return hull;
    }

    private protected override void AddSceneryShapes(RigidBody rigid)
    {
        if (IsConvex)
        {
            base.AddSceneryShapes(rigid);
            return;
        }

        var mesh = new TriangleMesh(Array.ConvertAll(hull.Points!, point => (JVector)point), Triangles, ignoreDegenerated: true);
        rigid.AddShapes(TriangleShape.CreateAllShapes(mesh), MassInertiaUpdateMode.Preserve);
    }

    private void Scale(Vector3 scale)
    {
        // The mean, unlike the middle of the bounds, is always inside the hull.
        measuredScale = scale;
        measuredMiddle = Vertices.Aggregate(Vector3.Add) / Vertices.Length;
        var points = Array.ConvertAll(Vertices, vertex => (vertex - measuredMiddle) * scale);
        hull = new Convex(Convex.Box(points.Select(Vector3.Abs).Aggregate(Vector3.Max)).Half, 0, points);
    }
}

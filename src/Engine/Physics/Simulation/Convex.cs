/*
 * Describes a convex form in its own frame, centred on the origin, and answers the solver's
 * support queries as well as bounds, nearest point and ray questions. Points, when set, replace
 * the box and radius in Farthest, Nearest and CastRay. Boxes and capsules are solved directly,
 * while clouds go through NarrowPhase, which calls back into SupportMap. Callers bring points and
 * rays into this frame first; only Reach and BoundsAt take a rotation.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// A box grown by a radius, or a cloud of points, about the origin. A sphere is a box of no size, a capsule a box with only length.
/// </summary>
internal readonly record struct Convex(Vector3 Half, float Radius, Vector3[]? Points = null) : ISupportMappable
{
    private const float Thinnest = 0.0005f;

    /// <summary>
    /// Points are not read here or in Reach, so a cloud needs a Half that already encloses it.
    /// </summary>
    public Vector3 Extents => Half + new Vector3(Radius);

    /// <summary>
    /// The volume of the enclosing box: a sphere of radius 1 gives 8.
    /// </summary>
    public float Volume => Extents.X * Extents.Y * Extents.Z * 8;

    public bool IsBox => Radius == 0 && Points is null;

    public static Convex Box(Vector3 half) => new(Vector3.Max(Vector3.Abs(half), new Vector3(Thinnest)), 0);

    public static Convex Sphere(float radius) => Capsule(Vector3.Zero, radius);

    /// <summary>
    /// The half axis must lie along one positive axis, because Nearest clamps between -Half and
    /// Half and CastAtCapsule masks that axis out.
    /// </summary>
    public static Convex Capsule(Vector3 halfAxis, float radius) => new(halfAxis, MathF.Max(radius, Thinnest));

    public static Convex Between(Vector3 a, Vector3 b, float radius, out Quaternion rotation)
    {
        // Equal ends have no direction to turn towards and give a sphere. Placing the form at the
        // midpoint is left to the caller.
        rotation = a == b ? Quaternion.Identity : Quaternion.FromTo(Vector3.UnitY, b - a);
        return Capsule(new Vector3(0, Vector3.Distance(a, b) / 2, 0), radius);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public Vector3 Farthest(Vector3 direction)
    {
        if (Points is not null)
            return FarthestOf(Points, direction);

        // The corner on the direction's side, then Radius further along it. The direction need not
        // be normalized: a sphere of radius 0.5 asked for (0, 3, 4) answers (0, 0.3, 0.4).
        var corner = Vector3.CopySign(Half, direction);
        var length = Radius > 0 ? direction.Length() : 0;
        return length > 0 ? corner + direction * (Radius / length) : corner;
    }

    /// <summary>Half the size of the axis-aligned box round the turned form.</summary>
    public Vector3 Reach(Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        // Each row is a turned axis. A box of half size (1, 2, 3) turned 90 degrees about Z
        // reaches (2, 1, 3). The radius is the same from all sides and needs no turning.
        return Vector3.Abs(new Vector3(turn.M11, turn.M12, turn.M13)) * Half.X
            + Vector3.Abs(new Vector3(turn.M21, turn.M22, turn.M23)) * Half.Y
            + Vector3.Abs(new Vector3(turn.M31, turn.M32, turn.M33)) * Half.Z
            + new Vector3(Radius);
    }

    public JBoundingBox BoundsAt(Vector3 position, Quaternion rotation)
    {
        var reach = Reach(rotation);
        return new JBoundingBox(position - reach, position + reach);
    }

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        if (Points is not null)
        {
            var isApart = NarrowPhase.Distance(
                this, SupportPrimitives.CreatePoint(), JQuaternion.Identity, point, out var nearest, out _, out _, out _);
            return isApart ? nearest : point;
        }

        // With Half (0, 1, 0) and Radius 0.5, the point (2, 3, 0) has its core point at (0, 1, 0)
        // and its nearest at about (0.35, 1.35, 0).
        var core = Vector3.Clamp(point, -Half, Half);
        return core + Vector3.ClampLength(point - core, Radius);
    }

    /// <summary>A ray that starts inside misses.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // Distances count in lengths of the direction. Distance and normal mean something only
        // when the result is true.
        if (IsBox)
            return CastAtBox(origin, direction, out distance, out normal);
        if (Points is null)
            return CastAtCapsule(origin, direction, out distance, out normal);

        var isHit = NarrowPhase.RayCast(this, origin, direction, out distance, out var hullNormal);
        normal = hullNormal;
        return isHit && distance > 0;
    }

    private static Vector3 FarthestOf(Vector3[] points, Vector3 direction)
    {
        // The cloud must not be empty. On a tie the earlier point stays.
        var farthest = points[0];
        foreach (var point in points)
        {
            if (Vector3.Dot(point - farthest, direction) > 0)
                farthest = point;
        }

        return farthest;
    }

    private bool CastAtBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.NegativeInfinity;
        normal = Vector3.Zero;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > Half[axis])
                    return false;
                continue;
            }

            var side = MathF.CopySign(1, direction[axis]);
            // The ray enters by the face turned towards it: from x = -3 along +1 with a half size
            // of 1, entry is 2, exit is 4 and the normal is -X.
            var entry = (-side * Half[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (side * Half[axis] - origin[axis]) / direction[axis]);
            if (entry > distance)
            {
                distance = entry;
                normal = Vector3.Zero.WithElement(axis, -side);
            }
        }

        // The last entry must come before the first exit. A negative entry means that the ray
        // starts inside or the box lies behind it.
        return distance >= 0 && distance <= exit;
    }

    private bool CastAtCapsule(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = Vector3.Zero;
        if ((origin - Vector3.Clamp(origin, -Half, Half)).LengthSquared() < Radius * Radius)
            return false;

        distance = MathF.Min(DistanceToBall(origin - Half, direction), DistanceToBall(origin + Half, direction));
        if (Half != Vector3.Zero)
        {
            // Seen along its axis the shaft is a ball too.
            var axis = Vector3.Normalize(Half);
            // One minus the axis drops that component, leaving a ball in the plane across it. A
            // ray along the axis gives not-a-number there, which DistanceToBall turns into a miss.
            var toShaft = DistanceToBall(origin * (Vector3.One - axis), direction * (Vector3.One - axis));
            if (toShaft < distance && MathF.Abs(Vector3.Dot(origin + direction * toShaft, axis)) <= Half.Length())
                distance = toShaft;
        }

        if (!float.IsFinite(distance))
            return false;

        var point = origin + direction * distance;
        normal = Vector3.Normalize(point - Vector3.Clamp(point, -Half, Half));
        return true;
    }

    private float DistanceToBall(Vector3 origin, Vector3 direction)
    {
        var speedSquared = direction.LengthSquared();
        var closest = -Vector3.Dot(origin, direction) / speedSquared;
        var depthSquared = Radius * Radius - (origin + direction * closest).LengthSquared();
        // A ray that passes by has a negative depth, so the root is not-a-number, the comparison
        // fails and the answer is infinity. With Radius 1, from (-3, 0, 0) along (2, 0, 0), it is
        // 1.5 - 0.5 = 1.
        var distance = closest - MathF.Sqrt(depthSquared / speedSquared);
        return distance >= 0 ? distance : float.PositiveInfinity;
    }
}

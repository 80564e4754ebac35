using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Decides which solids meet, and smooths the seams and kerbs that would throw a running capsule into the air.</summary>
internal sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    private const float LeastRise = 0.05f;
    private const float SteepestFloor = 0.6f;

    private readonly TriangleEdgeCollisionFilter meshEdges = new();

    public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => ColliderShape.ColliderOf(a).Meets(ColliderShape.ColliderOf(b));

    public bool Filter(RigidBodyShape a, RigidBodyShape b, ref JVector onA, ref JVector onB, ref JVector normal, ref float depth)
    {
        if (a is not ColliderShape first || b is not ColliderShape second)
            return meshEdges.Filter(a, b, ref onA, ref onB, ref normal, ref depth);

        if (StepsOnto(first, second, normal, out var up, out var foot, out var rise))
            (onA, onB, normal, depth) = (foot + up * rise, foot, up, rise);
        else if (StepsOnto(second, first, -normal, out up, out foot, out rise))
            (onA, onB, normal, depth) = (foot, foot + up * rise, -up, rise);
        return true;
    }

    /// <summary>Whether the walker has met an edge of the floor's top face so low down that it should stand on that face instead.</summary>
    private static bool StepsOnto(ColliderShape floor, ColliderShape walker, Vector3 normal, out Vector3 up, out Vector3 foot, out float rise)
    {
        (up, foot, rise) = (default, default, 0);
        if (floor.RigidBody.MotionType != MotionType.Static || !floor.Form.IsBox || walker.Collider is not CapsuleCollider capsule)
            return false;

        up = Vector3.Transform(Vector3.UnitY, floor.WorldRotation);
        if (up.Y < SteepestFloor || Vector3.Dot(normal, up) < LeastRise)
            return false;

        var turn = walker.WorldRotation;
        foot = walker.WorldPosition + Vector3.Transform(walker.Form.Farthest(Vector3.Transform(-up, turn.Inverted)), turn);
        rise = floor.Form.Half.Y - Vector3.Dot(foot - floor.WorldPosition, up);

        // A sweep reports an edge that is still far below as well; only its true normal is right there.
        return MathF.Abs(rise) < capsule.StepHeight;
    }
}

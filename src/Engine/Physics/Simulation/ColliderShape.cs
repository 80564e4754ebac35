using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A collider's form as the solver sees it: posed within its body's twin or, for a trigger, straight in the world.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    public Convex Form { get; set; }

    public Vector3 Offset { get; set; }

    public Quaternion Turn { get; set; } = Quaternion.Identity;

    public Vector3 WorldPosition =>
        RigidBody is null ? Offset : (Vector3)RigidBody.Position + Vector3.Transform(Offset, RigidBody.Orientation);

    public Quaternion WorldRotation => RigidBody is null ? Turn : Quaternion.Multiply(RigidBody.Orientation, Turn);

    /// <summary>The collider of any shape in the world. A mesh's triangles share a twin that belongs to their collider.</summary>
    public static Collider ColliderOf(object shape) => (shape as ColliderShape)?.Collider ?? (Collider)((RigidBodyShape)shape).RigidBody.Tag!;

    public override void SupportMap(in JVector direction, out JVector result) => result = Offset + (Turn.IsIdentity
        ? Form.Farthest(direction)
        : Vector3.Transform(Form.Farthest(Vector3.Transform(direction, Turn.Inverted)), Turn));

    public override void GetCenter(out JVector point) => point = Offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = Form.BoundsAt((Vector3)position + Vector3.Transform(Offset, orientation), Quaternion.Multiply(orientation, Turn));

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var back = Turn.Inverted;
        var start = Vector3.Transform((Vector3)origin - Offset, back);
        var isHit = Form.CastRay(start, Vector3.Transform(direction, back), out lambda, out var outward);
        normal = Vector3.Transform(outward, Turn);
        return isHit;
    }

    /// <summary>That of the box round the form, which is near enough for a game.</summary>
    public Vector3 InertiaPerKilogram(Vector3 fromCenter)
    {
        var reach = Form.Reach(Turn);
        var spread = reach * reach / 3 + fromCenter * fromCenter;
        return new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
    }
}

using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>
/// Pins its object's body to another at the object's origin. Limits count from the pose the two had when they were joined,
/// whatever pose they wake in. Joined bodies pass through each other.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private readonly Body body;
    private readonly Vector3 restPosition;
    private readonly Quaternion restRotation;
    private bool isStale;

    private protected Joint(Body body, Body connected)
    {
        this.body = body;
        Connected = connected;
        restPosition = connected.Object.ToLocalPoint(body.Object.Position);
        restRotation = Quaternion.Multiply(connected.Object.Rotation.Inverted, body.Object.Rotation);
        body.Joints.Add(this);
        connected.Joints.Add(this);
    }

    public Body Connected { get; }

    internal static bool Links(Body a, Body b)
    {
        foreach (var joint in a.Joints)
        {
            if (joint.body == b || joint.Connected == b)
                return true;
        }

        return false;
    }

    internal void Invalidate()
    {
        if (isStale || !IsRunning)
            return;

        isStale = true;
        PhysicsWorld.Current.Invalidate(this);
    }

    internal void Release()
    {
        foreach (var constraint in constraints)
            PhysicsWorld.Current.Solver.Remove(constraint);
        constraints.Clear();
    }

    internal void Refresh()
    {
        isStale = false;
        Release();
        if (!IsRunning || body.Rigid is not { } own || Connected.Rigid is not { } other)
            return;

        // The solver takes its frames from the present pose, so the body strikes its rest pose for a moment.
        var (position, orientation) = (own.Data.Position, own.Data.Orientation);
        var anchor = Connected.Object.ToWorldPoint(restPosition);
        var rest = Quaternion.Normalize(Quaternion.Multiply(other.Orientation, restRotation));
        (own.Data.Position, own.Data.Orientation) = (anchor + Vector3.Transform(body.Pivot, rest), rest);
        Constrain<BallSocket>().Initialize(anchor);
        Limit(rest);
        (own.Data.Position, own.Data.Orientation) = (position, orientation);
    }

    protected sealed override void OnEnable() => Invalidate();

    protected sealed override void OnDisable() => Release();

    protected sealed override void OnDestroy()
    {
        body.Joints.Remove(this);
        Connected.Joints.Remove(this);
    }

    /// <summary>Adds the constraints on turning, given the body's world rotation at rest.</summary>
    private protected abstract void Limit(Quaternion rest);

    private protected T Constrain<T>() where T : Constraint, new()
    {
        var constraint = PhysicsWorld.Current.Solver.CreateConstraint<T>(Connected.Rigid!, body.Rigid!);
        constraints.Add(constraint);
        return constraint;
    }
}

using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>A knee, an elbow or a turret: turns about one of the body's own axes, and about no other.</summary>
public sealed class Hinge(Body body, Body connected, Vector3 axis) : Joint(body, connected)
{
    /// <summary>Degrees about the axis from the rest pose; none lets it turn all the way round.</summary>
    public (float Min, float Max)? Limits
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    private protected override void Limit(Quaternion rest) => Constrain<HingeAngle>().Initialize(
        Vector3.Transform(axis, rest), Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full);
}

using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>A shoulder, a hip or a neck: the limb, which lies along one of the body's own axes, swings in a cone and twists a little.</summary>
public sealed class BallJoint(Body body, Body connected, Vector3 limb) : Joint(body, connected)
{
    /// <summary>Degrees between the limb and the middle of the cone.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>Degrees either way about the limb.</summary>
    public float Twist { get; init; } = 20;

    /// <summary>The middle of the cone, in the body's space at rest, when that is not the limb itself.</summary>
    public Vector3? ConeAxis { get; init; }

    private protected override void Limit(Quaternion rest)
    {
        var along = Vector3.Transform(limb, rest);
        Constrain<ConeLimit>().Initialize(Vector3.Transform(ConeAxis ?? limb, rest), along, AngularLimit.FromDegree(0, Swing));
        Constrain<TwistAngle>().Initialize(along, along, AngularLimit.FromDegree(-Twist, Twist));
    }
}
